/*
 * Picks the PetTarget under the runner as the spot for the approach in PetApproachBehavior, then
 * plays the fail gesture facing it.
 */
namespace Curlquest.Gameplay;

/// <summary>Comes to where she lies and hangs its head.</summary>
public sealed class PetFailBehavior : PetApproachBehavior
{
    private PetTarget _target = null!;

    /// <summary>
    /// Read afresh on each update, so the pet follows the spot if it moves.
    /// </summary>
    protected override Vector3 Spot => _target.Position;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        _target = Controller.Player.Object.GetInChildren<PetTarget>()!;
    }

    protected override void Arrive()
    {
        Looks.TriggerFail();
        Looks.SetRotation(LevelWayTo(Spot));
    }
}
