namespace Curlquest.Gameplay;

/// <summary>Returns the screens to the menu after a build, and shows the developer panels where there are any.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public SceneObject? debugPanel;
    public SceneObject? debugBase;
    public DebugForLastBuild? debug;

    public SceneObject? DebugPanel => debugPanel;

    public void ResetUI() => GameManager.instance.ActiveStatus = GameStatus.MainPanel;

    public void OpenCloseDebug(bool open) => debugBase?.SetActive(open);

    public void ActivateDebugPanel(bool active) => debugPanel?.SetActive(active);

    // The first level is built while the scene is still waking up.
    protected override void OnStart()
    {
        StudioKestra.LevelManager.OnLevelCreated += ShowLevelId;
        if (StudioKestra.LevelManager.Instance.LastCreatedLevel is { } level)
            ShowLevelId(level.LevelID);
    }

    protected override void OnDestroy() => StudioKestra.LevelManager.OnLevelCreated -= ShowLevelId;

    private void ShowLevelId(int levelId) => debug?.SetLevelLabel(levelId);
}
