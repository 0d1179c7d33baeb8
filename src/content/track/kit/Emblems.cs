/*
 * Holds emblem outlines as SVG path strings and paints them into textures. Picture parses a string
 * and fills it with the ink colour on a 128-pixel square cleared to the paper colour. WarningPlate
 * and BoltOutline do not use the strings: they give solid shapes and outlines in model units, with
 * y up, whereas y runs down in the strings.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The pictures on signs and roads, as paths in a square of 100.</summary>
internal static class Emblems
{
    public const string Bolt = "M58 8 L26 55 H46 L39 92 L75 41 H53 L66 8 Z";
    /// <summary>
    /// The dot is a single arc that ends 0.01 beside its start, because SVG drops an arc whose two
    /// ends coincide.
    /// </summary>
    public const string Exclamation = "M38 8 H62 L57 64 H43 Z M50 71 a12 12 0 1 0 .01 0 Z";
    public const string BothWays = "M6 50 L32 24 V41 H68 V24 L94 50 L68 76 V59 H32 V76 Z";
    public const string Crack = "M16 18 H50 L39 38 L54 52 L38 66 L45 82 H16 Z M61 22 H86 V86 H56 L50 69 L67 54 L51 39 Z";
    public const string Swap = "M18 28 H60 V16 L84 35 L60 54 V42 H18 Z M82 58 H40 V46 L16 65 L40 84 V72 H82 Z";
    public const string Diamond = "M27 16 H73 L92 39 H8 Z M8 44 H29 L44 86 Z M34 44 H66 L50 92 Z M71 44 H92 L56 86 Z";
    public const string Chevron = "M4 52 L50 10 L96 52 V90 L50 48 L4 90 Z";

    public static Texture Picture(string path, Color ink, Color paper, float size = 1, bool repeats = false) =>
        Texture.Painted(128, 128, canvas =>
        {
            using var shape = SKPath.ParseSvgPathData(path);
            using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A) };
            canvas.Clear(new SKColorF(paper.R, paper.G, paper.B, paper.A));
            // The last transform reaches the points first: 50, 50 moves to the origin, is scaled
            // there, and lands on pixel 64, 64. Size 1 spreads the 100 units over 128 pixels, and
            // 0.72 over about 92.
            canvas.Translate(64, 64);
            canvas.Scale(1.28f * size);
            canvas.Translate(-50, -50);
            canvas.DrawPath(shape, paint);
        }, repeats);

    /// <summary>A yellow triangle with a dark rim, about two units wide, facing −z.</summary>
    public static MeshBuilder WarningPlate()
    {
        // Each corner's arc ends at the angle where the next begins (30 to 150, then 150 to 270),
        // so the straight sides run smoothly into the round corners.
        Vector2[] Triangle(float radius, float round) =>
        [
            .. Enumerable.Range(0, 3).SelectMany(i =>
                Outline.Arc(Outline.Polar(radius, 90 + 120 * i), round, 30 + 120 * i, 150 + 120 * i, 3)),
        ];

        return new MeshBuilder(
            Shape.Extrude(Triangle(0.8f, 0.3f), 0.14f).Paint(Palette.Ink),
            Shape.Extrude(Triangle(0.74f, 0.19f), 0.2f).Paint(Palette.Yellow, new Finish(0.3f, glow: 0.5f)));
    }

    /// <summary>Two units tall.</summary>
    public static Vector2[] BoltOutline() =>
        [
            new(0.18f, 1), new(-0.55f, -0.12f), new(-0.1f, -0.12f), new(-0.25f, -1),
            new(0.58f, 0.22f), new(0.1f, 0.22f), new(0.4f, 1),
        ];
}
