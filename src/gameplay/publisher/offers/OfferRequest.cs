namespace HalvorixSDK;

/// <summary>What the offers service is asked. The names are those on the wire.</summary>
public sealed class OfferRequest : BaseData
{
    public OfferLevel? level;
    public TotalOfferStats total_stats = new();
    public SessionOfferStats session_stats = new();
    public List<string> offers = [];
    public List<InventoryItem> inventory_items = [];
    public CurrencyAmount currency_amount = new(0, 0, 0);
    public string trigger_point = "";
    public List<OfferTimestamp> first_offer_timestamps = [];
    public List<OfferCount> offer_counts = [];
}

public sealed record OfferLevel(int current, int last_played, string state, string status, string current_id, string last_id);

public sealed record OfferTimestamp(string key, long timestamp);

public sealed record OfferCount(string key, int count);

public abstract class OfferStats
{
    public int interstitial_count;
    public int rewarded_count;

    /// <summary>In milliseconds.</summary>
    public long playtime;
    public int level_complete_count;
    public double ad_ltv;
    public float currency_transaction_amount;

    // The game reports no level starts to the SDK, and has no boss or challenge levels.
    public int level_start_count;
    public int boss_level_started_count;
    public int boss_level_completed_count;
    public int challenge_level_started_count;
    public int challenge_level_completed_count;
}

public sealed class TotalOfferStats : OfferStats
{
    public int session_count;
}

public sealed class SessionOfferStats : OfferStats
{
    public int daily_session_count;
    public List<string> list_of_offers = [];
    public int fail_count;
    public int recurring_fail_count;
}
