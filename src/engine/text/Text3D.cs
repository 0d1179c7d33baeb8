namespace Curlquest.Engine;

/// <summary>Flat, unlit text in the world, centred on its object. It is read from −z, or faces the camera.</summary>
public sealed class Text3D : Renderer
{
    private const float PixelsPerEm = 96;
    private const float LargestTexture = 1024;

    private static readonly Mesh UnitQuad = Shape.Quad(1, 1).Build("Text");
    private static readonly Material Ink = new() { Shading = Shading.Unlit, Blending = Blending.Fade };

    [NotCopied] private TextLayout? _layout;
    [NotCopied] private Look? _painted;

    public Text3D()
    {
        SharedMaterial = Ink;
        CastsShadows = false;
    }

    public string Text { get; set; } = "";

    /// <summary>In the object's own units. A capital letter is about 0.7 of it.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The text wraps and shrinks to stay within this size.</summary>
    public Vector2 Room { get; set; } = new(float.PositiveInfinity);

    public float LineSpacing { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The outline's thickness as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Fades the letters and their outline. Unlike a change of colour, it does not repaint them.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    public override Bounds Bounds => new(Transform.Position, new Vector3((QuadSize * WorldScale).Length()));

    public override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(new Vector3(QuadSize, 1)) * Transform.WorldMatrix;

    private Vector2 WorldScale => new(Transform.WorldMatrix.X.Length(), Transform.WorldMatrix.Y.Length());

    private Vector2 QuadSize => PictureSize * (FontSize / PixelsPerEm);

    // Room for the outline, and for marks that are stacked above or below the line.
    private float Margin => (OutlineWidth + 0.2f) * PixelsPerEm;

    private Vector2 PictureSize => Arrange().Size + new Vector2(2 * Margin);

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        if (Text.Length == 0)
            return null;
        var look = new Look(Text, PictureSize, Color, OutlineWidth, OutlineColor);
        if (look != _painted)
            Material.MainTexture = Paint(look);
        _painted = look;
        return UnitQuad;
    }

    private TextLayout Arrange()
    {
        _layout ??= new TextLayout();
        _layout.Arrange(
            new TextSource(Text, ReadsTags: true, Reorders: true, Fonts.Language),
            new TextFrame(Room * (PixelsPerEm / FontSize), PixelsPerEm, Wraps: true, Shrinks: true, LineSpacing, 0.5f));
        return _layout;
    }

    private Texture Paint(Look look)
    {
        var pixels = look.Size * Math.Min(1, LargestTexture / Math.Max(look.Size.X, look.Size.Y));
        var texture = new Texture((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        texture.Draw(canvas =>
        {
            canvas.Scale(texture.Width / look.Size.X, texture.Height / look.Size.Y);
            canvas.Translate(Margin, Margin);
            if (look.OutlineWidth > 0)
                Arrange().Paint(canvas, look.OutlineWidth, look.OutlineColor.ToSkia());
            Arrange().Paint(canvas, 0, look.Color.ToSkia());
        });
        return texture;
    }

    private readonly record struct Look(string Text, Vector2 Size, Color Color, float OutlineWidth, Color OutlineColor);
}
