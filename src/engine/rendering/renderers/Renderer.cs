namespace Curlquest.Engine;

/// <summary>Anything that a camera draws: one mesh, with a material for each of its slots.</summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [];
    [NotCopied] private ParentSearch<Canvas> _canvas;

    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// How many of the shadow map's finest details one detail of this shadow may span. A solid shape, whose shadow
    /// shows only its outline, can cast from a coarser copy of itself; a thin one cannot.
    /// </summary>
    public float ShadowCoarseness { get; set; } = 1;

    /// <summary>Among see-through things, higher orders are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the colour of every material. Unlike a private material, it does not split a batch.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The materials as they are: changing one changes every renderer that has it.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    public Material SharedMaterial
    {
        get => _materials[0];
        set => _materials = _materials.Length > 1 ? [value, .. _materials.AsSpan(1)] : [value];
    }

    /// <summary>This renderer's own copies of its materials, made at the first reading.</summary>
    public Material[] Materials
    {
        get
        {
            for (var slot = 0; slot < _materials.Length; slot++)
                OwnMaterial(slot);
            return _materials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>This renderer's own copy of its first material, made at the first reading.</summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set => SharedMaterial = value;
    }

    /// <summary>The upright box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Takes what <see cref="MeshFor"/> returns into the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Transform.WorldMatrix;

    /// <summary>A box that surely holds it and is cheap to work out.</summary>
    public virtual Bounds CullingBounds => Bounds;

    /// <summary>Its place in <see cref="RenderWorld.Renderers"/> while it is enabled.</summary>
    [field: NotCopied]
    internal int ListIndex { get; set; }

    /// <summary>It stands among widgets, which draw it in its turn; cameras leave it out.</summary>
    public bool IsOnCanvas => _canvas.From(Object) != null;

    /// <summary>Adds the renderers that show under an object when it is shown, whether or not it is now.</summary>
    public static void CollectShown(SceneObject root, List<Renderer> found)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Renderer { Enabled: true } renderer)
                found.Add(renderer);
        }

        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Active)
                CollectShown(children[i].Object, found);
        }
    }

    /// <summary>The triangles to draw now, seen from a viewpoint, or null when there are none.</summary>
    public abstract Mesh? MeshFor(in Viewpoint viewpoint);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);

    private Material OwnMaterial(int slot)
    {
        if (_materials[slot].Owner != this)
            _materials[slot] = _materials[slot].CopyFor(this);
        return _materials[slot];
    }
}
