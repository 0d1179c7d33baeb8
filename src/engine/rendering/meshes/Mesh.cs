namespace Curlquest.Engine;

/// <summary>
/// Triangles to draw. Make one with a <see cref="MeshBuilder"/>, or refill one every frame with <see cref="Resize"/>
/// and <see cref="MarkChanged"/>. A triangle a, b, c faces along (b − a) × (c − a).
/// </summary>
public sealed class Mesh : Asset
{
    private const int FewTriangles = 80;

    private static readonly int[] DetailLevels = [5, 8, 13, 22];

    private readonly SubMesh[]? _subMeshes;
    private Mesh?[]? _coarser;
    private Bounds[]? _slotBounds;
    private Vertex[] _vertices;
    private int[] _indices;
    private int _vertexCount;
    private int _indexCount;

    public Mesh() : this([], [])
    {
    }

    public Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null)
    {
        _vertices = vertices;
        _indices = indices;
        _subMeshes = subMeshes;
        _vertexCount = vertices.Length;
        _indexCount = indices.Length;
        MarkChanged();
    }

    public Span<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public Span<int> Indices => _indices.AsSpan(0, _indexCount);
    public int TriangleCount => _indexCount / 3;
    public int SubMeshCount => _subMeshes?.Length ?? 1;

    /// <summary>One entry a vertex, or none when the mesh is rigid.</summary>
    public BoneWeights[] Weights { get; init; } = [];

    public BlendShape[] BlendShapes { get; init; } = [];

    /// <summary>Fewer triangles over the same vertices, good enough for a coarse shadow of a mesh that bends.</summary>
    public List<int> RoughIndices { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>It has been changed since it was made, and so may be again.</summary>
    public bool ChangesShape => Version > 1;

    public SubMesh GetSubMesh(int slot) => _subMeshes?[slot] ?? new SubMesh(0, _indexCount);

    /// <summary>The box around what one slot draws. It is worked out again after each change.</summary>
    public Bounds BoundsOf(int slot)
    {
        if (_subMeshes is not { Length: > 1 })
            return Bounds;

        if (_slotBounds == null)
        {
            _slotBounds = new Bounds[_subMeshes.Length];
            for (var i = 0; i < _subMeshes.Length; i++)
                _slotBounds[i] = Boxes.Around(Vertices, Indices.Slice(_subMeshes[i].FirstIndex, _subMeshes[i].IndexCount));
        }
        return _slotBounds[slot];
    }

    /// <summary>The cheapest version that keeps features of one part in <paramref name="detail"/> of its size.</summary>
    public Mesh WithDetail(float detail)
    {
        if (ChangesShape || TriangleCount <= FewTriangles || !(detail <= DetailLevels[^1]))
            return this;

        var level = 0;
        while (DetailLevels[level] < detail)
            level++;
        _coarser ??= new Mesh?[DetailLevels.Length];
        return _coarser[level] ??= MeshSimplifier.Simplify(this, DetailLevels[level]);
    }

    /// <summary>Sets the counts and keeps the contents. Allocates only when the mesh outgrows its storage.</summary>
    public void Resize(int vertexCount, int indexCount)
    {
        if (vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(vertexCount, _vertices.Length * 2));
        if (indexCount > _indices.Length)
            Array.Resize(ref _indices, Math.Max(indexCount, _indices.Length * 2));
        _vertexCount = vertexCount;
        _indexCount = indexCount;
    }

    /// <summary>Makes room for four vertices a quad, each given clockwise as seen from its front.</summary>
    public void ResizeToQuads(int quadCount)
    {
        Resize(quadCount * 4, quadCount * 6);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < _indexCount; i++)
            _indices[i] = i / 6 * 4 + corners[i % 6];
    }

    /// <summary>Call after writing to <see cref="Vertices"/> or <see cref="Indices"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        Bounds = Boxes.Around(Vertices);
        _slotBounds = null;
    }

    /// <summary>The same triangles over vertices of their own, without bones or blend shapes.</summary>
    public Mesh CopyRigid() => new(Vertices.ToArray(), Indices.ToArray(), _subMeshes) { Name = Name };
}
