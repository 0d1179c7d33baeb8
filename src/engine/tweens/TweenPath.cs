/*
 * Turns a list of points into corners and the running distance to each, then finds a position by
 * searching those distances. This keeps the pace even however unequally the points are spaced.
 */
namespace Curlquest.Engine;

/// <summary>A path flattened to short straight pieces, so that it can be travelled by distance.</summary>
internal sealed class TweenPath
{
    private const int PiecesPerCurve = 10;

    private readonly Vector3[] _corners;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, Vector3[] points, PathShape shape)
    {
        // A start within 0.0001 of the first point isn't added again, as a doubled point would
        // bend the smooth curve.
        var startsOnPath = points.Length > 0 && Vector3.DistanceSquared(start, points[0]) < 1e-8f;
        Vector3[] route = startsOnPath ? points : [start, .. points];
        _corners = shape == PathShape.CatmullRom ? Smooth(route) : route;
        _distances = new float[_corners.Length];
        for (var i = 1; i < _corners.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_corners[i - 1], _corners[i]);
    }

    public Vector3 PointAt(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        // Distances begin at 0 and never fall, as the search needs. Past an exact match, the
        // target lies strictly between two entries, so next is at least 1 and the division below
        // is never by zero.
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _corners[found];

        var next = ~found;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_corners[next - 1], _corners[next], share);
    }

    private static Vector3[] Smooth(Vector3[] route)
    {
        // Three points make two curves of ten pieces: 21 corners.
        var smooth = new Vector3[(route.Length - 1) * PiecesPerCurve + 1];
        for (var i = 0; i < smooth.Length - 1; i++)
        {
            var (curve, piece) = Math.DivRem(i, PiecesPerCurve);
            // The end curves lack an outer neighbour, so the end point stands in for it.
            var before = route[Math.Max(curve - 1, 0)];
            var after = route[Math.Min(curve + 2, route.Length - 1)];
            smooth[i] = Maths.CatmullRom(before, route[curve], route[curve + 1], after, (float)piece / PiecesPerCurve);
        }
        smooth[^1] = route[^1];
        return smooth;
    }
}
