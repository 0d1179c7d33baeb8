using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Curlquest.Engine;

/// <summary>One typeface: shapes text into its glyphs and paints them.</summary>
internal sealed class FontFace
{
    private const float DesignSize = 256;

    private readonly SKFont _font;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<ushort, SKPath?> _outlines = [];
    private readonly float _extraWeight;
    private SKShaper? _shaper;

    public FontFace(SKTypeface typeface)
    {
        _font = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None };

        // Quicksand's boldest cut is still slight for a toy-like game, so its letters are fattened.
        _extraWeight = typeface.FamilyName == "Quicksand" ? 0.022f : 0.004f;
    }

    public bool Has(int character) => _font.ContainsGlyph(character);

    /// <summary>False for the empty face that the system offers when it has none.</summary>
    public bool HasFile
    {
        get
        {
            using var file = _font.Typeface.OpenStream();
            return file != null;
        }
    }

    /// <summary>Shapes a stretch of text at font size 1, with its glyphs in order from left to right.</summary>
    public (ShapedGlyph[] Glyphs, float Width) Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        var shaped = (_shaper ??= new SKShaper(_font.Typeface)).Shape(buffer, _font);

        // Fattened letters need a little air between them; joined scripts must not be pulled apart.
        float tracking = _extraWeight > 0.01f ? _extraWeight : 0;
        var glyphs = new ShapedGlyph[shaped.Codepoints.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var point = new Vector2(shaped.Points[i].X, -shaped.Points[i].Y) / DesignSize;
            glyphs[i] = new ShapedGlyph((ushort)shaped.Codepoints[i], point + new Vector2(tracking * (i + 0.5f), 0));
        }

        return (glyphs, shaped.Width / DesignSize + tracking * glyphs.Length);
    }

    /// <summary>The pixels around the pen that <see cref="Paint"/> touches.</summary>
    public SKRect InkOf(ushort glyph, float size, float outline)
    {
        if (OutlineOf(glyph) is not { IsEmpty: false } path)
            return SKRect.Empty;
        float reach = (_extraWeight + outline) * size;
        var ink = SKMatrix.CreateScale(size / DesignSize, size / DesignSize).MapRect(path.Bounds);
        return SKRect.Inflate(ink, reach, reach);
    }

    public void Paint(SKCanvas canvas, ushort glyph, SKPoint pen, float size, float outline, SKColor color)
    {
        if (OutlineOf(glyph) is not { } path)
            return;
        canvas.Save();
        canvas.Translate(pen);
        canvas.Scale(size / DesignSize);
        _paint.Color = color;
        _paint.StrokeWidth = 2 * (_extraWeight + outline) * DesignSize;

        // Stroke and fill go separately: in one pass a thick stroke can cancel the fill inside small counters.
        _paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(path, _paint);
        _paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, _paint);
        canvas.Restore();
    }

    private SKPath? OutlineOf(ushort glyph)
    {
        if (!_outlines.TryGetValue(glyph, out var path))
            _outlines[glyph] = path = _font.GetGlyphPath(glyph);
        return path;
    }
}
