/*
 * Configures a material's blend factors, depth writing, shader keyword and render queue from one
 * row of the `Modes` table. Both public setup methods go through `SetUp`, and both hand back what
 * they were given so that calls can be chained.
 */
namespace Corvanta;

/// <summary>Switches materials between solid and see-through.</summary>
public static class MaterialExt
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 5;
    private const int OneMinusSourceAlpha = 10;

    private static readonly string[] Keywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];

    /// <summary>
    /// Must stay below `Keywords`: static fields are initialised in textual order, and these rows
    /// read that array.
    /// </summary>
    private static readonly Dictionary<BlendMode, (int Source, int Destination, string? Keyword, int Queue)> Modes = new()
    {
        [BlendMode.Opaque] = (One, Zero, null, -1),
        [BlendMode.Cutout] = (One, Zero, Keywords[0], 2450),
        [BlendMode.Fade] = (SourceAlpha, OneMinusSourceAlpha, Keywords[1], 3000),
        [BlendMode.Transparent] = (One, OneMinusSourceAlpha, Keywords[2], 3000),
    };

    /// <summary>
    /// Changes the caller's array in place and returns the same one.
    /// </summary>
    public static Material[] SetMaterial(this Material[] materials, int index, Material material)
    {
        materials[index] = material;
        return materials;
    }

    public static Material SetupMaterialWithBlendMode(this Material material, BlendMode mode)
    {
        SetUp(material, mode);
        // Only this single-material form also writes the second pair of factor names.
        if (Modes.TryGetValue(mode, out var blend))
        {
            material.SetInt("_BlendSrc", blend.Source);
            material.SetInt("_BlendDst", blend.Destination);
        }

        return material;
    }

    public static Material[] SetupMaterialWithBlendMode(this Material[] materials, BlendMode mode)
    {
        materials.ForEach(material => SetUp(material, mode));
        return materials;
    }

    private static void SetUp(Material material, BlendMode mode)
    {
        // A mode without a row leaves the material untouched.
        if (!Modes.TryGetValue(mode, out var blend))
            return;

        material.SetInt("_SrcBlend", blend.Source);
        material.SetInt("_DstBlend", blend.Destination);
        // Depth is written only when the destination factor is zero, which means Opaque and
        // Cutout.
        material.SetInt("_ZWrite", blend.Destination == Zero ? 1 : 0);
        // Clearing all three first leaves at most one of them on after a change of mode.
        Keywords.ForEach(material.DisableKeyword);
        if (blend.Keyword != null)
            material.EnableKeyword(blend.Keyword);
        material.RenderQueue = blend.Queue;
    }
}
