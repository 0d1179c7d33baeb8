/*
 * Turns control points into a curve through them and tells the pose at a distance along it.
 * Setting the points, in local or world space, copies them and runs Rebuild, which fills a table
 * of samples and one of running lengths, then raises Rebuilt. PoseAt only reads those tables. They
 * hold local values, so moving the object needs no rebuild, but callers must convert the pose
 * themselves, as SplineFollower does.
 */
namespace Curlquest.Engine;

/// <summary>A smooth open path through control points, carried by its object and measured by distance.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 16;

    private SplinePoint[] _points = [];
    private SplinePoint[] _samples = [];
    /// <summary>
    /// Path length from the start to the sample of the same index. It starts at 0 and never falls,
    /// as the binary search requires.
    /// </summary>
    private float[] _distances = [];

    /// <summary>Raised when the points have been replaced.</summary>
    [field: NotCopied]
    public event Action? Rebuilt;

    public int PointCount => _points.Length;

    /// <summary>In the object's local units.</summary>
    public float Length => _distances.Length == 0 ? 0 : _distances[^1];

    public SplinePoint[] LocalPoints
    {
        get => [.. _points];
        set
        {
            _points = [.. value];
            Rebuild();
        }
    }

    public SplinePoint[] WorldPoints
    {
        get => [.. _points.Select(point => point with { Position = Transform.TransformPoint(point.Position) })];
        set => LocalPoints =
            [.. value.Select(point => point with { Position = Transform.InverseTransformPoint(point.Position) })];
    }

    /// <summary>The local pose that far along the path, facing forward along it.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance)
    {
        const float Lookout = 0.5f;

        if (_samples.Length == 0)
            return (Vector3.Zero, Quaternion.Identity);

        distance = Math.Clamp(distance, 0, Length);
        var here = SampleAt(distance);
        // SampleAt clamps, so at distance 0 the heading runs from 0 to 0.5 instead of reaching
        // before the start.
        var heading = SampleAt(distance + Lookout).Position - SampleAt(distance - Lookout).Position;
        return (here.Position, Maths.LookRotation(heading, here.Normal));
    }

    private static SplinePoint Between(SplinePoint from, SplinePoint to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t),
        float.Lerp(from.Size, to.Size, t));

    private SplinePoint SampleAt(float distance)
    {
        var next = Array.BinarySearch(_distances, Math.Clamp(distance, 0, Length));
        if (next >= 0)
            return _samples[next];

        // The complement is the first larger entry. Distances beyond either end were clamped onto
        // an entry and have returned, so next - 1 exists and share lies between 0 and 1.
        next = ~next;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Between(_samples[next - 1], _samples[next], share);
    }

    private void Rebuild()
    {
        // Three points give 2 * 16 + 1 = 33 samples, the extra one being the last point itself.
        var count = _points.Length == 0 ? 0 : (_points.Length - 1) * SamplesPerSpan + 1;
        _samples = new SplinePoint[count];
        _distances = new float[count];
        for (var i = 0; i < count; i++)
        {
            _samples[i] = Evaluate(i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan);
            if (i > 0)
                _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1].Position, _samples[i].Position);
        }

        Rebuilt?.Invoke();
    }

    private SplinePoint Evaluate(int span, float t)
    {
        // Repeats the end points as the missing neighbours of the outer spans.
        SplinePoint At(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];

        var position = Maths.CatmullRom(
            At(span - 1).Position, At(span).Position, At(span + 1).Position, At(span + 2).Position, t);
        return Between(At(span), At(span + 1), t) with { Position = position };
    }
}
