/*
 * Holds the materials of one rainbow colour, which Of takes over from a catalogue entry; a pick-up
 * on the road wears only rainBowCollectableHairMaterial.
 */
namespace Curlquest.Gameplay;

/// <summary>A colour that changes from strand to strand.</summary>
public sealed class RainBowSpray : SprayBase
{
    public RainbowHairTypes rainBowName;
    public required Material[] rainBowMaterials;
    public required Material rainBowHeadHairBridgeMaterial;
    public required Material rainBowHeadMaterial;
    public required Material rainBowCollectableHairMaterial;

    /// <summary>
    /// References the entry's materials without cloning them, so a change to one of them shows
    /// wherever the entry is used.
    /// </summary>
    public static RainBowSpray Of(RainbowHair set) => new()
    {
        rainBowName = set.type,
        rainBowMaterials = set.rainbowMaterials,
        rainBowHeadHairBridgeMaterial = set.headMaterial,
        rainBowHeadMaterial = set.headMaterial,
        rainBowCollectableHairMaterial = set.collectableHairColor,
    };
}
