namespace Curlquest.Content;

/// <summary>Readies the game scene for the editor: grids in sight, the game's own screens out of it.</summary>
internal sealed class EditorStage : Component
{
    /// <summary>The first view holds the start of the base road, and the place of the first piece after it.</summary>
    private const float FirstViewZ = 56;

    /// <summary>Faded rather than switched off: its hub must go on answering the game.</summary>
    public required CanvasGroup GameInterface;

    /// <summary>Shown while there is no road to put anything on.</summary>
    public required SceneObject Welcome;

    private Camera _camera = null!;

    protected override void OnCreate() => _camera = Camera.Main!;

    protected override void OnEnable()
    {
        SetEditing(true);
        StartRoutine(GoToTheStart());
    }

    protected override void OnUpdate() => Welcome.SetActive(RoadMenuPart.Instance.mCurrentRoads.Count == 0);

    protected override void OnDisable() => SetEditing(false);

    private IEnumerator<Wait> GoToTheStart()
    {
        yield return Wait.Until(() => _camera.Orthographic);
        _camera.Transform.Position = new Vector3(0, LevelEditor.TopViewHeight, FirstViewZ);
    }

    private void SetEditing(bool editing)
    {
        GameInterface.Alpha = editing ? 0 : 1;
        GameInterface.BlocksPointer = !editing;
        _camera.CullingMask = editing
            ? _camera.CullingMask | LevelEditor.GRID_LAYER
            : _camera.CullingMask & ~LevelEditor.GRID_LAYER;
    }
}
