/*
 * Fixes a place beside the runner on entry, lets PetApproachBehavior walk the pet there, and
 * cheers on arrival.
 */
namespace Curlquest.Gameplay;

/// <summary>Takes its place beside her on the podium and cheers.</summary>
public sealed class PetWinBehavior : PetApproachBehavior
{
    public required Vector3 _offset;

    private Vector3 _targetPosition;

    protected override Vector3 Spot => _targetPosition;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        // Needs the Controller that the base call has just set. The place stays fixed even if she
        // moves on.
        _targetPosition = Beside(_offset);
    }

    protected override void Arrive()
    {
        Looks.TriggerWin();
        // Turns to the runner and not to the spot, which is already at its feet.
        Looks.SetRotation(LevelWayTo(PlayerPosition));
    }
}
