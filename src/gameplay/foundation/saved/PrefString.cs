namespace StudioKestra.PrefCacheSystem;

/// <summary>A saved text that is read once and written on every change.</summary>
public sealed class PrefString(string key) : Component
{
    private readonly string _key = key;

    public string Value = Prefs.GetString(key, "");

    public string Get() => Value;
    public void Set(string value) => Prefs.SetString(_key, Value = value);
    public string[] GetSplit(char separator) => Value.Split(separator);
}
