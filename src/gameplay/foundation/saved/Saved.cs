using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>
/// The forms in which flags, counters, dates and durations are kept in <see cref="Prefs"/>. A saved time that does not
/// read counts as missing, and is logged once.
/// </summary>
public static class Saved
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // Every frame may read a saved value: each that does not read is told of once.
    private static readonly HashSet<(string, string)> ComplainedOf = [];

    /// <summary>True only when exactly 1 is stored.</summary>
    public static bool Flag(string key) => Prefs.GetInt(key, 0) == 1;

    public static void Store(bool value, string key) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Add(int amount, string key) => Prefs.SetInt(key, Prefs.GetInt(key, 0) + amount);

    /// <summary>The stored date, or the earliest date there is when none is stored.</summary>
    public static DateTime Date(string key)
    {
        var text = Prefs.GetString(key, "0");
        return long.TryParse(text, Invariant, out var bits) && TryFromBinary(bits, out var date)
            ? date
            : Unreadable(key, text, default(DateTime));
    }

    public static void Store(DateTime value, string key) =>
        Prefs.SetString(key, value.ToBinary().ToString(Invariant));

    /// <summary>A stored number of seconds, positive or negative, that a <see cref="TimeSpan"/> can hold.</summary>
    public static double Seconds(string key, double fallback)
    {
        var text = Prefs.GetString(key, "");
        if (!Prefs.Has(key))
            return fallback;

        return double.TryParse(text, Decimal, Invariant, out var seconds)
            && Math.Abs(seconds) < TimeSpan.MaxValue.TotalSeconds
                ? seconds
                : Unreadable(key, text, fallback);
    }

    /// <summary>A stored whole number of seconds or days. Another kind of value counts as missing.</summary>
    public static int WholeTime(string key, int fallback)
    {
        // Only a whole number answers the same whatever the fallback.
        if (!Prefs.Has(key) || Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1))
            return Prefs.GetInt(key, fallback);

        var text = Prefs.GetString(key, Prefs.GetFloat(key, 0).ToString(Invariant));
        return Unreadable(key, text, fallback);
    }

    /// <summary>A stored moment as whole seconds since 1970.</summary>
    public static uint UnixSeconds(string key, uint fallback)
    {
        var text = Prefs.GetString(key, "");
        if (!Prefs.Has(key))
            return fallback;

        return uint.TryParse(text, NumberStyles.Integer, Invariant, out var seconds)
            ? seconds
            : Unreadable(key, text, fallback);
    }

    /// <summary>Answers what a missing key would, for a saved time that does not read, and says so the first time.</summary>
    public static T Unreadable<T>(string key, string text, T fallback)
    {
        if (ComplainedOf.Add((key, text)))
            EngineLog.Warning($"The saved time {key} = \"{text}\" does not read: it counts as missing.");
        return fallback;
    }

    // The highest ticks and the kind share the number, and not every number is a date.
    private static bool TryFromBinary(long bits, out DateTime date)
    {
        try
        {
            date = DateTime.FromBinary(bits);
            return true;
        }
        catch (ArgumentException)
        {
            date = default;
            return false;
        }
    }
}
