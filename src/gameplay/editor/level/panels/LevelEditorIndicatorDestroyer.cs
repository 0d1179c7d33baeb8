namespace Curlquest.Gameplay;

/// <summary>Keeps an indicator hidden until a panel shows it, and puts it away again on request.</summary>
public sealed class LevelEditorIndicatorDestroyer : Component
{
    public required SceneObject obj;

    public void CloseForTryLevel() => obj.SetActive(false);

    protected override void OnCreate() => obj.SetActive(false);
}
