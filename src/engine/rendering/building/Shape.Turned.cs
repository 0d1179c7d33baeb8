namespace Curlquest.Engine;

// Shapes that are round about the y axis.
public static partial class Shape
{
    private const float CreaseCosine = 0.55f;

    /// <summary>About <paramref name="sides"/> squared triangles.</summary>
    public static MeshBuilder Sphere(float radius, int sides = 16) =>
        Lathe([.. Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides / 2, 4))], sides);

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public static MeshBuilder Ellipsoid(float x, float y, float z, int sides = 16) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>The upper half of a sphere, open below, standing on the origin.</summary>
    public static MeshBuilder Dome(float radius, int sides = 16) =>
        Lathe([.. Arc(Vector2.Zero, radius, 0, 90, Math.Max(sides / 4, 2))], sides);

    /// <summary>Upright; <paramref name="height"/> includes both round ends.</summary>
    public static MeshBuilder Capsule(float radius, float height, int sides = 12)
    {
        var end = new Vector2(0, Math.Max(height / 2 - radius, 1e-4f));
        var steps = Math.Max(sides / 4, 2);
        return Lathe([.. Arc(-end, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)], sides);
    }

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public static MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides).Aim(to - from).Move((from + to) / 2);

    public static MeshBuilder Cylinder(float radius, float height, int sides = 16, float bevel = 0)
    {
        var top = height / 2;
        if (bevel <= 0)
            return Lathe([new(0, -top), new(radius, -top), new(radius, top), new(0, top)], sides);

        bevel = Math.Min(bevel, Math.Min(top, radius) * 0.99f);
        var lower = Arc(new Vector2(radius - bevel, bevel - top), bevel, -90, 0, 2);
        var upper = Arc(new Vector2(radius - bevel, top - bevel), bevel, 0, 90, 2);
        return Lathe([new(0, -top), .. lower, .. upper, new(0, top)], sides);
    }

    /// <summary>Stands on the origin and points up.</summary>
    public static MeshBuilder Cone(float radius, float height, int sides = 14, float topRadius = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>A flat circle that faces up.</summary>
    public static MeshBuilder Disc(float radius, int sides = 20) => Lathe([new(radius, 0), new(0, 0)], sides);

    /// <summary>Lies flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public static MeshBuilder Torus(float radius, float thickness, int sides = 20, int tubeSides = 8) =>
        Surface(sides, tubeSides, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return Around(new Vector2(radius + thickness * cos, -thickness * sin), u);
        });

    /// <summary>A cut jewel, point down, twice <paramref name="radius"/> wide and about as tall.</summary>
    public static MeshBuilder Gem(float radius, int sides = 8) =>
        Lathe([new(0, -1), new(1, 0.25f), new(0.6f, 0.75f), new(0, 0.75f)], sides).Scale(radius).Faceted();

    /// <summary>
    /// Spins a profile of (radius, y) points, listed from the bottom up, about the y axis. Sharp corners stay sharp;
    /// <see cref="Sketch.Smooth"/> rounds a profile. The texture's v is 0 at the last point.
    /// </summary>
    public static MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16)
    {
        var points = profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-6f).ToArray();
        var turned = new MeshBuilder();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var sharesRing = i > 0 && ProfileNormal(points, i, i - 1) == ProfileNormal(points, i, i);
            if (!sharesRing)
                AddRing(i, i);
            AddRing(i + 1, i);
            turned.AddGrid(turned.Vertices.Length - 2 * (sides + 1), sides + 1, 2);
        }
        return turned;

        void AddRing(int point, int segment)
        {
            var normal = ProfileNormal(points, point, segment);
            for (var side = 0; side <= sides; side++)
            {
                var uv = new Vector2((float)side / sides, 1 - (float)point / (points.Length - 1));
                turned.AddVertex(new Vertex(Around(points[point], uv.X), Around(normal, uv.X), uv));
            }
        }
    }

    /// <summary>The normal at one end of a segment, blended with the neighbour's unless they meet in a crease.</summary>
    private static Vector2 ProfileNormal(Vector2[] points, int point, int segment)
    {
        var own = Outline.EdgeNormal(points[segment], points[segment + 1]);
        if (point == 0 || point == points.Length - 1)
        {
            var isRoundPole = MathF.Abs(points[point].X) < 1e-5f && MathF.Abs(own.Y) > 0.88f;
            return isRoundPole ? new Vector2(0, MathF.Sign(own.Y)) : own;
        }

        var (before, at, after) = (points[point - 1], points[point], points[point + 1]);
        var (first, second) = (Outline.EdgeNormal(before, at), Outline.EdgeNormal(at, after));
        if (Vector2.Dot(first, second) < CreaseCosine)
            return own;

        // The longer segment counts for more, which keeps a flat face flat next to its bevel.
        return Vector2.Normalize(first * Vector2.Distance(before, at) + second * Vector2.Distance(at, after));
    }

    /// <summary>The seam is at +z, so the middle of the texture faces the camera.</summary>
    private static Vector3 Around(Vector2 point, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector3(-point.X * sin, point.Y, point.X * cos);
    }

    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Outline.Arc(centre, radius, from, to, steps);
}
