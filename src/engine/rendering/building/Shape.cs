namespace Curlquest.Engine;

/// <summary>The shapes that models are made of: white, glossy, and centred on the origin unless one says not.</summary>
public static partial class Shape
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>An upright rectangle that faces −z, where the camera usually is.</summary>
    public static MeshBuilder Quad(float width, float height)
    {
        var quad = new MeshBuilder();
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            quad.AddVertex(new Vertex(new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0), -Axes[2], uv));
        return quad.AddQuad(0, 1, 2, 3);
    }

    /// <summary>A rectangle that faces up, with the top of its texture towards +z.</summary>
    public static MeshBuilder Floor(float width, float length) => Quad(width, length).Turn(90, 0, 0);

    /// <summary>Sharp-edged: 12 triangles.</summary>
    public static MeshBuilder Box(float width, float height, float depth)
    {
        var side = Quad(1, 1).Move(0, 0, -0.5f);
        return new MeshBuilder(side.Copy().Ring(4), side.Copy().Turn(90, 0, 0), side.Copy().Turn(-90, 0, 0))
            .Scale(width, height, depth);
    }

    /// <summary>108 triangles at the default <paramref name="steps"/>, 300 at 2.</summary>
    public static MeshBuilder RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var lines = 2 * (steps + 1);
        var box = new MeshBuilder();
        for (var face = 0; face < 6; face++)
        {
            var outward = Axes[face % 3] * (face < 3 ? 1 : -1);
            var first = box.Vertices.Length;
            for (var i = 0; i < lines * lines; i++)
            {
                var (sideU, leanU) = RoundedLine(i % lines, steps);
                var (sideV, leanV) = RoundedLine(i / lines, steps);
                var (u, v) = (Axes[(face + 1) % 3], Axes[(face + 2) % 3]);
                var normal = Vector3.Normalize(outward + u * leanU + v * leanV);
                var position = (outward + u * sideU + v * sideV) * core + normal * radius;
                var uv = new Vector2(Vector3.Dot(position / half, u), Vector3.Dot(position / half, v));
                box.AddVertex(new Vertex(position, normal, uv / 2 + new Vector2(0.5f)));
            }
            box.AddGrid(first, lines, lines);
        }
        return box;
    }

    /// <summary>
    /// Any smooth sheet, from its point at (u, v) in 0..1. It faces the side from which u runs to the right while v
    /// runs down; <see cref="MeshBuilder.InsideOut"/> turns it over.
    /// </summary>
    public static MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Step = 0.002f;
        var sheet = new MeshBuilder();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);

                // Measured a little inside the edge, where even a pole has a slope.
                var (u, v) = (Math.Clamp(uv.X, 2 * Step, 1 - 2 * Step), Math.Clamp(uv.Y, 2 * Step, 1 - 2 * Step));
                var normal = Vector3.Cross(
                    point(u + Step, v) - point(u - Step, v), point(u, v + Step) - point(u, v - Step));
                sheet.AddVertex(new Vertex(point(uv.X, uv.Y), Directions.UnitOr(normal, Vector3.UnitY), uv));
            }
        }
        return sheet.AddGrid(0, columns + 1, rows + 1);
    }

    /// <summary>Which end of a face a grid line lies at, and how far its normal leans over the edge there.</summary>
    private static (float Side, float Lean) RoundedLine(int line, int steps)
    {
        var side = line <= steps ? -1 : 1;
        var fromFlat = line <= steps ? steps - line : line - steps - 1;
        return (side, side * MathF.Tan(MathF.PI / 4 * fromFlat / steps));
    }
}
