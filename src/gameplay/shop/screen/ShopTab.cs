namespace Curlquest.Gameplay;

/// <summary>A tab or a sub-tab of the shop.</summary>
public sealed class ShopTab : Component
{
    public required KestraButton Button;

    /// <summary>Shown while it is the open one.</summary>
    public required SceneObject Highlight;
}
