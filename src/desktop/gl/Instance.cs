namespace Curlquest.Desktop;

/// <summary>What sets one copy of a mesh apart from the others in its draw call.</summary>
internal readonly record struct Instance(Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Tint)
{
    public static Instance At(in Matrix4x4 toWorld, Color tint)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }

    /// <summary>Negative when it is mirrored, and 0 when it has shrunk to nothing.</summary>
    public float Volume => Vector3.Dot(Vector3.Cross(ToWorldX.AsVector3(), ToWorldY.AsVector3()), ToWorldZ.AsVector3());
}
