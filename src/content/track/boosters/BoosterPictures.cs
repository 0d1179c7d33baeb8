/*
 * Paints with Skia the bubble picture that combo rows show and a frosted border that fits a tall
 * 540 by 960 frame. Both are static properties with initializers, so each object is created once
 * and shared by its users. Frost lays down a haze and then scatters flakes over it through Flake,
 * which leaves the canvas transform as it found it.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The painted things of the combo boosters.</summary>
internal static class BoosterPictures
{
    private const int FrostWidth = 540;
    private const int FrostHeight = 960;

    public static Texture RocketBubble { get; } = Texture.Painted(256, 256, canvas =>
    {
        using var rim = Brush.Solid(Palette.White);
        using var ball = new SKPaint { IsAntialias = true };
        // The gradient's centre lies up and to the left of the ball's centre at 128, which reads
        // as a highlight. The ball's radius of 114 leaves ten pixels of white rim.
        ball.Shader = SKShader.CreateRadialGradient(new(104, 90), 170,
            [new(0xFFFFF3A8), new(0xFFFFB43A), new(0xFFFF5E4D)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(128, 128, 124, rim);
        canvas.DrawCircle(128, 128, 114, ball);
        Icon.Rocket.Paint(canvas, SKRect.Create(44, 44, 168, 168));
    });

    /// <summary>Clear in the middle, since it starts fully opaque.</summary>
    public static Sprite Frost { get; } = new("Frost", new Vector2(FrostWidth, FrostHeight), canvas =>
    {
        using var haze = new SKPaint();
        // The gradient is defined on a unit circle and stretched by the matrix into an ellipse
        // that touches the frame's sides. Its first two stops are fully transparent, so the
        // picture stays clear up to 0.5 × 1.35 = 0.675 of the way to each side.
        haze.Shader = SKShader.CreateRadialGradient(
            default, 1.35f, [new(0x00B5ECFF), new(0x00B5ECFF), new(0x8099E0FF), new(0xF0E4F8FF)], [0, 0.5f, 0.78f, 1],
                SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(FrostWidth / 2f, FrostHeight / 2f, FrostWidth / 2f, FrostHeight / 2f));
        canvas.DrawRect(0, 0, FrostWidth, FrostHeight, haze);

        const int Flakes = 44;
        for (int i = 0; i < Flakes; i++)
        {
            var way = Outline.Polar(1, 360f * i / Flakes);
            // The fractional part of multiples of 0.618 spreads values evenly without a random
            // source, so the picture is the same on every run: 0, 0.618, 0.236 and so on.
            float chance = i * 0.618f % 1;
            // Dividing by the larger coordinate pushes the direction out to the edge of a square
            // from -1 to 1; the factor then pulls it in to between 0.84 and 1.01. Direction (1, 0)
            // with chance 0 gives (0.84, 0), which is pixel (497, 480). Squaring the chance below
            // favours small flakes.
            var place = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * (0.84f + 0.17f * chance);
            Flake(canvas, (place + Vector2.One) / 2 * new Vector2(FrostWidth, FrostHeight), 10 + 38 * chance * chance,
                i * 23);
        }
    });

    private static void Flake(SKCanvas canvas, Vector2 centre, float radius, float degrees)
    {
        using var pen = Brush.Solid(Palette.White with { A = 0.9f });
        (pen.Style, pen.StrokeWidth, pen.StrokeCap) = (SKPaintStyle.Stroke, 0.1f, SKStrokeCap.Round);
        using var arm = SKPath.ParseSvgPathData("M0 0V1M-.22 .82L0 .6L.22 .82M-.16 .48L0 .32L.16 .48");
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radius);
        canvas.RotateDegrees(degrees);
        for (int i = 0; i < 6; i++)
        {
            canvas.DrawPath(arm, pen);
            canvas.RotateDegrees(60);
        }

        canvas.Restore();
    }
}
