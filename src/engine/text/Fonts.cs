using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Finds the system's fonts: a rounded bold face first, then whichever has the character.</summary>
public static class Fonts
{
    private static readonly string[] RoundedFamilies =
        ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI", "Noto Sans"];

    // The system's first offer for a script is often a serif or a thin face, so these are asked first.
    private static readonly string[] CompanionFamilies =
        ["Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Devanagari", "Noto Sans Thai"];

    private static readonly Dictionary<string, FontFace?> Families = [];
    private static readonly Dictionary<(int, string), FontFace> Fallbacks = [];

    /// <summary>The language being shown, such as "ja": Chinese and Japanese draw some shared characters differently.</summary>
    public static string Language { get; set; } = "en";

    /// <exception cref="StartupException">
    /// The system has no face to write with, as a machine with no fonts installed: what it offers then has no file
    /// behind it, and no text could be shaped.
    /// </exception>
    public static void Require()
    {
        if (!Main.HasFile)
            throw new StartupException("Curlquest needs a font to write with, and this machine has none installed.");
    }

    internal static FontFace Main => field ??=
        RoundedFamilies.Select(Family).FirstOrDefault(face => face != null) ?? new FontFace(SKTypeface.Default);

    internal static FontFace FaceFor(int character)
    {
        if (Main.Has(character))
            return Main;
        if (!Fallbacks.TryGetValue((character, Language), out var face))
            Fallbacks[(character, Language)] = face = FindFallback(character);
        return face;
    }

    private static FontFace FindFallback(int character)
    {
        string eastAsian = "Noto Sans CJK " + (Language.StartsWith("ja") ? "JP" : Language.StartsWith("ko") ? "KR" : "SC");
        if (CompanionFamilies.Append(eastAsian).Select(Family).FirstOrDefault(f => f?.Has(character) == true) is { } face)
            return face;
        var offered = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], character);
        return offered == null ? Main : Families[offered.FamilyName] = Family(offered.FamilyName) ?? new FontFace(offered);
    }

    private static FontFace? Family(string name)
    {
        if (Families.TryGetValue(name, out var face))
            return face;
        var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        return Families[name] = typeface?.FamilyName == name ? new FontFace(typeface) : null;
    }
}
