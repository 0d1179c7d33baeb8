namespace Curlquest.Engine;

/// <summary>A control that is tapped.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the listeners as a tap would.</summary>
    public void Click() => OnClicked();

    public void ClearListeners() => Clicked = null;

    protected override void OnClicked() => Clicked?.Invoke();
}
