/*
 * Turns a press or drag into a share of the widget's width, then into a value between the limits.
 * Every change goes through SetSilently, which also moves the fill and handle.
 */
namespace Curlquest.Engine;

/// <summary>A value between two limits, set by dragging along the widget from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public Image? Fill;

    /// <summary>A child that is moved along the slider's width.</summary>
    public UiRect? Handle;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetSilently(value);
            // Compared after rounding and clamping, so dragging on past an end raises no further
            // events.
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        // Rounding comes first, so a fractional limit still holds. The inner Max stops Math.Clamp
        // from throwing when Max is below Min.
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        float share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.Fill = share;
        Handle?.Pin(new Vector2(share, 0.5f), Vector2.Zero);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPressed(pointer);

    protected override void OnCreate() => SetSilently(_value);

    protected override void OnPressed(PointerEvent pointer)
    {
        if (IsUsable && Rect.TryFromScreen(pointer.Position, out var local))
            Value = float.Lerp(Min, Max, (local.X - Rect.Area.Min.X) / Rect.Width);
    }
}
