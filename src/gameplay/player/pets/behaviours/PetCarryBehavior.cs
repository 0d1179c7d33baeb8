/*
 * Uses the riding sequence of PetRidingBehavior with the seat that the runner keeps for this
 * PetID.
 */
namespace Curlquest.Gameplay;

/// <summary>Rides along on a swing.</summary>
public sealed class PetCarryBehavior : PetRidingBehavior
{
    protected override Transform Seat => Controller.Player.PetParent(Controller.PetID);

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        Looks.SetCarry();
    }
}
