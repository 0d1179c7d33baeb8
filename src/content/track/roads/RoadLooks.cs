/*
 * Holds the materials as shared static instances, so changing one here changes the pieces built
 * with it. Roads.Paved gives its pieces Paving and Kerb, and passes All to their RoadDefiner;
 * Roads.Wavy uses the two wave materials.
 */
namespace Curlquest.Content;

/// <summary>The materials of plain roads. Their meshes are nearly white, so these colours are the road's.</summary>
public static class RoadLooks
{
    /// <summary>
    /// Must stay above the reverse materials: static fields are initialised in the order they are
    /// written, so further down it would still be null when they read it. It repeats because the
    /// road's texture coordinates run past 1.
    /// </summary>
    private static readonly Texture SwapArrows =
        Emblems.Picture(Emblems.Swap, Color.White, Color.Hex(0xB79BFF), 0.7f, repeats: true);

    public static readonly Material Paving = new() { Name = "Paving", Shading = Shading.Matte };
    public static readonly Material Kerb = new() { Name = "Kerb", Shading = Shading.Matte, Color = Color.Hex(0xFF62AE) };

    /// <summary>
    /// WavyRoad receives this and DarkWave as a pair, and the ribbon starts with this one.
    /// </summary>
    internal static readonly Material LightWave = new()
    {
        Name = "LightWave",
        Shading = Shading.Matte,
        Color = Color.Hex(0xFFF3FA),
    };
    internal static readonly Material DarkWave = new()
    {
        Name = "DarkWave",
        Shading = Shading.Matte,
        Color = Color.Hex(0xFFD0E8),
    };

    private static readonly Material UnlitPaving = new() { Name = "UnlitPaving", Shading = Shading.Unlit };
    private static readonly Material ReversePaving =
        new() { Name = "ReversePaving", Shading = Shading.Matte, MainTexture = SwapArrows };
    private static readonly Material UnlitReversePaving =
        new() { Name = "UnlitReversePaving", Shading = Shading.Unlit, MainTexture = SwapArrows };

    /// <summary>All that the runner treads on; the kerbs are not among them.</summary>
    internal static readonly Material[] Surfaces = [Paving, UnlitPaving, ReversePaving, UnlitReversePaving, LightWave, DarkWave];

    /// <summary>
    /// The four go by position: normal, unlit, reverse, unlit reverse. This too must come after the
    /// materials it lists.
    /// </summary>
    internal static readonly RoadMaterialData All = new()
    {
        MaterialDatas = [new(Paving, UnlitPaving, ReversePaving, UnlitReversePaving)],
    };
}
