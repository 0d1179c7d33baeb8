namespace Curlquest.Gameplay;

/// <summary>A corner. She always runs along z, so it is the level that turns, around her.</summary>
public sealed class LevelRotater : Component
{
    private const float TurnSeconds = 0.3f;
    private const float EffectorRadius = 20;
    private const float EffectorLingerSeconds = 0.2f;

    public rotationDirection direction;

    /// <summary>Its x is where the road's colliders belong after the turn.</summary>
    public required Transform roadColliderPoint;

    /// <summary>Blows her hair aside during the turn.</summary>
    public required SpringEffector effector;
    public required Collider trigger;

    private bool isRotated;

    // The level's usual parent, while the level hangs from the pivot instead.
    [NotCopied] private Transform? _levelHome;
    private bool _isTurning;

    /// <summary>The level's heading after the turn, in quarter turns from how it was built.</summary>
    public enum rotationDirection
    {
        right = -1,
        left = 0,
        upLeft = 1,
    }

    private static Transform levelEnvironment => GameManager.instance.SKLevelManager.LevelParent;

    public RotationPointData GetData() => new() { direction = direction };

    public void SetData(RotationPointData data) => direction = data.direction;

    public void RotateLevel(SceneObject player)
    {
        if (GameManager.instance.LevelManager.levelRotationPivot?.Transform is not { } rotatePivot)
            return;

        Transform.SetParent(null);
        isRotated = _isTurning = true;
        trigger.Enabled = false;
        effector.Radius = EffectorRadius;
        var movement = player.Get<PlayerMovementController>()!;
        movement.CanSteer = false;

        _levelHome = levelEnvironment.Parent;
        rotatePivot.Position = player.Transform.Position;
        rotatePivot.SetParent(_levelHome);
        levelEnvironment.SetParent(rotatePivot);

        // The mark stays with the road, so that it shows where the road has ended up.
        roadColliderPoint.SetParent(levelEnvironment);
        rotatePivot.TweenLocalEuler(new Vector3(0, (int)direction * 90, 0), TurnSeconds).Id(this).OnComplete(() =>
        {
            ReleaseLevel();
            rotatePivot.SetParent(levelEnvironment);
            movement.CanSteer = true;
            if (GameManager.instance.LevelManager.roadColliders?.Transform is { } roadColliders)
                roadColliders.Position = roadColliders.Position with { X = roadColliderPoint.Position.X };
            After(EffectorLingerSeconds, () => effector.Radius = 0);
        });
    }

    protected override void OnEnable()
    {
        isRotated = false;
        trigger.Enabled = true;
        effector.Radius = 0;
        roadColliderPoint.SetParent(Transform);
        roadColliderPoint.LocalPosition = Vector3.Zero;
    }

    // A restart in mid-turn would otherwise take the whole level into the pool with the pivot.
    protected override void OnDisable()
    {
        Tweens.Kill(this);
        ReleaseLevel();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && !isRotated)
            RotateLevel(other.Object);
    }

    private void ReleaseLevel()
    {
        if (_isTurning)
            levelEnvironment.SetParent(_levelHome);
        _isTurning = false;
    }
}
