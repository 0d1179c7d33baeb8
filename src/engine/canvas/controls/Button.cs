namespace Curlquest.Engine;

/// <summary>A control that is tapped.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    protected override void OnClicked() => Clicked?.Invoke();
}
