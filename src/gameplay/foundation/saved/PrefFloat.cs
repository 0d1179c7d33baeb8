namespace StudioKestra.PrefCacheSystem;

/// <summary>A saved number that is read once and written on every change.</summary>
public sealed class PrefFloat(string key) : Component
{
    private readonly string _key = key;

    public float Value = Prefs.GetFloat(key, 0);

    public static PrefFloat? operator +(PrefFloat? pref, int amount)
    {
        pref?.Add(amount);
        return pref;
    }

    public static PrefFloat? operator -(PrefFloat? pref, int amount) => pref + -amount;

    public float Get() => Value;
    public void Set(float value) => Prefs.SetFloat(_key, Value = value);
    public void Add(float value) => Set(Value + value);
}
