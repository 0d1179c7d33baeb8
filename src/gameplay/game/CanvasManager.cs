namespace Curlquest.Gameplay;

/// <summary>Returns the screens to the menu after a build, and shows the developer panels where there are any.</summary>
public sealed class CanvasManager : Singleton<CanvasManager>
{
    public SceneObject? debugPanel;
    public SceneObject? debugBase;
    public SceneObject? debugPanelActivater;

    public SceneObject? DebugPanel => debugPanel;

    public void ResetUI() => GameManager.instance.ActiveStatus = GameStatus.MainPanel;

    public void OpenCloseDebug(bool open) => debugBase?.SetActive(open);

    public void ActivateDebugPanel(bool active) => debugPanel?.SetActive(active);
}
