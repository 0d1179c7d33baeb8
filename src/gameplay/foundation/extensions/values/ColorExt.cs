/*
 * Changes the alpha of sprites, images, 3D texts and plain colours, compares and mixes colours,
 * and draws a random named one. The calls on scene objects write to the object itself, while those
 * on a colour return a new value. The random draw reads a table that is built once, on first use
 * of the nested class.
 */
using System.Drawing;
using ByteColor = System.Drawing.Color;
using Color = Curlquest.Engine.Color;

namespace Corvanta;

/// <summary>Setting alpha, comparing and mixing colours.</summary>
public static class ColorExt
{
    /// <summary>
    /// Alpha comes from the new colour too; SetColorAlpha changes alpha alone.
    /// </summary>
    public static void SetColor(this SpriteRenderer sprite, Color color) => sprite.Color = color;
    public static void SetColorAlpha(this SpriteRenderer sprite, float alpha) =>
        sprite.Color = sprite.Color with { A = alpha };
    public static void SetColorAlpha(this Image image, float alpha) => image.Alpha = alpha;
    public static void SetColorAlpha(this Text3D text, float alpha) => text.Alpha = alpha;
    /// <summary>
    /// The colour passed in stays as it was, so a caller must use the result.
    /// </summary>
    public static Color SetColorAlpha(this Color color, float alpha) => color with { A = alpha };
    public static Color GetColorAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>Alpha is not compared.</summary>
    public static bool SafeColorEquals(this Color color, Color other, float threshold) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(color.ToVector3() - other.ToVector3()), new Vector3(threshold));

    /// <summary>As paints mix.</summary>
    public static Color MixColorCMY(this Color color1, Color color2) => (color1 * color2) with { A = 1 };

    /// <summary>As lights mix.</summary>
    public static Color MixColorRGB(this Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f) with { A = 1 };

    public static class MyColors
    {
        /// <summary>The web's 140 named colours, in alphabetical order.</summary>
        public static readonly ByteColor[] colors =
        [
            .. Enum.GetValues<KnownColor>()
                .Where(name => name is >= KnownColor.AliceBlue and <= KnownColor.YellowGreen)
                .Select(ByteColor.FromKnownColor),
        ];

        /// <summary>
        /// ToArgb gives a signed number, negative for an opaque colour. The cast keeps its bits:
        /// red's -65536 becomes 0xFFFF0000.
        /// </summary>
        public static Color GetRandomColor() => Color.Hex((uint)colors.RandomAt().ToArgb());
    }
}
