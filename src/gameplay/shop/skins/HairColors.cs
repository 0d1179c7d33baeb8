using Corvanta.Scriptables;

namespace Curlquest.Gameplay;

/// <summary>Turns the shop's hair colours into the colour records that hair is painted with.</summary>
public static class HairColors
{
    private static MaterialManager Catalogue => GameManager.instance.MaterialManager;

    public static GradientSpray? Gradient(string name) =>
        Catalogue.GetShowroomGradientHairMaterial(name) is { } pair
            ? new GradientSpray { gradientMaterial = pair.hairMat, gradientHeadMaterial = pair.characterHeadMat }
            : null;

    public static RainBowSpray? Rainbow(string name) =>
        Catalogue.GetRainBowHair(name) is { } set ? RainBowSpray.Of(set) : null;

    /// <summary>The material that a colour gives the scalp.</summary>
    public static Material HeadMaterial(SprayBase color) => color switch
    {
        NormalSpray normal => normal.normalMat,
        GradientSpray gradient => gradient.gradientHeadMaterial,
        RainBowSpray rainbow => rainbow.rainBowHeadMaterial,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };
}
