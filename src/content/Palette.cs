namespace Curlquest.Content;

/// <summary>The colours and the shared materials of the world. Models carry their colours in their vertices.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2A73);
    public static readonly Color White = Color.White;
    public static readonly Color Lilac = Color.Hex(0xF3ECFF);
    public static readonly Color Pink = Color.Hex(0xFF3D9A);
    public static readonly Color Rose = Color.Hex(0xFF9CCB);
    public static readonly Color Violet = Color.Hex(0x8B5CF6);
    public static readonly Color Lavender = Color.Hex(0xC4B0FF);
    public static readonly Color Diamond = Color.Hex(0x1FB8FF);
    public static readonly Color Ice = Color.Hex(0xB5ECFF);
    public static readonly Color Mint = Color.Hex(0x2BD9A3);
    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Gold = Color.Hex(0xFFC22E);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Danger = Color.Hex(0xFF3B4E);
    public static readonly Color Steel = Color.Hex(0xCDD3EA);
    public static readonly Color DarkSteel = Color.Hex(0x565283);

    public static readonly Color[] Rainbow = [Pink, Orange, Yellow, Mint, Diamond, Violet];

    /// <summary>For nearly every model: each vertex has its own colour and finish.</summary>
    public static readonly Material Glossy = new() { Name = "Glossy" };

    /// <summary>Cheaper to draw: for whatever covers much of the screen.</summary>
    public static readonly Material Matte = new() { Name = "Matte", Shading = Shading.Matte };

    public static readonly Material Unlit = new() { Name = "Unlit", Shading = Shading.Unlit };

    /// <summary>As see-through as the alpha of its vertices.</summary>
    public static readonly Material Glass = new() { Name = "Glass", Blending = Blending.Fade };

    /// <summary>Light that is added to what lies behind it.</summary>
    public static readonly Material Glow = new()
    {
        Name = "Glow",
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
    };
}
