namespace Curlquest.Content;

/// <summary>The head's shape, about the centre of the skull. A face is projected onto it from the front.</summary>
public static class DollHead
{
    public const float Radius = 0.22f;

    /// <summary>The width and height that a face texture covers.</summary>
    public const float FaceSize = 0.46f;

    /// <summary>A point on a ball about the skull: 0° is the nose, 90° her right ear; 90° of height is the crown.</summary>
    public static Vector3 At(float angle, float height, float radius)
    {
        var (sin, cos) = float.SinCosPi(height / 180);
        return Figure.Oval(cos * radius, cos * radius, sin * radius, angle);
    }

    public static MeshBuilder Skull(int sides) =>
        WithFaceUv(Figure.Around(sides, sides * 3 / 4, (v, angle) => Point(angle, 90 - 180 * v)));

    /// <summary>The part of the face around the eyes, raised just clear of it.</summary>
    public static MeshBuilder EyePatch() =>
        WithFaceUv(Shape.Surface(16, 6, (u, v) => Point(50 - 100 * u, 11 - 34 * v) * 1.006f));

    public static MeshBuilder EarsAndNose() => new(
        Shape.Ellipsoid(0.02f, 0.038f, 0.028f, 8).Turn(0, -25, -10).Move(0.214f, -0.045f, 0).Mirror(),
        Shape.Ellipsoid(0.015f, 0.011f, 0.012f, 8).Move(Point(0, -21.5f)));

    private static Vector3 Point(float angle, float height)
    {
        var point = At(angle, height, Radius);

        // Full cheeks that run into a small chin, which stands a little forward of the neck.
        var below = Math.Max(-point.Y / Radius, 0);
        var cheeks = 1 + 0.06f * MathF.Sin(below * MathF.PI) - 0.08f * below * below * below;
        return new Vector3(point.X * cheeks * 0.98f, point.Y * (1 - 0.04f * below),
            point.Z * 0.95f + 0.04f * below * below);
    }

    private static MeshBuilder WithFaceUv(MeshBuilder head) => head.MapUv(vertex =>
    {
        var place = new Vector2(-vertex.Position.X, -vertex.Position.Y);

        // The back of the head takes the plain skin at the picture's edge.
        if (vertex.Position.Z < -0.02f)
            place = Vector2.Normalize(place + new Vector2(0, -1e-3f)) * Radius;
        return place / FaceSize + new Vector2(0.5f);
    });
}
