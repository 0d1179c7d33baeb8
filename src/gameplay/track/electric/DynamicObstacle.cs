/*
 * Plays the warning, the slide and the kill of an obstacle that moves when woken. Enabling it
 * restores the cached pose and leaves it stopped; DynamicObstacleMoveTrigger clears IsStopped and
 * starts the movement, which resets the pose, waits for Delay and runs the tweens in Slide. Halt
 * only freezes the motion, while StopMovement also restores the pose and recharges the obstacle.
 */
namespace StudioKestra;

/// <summary>An electric obstacle that lies in wait, and slides to its end point once she enters its start zone.</summary>
public sealed class DynamicObstacle : ElectricObstacle
{
    private const float PulseShrink = 1.5f;

    public required SceneObject root;
    public required Transform mesh;
    public required Transform endPoint;
    public required Collider moveCollider;

    /// <summary>Its z scale is the length of the start zone.</summary>
    public required Transform range;
    public required Transform exMarkTransform;
    public required SpriteRenderer exMarkRenderer;
    public required Renderer warningRenderer;
    public Color exMarkTargetColor = new(1, 0, 0, 1);
    public float animSpeeds = 0.3f;

    private bool _feverBarIsFeverActive;
    private Vector3 cachedPos;
    private Vector3 cachedScaleExMark;
    [NotCopied] private Routine? movementStartRoutine;

    protected override ObstacleType Kind => ObstacleType.Dynamic;

    protected override SceneObject CauseOfDeath => root;

    protected override float IdleVolume => RemoteValues.dynamic_obstacle_idle_sound_effect;

    protected override float HitVolume => RemoteValues.dynamic_obstacle_fail_sound_effect;

    public float GetRange() => range.LocalScale.Z;

    public void SetRange(float length) => range.LocalScale = range.LocalScale with { Z = length };

    public void ControlIsFeverActive(bool active) => _feverBarIsFeverActive = active;

    public override void StartMovement(int id)
    {
        if (IsStopped || !IsRunning)
            return;

        // Comes before the collider is switched off, since ResetValues switches it on again. It
        // also clears an earlier wait or slide, so that two never run together.
        StopMovement();
        moveCollider.Enabled = false;
        movementStartRoutine = After(Delay, Slide);
    }

    public override void StopMovement()
    {
        Halt();
        ResetValues();
    }

    /// <summary>
    /// Uses Halt and not StopMovement, so the mesh stays where it struck. StopMovement would also
    /// recharge the obstacle and so undo the solid collider and the explosion that the base has
    /// just set.
    /// </summary>
    public override void Kill(Collider playerCol)
    {
        base.Kill(playerCol);
        Halt();
    }

    public void ResetValues()
    {
        mesh.LocalPosition = cachedPos;
        exMarkTransform.LocalScale = cachedScaleExMark;
        exMarkRenderer.Color = Color.Black;
        warningRenderer.Tint = Color.White;
        moveCollider.Enabled = true;
        Recharge();
    }

    protected override void OnCreate()
    {
        // The pose must be stored before ResetValues first runs, or the mesh and the mark would be
        // reset to zero vectors.
        cachedPos = mesh.LocalPosition;
        cachedScaleExMark = exMarkTransform.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UIManager.Instance?.OnFeverBarControlIsFeverActive += ControlIsFeverActive;
        ResetValues();
        // StartMovement returns at once while this is set, so nothing slides until the start zone
        // clears it.
        IsStopped = true;
        if (LevelEditor.IsActive)
            After(TrackRules.RecordDelay, () => moveCollider.Enabled = false);
    }

    protected override void OnDisable()
    {
        UIManager.Instance?.OnFeverBarControlIsFeverActive -= ControlIsFeverActive;
        _feverBarIsFeverActive = false;
        // The base calls StopMovement, which here ends the tweens and restores the pose for the
        // next enable.
        base.OnDisable();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && !_feverBarIsFeverActive)
            Kill(other);
    }

    private void Slide()
    {
        // A cached scale of 3 pulses between 3 and 2. The pulse ends when the slide completes,
        // while the colour tweens below run on until Halt.
        var pulse = exMarkTransform.TweenScale(cachedScaleExMark / PulseShrink, animSpeeds)
            .Forever(Loop.BackAndForth).Id(this);
        mesh.TweenPosition(endPoint.Position, Duration).Ease(Ease.Linear).OnComplete(pulse.Kill).Id(this);
        if (!RemoteValues.dynamic_obstacle_attention_effect_active)
            return;

        Tweens.Color(() => exMarkRenderer.Color, color => exMarkRenderer.Color = color, exMarkTargetColor, animSpeeds)
            .Forever(Loop.BackAndForth).Id(this);
        Tweens.Color(() => warningRenderer.Tint, color => warningRenderer.Tint = color, Color.Black, animSpeeds)
            .Forever(Loop.BackAndForth).Id(this);
    }

    private void Halt()
    {
        // Reaches only tweens that carry this object as their id, so a tween added to Slide needs
        // the same id.
        Tweens.Kill(this);
        movementStartRoutine?.Stop();
    }
}
