/*
 * Wraps a canvas with filled, stroked and blurred shapes, plus helpers that move, flip or clip
 * whatever is drawn inside a callback. Those helpers save the canvas state and restore it when the
 * callback ends, even by an exception, so they can be nested. Coordinates are therefore relative
 * to the enclosing helper. The pen does not dispose the canvas, but it releases the paths, paints
 * and shaders it creates after each stroke.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The few strokes that faces and fabrics are painted with. Paths are SVG path data.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public void Clear(Color color) => canvas.Clear(Ink(color));

    public void Fill(string path, Color color)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = Brush(color);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a model's outline, whose y points up.</summary>
    public void Fill(Vector2[] outline, Color color) =>
        Fill("M" + string.Join(' ', outline.Select(point => FormattableString.Invariant($"{point.X:F2},{-point.Y:F2}"))),
            color);

    public void Stroke(string path, Color color, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = Brush(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// The position is the centre, not a corner, and the radii are half the width and height.
    /// </summary>
    public void Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>An oval that fades out towards its edge.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color, float strength) => At(x, y, () =>
    {
        // With no positions given, the stops are evenly spaced: full strength in the middle, 0.7
        // of it halfway out and nothing at the rim.
        SKColor[] ramp = [Ink(color, strength), Ink(color, strength * 0.7f), Ink(color, 0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, ramp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Circle and gradient both have radius 1, so this one scaling stretches them together into
        // the wanted oval.
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, paint);
    });

    public void At(float x, float y, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        draw();
    }

    /// <summary>Draws twice, the second time flipped across x = 0.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw();
    }

    /// <summary>
    /// The clip is read in the current coordinates. A clip can only be narrowed, so restoring the
    /// saved state is what lifts it afterwards.
    /// </summary>
    public void Within(string path, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var shape = SKPath.ParseSvgPathData(path);
        canvas.ClipPath(shape, antialias: true);
        draw();
    }

    private static SKPaint Brush(Color color) => new() { Color = Ink(color), IsAntialias = true };

    /// <summary>
    /// The given alpha multiplies the colour's own, so a colour at 0.5 drawn with strength 0.6
    /// comes out at 0.3.
    /// </summary>
    private static SKColor Ink(Color color, float alpha = 1) =>
        (color with { A = color.A * alpha }).ToSkia();
}
