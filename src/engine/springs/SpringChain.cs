namespace Curlquest.Engine;

/// <summary>
/// One chain, as joints that each follow the one before at an exact distance. It therefore never stretches by
/// itself, however long, fast or heavy it is, and how far it reaches depends on its bones' scales alone.
/// </summary>
internal sealed class SpringChain
{
    // A joint feels this much of the pull of the one behind it. Without it, waves grow into a whip towards the tip.
    private const float Tension = 0.9f;

    // The share of the difference from the joint before that a joint's velocity loses each frame.
    private const float Viscosity = 0.25f;

    // An anchor that jumps further in one frame has been put somewhere else, and takes its chain along.
    private const float LongestMove = 0.75f;

    // While the anchor is slower than this, joints on the ground grip it. Otherwise they would creep apart into a star.
    private const float StandingSpeed = 0.5f;
    private const float FlutterRate = 11;
    private const float FlutterLagPerJoint = 0.55f;

    private readonly Transform _root;
    private readonly Transform[] _bones;
    private readonly float[] _lengths;

    // Joint 0 is the anchor, and joint i + 1 the far end of bone i.
    private readonly Vector3[] _joints;
    private readonly Vector3[] _velocities;
    private readonly bool[] _onGround;
    private float _flutterPhase;
    private float _unit;
    private float _weight;
    private int _shown;
    private bool _placed;

    public SpringChain(Transform root, float flutterPhase)
    {
        var bones = new List<Transform>();
        for (var bone = root; bone.Children.Count > 0; bone = bone.Children[0])
            bones.Add(bone.Children[0]);

        _root = root;
        _bones = [.. bones];
        _lengths = new float[bones.Count];
        _joints = new Vector3[bones.Count];
        _velocities = new Vector3[bones.Count];
        _onGround = new bool[bones.Count];
        _flutterPhase = flutterPhase;
    }

    public Vector3 Anchor { get; private set; }

    public float Length { get; private set; }

    /// <summary>Has the next step start at rest, from the pose that the bones have then.</summary>
    public void Forget() => _placed = false;

    /// <summary>Reads the bones' scales. A change of length moves the joints but gives them no speed.</summary>
    public void Measure()
    {
        Anchor = _bones[0].Position;
        _unit = _root.WorldScale.X;
        if (!_placed || Vector3.Distance(Anchor, _joints[0]) > LongestMove * _unit)
            TakePose();

        var scale = _unit;
        var direction = _root.Right;
        var oldJoint = _joints[0];
        var count = 0;
        for (Length = 0; count < _bones.Length - 1 && _bones[count].Object.Active; count++)
        {
            scale *= _bones[count].LocalScale.X;
            _lengths[count] = scale * _bones[count + 1].LocalPosition.X;
            Length += _lengths[count];
            if (count < _shown)
                direction = DirectionOr(_joints[count + 1] - oldJoint, direction);
            else
                _velocities[count + 1] = _velocities[count];

            oldJoint = _joints[count + 1];
            _joints[count + 1] = _joints[count] + direction * _lengths[count];
        }

        _shown = count;

        // A long pendulum is slow. Made heavier as it is stretched, it settles as soon as a short one.
        var stretch = MathF.Max(_bones[0].LocalScale.X, 1);
        _weight = stretch * stretch * _unit;
    }

    public void Step(SpringSettings settings, Vector3 push, List<Collider> obstacles, float longestPushOut, float seconds)
    {
        _velocities[0] = (Anchor - _joints[0]) / seconds;
        _joints[0] = Anchor;
        _flutterPhase = (_flutterPhase + FlutterRate * seconds) % MathF.Tau;

        var rest = _root.Right;
        var shake = Vector3.Cross(_velocities[0], Vector3.UnitY) * settings.Flutter;
        var speedKept = MathF.Exp(-settings.Drag * seconds);
        var stiffness = settings.Stiffness;
        var standing = _velocities[0].Length() < StandingSpeed * _unit;
        for (var i = 1; i <= _shown; i++, stiffness *= settings.StiffnessKept)
        {
            var velocity = settings.Gravity * _weight * seconds;
            if (!standing || !_onGround[i])
            {
                var gust = push + shake * MathF.Sin(_flutterPhase - i * FlutterLagPerJoint);
                velocity += _velocities[i] * speedKept + gust * seconds;
            }

            var free = _joints[i] + velocity * seconds;
            free = Vector3.Lerp(free, _joints[i - 1] + rest * _lengths[i - 1], stiffness);

            var tethered = Tether(i, free, rest);
            var joint = Tether(i, PushOut(tethered, settings.Radius * _unit, obstacles, longestPushOut), rest);
            var outward = DirectionOr(joint - tethered, Vector3.Zero);
            _onGround[i] = outward.Y > 0.9f;
            _velocities[i] = Stopped((tethered - _joints[i]) / seconds, outward);
            _joints[i] = joint;
            if (i > 1)
                _velocities[i - 1] += (free - tethered) * (Tension / seconds);
        }

        Smooth();
        PoseBones();
    }

    private static Vector3 DirectionOr(Vector3 offset, Vector3 fallback) =>
        offset.LengthSquared() > 1e-8f ? Vector3.Normalize(offset) : fallback;

    private static Vector3 PushOut(Vector3 joint, float radius, List<Collider> obstacles, float longest)
    {
        var outside = joint;
        var ball = Extent.Around(joint, new Vector3(radius));
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Extent.Meets(ball))
                obstacle.Shape.PushOut(ref outside, radius);
        }

        return Maths.MoveTowards(joint, outside, longest);
    }

    // Being pushed out of something gives no speed, or hair would bounce off the road.
    private static Vector3 Stopped(Vector3 velocity, Vector3 outward) =>
        velocity - outward * MathF.Min(Vector3.Dot(velocity, outward), 0);

    /// <summary>The shortest turn from local x to a unit direction.</summary>
    private static Quaternion Aim(Vector3 direction) => direction.X < -0.9999f
        ? new Quaternion(0, 1, 0, 0)
        : Quaternion.Normalize(new Quaternion(0, -direction.Z, direction.Y, 1 + direction.X));

    private Vector3 Tether(int joint, Vector3 wanted, Vector3 fallback) =>
        _joints[joint - 1] + DirectionOr(wanted - _joints[joint - 1], fallback) * _lengths[joint - 1];

    // Only across the chain: along it, velocity holds the tension.
    private void Smooth()
    {
        for (var i = _shown; i >= 1; i--)
        {
            var along = DirectionOr(_joints[i] - _joints[i - 1], Vector3.Zero);
            var difference = _velocities[i - 1] - _velocities[i];
            if (i < _shown)
                difference += _velocities[i + 1] - _velocities[i];
            _velocities[i] += (difference - along * Vector3.Dot(difference, along)) * Viscosity;
        }
    }

    private void TakePose()
    {
        for (var i = 0; i < _bones.Length; i++)
            _joints[i] = _bones[i].Position;
        Array.Clear(_velocities);
        _shown = _bones.Length - 1;
        _placed = true;
    }

    private void PoseBones()
    {
        var rotation = _root.Rotation;
        for (var i = 0; i < _shown; i++)
        {
            var offset = Vector3.Transform(_joints[i + 1] - _joints[i], Quaternion.Conjugate(rotation));
            var turn = Aim(DirectionOr(offset, Vector3.UnitX));
            _bones[i].LocalRotation = turn;
            rotation *= turn;
        }
    }
}
