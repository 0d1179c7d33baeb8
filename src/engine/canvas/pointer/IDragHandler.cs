namespace Curlquest.Engine;

/// <summary>A component that follows a press once it has moved. All such components of one object hear the drag.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
