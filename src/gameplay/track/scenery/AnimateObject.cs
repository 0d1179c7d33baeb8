namespace Curlquest.Gameplay;

/// <summary>A prop that paces to a point and back, turning round at each end, with its collider beside it.</summary>
public sealed class AnimateObject : Component
{
    private const string ColliderName = "Collider";

    public bool animatable = true;
    public required Transform targetPoint;
    public required float animationTime;
    public float delay;

    [NotCopied] private Transform? colliderGO;
    private (Vector3 Position, Quaternion Rotation, Vector3 Collider) _rest;

    protected override void OnCreate()
    {
        colliderGO = Transform.Parent?.Children.FirstOrDefault(sibling => sibling.Object.Name == ColliderName);
        _rest = (Transform.LocalPosition, Transform.LocalRotation, colliderGO?.LocalPosition ?? default);
    }

    // At every enable, since building a level kills all tweens and the prop comes from a pool.
    protected override void OnEnable()
    {
        if (animatable)
            After(TrackRules.RecordDelay, Begin);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Transform.LocalPosition = _rest.Position;
        Transform.LocalRotation = _rest.Rotation;
        colliderGO?.LocalPosition = _rest.Collider;
    }

    private void Begin()
    {
        Pace(Transform).OnLeg(() => Transform.LocalRotation *= Maths.FromEuler(new Vector3(0, 180, 0)));
        if (colliderGO is not null)
            Pace(colliderGO);
    }

    private Tween Pace(Transform walker) => walker.TweenPosition(targetPoint.Position, animationTime)
        .Ease(Ease.Linear).Forever(Loop.BackAndForth).Delay(delay).OnPhysicsStep().Unscaled().Id(this);
}
