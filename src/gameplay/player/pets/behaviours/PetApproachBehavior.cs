/*
 * Runs a walk that ends once: each update heads for Spot at full speed until the level distance is
 * within _stopDistance, then waits for ground contact and calls Arrive. Subclasses supply Spot and
 * Arrive, and Spot must be ready before the first update.
 */
namespace Curlquest.Gameplay;

/// <summary>Walks up to a spot at the end of a run, and there shows what it thinks of the result.</summary>
public abstract class PetApproachBehavior : PetBehavior
{
    public required float _maxSpeed;
    public required float _stopDistance;
    public required float _drag;

    private bool _sequenceFinished;

    protected abstract Vector3 Spot { get; }

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        _sequenceFinished = false;
        Movement.JumpEnabled = false;
        Movement.Speed = _maxSpeed;
    }

    public override void OnStateUpdate(Animator animator)
    {
        if (_sequenceFinished)
            return;

        var way = LevelWayTo(Spot);
        // A pet that is near enough but still in the air gets neither branch, so the gesture waits
        // for the landing.
        if (way.Length() > _stopDistance)
        {
            Movement.Move(way.Normalized);
            FaceAhead();
        }
        else if (Movement.IsGrounded)
        {
            Arrive();
            // Nothing steers the body after this, so drag has to use up the speed that is left.
            Rigidbody.Drag = _drag;
            _sequenceFinished = true;
        }
    }

    protected abstract void Arrive();

    protected Vector3 LevelWayTo(Vector3 point) => (point - Rigidbody.Position) with { Y = 0 };
}
