namespace Curlquest.Engine;

/// <summary>The arithmetic that System.Numerics lacks. Angles are in degrees, and blends clamp their share to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>
    /// The point a share <paramref name="t"/> of the way from <paramref name="from"/> to <paramref name="to"/> on the
    /// smooth curve through all four.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (bend + t * twist));
    }

    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * ToDegrees;

    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * ToDegrees;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle in 0..360. Looking straight up or down, the roll is told as yaw.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        return level > 1e-4f
            ? new Vector3(FullTurn(pitch), FullTurn(MathF.Atan2(m.M31, m.M33)), FullTurn(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(FullTurn(pitch), FullTurn(MathF.Atan2(-m.M13, m.M11)), 0);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * ToRadians);

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as that allows.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        float cosine = Vector3.Dot(from, to);
        return cosine > -0.999999f
            ? Normalized(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
            : AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    /// <summary>A quaternion of no length, such as a default one, is no turn.</summary>
    public static Quaternion Normalized(Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    // Rounding errors just below zero must read as 0, not as 360.
    private static float FullTurn(float radians) =>
        radians * ToDegrees is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
