namespace Curlquest.Content;

/// <summary>The wig that hair pick-ups show: a swirl of locks that flick out at their ends. It stands on its origin.</summary>
public static class WigModel
{
    private const float Height = 1.9f;
    private const float SwirlDegrees = 26;

    // From the crown to a tip: the distance from the middle, and the height.
    private static readonly Vector3[] Profile =
    [
        new(0, Height, 0), new(0.42f, 1.76f, 0), new(0.63f, 1.35f, 0), new(0.63f, 0.8f, 0),
        new(0.7f, 0.32f, 0), new(0.98f, 0.1f, 0),
    ];

    public static Mesh Full { get; } = Wig(locks: 10, rows: 8).Build("Wig");
    public static Mesh Low { get; } = Wig(locks: 6, rows: 6).Build("Low wig");

    /// <summary>The darker underside, which shows between the tips.</summary>
    public static Mesh Lining { get; } =
        Graded(Shape.Lathe([new(0, 0.2f), new(0.5f, 0.22f), new(0.48f, 0.8f)], 10)).Build("Wig lining");

    public static Mesh Bow { get; } = Hairdo.Bow(0.4f, sides: 6).Paint(Palette.White)
        .Turn(30, 0, -18).Move(0.22f, Height - 0.1f, -0.42f).Build("Wig bow");

    public static Mesh Halo { get; } =
        Shape.Torus(1.15f, 0.07f, 18, 4).Paint(Palette.Yellow, Finish.Glowing).Build("Wig halo");

    // One fluted sheet: the grooves between locks are shorter than the ridges, which so end in points.
    private static MeshBuilder Wig(int locks, int rows) => Graded(Shape.Surface(4 * locks, rows, (u, v) =>
    {
        var groove = (1 - float.CosPi(2 * u * locks)) / 2;
        var point = Sketch.Through(Profile, v * (1 - 0.26f * groove * v * v));
        var radius = point.X * (1 - 0.17f * groove * groove);
        var (sin, cos) = float.SinCosPi(2 * u + SwirlDegrees / 180 * v * v);
        return new Vector3(-radius * sin, point.Y, radius * cos);
    }));

    private static MeshBuilder Graded(MeshBuilder part) =>
        part.MapUv(vertex => vertex.Uv with { Y = Math.Clamp(1 - vertex.Position.Y / Height, 0, 1) });
}
