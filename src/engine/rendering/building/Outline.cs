/*
 * Makes closed outlines as plain point arrays, and prepares outlines for the shapes that fill or
 * extrude them. Anticlockwise has to run before Corners, because the edge normals point outwards
 * only in that order and need neighbouring points to be distinct.
 */
namespace Curlquest.Engine;

/// <summary>Closed outlines in x and y, for <see cref="Shape.Extrude"/> and <see cref="Shape.Flat"/>.</summary>
public static class Outline
{
    /// <summary>
    /// Edges that turn by more than about 46 degrees meet in a crease. A circle of 20 sides turns
    /// 18 degrees at each point, so it stays smooth.
    /// </summary>
    private const float CreaseCosine = 0.7f;

    /// <summary>
    /// A full arc ends where it began, so its last point is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 20) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>Angles are in degrees, anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, from + (to - from) * i / steps))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        // Listed anticlockwise from the upper right, so that quarter arc i starts at i * 90
        // degrees and the straight sides form between arcs.
        Vector2[] centres = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. centres.SelectMany((centre, i) => Arc(centre, radius, i * 90, i * 90 + 90, steps))];
    }

    /// <summary>One point is straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points))];

    /// <summary>Twice <paramref name="radius"/> wide.</summary>
    public static Vector2[] Heart(float radius)
    {
        // The right half, from the bottom tip up to near the notch. Its arc reaches x = 0.47 +
        // 0.53 = 1.
        Vector2[] half = [new(0, -0.9f), new(0.45f, -0.52f), .. Arc(new Vector2(0.47f, 0.36f), 0.53f, -35, 130, 7)];
        // The mirrored half runs back down, without the tip, which would otherwise come twice.
        Vector2[] whole = [.. half, new(0, 0.6f), .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })];
        return [.. whole.Select(point => point * radius)];
    }

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>
    /// The edge turned a quarter clockwise: going along +x gives (0, -1), which is outside an
    /// anticlockwise outline.
    /// </summary>
    internal static Vector2 EdgeNormal(Vector2 from, Vector2 to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The outline without repeated points, running anticlockwise.</summary>
    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Each point is compared with the next, the last with the first, so an outline that
        // repeats its start to close itself is accepted too.
        var points = outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 1e-6f)
            .ToArray();
        // Twice the signed area, negative when the points run clockwise.
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Each point with its normal; a sharp one comes twice, once for each of its edges.</summary>
    internal static List<Corner> Corners(Vector2[] points)
    {
        var corners = new List<Corner>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = EdgeNormal(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = EdgeNormal(points[i], points[(i + 1) % points.Length]);
            var agreement = Vector2.Dot(before, after);
            // Moving a point by this times d shifts both of its edges by d. At a square corner
            // with normals (0, -1) and (1, 0) it is (1, -1). The floor of 0.15 keeps it under
            // about 3.7 long at needle-sharp points, whose edges then move less than d.
            var mitre = (before + after) / Math.Max(1 + agreement, 0.15f);
            if (agreement < CreaseCosine)
                corners.AddRange(new Corner(points[i], before, mitre), new Corner(points[i], after, mitre));
            else
                corners.Add(new Corner(points[i], Vector2.Normalize(mitre), mitre));
        }
        return corners;
    }

    internal readonly record struct Corner(Vector2 Point, Vector2 Normal, Vector2 Mitre);
}
