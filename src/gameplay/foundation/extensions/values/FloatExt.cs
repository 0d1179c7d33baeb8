namespace Corvanta;

/// <summary>Comparing, remapping and wrapping floats. What takes its value by reference overwrites it.</summary>
public static class FloatExt
{
    public static bool SafeEquals(this float value, float other, float threshold) => MathF.Abs(value - other) <= threshold;
    public static bool IsValidated(this float value) => float.IsFinite(value);
    public static float GetValueOrDefault(this float value, float defaultValue = 0) =>
        value.IsValidated() ? value : defaultValue;

    /// <summary>It does not clamp.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static void RemapRef(this ref float value, float from1, float to1, float from2, float to2) =>
        value = value.Remap(from1, to1, from2, to2);

    /// <summary>Should the bounds be crossed, the lower is tested first.</summary>
    public static void Clamp(this ref float value, float min, float max) =>
        value = value < min ? min : value > max ? max : value;

    public static void Abs(this ref float value) => value = MathF.Abs(value);
    public static void Abs(this ref int value) => value = value < 0 ? unchecked(-value) : value;

    /// <summary>Into -180..180, where both ends stay as they are.</summary>
    public static float ConvertToAngle180(this float angle) => (angle % 360) switch
    {
        > 180 and var turn => turn - 360,
        < -180 and var turn => turn + 360,
        var turn => turn,
    };

    public static void ClampWithin180Angle(this ref float angle, float min, float max)
    {
        angle = angle.ConvertToAngle180();
        angle.Clamp(min, max);
    }
}
