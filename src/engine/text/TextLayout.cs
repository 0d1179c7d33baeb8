using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Breaks shaped text into lines, shrinks it until it fits and places its glyphs. It keeps its last result.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    // Puts the middle of a capital letter at the middle of its line, so that a caption sits centred on a button.
    private const float BaselineDrop = 0.95f;
    private const float SmallestScale = 0.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width, float FontSize)> _lines = [];
    private readonly List<TextRun> _lineInOrder = [];
    private List<TextRun> _runs = [];
    private TextSource _source;
    private TextFrame _frame;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    public void Arrange(TextSource source, TextFrame frame)
    {
        if (source == _source && frame == _frame)
            return;
        if (source != _source)
            _runs = TextRun.Split(source);
        (_source, _frame) = (source, frame);

        float scale = 1;
        BreakLines(scale, frame.Room.X);
        while (frame.Shrinks && scale > SmallestScale && (Size.X > frame.Room.X + 0.5f || Size.Y > frame.Room.Y + 0.5f))
            BreakLines(scale *= ShrinkStep, frame.Room.X);
        if (frame.Wraps && frame.Alignment == 0.5f && LineCount > 1)
            EvenOutLines(scale);
        PlaceGlyphs(scale);
    }

    /// <summary>Paints the text with its top left at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, float outline, SKColor color)
    {
        foreach (var glyph in _glyphs)
            glyph.Face.Paint(canvas, glyph.Id, new SKPoint(glyph.Position.X, -glyph.Position.Y), glyph.Size, outline, color);
    }

    private float SizeOf(TextRun run, float scale) => run.Style.SizeAt(_frame.FontSize) * scale;

    // Narrows centred text as far as it keeps its number of lines, so that no word or letter is left alone on the last.
    private void EvenOutLines(float scale)
    {
        int lines = LineCount;
        float width;
        do
        {
            width = Size.X;
            BreakLines(scale, width - 1);
        }
        while (LineCount == lines && Size.X < width);
        BreakLines(scale, width + 0.5f);
    }

    private void BreakLines(float scale, float room)
    {
        _lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            if (run.MayBreakBefore)
                lastBreak = i;
            width += run.Width * SizeOf(run, scale);
            if (run.IsLineEnd)
            {
                AddLine(start, i, scale);
                (start, width) = (i + 1, 0);
            }
            else if (_frame.Wraps && !run.IsBlank && width > room && lastBreak > start)
            {
                AddLine(start, lastBreak, scale);
                (start, width, i) = (lastBreak, 0, lastBreak - 1);
            }
        }

        AddLine(start, _runs.Count, scale);
    }

    private void AddLine(int start, int end, float scale)
    {
        // Blanks at a break take no room; those that end the whole text do, or a caret would not move past them.
        while (end > start && end < _runs.Count && _runs[end - 1].IsBlank)
            end--;
        float width = 0;
        float fontSize = start == end ? _frame.FontSize * scale : 0;
        for (int i = start; i < end; i++)
        {
            width += _runs[i].Width * SizeOf(_runs[i], scale);
            fontSize = Math.Max(fontSize, SizeOf(_runs[i], scale));
        }

        float height = fontSize * LineHeight * (_lines.Count == 0 ? 1 : _frame.LineSpacing);
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
        _lines.Add((start, end, width, fontSize));
    }

    private void PlaceGlyphs(float scale)
    {
        _glyphs.Clear();
        float bottom = 0;
        foreach (var (start, end, width, fontSize) in _lines)
        {
            bottom -= fontSize * LineHeight * (bottom == 0 ? 1 : _frame.LineSpacing);
            var pen = new Vector2((Size.X - width) * _frame.Alignment, bottom + fontSize * (LineHeight - BaselineDrop));
            _lineInOrder.Clear();
            _lineInOrder.AddRange(CollectionsMarshal.AsSpan(_runs)[start..end]);
            Bidi.Reorder(CollectionsMarshal.AsSpan(_lineInOrder));
            foreach (var run in _lineInOrder)
            {
                float size = SizeOf(run, scale);
                foreach (var glyph in run.Glyphs)
                    _glyphs.Add(new PlacedGlyph(run.Face, glyph.Id, pen + glyph.Offset * size, size, run.Style.Color));
                pen.X += run.Width * size;
            }
        }
    }
}
