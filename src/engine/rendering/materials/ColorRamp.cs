/*
 * Mixes the two colours on either side of a clamped share.
 */
namespace Curlquest.Engine;

/// <summary>Blends between evenly spaced colours.</summary>
public static class ColorRamp
{
    public static Color At(ReadOnlySpan<Color> colors, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        // Share 1 already lands on the last colour, hence the cap.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
