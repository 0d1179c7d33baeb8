/*
 * Drives the pet's body in two ways. Behaviours call Move, which blends the velocity towards a
 * direction and lets CheckJump add a hop. OnPhysicsStep refreshes IsGrounded, brings back a pet
 * that is too far away and, while UseFollow is on, pulls the body towards Target. Speed,
 * JumpEnabled and the follow fields outlive a state, so the next one inherits what the last one
 * wrote.
 */
namespace Curlquest.Gameplay;

/// <summary>Moves a pet's body: it steers, hops over things, and catches up when it is left behind.</summary>
public sealed class PetMovementController : Component
{
    private const float _defaultSpeed = 8;
    private const float SteerShare = 0.2f;
    private const float LostDistance = 20;
    private const float LookAheadSeconds = 0.5f;
    private const float ProbeHeight = 10;
    private const float GroundReach = 0.5f;

    private static readonly Vector3 CatchUpOffset = new(0, 2, -4);

    public required Body Rigidbody;
    public required int _jumpLayer;
    public required Vector3 _rayStartOffset;
    public required float _jumpHeightOffset;
    public float Speed = _defaultSpeed;
    public bool JumpEnabled = true;

    public Body? Target;
    public float FollowSpeed;
    public bool UseFollow;

    public event Action? OnJumped;

    public float DefaultSpeed => _defaultSpeed;
    public bool IsGrounded { get; set; }

    /// <param name="direction">Its length, up to 1, scales the speed.</param>
    public void Move(Vector3 direction)
    {
        // Each call closes a fifth of the gap to the wanted velocity: from rest at Speed 8 it
        // gives 1.6, then 2.88. Y is kept, so steering does not cancel gravity or a hop.
        var velocity = Vector3.Lerp(Rigidbody.Velocity, direction * Speed, SteerShare) with { Y = Rigidbody.Velocity.Y };
        Rigidbody.Velocity = JumpEnabled ? CheckJump(velocity) : velocity;
    }

    /// <summary>The velocity, with a hop added if something stands in its way.</summary>
    public Vector3 CheckJump(Vector3 newVelocity)
    {
        // A downward part is dropped, or the ray of a falling pet would slant into the ground.
        var way = (newVelocity with { Y = MathF.Max(newVelocity.Y, 0) }).Normalized;
        var start = Rigidbody.Position + _rayStartOffset;
        if (way == Vector3.Zero
            || !Physics.Raycast(new Ray(start, way), out var face, newVelocity.Length() * LookAheadSeconds, _jumpLayer))
            return newVelocity;

        // This ray starts just past the face and 10 above it, so 10 minus its distance is the
        // top's height over the point that was hit.
        var above = start + way * (face.Distance + 0.05f) + Vector3.UnitY * ProbeHeight;
        if (!Physics.Raycast(new Ray(above, -Vector3.UnitY), out var top, ProbeHeight, _jumpLayer))
            return newVelocity;

        OnJumped?.Invoke();
        // Solves h = v * t + g * t * t / 2 for t = 0.5, so the pet is at height h when it reaches
        // the face. With h = 1 and gravity -10 that is 2 + 2.5 = 4.5. The factors 2 and 0.25 come
        // from LookAheadSeconds and must change with it.
        return newVelocity with { Y = 2 * (ProbeHeight - top.Distance + _jumpHeightOffset) - 0.25f * Physics.Gravity.Y };
    }

    public void FollowTarget()
    {
        if (Target.IsAlive())
            Rigidbody.Position = Maths.Lerp(Rigidbody.Position, Target.Position, FollowSpeed);
    }

    public void CheckGrounded()
    {
        // Starts half a unit up and ends half a unit below the body's position, so a pet sunk
        // slightly into the road still counts as grounded.
        var probe = new Ray(Rigidbody.Position + Vector3.UnitY * GroundReach, -Vector3.UnitY);
        IsGrounded = Physics.Raycast(probe, out _, 2 * GroundReach, Layers.Mask(Layers.Road));

        var player = PlayerController.instance.MovementController.Position;
        if (GameManager.instance.ActiveStatus != GameStatus.InGame
            || Vector3.Distance(player, Transform.Position) < LostDistance)
            return;

        // Or it would arrive with all the speed of the fall that lost it.
        Rigidbody.Velocity = Rigidbody.Velocity with { Y = 0 };
        Transform.Position = player + CatchUpOffset;
    }

    protected override void OnPhysicsStep()
    {
        CheckGrounded();
        if (UseFollow)
            FollowTarget();
    }
}
