/*
 * Runs the road back and forth as one endless tween sequence of two trips, each with a wait, a
 * warning and a move. Enabling schedules StartMovement, which resets everything through
 * StopMovement and then waits Delay before Shuttle builds the sequence. The sequence ends where it
 * began, at StartPoint, so it repeats without a jump.
 */
namespace StudioKestra;

/// <summary>A piece of road that shuttles between two stops. A line lights up on the side that it is heading for.</summary>
public sealed class MovingRoad : MotionObjectBase
{
    private const float WarningFadeSeconds = 0.2f;

    public required Transform Road;
    public required Transform StartPoint;
    public required Transform EndPoint;
    public required Curve RoadMovementCurve;
    public required MeshRenderer leftLine;
    public required MeshRenderer rightLine;
    public required SpriteRenderer[] Exclamations;

    [NotCopied] private Routine? movementStartRoutine;

    /// <summary>Seconds there and back, not counting the stops.</summary>
    public override float Duration { get; set; } = 4;

    public float WaitAtStepDuration => RemoteValues.moving_road_wait_duration;

    public override void StartMovement(int id)
    {
        // Clears any earlier start or running sequence, so that calling this twice does not set
        // two sequences on the same road.
        StopMovement();
        if (!IsStopped && IsRunning)
            movementStartRoutine = After(Delay, Shuttle);
    }

    public override void StopMovement()
    {
        Tweens.Kill(this);
        movementStartRoutine?.Stop();
        Road.LocalPosition = StartPoint.LocalPosition;
        WarnOutward(1);
        WarnHomeward(0);
    }

    protected override void OnEnable() => After(TrackRules.RecordDelay, StartMovement);

    protected override void OnDisable() => StopMovement();

    private void Shuttle()
    {
        var sequence = Tweens.Sequence();
        AppendTrip(sequence, EndPoint, WarnOutward);
        AppendTrip(sequence, StartPoint, WarnHomeward);
        sequence.Forever().OnPhysicsStep().Unscaled().For(this);
    }

    /// <summary>
    /// With a Duration of 4 and a wait of 1, each trip takes 1 + 2 seconds and the full cycle 6.
    /// The fade is a separate tween started by a callback, so it adds nothing to that, and it
    /// carries its own For(this) so that StopMovement kills it too.
    /// </summary>
    private void AppendTrip(Sequence sequence, Transform stop, Action<float> warn) => sequence
        .AppendWait(WaitAtStepDuration)
        .AppendCall(() => warn(1))
        .Append(Road.TweenLocalPosition(stop.LocalPosition, Duration / 2).Ease(RoadMovementCurve))
        .AppendCall(() => Tweens.Float(1, 0, WarningFadeSeconds, warn).For(this));

    private void WarnOutward(float alpha) => leftLine.Tint = leftLine.Tint with { A = alpha };

    private void WarnHomeward(float alpha)
    {
        rightLine.Tint = rightLine.Tint with { A = alpha };
        foreach (var mark in Exclamations)
            mark.Color = mark.Color with { A = alpha };
    }
}
