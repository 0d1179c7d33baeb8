namespace Curlquest.Gameplay;

/// <summary>One of a plate's two looks: the plain one, or the league's with its diamond frame.</summary>
public sealed class FinishMultiplierIdentityData : Component
{
    private const float FourDigitDiamondsFontSize = 35;

    // Between two plates' frames, as a share of one frame's length.
    public const float FrameGap = 0.078f;

    public required Renderer myRenderer;

    /// <summary>The plate's number, or the fail plate's label.</summary>
    public required Text3D MyTextMesh;
    public required SceneObject arrow;
    public required Transform particlePoint;
    public TextUpdater? failText;
    public Text3D? DiamondText;
    public Transform? DiamondCubeArea;

    public void SetTextMaterial(Material material) => MyTextMesh.OutlineColor = material.Color;

    /// <summary>Shrinks and shifts a long number, so that it stays on its plate.</summary>
    public void FitNumber(int value)
    {
        if (value < 100)
            return;

        (float shift, MyTextMesh.FontSize) = value < 1000 ? (0.033206f, 110) : (0.063206f, 100);
        MyTextMesh.Transform.LocalPosition -= Vector3.UnitX * shift;
    }

    /// <summary>Draws one frame, with the diamonds in its middle, beside this plate and those below it.</summary>
    public void ShowArea(int diamonds, IReadOnlyList<FinishMultiplierIdentityData> plates)
    {
        if (DiamondText is null || DiamondCubeArea is null)
            return;

        var first = DiamondText.Transform.Position;
        DiamondText.Transform.Position = (first + (plates[^1].DiamondText?.Transform.Position ?? first)) / 2;
        DiamondText.Text = $"{diamonds}";
        if (diamonds >= 1000)
            DiamondText.FontSize = FourDigitDiamondsFontSize;
        DiamondText.Object.SetActive(true);

        var scale = DiamondCubeArea.LocalScale;
        DiamondCubeArea.LocalScale = scale with { X = scale.X * plates.Count + (plates.Count - 1) * FrameGap };
        DiamondCubeArea.Object.SetActive(true);
    }
}
