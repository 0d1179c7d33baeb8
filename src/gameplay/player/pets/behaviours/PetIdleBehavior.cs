/*
 * Brakes the body to rest with a tween and some drag on entry, and takes both away on exit so that
 * the next state can move it freely.
 */
namespace Curlquest.Gameplay;

/// <summary>Comes to a stop.</summary>
public sealed class PetIdleBehavior : PetBehavior
{
    private const float Drag = 2;
    private const float BrakeSeconds = 0.5f;

    private Tween? _braking;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        Looks.SetIdle();
        // Keeps the heading but levels it, so a pet that was looking up or down stands straight.
        Looks.SetRotation(Looks._model.Forward with { Y = 0 });
        Rigidbody.Drag = Drag;
        // The tween holds the body itself and does not go through Controller on each step.
        var body = Rigidbody;
        _braking = Tweens.Vector(() => body.Velocity, speed => body.Velocity = speed, Vector3.Zero, BrakeSeconds)
            .Ease(Ease.Linear);
    }

    public override void OnStateExit(Animator animator)
    {
        // After a short stop it would hold the pet back.
        _braking?.Kill();
        Log($"Before {animator}:{nameof(PetStates.Idle)}:0");
        Log("After");
        // The state can also end because the pet is destroyed, and then there is no body left to
        // set.
        if (!Rigidbody.IsAlive())
        {
            Log("RigidBodyCheck");
            return;
        }

        Log("Rigidbody drag before set");
        Rigidbody.Drag = 0;
        Log("Rigidbody drag after set");
    }
}
