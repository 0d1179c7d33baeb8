namespace Curlquest.Content;

/// <summary>The smooth line that a strand follows in the world, measured by distance from its start.</summary>
internal sealed class StrandPath
{
    private const int MostPoints = 40;

    private readonly Vector3[] _points = new Vector3[MostPoints];
    private readonly float[] _distances = new float[MostPoints];
    private int _count;
    private int _previousCount;
    private bool _moved;

    public float Length => _count == 0 ? 0 : _distances[_count - 1];

    /// <summary>Whether the points differ from those before the last <see cref="Clear"/>.</summary>
    public bool Moved => _moved || _count != _previousCount;

    public void Clear() => (_previousCount, _count, _moved) = (_count, 0, false);

    /// <summary>Extends the line, unless the point is where it already ends.</summary>
    public void Add(Vector3 point, float leastStep)
    {
        var step = _count == 0 ? 0 : Vector3.Distance(point, _points[_count - 1]);
        if (_count > 0 && step <= leastStep)
            return;

        _moved |= _points[_count] != point;
        _distances[_count] = Length + step;
        _points[_count++] = point;
    }

    public Vector3 At(float distance)
    {
        var i = 0;
        while (i < _count - 2 && _distances[i + 1] < distance)
            i++;

        var span = _distances[i + 1] - _distances[i];
        var t = (distance - _distances[i]) / span;
        var chord = _points[i + 1] - _points[i];

        // Its tangents are capped, or a bone stretched far beyond its neighbour would bow out.
        var bow = MathF.Min(span, 3 * ShortestAround(i));
        var start = (Direction(i) - chord / span) * bow;
        var end = (Direction(i + 1) - chord / span) * bow;
        return _points[i] + chord * t + (start * (1 - t) - end * t) * (t * (1 - t));
    }

    /// <summary>The way it runs, measured over <paramref name="reach"/> to either side.</summary>
    public Vector3 DirectionAt(float distance, float reach) =>
        (At(MathF.Min(distance + reach, Length)) - At(MathF.Max(distance - reach, 0))).Normalized;

    private float ShortestAround(int i) => i == 0 ? float.MaxValue : _distances[i] - _distances[i - 1];

    private Vector3 Direction(int i)
    {
        var before = i > 0 ? (_points[i] - _points[i - 1]).Normalized : Vector3.Zero;
        var after = i < _count - 1 ? (_points[i + 1] - _points[i]).Normalized : Vector3.Zero;
        return (before + after).Normalized;
    }
}
