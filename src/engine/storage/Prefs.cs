namespace Curlquest.Engine;

/// <summary>
/// Saved keys. Every change is written at once, or, when the file cannot be written, kept and tried again every second
/// until it can. A key that holds another type than is asked for counts as missing.
/// </summary>
public static class Prefs
{
    private const double RetrySeconds = 1;

    private static Dictionary<string, object> _values = [];
    private static PrefsFile? _file;
    private static double _nextTry;

    /// <summary>
    /// Raised once when changes begin to go unwritten, as with a full disk, and again only after they have been
    /// written.
    /// Another program that holds the file for a while raises nothing.
    /// </summary>
    public static event Action? StoppedSaving;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Changes go unwritten, for another reason than a program holding the file.</summary>
    public static bool IsFailing => _file?.IsFailing == true;

    /// <summary>The name under which a damaged save was kept as this one began afresh at opening, or null.</summary>
    public static string? DamagedSaveKeptAs => _file?.SetAsideAs;

    internal static PrefsFile? Database => _file;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    // SQLite has no place for "not a number".
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            _file?.Delete(key);
    }

    internal static void Open(string path)
    {
        _file = PrefsFile.Open(path, out _values);
        _file.StoppedSaving += () => StoppedSaving?.Invoke();
        _nextTry = 0;
    }

    internal static void Close()
    {
        _file?.Dispose();
        _file = null;
    }

    /// <summary>Called once a frame: what could not be written is tried again, once a second of real time.</summary>
    internal static void WriteUnsavedWhenDue()
    {
        if (_file is not { HasUnsaved: true } file || GameTime.RealExact < _nextTry)
            return;

        _nextTry = GameTime.RealExact + RetrySeconds;
        file.TryWriteUnsaved();
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        _values[key] = value;
        _file?.Write(key, value);
    }
}
