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
    [NotCopied] private bool _shown;

    /// <summary>
    /// The centres of the cells, from the far right corner on, where the piece lies now: a piece that was moved, widened
    /// or turned since it appeared snaps to the cells that it draws.
    /// </summary>
    public List<Vector3> GridPoints => _shown ? PointsWhereItLies() : [];

    protected override void OnEnable() => _activation = After(SettleSeconds, Activate);

    protected override void OnDisable()
    {
        _activation?.Stop();
        _shown = false;
        GridRenderer.Object.SetActive(false);
    }

    private void Activate()
    {
        GridRenderer.Object.SetActive(LevelEditor.IsActive);
        _shown = LevelEditor.IsActive;
        if (_shown)
            PointsWhereItLies();
    }

    // The cells are counted along the quad's own sides, so that a turned piece keeps its columns across its width.
    private List<Vector3> PointsWhereItLies()
    {
        float side = GameManager.instance.GameSettings.GridOneSideSize;
        var grid = GridRenderer.Transform;
        var size = grid.WorldScale;
        var cells = new Vector2(size.X, size.Z) / side;
        GridRenderer.Material.TextureScale = cells;

        var points = new List<Vector3>();
        float height = Transform.Position.Y + PointHeight;
        for (int i = 0; i < (int)(cells.X + Slack); i++)
        {
            for (int j = 0; j < (int)(cells.Y + Slack); j++)
            {
                var local = new Vector3(0.5f - (i + 0.5f) / cells.X, 0, 0.5f - (j + 0.5f) / cells.Y);
                points.Add(grid.TransformPoint(local) with { Y = height });
            }
        }
        return points;
    }
}
