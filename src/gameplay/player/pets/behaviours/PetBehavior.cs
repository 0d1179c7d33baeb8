namespace Curlquest.Gameplay;

/// <summary>What a pet does while its machine is in one state.</summary>
public abstract class PetBehavior : StateBehaviour
{
    private const float LeastSpeedSquared = 0.001f;

    protected PetController Controller { get; private set; } = null!;

    protected PetMovementController Movement => Controller.Movement;
    protected PetAnimationController Looks => Controller.AnimationController;
    protected Body Rigidbody => Movement.Rigidbody;
    protected Transform Root => Controller.Transform;
    protected Vector3 PlayerPosition => Controller.Player.MovementController.Position;

    public override void OnStateEnter(Animator animator) => Controller = animator.Object.Get<PetController>()!;

    protected static void Log(string message) => EngineLog.Warning("[PET_BEHAVIOR] " + message);

    /// <summary>A spot near the runner, on the side towards the middle of the road.</summary>
    protected Vector3 Beside(Vector3 offset) =>
        PlayerPosition + new Vector3(PlayerPosition.X >= 0 ? -offset.X : offset.X, 0, offset.Z);

    /// <summary>Heads for a point, slowing over the last unit to stop that far short of it.</summary>
    protected void WalkTo(Vector3 aim, float minDistance)
    {
        var way = aim - Root.Position;
        Movement.Move(way.Normalized * Maths.Clamp01(way.Length() - minDistance));
        FaceAhead();
    }

    protected void FaceAhead()
    {
        if (Rigidbody.Velocity.LengthSquared() >= LeastSpeedSquared)
            Looks.SetRotation(Rigidbody.Velocity);
    }
}
