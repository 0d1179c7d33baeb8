/*
 * Turns presses and drags into a hue, or into a saturation and value, and reports each resulting
 * colour through onColorChanged. The press decides which region is being dragged, and that holds
 * until the pointer is released. Setting the colour from code reports it too.
 */
namespace StudioKestra;

/// <summary>A ring of hues around a square of saturation and value.</summary>
/// <remarks>Its measures are shares of the largest square that is centred in its box, from that square's middle.</remarks>
public sealed class ColorPicker : Widget, IPressHandler, IDragHandler
{
    public const float HueCircleOuter = 0.5f;
    public const float HueCircleInner = 0.39f;

    /// <summary>Half of the square's side.</summary>
    public const float SVSquareSize = 0.255f;

    public Action<Color>? onColorChanged;

    private PointerDownLocation pointerDownLocation = PointerDownLocation.Outside;

    private enum PointerDownLocation
    {
        HueCircle,
        SVSquare,
        Outside,
    }

    /// <summary>
    /// The three parts are the state and the colour is worked out from them, so dragging to black
    /// or grey keeps the hue.
    /// </summary>
    public float h { get; private set; }
    public float s { get; private set; }
    public float v { get; private set; }

    public Color color
    {
        get => Color.FromHsv(h, s, v);
        set
        {
            (h, s, v) = value.ToHsv();
            Apply();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = RelativePosition(pointer);
        // The square's corners lie about 0.36 from the middle, inside the ring's 0.39, so the two
        // regions do not overlap.
        if (point.Length() is > HueCircleInner and < HueCircleOuter)
            pointerDownLocation = PointerDownLocation.HueCircle;
        else if (Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) <= SVSquareSize)
            pointerDownLocation = PointerDownLocation.SVSquare;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointerDownLocation == PointerDownLocation.Outside)
            return;
        var point = RelativePosition(pointer);
        if (pointerDownLocation == PointerDownLocation.HueCircle)
            h = (MathF.Atan2(point.Y, point.X) / MathF.Tau + 1) % 1;
        else
            (s, v) = (ShareOfSquare(point.X), ShareOfSquare(point.Y));
        Apply();
    }

    public void OnPointerUp(PointerEvent pointer) => pointerDownLocation = PointerDownLocation.Outside;

    /// <summary>
    /// From -0.255 to 0.255 becomes 0 to 1, with the middle at 0.5. A drag past the edge stays at
    /// the edge.
    /// </summary>
    private static float ShareOfSquare(float place) => Maths.Clamp01((place + SVSquareSize) / (2 * SVSquareSize));

    private Vector2 RelativePosition(PointerEvent pointer)
    {
        Rect.TryFromScreen(pointer.Position, out var local);
        // The shorter side is the unit: in a box of 400 by 200, a point 100 right of the centre is
        // at 0.5.
        return (local - Rect.Area.Center) / Math.Min(Rect.Width, Rect.Height);
    }

    private void Apply() => onColorChanged?.Invoke(color);
}
