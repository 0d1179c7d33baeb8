namespace Curlquest.Engine;

/// <summary>
/// Text in a box. It wraps and then shrinks until it fits, so no translation is ever cut off. It understands
/// size and colour tags, and is shaped only when it is drawn or measured.
/// </summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private TextLayout? _layout;

    public string Text { get; set; } = "";

    /// <summary>The size in canvas units when there is room for it.</summary>
    public float FontSize { get; set; } = 48;

    public bool ShrinksToFit { get; set; } = true;

    public bool Wraps { get; set; } = true;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Off for text that is already in the order in which it should appear from left to right.</summary>
    public bool ReordersRightToLeft { get; set; } = true;

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The outline's thickness as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow drops, as a share of the font size; 0 for none.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>Makes the box as wide as the text, up to <see cref="MaxWidth"/>, for use in a row.</summary>
    public bool FitsWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? RichText.Parse(Text).Text : Text;

    /// <summary>The part of the box that the text takes.</summary>
    public Box TextArea
    {
        get
        {
            var size = Arrange(Rect.Size).Size;
            var corner = Rect.Area.Min + (Rect.Size - size) * Alignment;
            return new Box(corner, corner + size);
        }
    }

    /// <summary>The size of its smallest letters once the text has shrunk to fit, in the units of its box.</summary>
    internal float SmallestLetters
    {
        get
        {
            float smallest = float.PositiveInfinity;
            foreach (var glyph in Arrange(Rect.Size).Glyphs)
                smallest = MathF.Min(smallest, glyph.Size);
            return smallest;
        }
    }

    internal void FitWidth() => Rect.Width = Arrange(new Vector2(MaxWidth, Rect.Height)).Size.X;

    protected internal override void Draw(CanvasMesh mesh)
    {
        if (Text.Length == 0)
            return;
        var area = TextArea;
        var origin = new Vector2(area.Min.X, area.Max.Y);
        mesh.Shade(null, area);

        // The layers under the letters fade sooner, or they would show through and muddy them.
        float underAlpha = Alpha * Alpha * Alpha;
        if (ShadowDrop > 0)
            DrawGlyphs(mesh, origin, ShadowDrop, OutlineWidth, ShadowColor with { A = ShadowColor.A * underAlpha });
        if (OutlineWidth > 0)
            DrawGlyphs(mesh, origin, 0, OutlineWidth, OutlineColor with { A = OutlineColor.A * underAlpha });
        mesh.Shade(Gradient, area);
        DrawGlyphs(mesh, origin, 0, 0, null);
    }

    private TextLayout Arrange(Vector2 room)
    {
        _layout ??= new TextLayout();
        _layout.Arrange(
            new TextSource(Text, ReadsTags, ReordersRightToLeft, Fonts.Language),
            new TextFrame(
                FitsWidth ? room with { X = MaxWidth } : room, FontSize, Wraps, ShrinksToFit, LineSpacing, Alignment.X));
        return _layout;
    }

    private void DrawGlyphs(CanvasMesh mesh, Vector2 origin, float drop, float outline, Color? flatColor)
    {
        foreach (var glyph in _layout!.Glyphs)
        {
            var picture = mesh.Atlas.PictureOf(glyph.Face, glyph.Id, glyph.Size * mesh.Density, outline);
            if (picture.Bounds.IsEmpty)
                continue;
            var pen = origin + glyph.Position - new Vector2(0, drop * glyph.Size);
            var color = flatColor ?? (glyph.Color is { } tagged ? tagged with { A = tagged.A * Alpha } : Color);
            var quad = new Box(pen + picture.Bounds.Min * glyph.Size, pen + picture.Bounds.Max * glyph.Size);
            mesh.AddQuad(quad, picture.Region, color);
        }
    }
}
