/*
 * Adds up ad revenue in two saved totals, one for the player's lifetime and one for what has not
 * been forwarded yet. GetInstance fixes the threshold and the step on its first call; after that
 * each UpdateRevenue adds to both totals, saves them and decides whether Forward runs. Forward
 * sends the whole waiting sum, empties it and lowers the threshold to the step. The first
 * forwarding is remembered across restarts, so a returning player goes on with the step.
 */
namespace KestraGames.Advertisements;

/// <summary>
/// Reports ad revenue to the social network as purchases: first when a new player brings the threshold within a day,
/// and from then on at every further share of it.
/// </summary>
public sealed class RevenueForwardingUtils
{
    private const string ToSendKey = "revenue_to_send_key";
    private const string LifeTimeKey = "ltv_storage_key";
    private const string LockKey = "revenue_forwarding_lock_key";
    private const string FirstForwardKey = "first_forward_key";

    private static RevenueForwardingUtils? _instance;

    private readonly double _frequency;
    private double _threshold;
    private double _revenueToSend = Prefs.GetFloat(ToSendKey, 0);
    private double _lifeTimeRevenue = Prefs.GetFloat(LifeTimeKey, 0);
    private bool _firstForwarding = ReadFlag(FirstForwardKey);

    private RevenueForwardingUtils(double threshold, int percentage)
    {
        // With a threshold of 2 and 25 percent this is 25 * 2 / 100 = 0.5, so the first forwarding
        // needs 2 and each later one 0.5.
        _frequency = percentage * threshold / 100;
        _threshold = _firstForwarding ? _frequency : threshold;
        HalvorixLog.Log(nameof(RevenueForwardingUtils), $"_isRevenueForwardingUnlocked value = {ReadFlag(LockKey)}");
    }

    private static bool IsInFirst24Hours =>
        Utils.Timestamp() - SdkFiles.ReadNumber(SdkFiles.FirstOpenTime) < TimeSpan.MillisecondsPerDay;

    /// <summary>Only the first call's arguments count.</summary>
    public static RevenueForwardingUtils GetInstance(double threshold, int percentage) =>
        _instance ??= new RevenueForwardingUtils(threshold, percentage);

    public void UpdateRevenue(AdInfo impression) => UpdateRevenue(impression.Revenue ?? 0);

    public void UpdateRevenue(double revenue)
    {
        _revenueToSend += revenue;
        _lifeTimeRevenue += revenue;
        Prefs.SetFloat(LifeTimeKey, (float)_lifeTimeRevenue);
        Prefs.SetFloat(ToSendKey, (float)_revenueToSend);

        // Once the first day has passed without a forwarding, revenue is still added up and saved
        // but not sent.
        var isUnlocked = (IsInFirst24Hours || _firstForwarding) && _revenueToSend >= _threshold;
        Prefs.SetString(LockKey, isUnlocked.ToString());
        if (isUnlocked)
            Forward();
    }

    private static bool ReadFlag(string key) => bool.TryParse(Prefs.GetString(key, "false"), out var flag) && flag;

    private void Forward()
    {
        Partners.SocialNetwork?.LogPurchase(_revenueToSend, AdRevenue.Currency);
        Halvorix.Event("revenue_forwarding", MonitoringUtils.GetInstance().CurrentLevel.level, Params.New()
            .Set("lifetime_revenue", _lifeTimeRevenue)
            .Set("revenue_to_send", _revenueToSend)
            .Set("frequency", _frequency)
            .Set("threshold", _threshold));

        (_revenueToSend, _threshold, _firstForwarding) = (0, _frequency, true);
        // No excess is carried over: 2.3 waiting at a threshold of 2 is sent as 2.3 and leaves 0.
        Prefs.SetFloat(ToSendKey, 0);
        Prefs.SetString(FirstForwardKey, bool.TrueString);
        Prefs.SetString(LockKey, bool.FalseString);
    }
}
