namespace StudioKestra.PrefCacheSystem;

/// <summary>A saved integer that is read once and written on every change.</summary>
public sealed class PrefInt(string key, int defaultValue = 0)
{
    private readonly string _key = key;

    public int Value = Prefs.GetInt(key, defaultValue);

    public static PrefInt? operator +(PrefInt? pref, int amount)
    {
        pref?.Add(amount);
        return pref;
    }

    public static PrefInt? operator -(PrefInt? pref, int amount) => pref + -amount;

    public int Get() => Value;
    public void Set(int value) => Prefs.SetInt(_key, Value = value);
    public void Add(int value) => Set(Value + value);
}
