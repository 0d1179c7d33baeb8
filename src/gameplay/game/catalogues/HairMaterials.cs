namespace Curlquest.Gameplay;

/// <summary>A gradient colour: one material for the strands and one for the scalp.</summary>
public sealed class InGameGradientMaterial : Asset
{
    public required Material hairMat;
    public required Material characterHeadMat;
}

/// <summary>A colour set that gives each strand its own material.</summary>
public sealed class RainbowHair : Asset
{
    public required RainbowHairTypes type;
    public required Material[] rainbowMaterials;
    public required Material headMaterial;
    public required Material collectableHairColor;
}

/// <summary>A plain colour, with the two colours of its collect sparkle.</summary>
public sealed class NormalHairColor : Asset
{
    public required HairColorGroupType colorType;
    public required Material hairMaterial;
    public required Color[] hairParticleColors;
}
