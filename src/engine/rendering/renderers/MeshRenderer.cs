namespace Curlquest.Engine;

/// <summary>Draws a mesh where its object is. Renderers with the same mesh and material are drawn together.</summary>
public class MeshRenderer : Renderer
{
    private const float FullWeight = 100;

    private float[] _shapeWeights = [];
    [NotCopied] private Mesh? _posed;
    [NotCopied] private Mesh? _posedFrom;
    [NotCopied] private bool _shapesApplied;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        SharedMaterials = materials;
    }

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Boxes.Transformed(Pose()?.Bounds ?? default, MeshToWorld);

    /// <summary>0 is the mesh as built, 100 the full shape.</summary>
    public void SetBlendShape(int index, float weight)
    {
        if (index >= _shapeWeights.Length)
            Array.Resize(ref _shapeWeights, index + 1);
        _shapesApplied &= _shapeWeights[index] == weight;
        _shapeWeights[index] = weight;
    }

    public override Mesh? MeshFor(in Viewpoint viewpoint) => Pose();

    /// <summary>The mesh as it looks now.</summary>
    protected virtual Mesh? Pose()
    {
        if (Mesh == null || !_shapeWeights.AsSpan().ContainsAnyExcept(0f))
            return Mesh;

        if (!_shapesApplied || _posedFrom != Mesh)
        {
            ShapedCopy(Mesh).MarkChanged();
            _shapesApplied = true;
        }
        return _posed;
    }

    /// <summary>Resets this renderer's scratch copy of the mesh and adds the blend shapes to it.</summary>
    protected Mesh ShapedCopy(Mesh source)
    {
        if (_posed == null || _posedFrom != source)
        {
            _posed = source.CopyRigid();
            _posedFrom = source;
        }

        source.Vertices.CopyTo(_posed.Vertices);
        for (var i = 0; i < Math.Min(_shapeWeights.Length, source.BlendShapes.Length); i++)
        {
            if (_shapeWeights[i] != 0)
                MeshDeformer.AddShape(_posed.Vertices, source.BlendShapes[i], _shapeWeights[i] / FullWeight);
        }
        return _posed;
    }
}
