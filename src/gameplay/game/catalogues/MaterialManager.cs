/*
 * Finds hair materials by exact, case-sensitive text, scanning an array in order and returning the
 * first match. Rainbow sets and colour groups are matched by the name of their enum value,
 * gradients and plain colours by the name of their hair material, so renaming either breaks the
 * lookup.
 */
namespace Corvanta.Scriptables;

/// <summary>The catalogue of hair colours and frozen looks. A name that it does not hold gives null.</summary>
public sealed class MaterialManager : ScriptableBase
{
    public required InGameGradientMaterial[] showroomHairMaterials;
    public required InGameGradientMaterial[] gameGradientHairMaterials;
    public required RainbowHair[] rainbowMaterials;
    public required NormalHairColor[] normalHairs;
    public required Material iceMat;
    public required Material freezeMat;
    public required Material freezeMat_t;

    public RainbowHair[] RainbowHair => rainbowMaterials;

    public NormalHairColor[] NormalHairColors => normalHairs;

    public Material IceMat => iceMat;

    public Material FreezeMat => freezeMat;

    public Material FreezeMat_T => freezeMat_t;

    public RainbowHair? GetRainBowHair(string hairName) =>
        Array.Find(rainbowMaterials, set => set.type.ToString() == hairName);

    /// <summary>
    /// Searches the showroom's own list; the game list is separate, so a gradient held by just one
    /// of them is null in the other.
    /// </summary>
    public InGameGradientMaterial? GetShowroomGradientHairMaterial(string matName) =>
        Array.Find(showroomHairMaterials, pair => pair.hairMat.Name == matName);

    public InGameGradientMaterial? GetGameGradientHairMaterial(string matName) =>
        Array.Find(gameGradientHairMaterials, pair => pair.hairMat.Name == matName);

    public NormalHairColor? GetNormalHairInfo(string groupName) =>
        Array.Find(normalHairs, color => color.colorType.ToString() == groupName);

    /// <summary>
    /// Takes the material's name, not the group name that GetNormalHairInfo takes.
    /// </summary>
    public Material? GetNormalHairMaterial(string materialName) =>
        Array.Find(normalHairs, color => color.hairMaterial.Name == materialName)?.hairMaterial;
}
