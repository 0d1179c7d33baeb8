/*
 * Draws sky panoramas in code, as textures 180 degrees wide that join up at their ends. Day, Sunny
 * and Night each give Panorama a drawing routine made from Clouds, Orb and, at night, stars.
 * Panorama sets the canvas to degrees with up as positive, then runs the routine three times, one
 * span apart. A routine must therefore draw the same thing on every run, which is why the random
 * generators are made inside it with fixed seeds.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>Paints the clouds, stars and moons of a sky. It measures in degrees: bearing across, elevation up.</summary>
public static class SkyPainter
{
    private const float Span = 180;
    private const float Top = 37;
    private const float PixelsPerDegree = 9;

    public static Texture Day(Color clouds) => Panorama((canvas, paint) => Clouds(canvas, paint, clouds));

    public static Texture Sunny(Color sun, Color clouds) => Panorama((canvas, paint) =>
    {
        Orb(canvas, paint, sun);
        Clouds(canvas, paint, clouds);
    });

    public static Texture Night(Color moon, Color clouds) => Panorama((canvas, paint) =>
    {
        var dice = new Random(5);
        for (var i = 0; i < 700; i++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)dice.Next(90, 255));
            // Squaring the height crowds the stars towards the horizon: 0.5 lands at 0.25 * 37 - 1
            // = 8.25 degrees, not halfway up.
            var (bearing, height) = (dice.NextSingle() * Span, dice.NextSingle());
            canvas.DrawCircle(bearing, height * height * Top - 1, 0.05f + dice.NextSingle() * 0.09f, paint);
        }
        Orb(canvas, paint, moon);
        Clouds(canvas, paint, clouds);
    });

    private static Texture Panorama(Action<SKCanvas, SKPaint> draw)
    {
        var panorama = Texture.Painted((int)(Span * PixelsPerDegree), (int)(45 * PixelsPerDegree), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            // The flip puts elevation 37 on the top row and 37 - 45 = -8 on the bottom one. The
            // last cloud stands at 25 * 180 / 26 + 9 = 182 degrees, past the right end, and the
            // first lap draws it at 2.
            canvas.Scale(PixelsPerDegree, -PixelsPerDegree);
            canvas.Translate(-Span, -Top);

            // Once more on either side, for whatever crosses the seam.
            for (var lap = 0; lap < 3; lap++, canvas.Translate(Span, 0))
                draw(canvas, paint);
        }, repeats: true);
        panorama.Mipmaps = false;
        return panorama;
    }

    private static void Orb(SKCanvas canvas, SKPaint paint, Color color)
    {
        // Goes from the widest to the narrowest, so that the opaque disc lands on top of its two
        // faint halos.
        foreach (var (radius, alpha) in (ReadOnlySpan<(float, float)>)[(3.8f, 0.1f), (2.9f, 0.16f), (2.1f, 1)])
        {
            paint.Color = (color with { A = alpha }).ToSkia();
            canvas.DrawCircle(Span - 11, 0.6f, radius, paint);
        }
    }

    private static void Clouds(SKCanvas canvas, SKPaint paint, Color color)
    {
        var dice = new Random(3);
        // The paint's alpha also scales a shader, so whatever the stars or the orb left behind is
        // reset to opaque.
        paint.Color = SKColors.White;
        for (var i = 0; i < 26; i++)
        {
            var isLow = i % 2 == 0;
            // Even clouds hug the horizon, from -2.5 to 1 degrees, and odd ones float between 4
            // and 24. Higher ones are larger: a foot at 16 adds 1 to the size.
            var foot = new SKPoint(i * Span / 26 + 9, isLow ? dice.NextSingle() * 3.5f - 2.5f : 4 + dice.NextSingle() * 20);
            Cloud(canvas, paint, foot, size: 0.9f + dice.NextSingle() * 0.7f + Math.Max(foot.Y, 0) / 16, color);
        }
    }

    private static void Cloud(SKCanvas canvas, SKPaint paint, SKPoint foot, float size, Color color)
    {
        const string Billows =
            "M-3.2 0A.75 .75 0 0 0-2.1 .7A1 1 0 0 0-.7 1.3A1.15 1.15 0 0 0 1.5 1A.8 .8 0 0 0 2.6 .5A.5 .5 0 0 0 3.3 0Z";
        using var outline = SKPath.ParseSvgPathData(Billows);
        // Runs in the outline's own units, from full colour at the top to 15% of the alpha at the
        // foot, so it grows with the cloud.
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, 1.8f), default, [color.ToSkia(), (color with { A = color.A * 0.15f }).ToSkia()], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.Save();
        canvas.Translate(foot);
        canvas.Scale(size);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
        // Without this, the stars and orb of the next lap would be filled with the cloud's
        // gradient.
        paint.Shader = null;
    }
}
