namespace Curlquest.Content;

/// <summary>The interface's colours, by role, and its type sizes in canvas units. Most roles take a colour of the world's.</summary>
public static class Theme
{
    public const float HugeText = 120;
    public const float TitleText = 72;
    public const float BodyText = 46;
    public const float SmallText = 34;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = Color.Hex(0x7C6BB3);
    public static readonly Color Panel = Palette.White;
    public static readonly Color PanelTint = Palette.Lilac;
    public static readonly Color PanelEdge = Color.Hex(0xD5C6F7);
    public static readonly Color Main = Palette.Pink;
    public static readonly Color Second = Palette.Violet;
    public static readonly Color Diamond = Palette.Diamond;
    public static readonly Color Claim = Palette.Mint;
    public static readonly Color Reward = Palette.Yellow;
    public static readonly Color Danger = Palette.Danger;

    /// <summary>Laid over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x2A1A5E) with { A = 0.7f };
}
