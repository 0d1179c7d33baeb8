using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>
/// A mesh in the making. Start from a <see cref="Shape"/>, place and paint it, and join parts into a model:
/// <code>
/// new MeshBuilder(
///     Shape.Sphere(1).Paint(pink),
///     Shape.Cone(0.3f, 0.6f).Turn(0, 0, -25).Move(0.5f, 0.8f, 0).Paint(white).Mirror()).Build("Cat");
/// </code>
/// Every step changes the builder and returns it; use <see cref="Copy"/> to keep the original.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<BoneWeights> _weights = [];
    private readonly List<Triangle> _triangles = [];
    private bool _skinned;

    public MeshBuilder(params IEnumerable<MeshBuilder> parts) => Add(parts);

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public Bounds Bounds => Boxes.Around(Vertices);

    /// <summary>Takes a finished mesh apart again, to merge it into another.</summary>
    public static MeshBuilder From(Mesh mesh)
    {
        var builder = new MeshBuilder { _skinned = mesh.Weights.Length > 0 };
        builder._vertices.AddRange(mesh.Vertices);
        builder._weights.AddRange(
            builder._skinned ? mesh.Weights : Enumerable.Repeat(BoneWeights.Of(0), mesh.Vertices.Length));
        for (var slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            var (first, count) = mesh.GetSubMesh(slot);
            for (var i = first; i < first + count; i += 3)
                builder._triangles.Add(new Triangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2], slot));
        }
        return builder;
    }

    public MeshBuilder Copy() => new(this);

    public MeshBuilder Add(params IEnumerable<MeshBuilder> parts)
    {
        foreach (var part in parts)
        {
            var offset = _vertices.Count;
            _vertices.AddRange(part._vertices);
            _weights.AddRange(part._weights);
            _skinned |= part._skinned;
            foreach (var (a, b, c, slot) in part._triangles)
                _triangles.Add(new Triangle(a + offset, b + offset, c + offset, slot));
        }
        return this;
    }

    public int AddVertex(Vertex vertex)
    {
        _vertices.Add(vertex);
        _weights.Add(BoneWeights.Of(0));
        return _vertices.Count - 1;
    }

    /// <summary>Corners go in either order: the triangle faces the way that their normals point.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        var facing = FaceNormal(a, b, c);
        if (facing.LengthSquared() < 1e-20f)
            return this;

        var outward = _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal;
        _triangles.Add(Vector3.Dot(facing, outward) >= 0 ? new Triangle(a, b, c, 0) : new Triangle(a, c, b, 0));
        return this;
    }

    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Covers a grid of vertices, added row by row from <paramref name="first"/> on, with quads.</summary>
    public MeshBuilder AddGrid(int first, int columns, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddQuad(corner, corner + 1, corner + columns + 1, corner + columns);
            }
        }
        return this;
    }

    /// <summary>Has the renderer's material number <paramref name="slot"/> draw all that is here so far.</summary>
    public MeshBuilder Slot(int slot)
    {
        foreach (ref var triangle in CollectionsMarshal.AsSpan(_triangles))
            triangle = triangle with { Slot = slot };
        return this;
    }

    public MeshBuilder Bone(int bone) => Weigh(_ => BoneWeights.Of(bone));

    public MeshBuilder Weigh(Func<Vertex, BoneWeights> weights)
    {
        _skinned = true;
        for (var i = 0; i < _vertices.Count; i++)
            _weights[i] = weights(_vertices[i]);
        return this;
    }

    /// <param name="name">Shown in logs.</param>
    /// <param name="blendShapes">The same model in other poses, made of the same vertices in the same order.</param>
    public Mesh Build(string name = "", params MeshBuilder[] blendShapes)
    {
        var subMeshes = new SubMesh[_triangles.Count == 0 ? 1 : _triangles.Max(triangle => triangle.Slot) + 1];
        var indices = new List<int>(_triangles.Count * 3);
        for (var slot = 0; slot < subMeshes.Length; slot++)
        {
            var first = indices.Count;
            foreach (var triangle in _triangles)
            {
                if (triangle.Slot == slot)
                    indices.AddRange(triangle.A, triangle.B, triangle.C);
            }
            subMeshes[slot] = new SubMesh(first, indices.Count - first);
        }

        return new Mesh([.. _vertices], [.. indices], subMeshes)
        {
            Name = name,
            Weights = _skinned ? [.. _weights] : [],
            BlendShapes = [.. blendShapes.Select((pose, index) => ShapeTowards(pose, $"{name} {index}"))],
        };
    }

    private BlendShape ShapeTowards(MeshBuilder pose, string name)
    {
        if (pose._vertices.Count != _vertices.Count)
            throw new ArgumentException($"Blend shape {name} does not have the vertices of its mesh.");

        return new BlendShape(
            name,
            [.. _vertices.Zip(pose._vertices, (rest, posed) => posed.Position - rest.Position)],
            [.. _vertices.Zip(pose._vertices, (rest, posed) => posed.Normal - rest.Normal)]);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);

    private readonly record struct Triangle(int A, int B, int C, int Slot);
}
