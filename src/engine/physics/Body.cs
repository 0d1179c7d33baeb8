using Jitter2.Dynamics;

namespace Curlquest.Engine;

/// <summary>
/// Makes an object, with the colliders on and below it, fall, collide and touch triggers. Moving its transform (or a
/// parent) moves the body, also while it is simulated.
/// </summary>
public sealed class Body : Component
{
    private bool _isKinematic;
    [NotCopied] private Vector3 _force;

    public float Mass { get; set; } = 1;

    /// <summary>How quickly it slows down by itself, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public BodyConstraints Constraints { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body moves only with its transform. Becoming one loses all speed.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value)
                Velocity = AngularVelocity = _force = Vector3.Zero;
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Its place in the solver while it is enabled.</summary>
    [field: NotCopied]
    internal SolverBody? Solver { get; set; }

    internal RigidBody? Rigid => Solver?.Rigid;

    /// <summary>Pushes it during the next physics step only.</summary>
    public void AddForce(Vector3 force) => _force += force;

    internal Vector3 TakeForce()
    {
        var force = _force;
        _force = Vector3.Zero;
        return force;
    }

    protected override void OnEnable() => GameLoop.System<PhysicsSystem>().Simulation.Add(this);

    protected override void OnDisable() => GameLoop.System<PhysicsSystem>().Simulation.Remove(this);
}
