namespace Curlquest.Engine;

/// <summary>Draws a mesh that bones carry. Where its own object stands matters only while it is being bound.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    // A software renderer's shadow map shows no more of a figure than this many cells across.
    private const int ShadowCells = 14;

    [NotCopied] private Matrix4x4[]? _skin;
    [NotCopied] private Mesh? _skinned;
    [NotCopied] private Mesh? _skinnedFrom;
    [NotCopied] private bool _bonesMoved;

    public SkinnedMeshRenderer()
    {
    }

    public SkinnedMeshRenderer(Mesh? mesh, params Material[] materials) : base(mesh, materials)
    {
    }

    /// <summary>In the order that the mesh's weights number them.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public override Matrix4x4 MeshToWorld => IsSkinned ? Matrix4x4.Identity : base.MeshToWorld;

    // Wherever each bone would take the whole mesh: too large, but it spares skinning what is out of sight.
    public override Bounds CullingBounds
    {
        get
        {
            if (Mesh == null || !IsSkinned)
                return Bounds;

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref readonly var bone in ReadBones())
            {
                var box = Boxes.Transformed(Mesh.Bounds, bone);
                (min, max) = (Vector3.MinNative(min, box.Min), Vector3.MaxNative(max, box.Max));
            }
            return Bounds.Between(min, max);
        }
    }

    private bool IsSkinned => Bones.Length > 0 && Mesh is { Weights.Length: > 0 };

    /// <summary>Ties the mesh to bones as they stand now. Call it once this component is on its object.</summary>
    public SkinnedMeshRenderer Bind(params IEnumerable<Transform> bones)
    {
        Bones = [.. bones];
        BindPoses = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Matrix4x4.Invert(Bones[i].WorldMatrix, out var worldToBone);
            BindPoses[i] = Transform.WorldMatrix * worldToBone;
        }
        return this;
    }

    protected override Mesh? Pose()
    {
        if (Mesh == null || !IsSkinned)
            return base.Pose();

        var skin = ReadBones();
        if (_bonesMoved || _skinnedFrom != Mesh || Mesh.BlendShapes.Length > 0)
        {
            _bonesMoved = false;
            _skinnedFrom = Mesh;
            _skinned = ShapedCopy(Mesh);
            if (_skinned.RoughIndices.Count == 0)
                _skinned.RoughIndices.AddRange(MeshSimplifier.RoughIndices(Mesh, ShadowCells));
            MeshDeformer.Skin(_skinned.Vertices, Mesh.Weights, skin);
            _skinned.MarkChanged();
        }
        return _skinned;
    }

    private ReadOnlySpan<Matrix4x4> ReadBones()
    {
        if (_skin?.Length != Bones.Length)
            _skin = new Matrix4x4[Bones.Length];

        for (var i = 0; i < Bones.Length; i++)
        {
            var matrix = BindPoses[i] * Bones[i].WorldMatrix;
            _bonesMoved |= matrix != _skin[i];
            _skin[i] = matrix;
        }
        return _skin;
    }
}
