namespace Curlquest.Engine;

/// <summary>The look of a surface. Its colour is the vertex colour times <see cref="Color"/> times the texture.</summary>
public sealed partial class Material : Asset
{
    private static int _count;

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Scales the gloss of the vertices' finish.</summary>
    public float Gloss { get; set; } = 1;

    /// <summary>Adds to the metal of the vertices' finish.</summary>
    public float Metallic { get; set; }

    /// <summary>Light that the surface gives off, times <see cref="EmissionMap"/> if there is one.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    public Texture? EmissionMap { get; set; }

    /// <summary>0 is whole, 1 has burnt away.</summary>
    public float Dissolve { get; set; }

    public bool Graded { get; set; }
    public float Contrast { get; set; } = 1;
    public float Saturation { get; set; } = 1;
    public float Brightness { get; set; } = 1;

    public bool TwoSided { get; set; }
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Sinks into the mist that lies below the camera.</summary>
    public bool Misted { get; set; }

    /// <summary>Makes a facade: each whole uv cell gets a window in the colour and glow of this material.</summary>
    public Material? Windows { get; set; }

    /// <summary>Of a material for windows: the height in the world of one uv cell, whose v grows downwards.</summary>
    public float StoreyHeight { get; init; } = 1;

    /// <summary>Among see-through surfaces of one sorting order, lower queues are drawn first. −1 is the usual.</summary>
    public int RenderQueue { get; set; } = -1;

    public bool IsSeeThrough => Blending is Blending.Fade or Blending.Additive;

    /// <summary>Tells materials apart when draws are sorted into batches.</summary>
    public int Id { get; private set; } = Interlocked.Increment(ref _count);

    /// <summary>The renderer that this is the private copy of, if any.</summary>
    internal Renderer? Owner { get; private set; }

    internal Material CopyFor(Renderer? owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref _count);
        copy.Owner = owner;
        copy._extras = _extras == null ? null : new Dictionary<string, object?>(_extras);
        return copy;
    }
}
