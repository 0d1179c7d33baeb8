using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Curlquest.Engine;

/// <summary>Carries one <see cref="Body"/>'s settings into the solver before a step, and its motion out afterwards.</summary>
internal sealed class SolverBody(Body body, RigidBody rigid)
{
    // Far beyond anything that is pushed, thrown or dropped in earnest.
    private const float LongestStep = 10;
    private const float TopSpeed = 500;

    private const BodyConstraints OnlyFalling = BodyConstraints.FreezePositionX | BodyConstraints.FreezePositionZ;

    private static readonly (BodyConstraints Lock, MotionAxes Axis)[] Axes =
    [
        (BodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (BodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (BodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (BodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (BodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    private BodyConstraints _constraints;
    private float _mass;
    private float _radius;

    // The pose that the transform had when it last agreed with the solver.
    private Vector3 _position = new(float.NaN);
    private Quaternion _rotation;

    // The solver's own pose before the step.
    private Vector3 _startPosition;
    private Quaternion _startRotation;

    public Body Body => body;

    public RigidBody Rigid => rigid;

    /// <summary>Its enabled colliders, as of this step.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>Its place among the enabled bodies, as of this step.</summary>
    public int Order { get; set; }

    /// <summary>How many ancestors it has.</summary>
    public int Depth { get; private set; }

    public void Push(float seconds)
    {
        var motion = body.IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;

        PushPose();
        var force = body.TakeForce();
        if (body.IsKinematic)
            return;

        PushConstraints();
        PushMassAndGrip();
        rigid.AffectedByGravity = body.UseGravity;
        rigid.Velocity = (body.Velocity + force / body.Mass * seconds) / (1 + body.Drag * seconds);
        rigid.AngularVelocity = body.AngularVelocity / (1 + body.AngularDrag * seconds);

        Depth = 0;
        for (var parent = body.Transform.Parent; parent is not null; parent = parent.Parent)
            Depth++;
    }

    public void Pull()
    {
        // A contact that pushes or rubs almost exactly along a locked axis asks for an endless impulse.
        var isSound = Vector3.Distance(rigid.Position, _startPosition) < LongestStep && rigid.Velocity.Length() < TopSpeed;
        if (!isSound)
            TakeStepBack();

        // A body that can only fall has no way out of a wall but upwards, and the solver would shoot it into the sky.
        if (_constraints.HasFlag(OnlyFalling) && body.Velocity.Y < 0.01f && rigid.Position.Y > _startPosition.Y)
            (rigid.Position, rigid.Velocity) = (_startPosition, JVector.Zero);

        body.Velocity = rigid.Velocity;
        body.AngularVelocity = rigid.AngularVelocity;

        // A body that the step left alone keeps its local pose, and so rides a simulated parent.
        Vector3 position = rigid.Position;
        Quaternion rotation = rigid.Orientation;
        var turned = Quaternion.Dot(rotation - _startRotation, rotation - _startRotation) > 1e-12f;
        if (position == _startPosition && !turned)
            return;

        var transform = body.Transform;
        transform.Position = position;
        if (turned)
            transform.Rotation = rotation;
        _position = transform.Position;
        _rotation = transform.Rotation;
    }

    private void TakeStepBack()
    {
        rigid.ClearContactCache();
        (rigid.Velocity, rigid.AngularVelocity) = (JVector.Zero, JVector.Zero);
        (rigid.Position, rigid.Orientation) = (_startPosition, _startRotation);
    }

    private void PushPose()
    {
        var transform = body.Transform;
        if (transform.Position != _position)
            rigid.Position = _position = transform.Position;
        if (transform.Rotation != _rotation)
            rigid.Orientation = Quaternion.Normalize(_rotation = transform.Rotation);

        _startPosition = rigid.Position;
        _startRotation = rigid.Orientation;
    }

    private void PushConstraints()
    {
        if (_constraints == body.Constraints)
            return;

        _constraints = body.Constraints;
        var allowed = MotionAxes.All;
        foreach (var (locked, axis) in Axes)
        {
            if ((_constraints & locked) != 0)
                allowed &= ~axis;
        }

        rigid.AllowedMotion = allowed;
    }

    // Every body turns like a ball about its origin: steadier for jointed limbs than their true, thin shapes.
    private void PushMassAndGrip()
    {
        var radius = 0.5f;
        var friction = 0f;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            radius = MathF.Max(radius, collider.Shape.Reach);
            friction = MathF.Max(friction, collider.Material?.Friction ?? 0);
        }

        rigid.Friction = friction;
        if (_mass == body.Mass && MathF.Abs(_radius - radius) < 0.01f)
            return;

        (_mass, _radius) = (body.Mass, radius);
        var inertia = 0.4f * _mass * radius * radius;
        rigid.SetMassInertia(JSymmetricMatrix.Identity * inertia, _mass);
    }
}
