namespace Curlquest.Content;

/// <summary>The wig that hair pick-ups show: a bell of locks that flick out at their ends. It stands on its origin.</summary>
public static class WigModel
{
    private const float Height = 1.9f;

    public static Mesh Full { get; } = Wig(locks: 8, sides: 5, steps: 8).Build("Wig");
    public static Mesh Low { get; } = Wig(locks: 6, sides: 4, steps: 5).Build("Low wig");

    /// <summary>The darker underside, which shows between the locks.</summary>
    public static Mesh Lining { get; } = Graded(Shape.Lathe([new(0, 0.3f), new(0.5f, 0.34f), new(0.46f, 1.3f)], 9)).Build("Wig lining");

    public static Mesh Bow { get; } = new MeshBuilder(
            Shape.Lathe([new(0, 0), new(0.17f, 0.24f), new(0.16f, 0.35f), new(0, 0.41f)], 6).Turn(0, 0, -82).Scale(1, 1, 0.6f).Mirror(),
            Shape.Sphere(0.1f, 6))
        .Turn(25, 0, -18).Move(0.24f, Height - 0.1f, -0.42f).Paint(Palette.White).Build("Wig bow");

    public static Mesh Halo { get; } = Shape.Torus(1.15f, 0.07f, 18, 4).Paint(Palette.Yellow, Finish.Glowing).Build("Wig halo");

    private static MeshBuilder Wig(int locks, int sides, int steps)
    {
        Vector3[] way = [new(0, 1.75f, 0.22f), new(0, 1.3f, 0.52f), new(0, 0.65f, 0.5f), new(0, 0.18f, 0.68f), new(0, 0.34f, 1.05f)];
        var width = Sketch.Profile(0.45f, 1, 0.95f, 0.9f, 0);
        var hairLock = Shape.Tube(way, share => width(share) * 2.1f / locks, sides, steps, flatten: 0.7f, up: Vector3.UnitY);
        return Graded(new MeshBuilder(hairLock.Ring(locks), Shape.Dome(0.58f, 2 * sides + 2).Move(0, Height - 0.58f, 0)));
    }

    private static MeshBuilder Graded(MeshBuilder part) =>
        part.MapUv(vertex => vertex.Uv with { Y = Math.Clamp(1 - vertex.Position.Y / Height, 0, 1) });
}
