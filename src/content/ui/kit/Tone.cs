namespace Curlquest.Content;

/// <summary>The shades of one glossy material: its lit top, its body, and the lip that also outlines text on it.</summary>
public sealed record Tone(Color Light, Color Body, Color Lip)
{
    public static readonly Tone Main = new(Color.Hex(0xFF85C2), Theme.Main, Color.Hex(0xC41C72));
    public static readonly Tone Second = new(Color.Hex(0xB594FF), Theme.Second, Color.Hex(0x5C35BF));
    public static readonly Tone Claim = new(Color.Hex(0x6FF2C8), Color.Hex(0x1FCF98), Color.Hex(0x0E9470));
    public static readonly Tone Diamond = new(Color.Hex(0x74DCFF), Theme.Diamond, Color.Hex(0x0F7CC9));
    public static readonly Tone Reward = new(Color.Hex(0xFFEB6B), Color.Hex(0xFFB81F), Color.Hex(0xD1780A));
    public static readonly Tone Danger = new(Color.Hex(0xFF8490), Theme.Danger, Color.Hex(0xBA1C3A));

    /// <summary>For what is locked, spent or not chosen.</summary>
    public static readonly Tone Muted = new(Color.Hex(0xD3C9EE), Color.Hex(0xB3A5DC), Color.Hex(0x8575B8));

    /// <summary>White, with ink for text.</summary>
    public static readonly Tone Pale = new(Theme.Panel, Theme.PanelTint, Color.Hex(0xBFADEB));
}
