/*
 * Holds a colour as four floats and converts it from hex and to and from HSV. The blending and
 * tinting go through Vector4, so they treat alpha like the other channels.
 */
namespace Curlquest.Engine;

/// <summary>A colour as an artist writes it: sRGB from 0 to 1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// 0xFF8000 gives 1, 128 / 255 = 0.502 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The hue runs from 0 to 1 and wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each channel is the same wave, shifted around the hue circle. At hue 0 red has sector 5,
        // clamped to 0, and keeps the full value; green (3) and blue (1) reach 1 and drop to value
        // * (1 - saturation).
        float Channel(float shift)
        {
            float sector = Maths.Repeat(shift + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color From(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(share)));

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>Brighter or darker; the alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>The reverse of <see cref="FromHsv"/>. A grey has hue 0.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = Math.Max(R, Math.Max(G, B));
        float range = value - Math.Min(R, Math.Min(G, B));
        // Greys, black included, leave here, as the divisions below need a range above 0.
        if (range == 0)
            return (0, 0, value);
        float sixths = value == R ? (G - B) / range : value == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        // Adding 1 lifts negative hues: magenta has sixths -1, which becomes 0.833.
        return ((sixths / 6 + 1) % 1, range / value, value);
    }

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public readonly Vector3 ToVector3() => new(R, G, B);
}
