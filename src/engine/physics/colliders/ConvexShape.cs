using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Curlquest.Engine;

/// <summary>
/// Every collider's geometry in one form: a box with a rounded skin. A ball is all skin and a capsule has one long
/// side. With <paramref name="Hull"/> it is those points, scaled by <paramref name="Half"/>, instead of the box.
/// Its support points are relative to its centre, which keeps the tests precise far down the track.
/// </summary>
internal readonly record struct ConvexShape(
    Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius, Vector3[]? Hull = null) : ISupportMappable
{
    /// <summary>Nothing is thinner than this, so that a collider scaled to nothing is still there to be touched.</summary>
    public const float LeastSize = 0.001f;

    /// <summary>Roughly how far it reaches from its centre.</summary>
    public float Reach => Hull is null ? Half.Length() + Radius : (Extent.Max - Extent.Min).Length() / 2;

    public Extent Extent
    {
        get
        {
            if (Hull is not null)
                return HullExtent(Hull);

            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var half = Vector4.Abs(axes.X) * Half.X + Vector4.Abs(axes.Y) * Half.Y + Vector4.Abs(axes.Z) * Half.Z;
            return Extent.Around(Center, half.AsVector3() + new Vector3(Radius));
        }
    }

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Resembles(in ConvexShape other) =>
        Vector3.DistanceSquared(Center, other.Center) < 1e-6f
        && Vector3.DistanceSquared(Half, other.Half) < 1e-8f
        && MathF.Abs(Radius - other.Radius) < 1e-4f
        && (Rotation - other.Rotation).LengthSquared() < 1e-9f
        && Hull == other.Hull;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var point = Hull is null ? Vector3.CopySign(Half, local) : Furthest(Hull, local * Half) * Half;
        if (Radius > 0 && local != Vector3.Zero)
            point += Vector3.Normalize(local) * Radius;
        result = Vector3.Transform(point, Rotation);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Moves a ball the shortest way out of the shape, and tells whether it had to.</summary>
    public bool PushOut(ref Vector3 point, float radius)
    {
        if (Hull is not null)
            return PushOutOfHull(ref point, radius);

        var local = ToLocal(point);
        var core = Vector3.Clamp(local, -Half, Half);
        var gap = Vector3.Distance(local, core);
        var skin = Radius + radius;
        if (gap > skin)
            return false;

        point = ToWorld(gap > 1e-6f ? Vector3.Lerp(core, local, skin / gap) : ThroughNearestFace(local, skin));
        return true;
    }

    private static Vector3 Furthest(Vector3[] points, Vector3 direction)
    {
        var best = Vector3.Zero;
        var bestDistance = float.NegativeInfinity;
        foreach (var point in points)
        {
            var distance = Vector3.Dot(point, direction);
            if (distance > bestDistance)
                (best, bestDistance) = (point, distance);
        }

        return best;
    }

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    private Vector3 ThroughNearestFace(Vector3 local, float skin)
    {
        var depth = Half - Vector3.Abs(local);
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        local[axis] = MathF.CopySign(Half[axis] + skin, local[axis]);
        return local;
    }

    private bool PushOutOfHull(ref Vector3 point, float radius)
    {
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, LeastSize));
        if (!NarrowPhase.MprEpa(this, ball, JQuaternion.Identity, point - Center,
                out _, out _, out var normal, out var depth) || depth <= 0)
        {
            return false;
        }

        point += (Vector3)normal * depth;
        return true;
    }

    private Extent HullExtent(Vector3[] points)
    {
        Vector3 min = Center, max = Center;
        foreach (var point in points)
        {
            var world = ToWorld(point * Half);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        return new Extent(min, max);
    }
}
