namespace HalvorixSDK;

/// <summary>The ad revenue that this player has ever brought, in US dollars. Every event carries it.</summary>
public sealed class LtvManager
{
    private const string Key = "LtvManagerltv_storage_key";

    private static LtvManager? _instance;

    public float LifeTimeRevenue { get; private set; } = Prefs.GetFloat(Key, 0);

    public static LtvManager GetInstance() => _instance ??= new LtvManager();

    public void UpdateRevenue(float rev)
    {
        LifeTimeRevenue += rev;
        Prefs.SetFloat(Key, LifeTimeRevenue);
        KestraEventUtils.GetInstance().SendRevenueEvents(rev);
        KestraEventUtils.GetInstance().CheckDynamicEvents();
    }
}
