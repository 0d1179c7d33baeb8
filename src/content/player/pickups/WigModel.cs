namespace Curlquest.Content;

/// <summary>The wig that hair pick-ups show: a bell of locks that flick out at their ends. It stands on its origin.</summary>
public static class WigModel
{
    private const float Height = 1.9f;

    public static Mesh Full { get; } = Wig(locks: 9, sides: 5, steps: 8).Build("Wig");
    public static Mesh Low { get; } = Wig(locks: 6, sides: 4, steps: 5).Build("Low wig");

    /// <summary>The darker underside, which shows between the locks.</summary>
    public static Mesh Lining { get; } = Graded(Shape.Lathe([new(0, 0.3f), new(0.56f, 0.34f), new(0.46f, 1.3f)], 9)).Build("Wig lining");

    public static Mesh Bow { get; } = new MeshBuilder(
            Shape.Cone(0.19f, 0.36f, 6).Move(0, -0.38f, 0).Turn(0, 0, 96).Scale(1, 1, 0.55f).Mirror(),
            Shape.Sphere(0.1f, 6))
        .Turn(25, 0, -18).Move(0.22f, Height - 0.12f, -0.34f).Paint(Palette.White).Build("Wig bow");

    public static Mesh Halo { get; } = Shape.Torus(1.15f, 0.07f, 18, 4).Paint(Palette.Yellow, Finish.Glowing).Build("Wig halo");

    private static MeshBuilder Wig(int locks, int sides, int steps)
    {
        Vector3[] way = [new(0, 1.78f, 0.06f), new(0, 1.5f, 0.42f), new(0, 0.9f, 0.5f), new(0, 0.3f, 0.6f), new(0, 0.2f, 0.98f)];
        var width = Sketch.Profile(0.35f, 0.85f, 1, 1.05f, 0);
        var hairLock = Shape.Tube(way, share => width(share) * 2.1f / locks, sides, steps, flatten: 0.7f, up: Vector3.UnitY);
        return Graded(new MeshBuilder(hairLock.Ring(locks), Shape.Dome(0.53f, 2 * sides + 2).Move(0, Height - 0.53f, 0)));
    }

    private static MeshBuilder Graded(MeshBuilder part) =>
        part.MapUv(vertex => vertex.Uv with { Y = Math.Clamp(1 - vertex.Position.Y / Height, 0, 1) });
}
