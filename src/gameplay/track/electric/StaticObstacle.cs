/*
 * Shifts the barrier's model by an offset chosen by motion id, always starting from a remembered
 * resting place. Enabling it schedules StartMovement, which first puts the model back and then
 * starts the wait for Shift only if the barrier is running and not stopped. Contact arrives
 * through StaticObstacleTrigger, which calls the inherited Kill.
 */
namespace StudioKestra;

/// <summary>An electric barrier that can shift once, sideways or along the road.</summary>
public sealed class StaticObstacle : ElectricObstacle
{
    public required Transform Model;
    public required ObstacleScale ObstacleScale;

    private Vector3? defaultLocal;
    [NotCopied] private Routine? movementStartRoutine;

    /// <summary>
    /// The order must match the ids in Shift: Left is 0 and moves along -X, Down is 3 and moves
    /// along +Z.
    /// </summary>
    public override string[] MotionNames => ["Left", "Right", "Up", "Down"];

    protected override ObstacleType Kind => ObstacleType.Static;

    protected override SceneObject CauseOfDeath => Object;

    protected override float IdleVolume => RemoteValues.static_obstacle_idle_sound_effect;

    protected override float HitVolume => RemoteValues.static_obstacle_fail_sound_effect;

    /// <summary>
    /// Only the first call stores the position, so a shifted model is never mistaken for one at
    /// rest.
    /// </summary>
    public void Initialize() => defaultLocal ??= Model.LocalPosition;

    public override void StartMovement(int id)
    {
        // Comes before the check, so a stopped barrier returns to rest as well.
        StopMovement();
        if (!IsStopped && IsRunning)
            movementStartRoutine = After(Delay, () => Shift(id));
    }

    public override void StopMovement()
    {
        Initialize();
        Model.KillTweens();
        movementStartRoutine?.Stop();
        Model.LocalPosition = defaultLocal!.Value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        After(TrackRules.RecordDelay, StartMovement);
    }

    private void Shift(int id)
    {
        var travel = id switch
        {
            0 => -Vector3.UnitX * ObstacleScale.GetMotionXValue(),
            1 => Vector3.UnitX * ObstacleScale.GetMotionXValue(),
            2 => -Vector3.UnitZ * ObstacleScale.GetMotionZValue(),
            3 => Vector3.UnitZ * ObstacleScale.GetMotionZValue(),
            _ => Vector3.Zero,
        };
        // The shift takes half of Duration: 2 seconds when that is 4. An unknown id gives no
        // travel and leaves the model in place.
        Model.TweenLocalPosition(Model.LocalPosition + travel, Duration / 2).Ease(Ease.Linear).OnPhysicsStep().Unscaled();
    }
}
