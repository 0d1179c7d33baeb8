namespace Curlquest.Engine;

/// <summary>The bounding-box arithmetic that culling needs.</summary>
public static class Boxes
{
    public static float LongestSide(Bounds box) => Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z));

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;

        var min = vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.MinNative(min, vertex.Position);
            max = Vector3.MaxNative(max, vertex.Position);
        }
        return Bounds.Between(min, max);
    }

    /// <summary>The box around the vertices that these indices name.</summary>
    public static Bounds Around(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return default;

        var min = vertices[indices[0]].Position;
        var max = min;
        foreach (var index in indices)
        {
            min = Vector3.MinNative(min, vertices[index].Position);
            max = Vector3.MaxNative(max, vertices[index].Position);
        }
        return Bounds.Between(min, max);
    }

    /// <summary>The upright box that holds <paramref name="box"/> after it has been moved, turned and scaled.</summary>
    public static Bounds Transformed(Bounds box, in Matrix4x4 matrix)
    {
        var size = box.Size;
        var turned = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return new Bounds(Vector3.Transform(box.Center, matrix), turned.AsVector3());
    }
}
