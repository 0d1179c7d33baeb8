namespace Curlquest.Gameplay;

/// <summary>Shows a placement grid over a road piece while the editor is active, and holds its snap points.</summary>
public sealed class GridController : Component
{
    // The editor moves a new piece into place only after enabling it.
    private const float SettleSeconds = 0.02f;
    private const float PointHeight = 2;

    // A road that is exactly so many cells wide must not lose its last column to rounding.
    private const float Slack = 0.001f;

    /// <summary>A unit quad, so its world scale is its size.</summary>
    public required MeshRenderer GridRenderer;

    [NotCopied] private Routine? _activation;

    /// <summary>The centres of the cells, from the far right corner on.</summary>
    public List<Vector3> GridPoints { get; } = [];

    protected override void OnEnable() => _activation = After(SettleSeconds, Activate);

    protected override void OnDisable()
    {
        _activation?.Stop();
        GridRenderer.Object.SetActive(false);
    }

    private void Activate()
    {
        GridRenderer.Object.SetActive(LevelEditor.IsActive);
        if (!LevelEditor.IsActive)
            return;

        float side = GameManager.instance.GameSettings.GridOneSideSize;
        var size = GridRenderer.Transform.WorldScale;
        var cells = new Vector2(size.X, size.Z) / side;
        GridRenderer.Material.TextureScale = cells;

        var first = GridRenderer.Transform.Position + (size - new Vector3(side)) / 2;
        GridPoints.Clear();
        for (int i = 0; i < (int)(cells.X + Slack); i++)
        {
            for (int j = 0; j < (int)(cells.Y + Slack); j++)
                GridPoints.Add(new Vector3(first.X - side * i, Transform.Position.Y + PointHeight, first.Z - side * j));
        }
    }
}
