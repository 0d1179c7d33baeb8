/*
 * Parents the pet to Seat, which a subclass chooses, and tweens it to the seat's origin while its
 * body is kinematic. Updates turn the model until the state ends, and the exit detaches the pet
 * and throws it. The entry and the exit must stay a pair, since parent, kinematic flag and tween
 * are all undone there.
 */
namespace Curlquest.Gameplay;

/// <summary>Hops onto the runner, rides there, and is thrown off at the end.</summary>
public abstract class PetRidingBehavior : PetBehavior
{
    private const float HopHeight = 0.015f;
    private const float HopSeconds = 0.5f;
    private const float SettleSeconds = 0.75f;
    private const float TurnSeconds = 0.25f;

    private Tween? _seq;

    protected abstract Transform Seat { get; }

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        Rigidbody.IsKinematic = true;
        Root.SetParent(Seat);
        // Works in local space, so the hop lands on the seat even if the runner moves. The whole
        // takes 0.5 + 0.75 + 0.25 = 1.5 seconds.
        _seq = Tweens.Sequence()
            .Append(Root.TweenLocalJump(Vector3.Zero, HopHeight, 1, HopSeconds))
            .AppendWait(SettleSeconds)
            .Append(Root.TweenLocalRotation(Quaternion.Identity, TurnSeconds))
            .OnComplete(() => Root.LocalPosition = Vector3.Zero);
    }

    public override void OnStateUpdate(Animator animator)
    {
        // The negated local position points at the seat: from (0, 0, -3) it gives (0, 0, 1).
        // Within one unit the pet takes on the seat's rotation instead.
        if (Root.LocalPosition.Length() >= 1)
            Looks.SetRotation(-Root.LocalPosition.Normalized);
        else
            Looks.SetRotation(Seat.Rotation);
    }

    public override void OnStateExit(Animator animator)
    {
        // Comes before the detaching, or the running tween would go on writing local positions to
        // a pet without a parent.
        _seq?.Kill();
        if (!Controller.IsAlive())
            return;

        Rigidbody.IsKinematic = false;
        Root.SetParent(null);
        Root.Rotation = Quaternion.Identity;
        Root.LocalScale = Vector3.One;
        // Set last, once the body is free again, so that the throw takes effect: 4 up, 4 forward
        // and a random drift sideways.
        Rigidbody.Velocity = new Vector3(Rng.Range(-3f, 3f), 4, 4);
    }
}
