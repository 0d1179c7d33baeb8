namespace Curlquest.Engine;

/// <summary>Fades, locks or lets the pointer through a widget and everything under it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>A group above whose lock does not reach the widgets under this one.</summary>
    public CanvasGroup? Ignores { get; set; }
}
