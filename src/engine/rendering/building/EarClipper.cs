namespace Curlquest.Engine;

/// <summary>Fills an anticlockwise outline with triangles by cutting off one corner at a time.</summary>
internal static class EarClipper
{
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting any corner at least ends the loop.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(points, left, corner));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (int A, int B, int C) CornerAt(List<int> left, int corner) =>
        (left[(corner + left.Count - 1) % left.Count], left[corner], left[(corner + 1) % left.Count]);

    private static bool IsEar(Vector2[] points, List<int> left, int corner)
    {
        var (a, b, c) = CornerAt(left, corner);
        if (Side(points[a], points[b], points[c]) <= 0)
            return false;

        return !left.Any(other => other != a && other != b && other != c
            && Side(points[a], points[b], points[other]) >= 0
            && Side(points[b], points[c], points[other]) >= 0
            && Side(points[c], points[a], points[other]) >= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
