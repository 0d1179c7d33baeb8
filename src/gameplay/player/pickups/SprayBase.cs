namespace Curlquest.Gameplay;

/// <summary>A hair colour, as pick-ups, the runner and the shop pass it around.</summary>
public abstract class SprayBase;

/// <summary>One of the five plain colours.</summary>
public sealed class NormalSpray : SprayBase
{
    public HairColorGroupType groupName;
    public required Material normalMat;
    public Color[] particleColors = [];
}

/// <summary>A colour that changes from root to tip.</summary>
public sealed class GradientSpray : SprayBase
{
    public GradientTypes gradientName;
    public required Material gradientMaterial;
    public required Material gradientHeadMaterial;
}

/// <summary>A colour that changes from strand to strand.</summary>
public sealed class RainBowSpray : SprayBase
{
    public RainbowHairTypes rainBowName;
    public required Material[] rainBowMaterials;
    public required Material rainBowHeadHairBridgeMaterial;
    public required Material rainBowHeadMaterial;
    public required Material rainBowCollectableHairMaterial;

    public static RainBowSpray Of(RainbowHair set) => new()
    {
        rainBowName = set.type,
        rainBowMaterials = set.rainbowMaterials,
        rainBowHeadHairBridgeMaterial = set.headMaterial,
        rainBowHeadMaterial = set.headMaterial,
        rainBowCollectableHairMaterial = set.collectableHairColor,
    };
}
