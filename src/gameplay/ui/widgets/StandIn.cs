namespace Curlquest.Gameplay;

/// <summary>Shows one object whenever another is hidden, so that their place is never empty.</summary>
public sealed class StandIn : Component
{
    public required SceneObject Principal;
    public required SceneObject Substitute;

    protected override void OnLateUpdate() => Substitute.SetActive(!Principal.Active);
}
