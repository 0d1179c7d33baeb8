namespace Curlquest.Gameplay;

/// <summary>Drives its object along a circuit, point by point. On an empty circuit it stands still.</summary>
public sealed class ObjectControl : Component
{
    private const float ShortestWait = 1;
    private const float LongestWait = 5;
    private const float PlacementDelay = 0.5f;

    public required WaypointCircuit _waypointCircuit;
    public required ObjectMove _objectMove;
    public bool _isDrive = true;

    /// <summary>Waits a random while before setting off.</summary>
    public bool _isWait;
    public bool _isRepeat = true;

    private float _wait;
    private int _pointIndex;

    // Differs from the index after a repeat: the last point stays the target, so the next arrival goes on to point 1.
    private int _targetIndex;

    [field: NotCopied]
    public event Action? OnEndPath;

    [field: NotCopied]
    public event Action? OnRepeatPath;

    private List<Vector3> Points => _waypointCircuit.CurvePoints;

    /// <summary>Puts the object on that point of the circuit, in a moment.</summary>
    public void StartCar(int id) => After(PlacementDelay, () =>
    {
        if (id >= 0 && id < Points.Count)
            _objectMove.Position = Points[_targetIndex = _pointIndex = id];
    });

    public void GetNextPoint()
    {
        if (_pointIndex >= Points.Count - 1)
            EndPath();
        else
            _targetIndex = ++_pointIndex;
    }

    public void EndPath()
    {
        _isDrive = _isRepeat;
        if (_isRepeat)
            _pointIndex = 0;
        (_isRepeat ? OnRepeatPath : OnEndPath)?.Invoke();
    }

    public void WaitStart()
    {
        _wait -= GameTime.Delta;
        if (_wait < 0)
            _isWait = false;
    }

    protected override void OnCreate() => _wait = Rng.Range(ShortestWait, LongestWait);

    protected override void OnEnable() => _objectMove.OnEndOfRoad += GetNextPoint;

    protected override void OnDisable() => _objectMove.OnEndOfRoad -= GetNextPoint;

    protected override void OnUpdate()
    {
        if (!_isDrive || Points.Count == 0)
            return;

        _waypointCircuit.FollowMove();
        if (_isWait)
            WaitStart();
        else
            _objectMove.Move(Points[_targetIndex]);
    }
}
