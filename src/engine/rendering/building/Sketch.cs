namespace Curlquest.Engine;

/// <summary>Smooth curves and profiles from a few hand-placed points.</summary>
public static class Sketch
{
    /// <summary>The point a share of the way along the curve that passes through all the points.</summary>
    public static Vector3 Through(IReadOnlyList<Vector3> points, float share)
    {
        var last = points.Count - 1;
        var place = Math.Clamp(share, 0, 1) * last;
        var index = Math.Min((int)place, last - 1);
        var (from, to) = (points[index], points[index + 1]);
        var before = index > 0 ? points[index - 1] : 2 * from - to;
        var after = index + 1 < last ? points[index + 2] : 2 * to - from;
        return Maths.CatmullRom(before, from, to, after, place - index);
    }

    /// <summary>An open line through the points, with <paramref name="steps"/> segments between each two.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int steps = 3)
    {
        var path = points.Select(point => new Vector3(point, 0)).ToArray();
        var count = (points.Count - 1) * steps;
        return [.. Enumerable.Range(0, count + 1).Select(i => Through(path, (float)i / count).AsVector2())];
    }

    /// <summary>A closed outline through the points.</summary>
    public static Vector2[] SmoothLoop(IReadOnlyList<Vector2> points, int steps = 3) =>
        Smooth([points[^1], .. points, points[0], points[1]], steps)[steps..(steps * (points.Count + 1))];

    /// <summary>A smooth function over 0..1 through evenly spaced values, such as the radii of a tube.</summary>
    public static Func<float, float> Profile(params float[] values)
    {
        var path = values.Select(value => new Vector3(value)).ToArray();
        return share => Through(path, share).X;
    }
}
