namespace Curlquest.Engine;

/// <summary>A value drawn over time through keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve : Asset
{
    private readonly Key[] _keys;

    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public float EndTime => _keys[^1].Time;

    /// <summary>Straight lines between the points, given in time order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points, given in time order, level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    /// <summary>A point on the curve, and how steeply the curve arrives at it and leaves it.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope, float OutSlope)
    {
        public Key(float time, float value, float slope = 0)
            : this(time, value, slope, slope)
        {
        }
    }
}
