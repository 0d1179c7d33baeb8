/*
 * Uses the riding sequence of PetRidingBehavior with the runner's trampoline seat, which is the
 * same for all pets.
 */
namespace Curlquest.Gameplay;

/// <summary>Rides along on a trampoline jump.</summary>
public sealed class PetTrampolineBehavior : PetRidingBehavior
{
    protected override Transform Seat => Controller.Player.PetParentForTrampoline;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        Looks.SetTrampolineFly();
    }
}
