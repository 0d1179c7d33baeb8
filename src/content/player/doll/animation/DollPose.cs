using static Curlquest.Content.DollBone;

namespace Curlquest.Content;

/// <summary>
/// One frame of a doll's motion, posed as an animator would: turn the spine, then place hands and feet. A side is
/// −1 for her left and 1 for her right, and every x is measured outwards on that side.
/// </summary>
public sealed class DollPose
{
    public const int Left = -1;
    public const int Right = 1;

    private readonly Quaternion[] _rotations = new Quaternion[DollSkeleton.All.Length];

    /// <summary>How far the hips are from where they rest.</summary>
    public Vector3 Offset { get; private set; }

    public Quaternion this[DollBone bone]
    {
        get => _rotations[(int)bone];
        private set => _rotations[(int)bone] = value;
    }

    /// <summary>Starts from the rest pose and lets <paramref name="motion"/> pose it at a clip's progress.</summary>
    public DollPose Strike(Action<DollPose, float> motion, float progress)
    {
        Array.Fill(_rotations, Quaternion.Identity);
        Offset = Vector3.Zero;
        motion(this, progress);
        this[Grip] = Quaternion.Inverse(this[Spine] * this[Chest] * this[UpperArmR] * this[ForearmR] * this[HandR]);
        return this;
    }

    public void ApplyTo(DollSkeleton skeleton)
    {
        foreach (var bone in DollSkeleton.All)
            skeleton[bone].LocalRotation = this[bone];
        skeleton[Hips].LocalPosition = DollSkeleton.RestPosition(Hips) + Offset;
    }

    public DollPose Shift(float x, float y, float z = 0)
    {
        Offset += new Vector3(x, y, z);
        return this;
    }

    /// <summary>In degrees: a positive pitch bows, a positive roll leans to her left.</summary>
    public DollPose Turn(DollBone bone, float pitch, float yaw = 0, float roll = 0)
    {
        this[bone] = Maths.FromEuler(pitch, yaw, roll);
        return this;
    }

    /// <summary>Turns the finished pose on the spot.</summary>
    public DollPose Spin(float yaw)
    {
        this[Hips] = Maths.FromEuler(0, yaw, 0) * this[Hips];
        Offset = Vector3.Transform(Offset, Maths.FromEuler(0, yaw, 0));
        return this;
    }

    /// <summary>Swings a leg by angles in degrees.</summary>
    public DollPose Leg(int side, float forward, float knee, float outward = 0, float toe = 0) =>
        Turn(Of(side, ThighR), -forward, 0, side * outward).Turn(Of(side, ShinR), knee).Turn(Of(side, FootR), toe);

    /// <summary>Stands a foot on the ground, wherever the hips are. Pose the hips first.</summary>
    public DollPose Plant(int side, float x = 0.075f, float z = 0, float heel = 0, float toeOut = 8)
    {
        var hips = DollSkeleton.RestPosition(Hips);
        var ankle = new Vector3(side * x, DollSkeleton.RestPosition(FootR).Y + heel, z);
        var target = Vector3.Transform(ankle - hips - Offset, Quaternion.Inverse(this[Hips])) + hips;
        var (thigh, foot) = (Of(side, ThighR), Of(side, FootR));
        Solve(thigh, target, Vector3.UnitZ);
        this[foot] = Quaternion.Inverse(this[Hips] * this[thigh] * this[thigh + 1]) * Maths.FromEuler(heel * 550,
            side * toeOut, 0);
        return this;
    }

    /// <summary>Puts a wrist at a point that moves with the chest, and bends the hand outwards by an angle.</summary>
    public DollPose Reach(int side, Vector3 wrist, float hand = 0, Vector3? elbow = null)
    {
        var flip = new Vector3(side, 1, 1);
        Solve(Of(side, UpperArmR), wrist * flip, (elbow ?? new Vector3(0.5f, -0.6f, -0.7f)) * flip);
        return Turn(Of(side, HandR), 0, 0, side * hand);
    }

    public DollPose HandOnHip(int side) => Reach(side, new(0.155f, 0.9f, 0.02f), 25, new Vector3(1, 0, -0.35f));

    private static DollBone Of(int side, DollBone right) => side == Right ? right : DollSkeleton.Opposite(right);

    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }

    /// <summary>Bends a limb of two bones so that it ends at the target, its middle joint towards the pole.</summary>
    private void Solve(DollBone upper, Vector3 target, Vector3 pole)
    {
        var root = DollSkeleton.RestPosition(upper);
        var first = DollSkeleton.RestPosition(upper + 1) - root;
        var second = DollSkeleton.RestPosition(upper + 2) - root - first;
        var direction = Vector3.Normalize(target - root);
        var distance = Math.Min((target - root).Length(), (first.Length() + second.Length()) * 0.9995f);

        var along = (first.LengthSquared() - second.LengthSquared() + distance * distance) / (2 * distance);
        var aside = Vector3.Normalize(pole - direction * Vector3.Dot(pole, direction));
        var joint = direction * along + aside * MathF.Sqrt(Math.Max(first.LengthSquared() - along * along, 0));

        this[upper] = Swing(first, joint);
        this[upper + 1] = Swing(second, Vector3.Transform(direction * distance - joint, Quaternion.Inverse(this[upper])));
    }
}
