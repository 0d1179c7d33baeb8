using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The forms in which flags, counters and dates are kept in <see cref="Prefs"/>.</summary>
public static class Saved
{
    /// <summary>True only when exactly 1 is stored.</summary>
    public static bool Flag(string key) => Prefs.GetInt(key, 0) == 1;

    public static void Store(bool value, string key) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Add(int amount, string key) => Prefs.SetInt(key, Prefs.GetInt(key, 0) + amount);

    /// <summary>The stored date, or the earliest date there is when none can be read.</summary>
    public static DateTime Date(string key) =>
        long.TryParse(Prefs.GetString(key, "0"), CultureInfo.InvariantCulture, out var bits)
            ? DateTime.FromBinary(bits)
            : default;

    public static void Store(DateTime value, string key) =>
        Prefs.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));
}
