/*
 * Adds drawing helpers to SKCanvas that take the game's Color and plain numbers. Each shape method
 * makes a paint through Solid or Stroke, draws once and disposes the paint, so nothing is kept
 * between calls. Coordinates and widths are in the canvas's current units, so any transform set on
 * it applies to them.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>Short ways to paint with the game's colours, for sprites and clips.</summary>
public static class Brush
{
    public static void FillRound(this SKCanvas canvas, SKRect area, float radius, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Fills with a gradient from the top down.</summary>
    public static void FillRound(this SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        // White is opaque, and Skia multiplies a shader by the paint's alpha, so the gradient
        // keeps its own colours and transparency.
        using var paint = Solid(Color.White);
        // The gradient's ends are the area's own top and bottom, so the full blend fits the shape
        // wherever it lies.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>
    /// The line is centred on the edge of the area, so half its width falls outside: a width of 10
    /// around a 100-unit area covers 110.
    /// </summary>
    public static void StrokeRound(this SKCanvas canvas, SKRect area, float radius, Color color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    public static void FillCircle(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void FillOval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Fills an outline given as SVG path data.</summary>
    public static void FillPath(this SKCanvas canvas, string outline, Color color)
    {
        // The outline must be valid path data: for text that it can't parse, ParseSvgPathData
        // returns null, which DrawPath does not accept.
        using var paint = Solid(color);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    public static void StrokePath(this SKCanvas canvas, string outline, Color color, float width)
    {
        using var paint = Stroke(color, width);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints a square sprite around a point.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float x, float y, float size) =>
        sprite.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));

    /// <summary>
    /// The caller owns the paint and must dispose it.
    /// </summary>
    public static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>
    /// Builds on Solid, so lines share its smoothing; the caller disposes this paint too. Round
    /// caps reach half the width past the ends of an open line.
    /// </summary>
    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Solid(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
