using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>Makes a mesh coarser by drawing together all the vertices in each cell of a grid.</summary>
internal static class MeshSimplifier
{
    /// <param name="mesh">What to simplify.</param>
    /// <param name="cells">How many cells lie along its longest side.</param>
    public static Mesh Simplify(Mesh mesh, int cells)
    {
        var cellOf = Cluster(mesh, cells, out var sums);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var merged = new Dictionary<(int Cell, int Look), int>();
        var parts = new SubMesh[mesh.SubMeshCount];
        for (var slot = 0; slot < parts.Length; slot++)
        {
            var (start, (first, count)) = (indices.Count, mesh.GetSubMesh(slot));
            for (var i = first; i < first + count; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                if (cellOf[a] != cellOf[b] && cellOf[b] != cellOf[c] && cellOf[c] != cellOf[a])
                    indices.AddRange(StandIn(a), StandIn(b), StandIn(c));
            }
            parts[slot] = new SubMesh(start, indices.Count - start);
        }
        return new Mesh([.. vertices], [.. indices], parts) { Name = mesh.Name };

        // The vertices of a cell share a place, so no crack opens, but keep their own colours and sharp edges.
        int StandIn(int index)
        {
            var (vertex, cell) = (mesh.Vertices[index], cellOf[index]);
            if (merged.TryAdd((cell, LookOf(vertex)), vertices.Count))
                vertices.Add(vertex with { Position = sums[cell].AsVector3() / sums[cell].W });
            return merged[(cell, LookOf(vertex))];
        }
    }

    /// <summary>Keeps one vertex of each cell, so that the triangles follow the mesh however it is posed.</summary>
    public static IEnumerable<int> RoughIndices(Mesh mesh, int cells)
    {
        var cellOf = Cluster(mesh, cells, out _);
        var kept = cellOf.Index().DistinctBy(vertex => vertex.Item).ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        return mesh.Indices.ToArray().Select(index => kept[cellOf[index]]).Chunk(3)
            .Where(corners => corners[0] != corners[1] && corners[1] != corners[2] && corners[2] != corners[0])
            .SelectMany(corners => corners);
    }

    /// <summary>Answers each vertex's cell, and for each cell the sum of its places with their count in w.</summary>
    private static int[] Cluster(Mesh mesh, int cells, out Dictionary<int, Vector4> sums)
    {
        var cellOf = new int[mesh.Vertices.Length];
        var scale = cells * 0.999f / Boxes.LongestSide(mesh.Bounds);
        sums = [];
        for (var i = 0; i < cellOf.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var grid = (position - mesh.Bounds.Min) * scale;
            cellOf[i] = ((int)grid.X * cells + (int)grid.Y) * cells + (int)grid.Z;
            CollectionsMarshal.GetValueRefOrAddDefault(sums, cellOf[i], out _) += new Vector4(position, 1);
        }
        return cellOf;
    }

    private static int LookOf(in Vertex vertex)
    {
        var (facing, color) = (Vector3.Round(vertex.Normal * 0.8f) + Vector3.One, vertex.Color);
        return (int)(facing.X * 9 + facing.Y * 3 + facing.Z) << 6 | color.R >> 6 << 4 | color.G >> 6 << 2 | color.B >> 6;
    }
}
