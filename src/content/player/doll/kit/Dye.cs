/*
 * Holds the named colours that clothes, shoes and face paint share, so a change to one recolours
 * everything that uses it. They are fixed values, written as red, green and blue bytes. Fabric
 * converts from a Color implicitly, so an entry can be given directly where a plain cloth is
 * wanted.
 */
namespace Curlquest.Content;

/// <summary>The colours of the wardrobe.</summary>
public static class Dye
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    /// <summary>
    /// Bandages are filled with this and edged with Sand, so the two must stay distinct for the
    /// edges to show.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Sand = Color.Hex(0xE3C48E);
    public static readonly Color Straw = Color.Hex(0xF7D377);
    public static readonly Color Tan = Color.Hex(0xC98645);
    public static readonly Color Brown = Color.Hex(0x86502F);
    /// <summary>
    /// A dark violet rather than true black: red 50, green 42, blue 74.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x322A4A);
    public static readonly Color Silver = Color.Hex(0xD5DBEE);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Coral = Color.Hex(0xFF7569);
    public static readonly Color Red = Color.Hex(0xF2334B);
    public static readonly Color Wine = Color.Hex(0xA51F4F);
    /// <summary>
    /// Also the default of Face.PaintColor, so it colours whiskers, masks, stars, hearts and
    /// stitches where a face names no other.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xFF3D9A);
    public static readonly Color Rose = Color.Hex(0xFF8FC2);
    public static readonly Color Blush = Color.Hex(0xFFCCE3);
    public static readonly Color Lilac = Color.Hex(0xC7A9FF);
    public static readonly Color Violet = Color.Hex(0x8B5CF6);
    public static readonly Color Plum = Color.Hex(0x58309C);
    public static readonly Color Navy = Color.Hex(0x2B3A8C);
    public static readonly Color Denim = Color.Hex(0x4A7BD8);
    public static readonly Color Azure = Color.Hex(0x1FB8FF);
    public static readonly Color Ice = Color.Hex(0xBFEEFF);
    public static readonly Color Teal = Color.Hex(0x17C3C9);
    public static readonly Color Mint = Color.Hex(0x7DEBC4);
    public static readonly Color Lime = Color.Hex(0x9BE04A);
    public static readonly Color Green = Color.Hex(0x27AE60);
}
