using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Curlquest.Engine;

/// <summary>
/// Pins this object's body to another at this object's origin. Its limits are measured from the pose that the two
/// have at the moment when this body stops being kinematic.
/// </summary>
public sealed class RagdollJoint : Component
{
    public required Body Connected;

    /// <summary>The local direction along the limb.</summary>
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>How far the limb may lean away from its axis, in degrees.</summary>
    public float SwingLimit = 45;

    /// <summary>How far the limb may turn about its axis either way, in degrees.</summary>
    public float TwistLimit = 20;

    [NotCopied] private Body? _body;
    [NotCopied] private Constraint[]? _constraints;

    internal void Sync(World world)
    {
        var wanted = _body is { IsKinematic: false, Rigid: not null } && Connected.Rigid is not null;
        if (!wanted)
            Release(world);
        else if (_constraints is null || !_constraints[0].IsValid)
            Pin(world, _body!);
    }

    internal void Release(World world)
    {
        if (_constraints is null)
            return;

        // Removing either body has taken its constraints along.
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                world.Remove(constraint);
        }

        _constraints = null;
    }

    protected override void OnEnable()
    {
        _body = Object.Get<Body>();
        GameLoop.System<PhysicsSystem>().Simulation.Add(this);
    }

    protected override void OnDisable() => GameLoop.System<PhysicsSystem>().Simulation.Remove(this);

    private void Pin(World world, Body body)
    {
        var axis = Vector3.Normalize(Vector3.Transform(Axis, Transform.Rotation));

        var socket = world.CreateConstraint<BallSocket>(Connected.Rigid!, body.Rigid!);
        socket.Initialize(Transform.Position);
        var swing = world.CreateConstraint<ConeLimit>(Connected.Rigid!, body.Rigid!);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        var twist = world.CreateConstraint<TwistAngle>(Connected.Rigid!, body.Rigid!);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        _constraints = [socket, swing, twist];
    }
}
