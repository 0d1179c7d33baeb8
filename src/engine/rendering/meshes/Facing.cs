namespace Curlquest.Engine;

/// <summary>Picks out the triangles that a point sees the fronts of.</summary>
public static class Facing
{
    // Triangles seen almost edge on are kept, for the card to decide on.
    private const float EdgeOn = 1e-3f;

    /// <summary>
    /// Copies the triangles of <paramref name="part"/> that face <paramref name="eye"/>, given in the mesh's own space,
    /// into <paramref name="into"/>, which holds at least the part's indices. Answers how many indices it copied.
    /// </summary>
    public static int Toward(Mesh mesh, SubMesh part, Vector3 eye, Span<int> into)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices.Slice(part.FirstIndex, part.IndexCount);
        var count = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var corner = vertices[a].Position;
            var face = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            var toEye = eye - corner;
            if (Vector3.Dot(face, toEye) < -EdgeOn * face.Length() * toEye.Length())
                continue;
            into[count] = a;
            into[count + 1] = b;
            into[count + 2] = c;
            count += 3;
        }
        return count;
    }
}
