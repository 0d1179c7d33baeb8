/*
 * Steers towards a point beside the runner on each update and sets the speed by the distance to
 * it. SetGait picks the look on entry, which lets PetIceRoadBehavior reuse the rest.
 */
namespace Curlquest.Gameplay;

/// <summary>Runs at her side, the faster the further it has dropped behind.</summary>
public class PetFollowPlayerBehavior : PetBehavior
{
    private const float SideGap = 0.75f;

    public required float _minDistance;
    public required (float Near, float Far) _catchUpDistance;
    public required float _maxSpeed;

    public override void OnStateEnter(Animator animator)
    {
        base.OnStateEnter(animator);
        SetGait();
    }

    public override void OnStateUpdate(Animator animator)
    {
        // The gap points to the middle of the road: at x = 2 the aim is 1.25, at x = -2 it is
        // -1.25.
        var aim = PlayerPosition + (PlayerPosition.X > 0 ? -Vector3.UnitX : Vector3.UnitX) * SideGap;
        var (near, far) = _catchUpDistance;
        float hurry = Maths.InverseLerp(near, far, Vector3.Distance(aim, Root.Position));
        // With near 2, far 6 and a top speed of 12, a distance of 4 gives half of the way from 8
        // to 12, which is 10. WalkTo uses Speed at once, so it is set first.
        Movement.Speed = Maths.Lerp(Movement.DefaultSpeed, _maxSpeed, hurry);
        WalkTo(aim, _minDistance);
    }

    /// <summary>
    /// Speed belongs to the movement controller, so the next state would otherwise run at the
    /// catch-up speed.
    /// </summary>
    public override void OnStateExit(Animator animator) => Movement.Speed = Movement.DefaultSpeed;

    protected virtual void SetGait() => Looks.SetFollow();
}
