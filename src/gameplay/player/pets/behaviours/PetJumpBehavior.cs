/*
 * Hands the body over to the movement controller's follow mode: it becomes kinematic, and each
 * physics step moves it a share of the way to the runner's body. Leaving the state gives it back
 * to physics.
 */
namespace Curlquest.Gameplay;

/// <summary>Sails through the air after her, where there is no road to run on.</summary>
public sealed class PetJumpBehavior : PetBehavior
{
    /// <summary>
    /// The share of the gap closed per physics step: at 0.1, ten steps leave about 35% of the
    /// distance to a target that stands still.
    /// </summary>
    public float _jumpFollowSpeed = 0.1f;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        Looks.SetJump();
        Movement.Target = Controller.Player.MovementController.Rigidbody;
        Movement.FollowSpeed = _jumpFollowSpeed;
        Movement.UseFollow = true;
        Rigidbody.IsKinematic = true;
    }

    public override void OnStateUpdate(Animator animator) => Looks.SetRotation(PlayerPosition - Root.Position);

    public override void OnStateExit(Animator animator)
    {
        Movement.UseFollow = false;
        Rigidbody.IsKinematic = false;
    }
}
