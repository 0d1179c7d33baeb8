namespace Curlquest.Content;

/// <summary>Shuts a doll's eyes now and then.</summary>
public sealed class Blink : Component
{
    private const float Period = 3.7f;
    private const float ShutSeconds = 0.12f;

    public required SceneObject Eyelids;

    protected override void OnUpdate() => Eyelids.SetActive(GameTime.Real % Period > Period - ShutSeconds);
}
