namespace Curlquest.Engine;

/// <summary>Where a model is looked at from. The distance is chosen so that it fills the picture.</summary>
/// <param name="Yaw">Degrees: 0 looks along +z, as the follow camera does; 180 looks a runner in the face.</param>
/// <param name="Pitch">Degrees looking down.</param>
/// <param name="Zoom">Above 1 moves in closer.</param>
/// <param name="Focus">The part of the world to show, when it is not the whole model.</param>
public sealed record Framing(float Yaw = 160, float Pitch = 10, float Zoom = 1, Bounds? Focus = null)
{
    private const float FieldOfView = 24;
    private const float Margin = 1.06f;

    public Viewpoint Of(Bounds model, float aspect)
    {
        var box = Focus ?? model;
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0);
        var seen = Boxes.Transformed(box, Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))).Size / 2;
        var halfHeight = Math.Max(Math.Max(seen.Y, seen.X / aspect), 1e-3f) * Margin / Zoom;
        var distance = halfHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + seen.Z / 2;
        var position = box.Center - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        return Viewpoint.Perspective(position, rotation, FieldOfView, aspect, distance / 20, distance * 20);
    }
}
