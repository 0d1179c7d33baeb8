namespace StudioKestra;

/// <summary>The motions of a placed object, in the order of its controls.</summary>
public sealed record ObstacleControlsData
{
    public ObstacleControlData[] ObstacleControlDatas = [];
}

/// <summary>One looping motion of an obstacle, and the local pose that it starts from.</summary>
public sealed record ObstacleControlData
{
    public bool isKinematic;
    public MovementType type;
    public Ease ease;
    public Loop loopType;
    public bool symmetrical = true;
    public float movementRange;
    public float maxDegree;
    public bool rotateItself;
    public RotationAxis rotationAxis;
    public RotationDirection rotationDirection = RotationDirection.CounterClockWise;
    public float rotationSpeed;
    public float movementTime = 2;
    public bool randomDelay;
    public bool lateral;
    public float delay;
    public Vector3 defaultPosition;
    public Vector3 defaultEuler;
    public bool IsStopped;
    public Vector3 startPointPosition;
    public Vector3 endPointPosition;
}
