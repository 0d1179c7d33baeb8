/*
 * Remembers the active theme and how far the player has come in the daily mission and in the
 * Halloween, Christmas and Valentine's events. The three seasons repeat one pattern under their
 * own keys: an ad counter, an unlock flag, a landing flag with a level counter, and an ended flag.
 * The entries are independent: setting one changes no other, so code that ends an event must also
 * update the theme or counters itself if they should follow. Flags are stored as 1 or 0 and read
 * as false when missing.
 */
namespace Curlquest.Gameplay;

// Seasonal themes and events. A "force landing" is a screen that opens by itself, once.
public static partial class PrefManager
{
    /// <summary>
    /// Falls back to "normal_theme" until a theme has been stored. The setter takes any text and
    /// does not check that the theme is unlocked.
    /// </summary>
    public static string ActiveTheme
    {
        get => Prefs.GetString("ActiveTheme", "normal_theme");
        set => Prefs.SetString("ActiveTheme", value);
    }

    public static bool IsDailyMissionForceLandingDone
    {
        get => Saved.Flag("IsDailyMissionForceLandingDone");
        set => Saved.Store(value, "IsDailyMissionForceLandingDone");
    }

    public static int HalloweenRwCount
    {
        get => Prefs.GetInt("HalloweenRwCount", 0);
        set => Prefs.SetInt("HalloweenRwCount", value);
    }

    /// <summary>
    /// Unlocking does not switch the theme; ActiveTheme has to be set separately.
    /// </summary>
    public static bool IsHalloweenThemeUnlocked
    {
        get => Saved.Flag("IsHalloweenThemeUnlocked");
        set => Saved.Store(value, "IsHalloweenThemeUnlocked");
    }

    public static bool IsHalloweenForceLandingDone
    {
        get => Saved.Flag("IsHalloweenForceLandingDone");
        set => Saved.Store(value, "IsHalloweenForceLandingDone");
    }

    /// <summary>
    /// Kept apart from IsHalloweenForceLandingDone: setting that flag neither resets nor stops this
    /// counter.
    /// </summary>
    public static int HalloweenForceLandingLevelCount
    {
        get => Prefs.GetInt("HalloweenForceLandingLevelCount", 0);
        set => Prefs.SetInt("HalloweenForceLandingLevelCount", value);
    }

    public static bool IsHalloweenEventEnded
    {
        get => Saved.Flag("IsHalloweenEventEnded");
        set => Saved.Store(value, "IsHalloweenEventEnded");
    }

    public static int ChristmasRwCount
    {
        get => Prefs.GetInt("ChristmasRwCount", 0);
        set => Prefs.SetInt("ChristmasRwCount", value);
    }

    public static bool IsChristmasThemeUnlocked
    {
        get => Saved.Flag("IsChristmasThemeUnlocked");
        set => Saved.Store(value, "IsChristmasThemeUnlocked");
    }

    public static bool IsChristmasForceLandingDone
    {
        get => Saved.Flag("IsChristmasForceLandingDone");
        set => Saved.Store(value, "IsChristmasForceLandingDone");
    }

    public static int ChristmasForceLandingLevelCount
    {
        get => Prefs.GetInt("ChristmasForceLandingLevelCount", 0);
        set => Prefs.SetInt("ChristmasForceLandingLevelCount", value);
    }

    /// <summary>
    /// Stored by the caller, not worked out from a date, so it stays false until something sets it
    /// and stays true until something clears it.
    /// </summary>
    public static bool IsChristmasEventEnded
    {
        get => Saved.Flag("IsChristmasEventEnded");
        set => Saved.Store(value, "IsChristmasEventEnded");
    }

    public static int ValentinesRwCount
    {
        get => Prefs.GetInt("ValentinesRwCount", 0);
        set => Prefs.SetInt("ValentinesRwCount", value);
    }

    public static bool IsValentinesThemeUnlocked
    {
        get => Saved.Flag("IsValentinesThemeUnlocked");
        set => Saved.Store(value, "IsValentinesThemeUnlocked");
    }

    public static bool IsValentinesForceLandingDone
    {
        get => Saved.Flag("IsValentinesForceLandingDone");
        set => Saved.Store(value, "IsValentinesForceLandingDone");
    }

    /// <summary>
    /// Starts at 0 and holds whatever was last assigned; a caller that counts levels has to read
    /// it, add one and write it back.
    /// </summary>
    public static int ValentinesForceLandingLevelCount
    {
        get => Prefs.GetInt("ValentinesForceLandingLevelCount", 0);
        set => Prefs.SetInt("ValentinesForceLandingLevelCount", value);
    }

    public static bool IsValentinesEventEnded
    {
        get => Saved.Flag("IsValentinesEventEnded");
        set => Saved.Store(value, "IsValentinesEventEnded");
    }
}
