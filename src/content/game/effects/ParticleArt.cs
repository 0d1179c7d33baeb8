/*
 * Makes the particle materials once, when the class is first used, and shares them through static
 * fields. Outlined shapes go through Drawn, which fills an SVG path, and soft ones through Round,
 * which works out alpha from the distance to the centre. Both end in Showing, which wraps the
 * picture in a material.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The white pictures that particles are made of. They fade rather than add, to show on a white road.</summary>
public static class ParticleArt
{
    /// <summary>
    /// The paths below are written in a square of 64 units and Drawn does not scale them, so a new
    /// size needs new paths.
    /// </summary>
    private const int Size = 64;

    public static readonly Material Dot = Drawn("M4 32a28 28 0 1 0 56 0a28 28 0 1 0-56 0");
    public static readonly Material Twinkle = Drawn("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1");
    public static readonly Material Star = Drawn("M32 4L41 22L61 25L46 39L50 59L32 50L14 59L18 39L3 25L23 22Z");
    /// <summary>
    /// Some control points lie outside the square, at x = -14 and 78, but the curve itself stays
    /// inside it.
    /// </summary>
    public static readonly Material Heart = Drawn("M32 59C-14 28 13-8 32 17C51-8 78 28 32 59");
    public static readonly Material Paper = Drawn("M12 4H52Q58 4 58 10V54Q58 60 52 60H12Q6 60 6 54V10Q6 4 12 4");
    public static readonly Material Lock = Drawn("M40 2C8 14 48 36 18 62C62 44 26 22 40 2");
    public static readonly Material Petal = Drawn("M32 62C2 40 10 10 26 3L32 11L38 3C54 10 62 40 32 62");

    public static readonly Material Puff = Drawn(
        "M16 50A13 13 0 0 1 12 25A15 15 0 0 1 39 15A13 13 0 0 1 56 33A12 12 0 0 1 42 51A16 16 0 0 1 16 50");

    public static readonly Material Bat = Drawn(
        "M32 46Q26 36 19 41Q14 32 6 36Q7 26 1 19Q16 17 27 27L28 19L32 23L36 19L37 27Q48 17 63 19Q57 26 58 36Q50 32 45 41Q38 36 32 46");

    public static readonly Material Glow = Round(radius => Maths.SmoothStep(1 - radius));
    /// <summary>
    /// Alpha is full within 0.0375 of radius 0.86 and reaches zero 0.1 away, so the band runs from
    /// 0.76 to 0.96 and ends before the picture's edge.
    /// </summary>
    public static readonly Material Ring = Round(radius => Maths.Clamp01(1.6f - MathF.Abs(radius - 0.86f) * 16));

    private static Material Drawn(string svgPath) => Showing(Texture.Painted(Size, Size, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }));

    /// <summary>
    /// Doubling the distance from the centre makes the radius 1 at the middle of each edge and
    /// about 1.41 in the corners.
    /// </summary>
    private static Material Round(Func<float, float> alphaAtRadius) => Showing(Texture.FromFunction(
        2 * Size, 2 * Size, (u, v) => Color.White with { A = alphaAtRadius(2 * float.Hypot(u - 0.5f, v - 0.5f)) }));

    private static Material Showing(Texture picture) =>
        new() { Name = "Particle", Shading = Shading.Unlit, Blending = Blending.Fade, TwoSided = true, MainTexture = picture };
}
