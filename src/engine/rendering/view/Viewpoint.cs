/*
 * Holds an eye's pose and projection, built by Perspective or Parallel for row vectors with +z
 * ahead. ViewProjection first brings a world point into the eye's space, then projects it. Both
 * projections put the near distance at −1 and the far one at 1, the range on which Frustum's depth
 * planes rely.
 */
namespace Curlquest.Engine;

/// <summary>An eye and its lens at one moment. The projection maps depth to −1..1.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection, float Far)
{
    /// <summary>
    /// Perspective copies depth into w through M34, while Parallel leaves it 0.
    /// </summary>
    public bool Orthographic => Projection.M34 == 0;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

    public Matrix4x4 ViewProjection => View * Projection;

    public static Viewpoint Perspective(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        // With near 1 and far 3, M33 is 2 and M43 is −3: depth 1 gives −1 / 1 and depth 3 gives 3
        // / 3.
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return new Viewpoint(position, rotation, projection, far);
    }

    public static Viewpoint Parallel(
        Vector3 position, Quaternion rotation, float halfHeight, float aspect, float near, float far)
    {
        var projection = Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));
        projection.M43 = -(far + near) / (far - near);
        return new Viewpoint(position, rotation, projection, far);
    }
}
