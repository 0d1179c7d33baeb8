using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Curlquest.Engine;

/// <summary>The world's settings, and questions about what stands where. Casts hit triggers and see a move at once.</summary>
public static class Physics
{
    private static PhysicsSystem World => GameLoop.System<PhysicsSystem>();

    public static Vector3 Gravity
    {
        get => World.Simulation.Gravity;
        set => World.Simulation.Gravity = value;
    }

    public static void SetLayersCollide(int a, int b, bool collide) => World.Table.Set(a, b, collide);

    /// <summary>Finds the nearest collider along the ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(Ray ray, out CastHit hit, float distance, int mask = Layers.DefaultCastMask)
    {
        hit = default;
        var direction = ray.Direction.Normalized;
        var reach = Extent.Around(ray.Origin, Vector3.Zero).Swept(direction * distance);
        foreach (var collider in World.Near(reach, mask))
        {
            ref readonly var shape = ref collider.Shape;
            if (NarrowPhase.RayCast(shape, ray.Origin - shape.Center, direction, out var travelled, out var normal)
                && travelled > 0 && travelled <= distance)
            {
                distance = travelled;
                hit = new CastHit(collider, ray.Origin + direction * travelled, normal, travelled);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with what a moving ball meets, in no order, and tells how many.</summary>
    public static int SphereCast(
        Ray ray, float radius, Span<CastHit> hits, float distance, int mask = Layers.DefaultCastMask) =>
        Sweep(new ConvexShape(ray.Origin, Quaternion.Identity, Vector3.Zero, radius), ray, hits, distance, mask);

    /// <summary>Fills <paramref name="hits"/> with what a moving box meets, in no order, and tells how many.</summary>
    public static int BoxCast(
        Ray ray, Vector3 size, Quaternion rotation, Span<CastHit> hits, float distance,
        int mask = Layers.DefaultCastMask) =>
        Sweep(new ConvexShape(ray.Origin, rotation, size / 2, 0), ray, hits, distance, mask);

    /// <summary>Replaces the list's contents with the colliders whose bounds meet the given ones.</summary>
    public static void Overlap(Bounds bounds, List<Collider> found, int mask = Layers.DefaultCastMask)
    {
        found.Clear();
        found.AddRange(World.Near(new Extent(bounds.Min, bounds.Max), mask));
    }

    private static int Sweep(in ConvexShape probe, Ray ray, Span<CastHit> hits, float distance, int mask)
    {
        var direction = ray.Direction.Normalized;
        var count = 0;
        foreach (var collider in World.Near(probe.Extent.Swept(direction * distance), mask))
        {
            if (count == hits.Length)
                break;

            ref readonly var shape = ref collider.Shape;
            if (NarrowPhase.Sweep(shape, probe, JQuaternion.Identity, probe.Center - shape.Center, direction,
                    out var point, out _, out var normal, out var travelled) && travelled <= distance)
            {
                hits[count++] = new CastHit(collider, shape.Center + (Vector3)point, normal, travelled);
            }
        }

        return count;
    }
}
