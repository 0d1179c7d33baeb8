namespace Curlquest.Gameplay;

/// <summary>The designers' level editor. While it is active, levels stand still and nothing is pooled or put away.</summary>
public sealed partial class LevelEditor : Component
{
    public static LevelEditor? Instance { get; private set; }

    public static bool IsActive => Instance.IsAlive() && Instance.Object.ActiveInHierarchy;

    protected override void OnAttached() => Instance = this;
}
