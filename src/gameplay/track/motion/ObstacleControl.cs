using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Loops an object through one motion: saws, guillotines, hammers, pendulums and moving pick-ups.</summary>
public sealed partial class ObstacleControl : MotionObjectBase
{
    /// <summary>Fever and the freeze pause every tween with this id.</summary>
    public const string TweenId = "Obstacle";

    private const float LongestRandomDelay = 1.5f;

    /// <summary>Never moves, though its effects still show.</summary>
    public bool isKinematic;
    public MovementType type = MovementType.Circular;
    public Ease ease = Ease.Linear;

    /// <summary>For vertical and horizontal motions; the others have their own.</summary>
    public Loop loopType;

    /// <summary>A horizontal motion goes to both sides of the rest pose, instead of away from it.</summary>
    public bool symmetrical = true;

    /// <summary>A horizontal motion follows the object's up axis, instead of its forward axis.</summary>
    public bool lateral;
    public float movementRange;
    public float maxDegree;
    public bool rotateItself;
    public RotationAxis rotationAxis;
    public RotationDirection rotationDirection = RotationDirection.CounterClockWise;

    /// <summary>Degrees per half second of the self-rotation, and per leg of a circular motion.</summary>
    public float rotationSpeed;
    public float movementTime = 2;
    public bool randomDelay;
    public float delay;
    public string obstacleId = TweenId;

    /// <summary>When both are set, they are the ends of the motion in place of <see cref="movementRange"/>.</summary>
    public Transform? StartPoint;
    public Transform? EndPoint;

    /// <summary>Shown while it moves.</summary>
    public SceneObject[] AnimationVfxs = [];

    public Vector3 defaultPosition { get; set; }
    public Vector3 defaultEuler { get; set; }

    /// <summary>The rest pose has been recorded since the last level record was applied.</summary>
    public bool Initialized { get; set; }

    public override float Delay { get => delay; set => delay = value; }

    public override float Duration { get => movementTime; set => movementTime = value; }

    public override void StartMovement(int id)
    {
        if (IsStopped)
            return;

        // A moving pick-up asks for a start of its own as well, and two tweens would fight over the object.
        EnsureRestPose();
        StopMovement();
        SetActiveAnimationVfxs(true);
        SetMovement();
    }

    public override void StopMovement()
    {
        Transform.KillTweens();
        Transform.LocalPosition = defaultPosition;
        Transform.LocalEuler = defaultEuler;
        if (_restScale is { } scale)
            Transform.LocalScale = scale;
        _restScale = null;
        HideEffects();
    }

    public void GetDefaults()
    {
        defaultPosition = Transform.LocalPosition;
        defaultEuler = Transform.LocalEuler;
    }

    public bool StopMovementCharacterPass() => TrackRules.IsPassed(Transform);

    public void SetActiveAnimationVfxs(bool active) =>
        AnimationVfxs.EnableObjs(active && !DeviceQualityManager.IsLowQuality);

    // A pool disables its copies before their first frame, and that puts them in their rest pose.
    protected override void OnCreate() => GetDefaults();

    protected override void OnEnable()
    {
        Transform.KillTweens();
        HideEffects();
        DeviceQualityManager.OnDeviceQualitySettedLow += HideEffects;
        After(TrackRules.RecordDelay, StartMovement);
    }

    protected override void OnStart() => EnsureRestPose();

    protected override void OnUpdate()
    {
        if (!IsStopped && StopMovementCharacterPass())
            Transform.KillTweens();
    }

    protected override void OnDisable()
    {
        StopMovement();
        DeviceQualityManager.OnDeviceQualitySettedLow -= HideEffects;
    }

    private void EnsureRestPose()
    {
        if (!Initialized)
            GetDefaults();
        Initialized = true;
    }

    private void HideEffects() => SetActiveAnimationVfxs(false);

    private void SetMovement()
    {
        if (isKinematic)
            return;

        // The sum is kept on purpose: every restart shifts the obstacle further out of step.
        if (randomDelay)
            delay += Rng.Range(0, LongestRandomDelay);

        if (rotateItself)
            Drive(SelfRotation());
        Drive(Motion().Delay(delay));
    }

    private void Drive(Tween tween) => tween.Ease(ease, Overshoot).OnPhysicsStep().Unscaled().Id(obstacleId);
}
