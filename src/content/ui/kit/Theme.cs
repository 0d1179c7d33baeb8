namespace Curlquest.Content;

/// <summary>The interface's colours, by role, and its type sizes in canvas units.</summary>
public static class Theme
{
    public const float HugeText = 120;
    public const float TitleText = 72;
    public const float ButtonText = 60;
    public const float BodyText = 46;
    public const float SmallText = 34;

    public static readonly Color Ink = Color.Hex(0x3B2A73);
    public static readonly Color SoftInk = Color.Hex(0x7C6BB3);
    public static readonly Color Panel = Color.White;
    public static readonly Color PanelTint = Color.Hex(0xF3ECFF);
    public static readonly Color PanelEdge = Color.Hex(0xD5C6F7);
    public static readonly Color Main = Color.Hex(0xFF3D9A);
    public static readonly Color Second = Color.Hex(0x8B5CF6);
    public static readonly Color Diamond = Color.Hex(0x1FB8FF);
    public static readonly Color Claim = Color.Hex(0x2BD9A3);
    public static readonly Color Reward = Color.Hex(0xFFE14D);
    public static readonly Color Danger = Color.Hex(0xFF3B4E);

    /// <summary>Laid over the scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x2A1A5E) with { A = 0.7f };
}
