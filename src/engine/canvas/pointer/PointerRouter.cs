/*
 * Compares the pointer's state with the hover, press and drag remembered from earlier calls, and
 * tells the widgets concerned. Route finds what lies under the pointer, then handles hover, press,
 * drag, release and wheel in that order. A press fixes the pressed handler and the draggable,
 * which stay in force even when the pointer leaves them. Either may be gone by the next call, so
 * remembered handlers pass IsListening before they are told anything.
 */
namespace Curlquest.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and wheel turns on widgets.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdUnits = 20;

    private IPressHandler? _hovered;
    private IPressHandler? _pressed;
    private Component? _draggable;
    private bool _dragging;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public void Route()
    {
        var position = Pointer.Position;
        // A press starts with a delta of zero, so the way to it doesn't count as dragging.
        if (Pointer.Pressed)
            _pressPosition = _lastPosition = position;
        var pointer = new PointerEvent(position, position - _lastPosition, _pressPosition);
        _lastPosition = position;

        var hit = CanvasProbe.HitAt(position);
        var target = CanvasProbe.HandlerOf<IPressHandler>(hit);
        try
        {
            Hover(target);
            if (Pointer.Pressed)
                Press(hit, target, pointer);
            // The frame of the release counts too, so a last movement past the threshold makes a
            // drag, not a click.
            if (Pointer.Held || Pointer.Released)
                Drag(pointer);
            if (!Pointer.Held)
                Release(target, pointer);
            if (Pointer.Wheel != 0)
                CanvasProbe.HandlerOf<ScrollView>(hit)?.TurnWheel(Pointer.Wheel);
        }
        catch (Exception error)
        {
            // A handler that throws ends the routing for this call only.
            EngineLog.Exception(error);
        }
    }

    private static bool IsListening(object? handler) =>
        handler is Component component && component.IsAlive() && component.Object.ActiveInHierarchy;

    private void Hover(IPressHandler? target)
    {
        if (target == _hovered)
            return;
        // Stored before the handlers run, so one that throws isn't told again of the same change.
        var left = _hovered;
        _hovered = target;
        if (IsListening(left))
            left!.OnHoverChanged(false);
        target?.OnHoverChanged(true);
    }

    private void Press(UiRect? hit, IPressHandler? target, PointerEvent pointer)
    {
        _pressed = target;
        _draggable = CanvasProbe.HandlerOf<IDragHandler>(hit) as Component;
        _dragging = false;
        if (InputField.Focused is { } field && field != target)
            field.Blur();
        target?.OnPointerDown(pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (!IsListening(_draggable))
            return;
        if (!_dragging)
        {
            // The threshold is in canvas units: at 1.5 pixels per unit it is 30 pixels.
            if (Vector2.Distance(pointer.Position, _pressPosition) < DragThresholdUnits * Canvas.PixelsPerUnit)
                return;
            _dragging = true;
            // Dragging a list by a button in it ends the button's press, so it won't click. A
            // press on the draggable's own object goes on.
            if (_pressed is Component pressed && pressed.Object != _draggable!.Object)
                EndPress(pointer);
            TellDragHandlers(_draggable!, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        TellDragHandlers(_draggable!, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(IPressHandler? target, PointerEvent pointer)
    {
        // Both outcomes are worked out before the state is cleared and the handlers run, as
        // EndPress forgets the pressed handler.
        var dragged = _dragging ? _draggable : null;
        var clicked = _pressed == target && !_dragging && !Pointer.Lifted ? target : null;
        _draggable = null;
        _dragging = false;
        EndPress(pointer);
        if (IsListening(dragged))
            TellDragHandlers(dragged!, pointer, static (handler, e) => handler.OnDragEnd(e));
        if (IsListening(clicked))
            clicked!.OnClick(pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        if (IsListening(pressed))
            pressed!.OnPointerUp(pointer);
    }

    private static void TellDragHandlers(Component owner, PointerEvent pointer, Action<IDragHandler, PointerEvent> tell)
    {
        var components = owner.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDragHandler handler && components[i].Enabled)
                tell(handler, pointer);
        }
    }
}
