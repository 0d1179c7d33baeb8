namespace Curlquest.Gameplay;

/// <summary>A colour that changes from root to tip.</summary>
public sealed class GradientSpray : SprayBase
{
    public GradientTypes gradientName;
    public required Material gradientMaterial;
    public required Material gradientHeadMaterial;
}
