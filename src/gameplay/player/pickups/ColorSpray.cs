namespace Curlquest.Gameplay;

/// <summary>A pick-up's current colour. At most one of the three kinds is set.</summary>
public readonly record struct ColorSpray(SprayBase? Current)
{
    public NormalSpray? Normal => Current as NormalSpray;
    public GradientSpray? GradientSpray => Current as GradientSpray;
    public RainBowSpray? RainBowSpray => Current as RainBowSpray;
}
