namespace Curlquest.Gameplay;

/// <summary>Turns waypoints into the list of points that background traffic drives along.</summary>
public sealed class WaypointCircuit : Component
{
    private const float LookAhead = 0.1f;

    public required Transform[] WaypointData;
    public RouteType _routeType;

    /// <summary>The path closes back to the first waypoint.</summary>
    public bool Circuit = true;

    // Where a rounded corner meets the run after it and the run before it.
    public float _entryDistance = 2;
    public float _exitDistance = 2;

    /// <summary>Points on a whole smooth route.</summary>
    public int _curveSmoothing = 50;

    /// <summary>Points on one rounded corner.</summary>
    public int _curveSmoothingInternal = 10;

    // Both end with an entry for the first waypoint, reached again.
    private Vector3[] _points = [];
    private float[] _distances = [];

    private int _builtAt;

    public float Length { get; private set; }

    /// <summary>Empty with fewer than two waypoints.</summary>
    public List<Vector3> CurvePoints { get; private set; } = [];

    private int Count => WaypointData.Length;

    public void CreateData()
    {
        _builtAt = Transform.Version;
        if (Count < 2)
            return;

        CachePositionsAndDistances();
        Length = _distances[Circuit ? Count : Count - 1];
        CurvePoints = _routeType switch
        {
            RouteType.Plain => GetPointPlain(),
            RouteType.Internal => GetPointInternal(),
            _ => GetPointExternal(),
        };
    }

    /// <summary>Builds the points again if the circuit has been placed or turned since.</summary>
    public void FollowMove()
    {
        if (_builtAt != Transform.Version)
            CreateData();
    }

    public void CachePositionsAndDistances()
    {
        _points = [.. GetPointPlain(), WaypointData[0].Position];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist);
        return new RoutePoint(position, (GetRoutePosition(dist + LookAhead) - position).Normalized);
    }

    public Vector3 GetRoutePosition(float dist)
    {
        if (Length <= 0)
            return _points.FirstOrDefault();

        dist = Math.Clamp(dist - Length * MathF.Floor(dist / Length), 0, Length);
        int next = Math.Max(Array.FindIndex(_distances, distance => distance >= dist), 1);
        float span = _distances[next] - _distances[next - 1];
        float share = span > 0 ? (dist - _distances[next - 1]) / span : 0;
        return _routeType == RouteType.External
            ? Maths.CatmullRom(Point(next - 2), Point(next - 1), Point(next), Point(next + 1), share)
            : Vector3.Lerp(Point(next - 1), Point(next), share);
    }

    public List<Vector3> GetPointPlain() => [.. WaypointData.Select(waypoint => waypoint.Position)];

    public List<Vector3> GetPointExternal() => Length <= 0
        ? []
        : [.. Enumerable.Range(0, _curveSmoothing).Select(i => GetRoutePosition(i * Length / _curveSmoothing))];

    public List<Vector3> GetPointInternal() => [.. Enumerable.Range(0, Count).Skip(Circuit ? 0 : 1).SelectMany(Corner)];

    protected override void OnCreate() => CreateData();

    private Vector3 Point(int index) => _points[(index + Count) % Count];

    private IEnumerable<Vector3> Corner(int index)
    {
        var corner = Point(index);
        var from = Maths.MoveTowards(corner, Point(index - 1), _exitDistance);
        var to = Maths.MoveTowards(corner, Circuit || index + 1 < Count ? Point(index + 1) : corner, _entryDistance);
        for (int i = 0; i < _curveSmoothingInternal; i++)
        {
            float share = i / MathF.Max(_curveSmoothingInternal - 1, 1);
            yield return Vector3.Lerp(Vector3.Lerp(from, corner, share), Vector3.Lerp(corner, to, share), share);
        }
    }
}
