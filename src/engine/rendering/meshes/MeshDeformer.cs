namespace Curlquest.Engine;

/// <summary>
/// Blend shapes and skinning. They run on the processor, once a frame: the shadow pass reuses the result, the bounds
/// are exact, and a software renderer would do the same sums more slowly.
/// </summary>
internal static class MeshDeformer
{
    public static void AddShape(Span<Vertex> vertices, BlendShape shape, float share)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position += shape.PositionOffsets[i] * share;
            vertices[i].Normal += shape.NormalOffsets[i] * share;
        }
    }

    public static void Skin(Span<Vertex> vertices, ReadOnlySpan<BoneWeights> weights, ReadOnlySpan<Matrix4x4> bones)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var weight = ref weights[i];
            var blend = bones[weight.Bone0] * weight.Weight0;
            if (weight.Weight1 > 0)
                blend += bones[weight.Bone1] * weight.Weight1;
            if (weight.Weight2 > 0)
                blend += bones[weight.Bone2] * weight.Weight2;
            if (weight.Weight3 > 0)
                blend += bones[weight.Bone3] * weight.Weight3;

            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, blend);
            vertex.Normal = TurnNormal(vertex.Normal, blend);
        }
    }

    /// <summary>Uses cofactors, so that the light stays right on hair that is stretched along one axis.</summary>
    public static Vector3 TurnNormal(Vector3 normal, in Matrix4x4 matrix)
    {
        var x = matrix.X.AsVector3();
        var y = matrix.Y.AsVector3();
        var z = matrix.Z.AsVector3();
        var turned = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        var length = turned.Length();
        return length > 1e-18f ? turned / length : normal;
    }
}
