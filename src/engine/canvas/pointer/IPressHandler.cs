namespace Curlquest.Engine;

/// <summary>A component that hears presses on its widget, or on one under it, that blocks the pointer.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, wherever the pointer is, or turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press ended on the widget where it began.</summary>
    void OnClick(PointerEvent pointer)
    {
    }

    void OnHoverChanged(bool hovered)
    {
    }
}
