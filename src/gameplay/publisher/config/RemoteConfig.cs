using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace HalvorixSDK;

/// <summary>
/// The remote configuration. A key that is missing answers the caller's default, and so does one that does not convert
/// or reads as a number that is not finite, which is logged once.
/// </summary>
public sealed class RemoteConfig
{
    private static readonly RemoteConfig Shared = new();
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly Dictionary<string, string?> variables = [];
    private readonly Dictionary<string, (Type Type, string? Default)> asked = [];
    private readonly HashSet<(string, string?)> complainedOf = [];
    private string? userTag = "NOT_TAGGED";
    private bool _firstOpen;

    public static RemoteConfig GetInstance() => Shared;

    /// <summary>Merges a document. Keys that it lacks keep their values, and so do those set before a fault.</summary>
    /// <returns>Whether the whole document was sound.</returns>
    public bool Init(string? json)
    {
        try
        {
            var document = JsonHelper.Read<ConfigResponse>(json) ?? throw new FormatException("It is empty.");
            userTag = document.tag;
            var data = document.data ?? throw new FormatException("It has no data.");
            for (var i = 0; i < data.keys.Length; i++)
                variables[data.keys[i]] = data.values[i];
            return true;
        }
        catch (Exception failure)
        {
            EngineLog.Info($"The remote configuration could not be read: {failure.Message}");
            return false;
        }
    }

    /// <summary>Every key that has been asked for since the start, with the type and the default it was first asked with.</summary>
    public IReadOnlyDictionary<string, (Type Type, string? Default)> Asked => asked;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? Get(string key, string? defaultValue) => Text(key, defaultValue) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue)
    {
        var text = Text(key, defaultValue);
        return bool.TryParse(text, out var value) ? value : Malformed(key, text, defaultValue);
    }

    public int GetInt(string key, int defaultValue) => Number(key, NumberStyles.Integer, defaultValue);
    public long GetLong(string key, long defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    /// <summary>A comma only groups digits here: "0,5" reads 5.</summary>
    public float GetFloat(string key, float defaultValue) => Number(key, NumberStyles.Any, defaultValue);

    public double GetDouble(string key, double defaultValue) => Number(key, NumberStyles.Any, defaultValue);

    public bool IsFirstOpen() => _firstOpen;
    public void SetFirstOpen(bool firstOpen) => _firstOpen = firstOpen;
    public string? GetTag() => userTag;
    public void SetTag(string tag) => userTag = tag;

    /// <summary>Answers the default for a value that a reader found malformed, and says so the first time.</summary>
    public T Malformed<T>(string key, string? text, T defaultValue)
    {
        if (text != null && complainedOf.Add((key, text)))
            EngineLog.Warning($"The remote value {key} = \"{text}\" does not read as {typeof(T).Name}: {Shown(defaultValue)} stands.");
        return defaultValue;
    }

    private static string? Shown(object? value) =>
        value is System.Collections.IEnumerable list and not string
            ? string.Join(",", list.Cast<object>().Select(Shown))
            : string.Format(Invariant, "{0}", value);

    private string? Text<T>(string key, T defaultValue)
    {
        // Most keys are read on every frame: the default is written out only the first time.
        if (!asked.ContainsKey(key))
            asked[key] = (typeof(T), defaultValue == null ? null : Shown(defaultValue));
        return variables.GetValueOrDefault(key);
    }

    // Nothing tuned is meant to be infinite: "1e99" overflows a float, and would hold a wait or a position for ever.
    private T Number<T>(string key, NumberStyles styles, T defaultValue) where T : struct, INumber<T>
    {
        var text = Text(key, defaultValue);
        return T.TryParse(text, styles, Invariant, out var value) && T.IsFinite(value)
            ? value
            : Malformed(key, text, defaultValue);
    }
}
