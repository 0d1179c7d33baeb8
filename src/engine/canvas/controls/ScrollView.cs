namespace Curlquest.Engine;

/// <summary>A window onto a larger child, moved along one axis by dragging or by the wheel. Pair it with a mask.</summary>
public class ScrollView : Widget, IDragHandler
{
    private const float WheelStep = 160;
    private const float SpeedKeptPerSecond = 0.06f;
    private const float SlowestGlide = 8;
    private const float SpringBackRate = 14;
    private const float OverscrollResistance = 0.35f;

    public required UiRect Content;

    /// <summary>A child that shows the position along the view's far edge.</summary>
    public UiRect? ScrollHandle;

    public event Action? Scrolled;

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The change of <see cref="Offset"/> per second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has been scrolled from its start: the top, or the left.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.Transform.LocalPosition;
            return Vertical
                ? corner.Y + Content.Area.Max.Y - Rect.Area.Max.Y
                : Rect.Area.Min.X - corner.X - Content.Area.Min.X;
        }
        set
        {
            float change = value - Offset;
            if (change == 0)
                return;
            Content.AnchoredPosition += Vertical ? new Vector2(0, change) : new Vector2(-change, 0);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => Math.Max(0, Content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>The position from 0 to 1, growing with the axis: a vertical view is at its top at 1.</summary>
    public float NormalizedPosition
    {
        get
        {
            float share = MaxOffset > 0 ? Offset / MaxOffset : 0;
            return Vertical ? 1 - share : share;
        }
        set
        {
            Layout.Refresh(Content.Object);
            Velocity = 0;
            Offset = (Vertical ? 1 - value : value) * MaxOffset;
        }
    }

    /// <summary>The share of the view that the scroll handle takes.</summary>
    protected virtual float HandleShare => Math.Min(1, Rect.Size[Axis] / Math.Max(1, Content.Size[Axis]));

    protected int Axis => Vertical ? 1 : 0;

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = 0;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!Rect.TryFromScreen(pointer.Position, out var now))
            return;
        Rect.TryFromScreen(pointer.Position - pointer.Delta, out var before);
        float moved = Vertical ? now.Y - before.Y : before.X - now.X;
        Offset += Overscroll * moved > 0 ? moved * OverscrollResistance : moved;
        Velocity = float.Lerp(Velocity, moved / GameTime.RealDelta, 0.35f);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void TurnWheel(float notches)
    {
        Velocity = 0;
        Offset = Math.Clamp(Offset - notches * WheelStep, 0, MaxOffset);
    }

    protected override void OnEnable() => Rect.BlocksPointer = true;

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = 0;
    }

    protected override void OnLateUpdate()
    {
        if (!IsDragging)
            Glide(GameTime.RealDelta);
        if (ScrollHandle != null)
            PlaceHandle(ScrollHandle);
    }

    private void Glide(float seconds)
    {
        float overscroll = Overscroll;
        if (overscroll != 0)
        {
            Velocity = 0;
            Offset -= Math.Abs(overscroll) < 0.5f ? overscroll : overscroll * SpringBackRate * seconds;
            return;
        }

        Velocity = Inertia && Math.Abs(Velocity) > SlowestGlide ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : 0;
        if (Velocity != 0)
            Offset += Velocity * seconds;
    }

    private void PlaceHandle(UiRect handle)
    {
        float length = HandleShare * Rect.Size[Axis];
        float center = length / 2 + Math.Clamp(NormalizedPosition, 0, 1) * (Rect.Size[Axis] - length);
        handle.Size = handle.Size.WithElement(Axis, length);
        handle.Transform.LocalPosition = handle.Transform.LocalPosition.WithElement(Axis, Rect.Area.Min[Axis] + center);
    }
}
