using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace HalvorixSDK;

/// <summary>The remote configuration. A key that is missing or does not convert answers the caller's default.</summary>
public sealed class RemoteConfig
{
    private static readonly RemoteConfig Shared = new();
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly Dictionary<string, string?> variables = [];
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

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? Get(string key, string? defaultValue) => Text(key) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) => bool.TryParse(Text(key), out var value) ? value : defaultValue;

    public int GetInt(string key, int defaultValue) => Number(key, NumberStyles.Integer, defaultValue);
    public long GetLong(string key, long defaultValue) => Number(key, NumberStyles.Integer, defaultValue);

    /// <summary>A comma only groups digits here: "0,5" reads 5.</summary>
    public float GetFloat(string key, float defaultValue) => Number(key, NumberStyles.Any, defaultValue);

    public double GetDouble(string key, double defaultValue) => Number(key, NumberStyles.Any, defaultValue);

    public bool IsFirstOpen() => _firstOpen;
    public void SetFirstOpen(bool firstOpen) => _firstOpen = firstOpen;
    public string? GetTag() => userTag;
    public void SetTag(string tag) => userTag = tag;

    private string? Text(string key) => variables.GetValueOrDefault(key);

    private T Number<T>(string key, NumberStyles styles, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(Text(key), styles, Invariant, out var value) ? value : defaultValue;
}
