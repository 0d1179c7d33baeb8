namespace Curlquest.Engine;

/// <summary>The numbers that a random value is drawn from. Write one number, or a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
