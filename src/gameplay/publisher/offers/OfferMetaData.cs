/*
 * Gathers the player's state into the request that asks for an offer. The game creates a Builder
 * with a trigger point, sets what it knows and calls Build, which adds the counters, preferences
 * and offer history as they are at that moment. The finished snapshot only wraps the request;
 * HalvorixLiveOpsManager posts it and then hands the snapshot to the offer screen.
 */
namespace HalvorixSDK;

/// <summary>
/// Goes into the request as it is, so renaming a member changes what the service is sent.
/// </summary>
public sealed record CurrencyAmount(int health, int coin, int booster);

public sealed record InventoryItem(string name, int amount, int max_amount);

/// <summary>A snapshot of the player, from which the service decides on an offer.</summary>
public sealed class OfferMetaData
{
    /// <summary>
    /// Private, so that only the nested Builder can make a snapshot.
    /// </summary>
    private OfferMetaData(OfferRequest request) => Request = request;

    public OfferRequest Request { get; }

    public string triggerPoint => Request.trigger_point;

    /// <summary>Takes what only the game knows, and adds the SDK's own counters.</summary>
    public sealed class Builder(string triggerPoint)
    {
        /// <summary>
        /// Amounts that the game does not set are sent as zeros, and the inventory as an empty
        /// list.
        /// </summary>
        private CurrencyAmount currencyAmount = new(0, 0, 0);
        private float totalCurrencyTransactionAmount;
        private float sessionCurrencyTransactionAmount;
        private List<InventoryItem> inventoryItems = [];

        private static MetaDataUtils Counters => MetaDataUtils.GetInstance();

        public Builder SetCurrencyAmount(CurrencyAmount amount) => Set(out currencyAmount, amount);

        public Builder SetTotalCurrencyTransactionAmount(float amount) => Set(out totalCurrencyTransactionAmount, amount);

        public Builder SetSessionCurrencyTransactionAmount(float amount) => Set(out sessionCurrencyTransactionAmount, amount);

        /// <summary>
        /// The list is kept, not copied, and ends up in the request, so changing it afterwards
        /// changes the snapshot.
        /// </summary>
        public Builder SetInventoryItems(List<InventoryItem> items) => Set(out inventoryItems, items);

        public OfferMetaData Build()
        {
            // Read once, so that the three lists made from it agree and have the same order. An
            // offer shown twice is in offers once, with its first showing in
            // first_offer_timestamps and 2 in offer_counts.
            var seen = OfferHistory.Read();
            // The last four arguments of OfferLevel are all strings, so two of them in the wrong
            // order would still compile.
            return new(new OfferRequest
            {
                trigger_point = triggerPoint,
                currency_amount = currencyAmount,
                inventory_items = inventoryItems,
                level = new OfferLevel(
                    Counters.GetCurrentLevel(),
                    Counters.Count(MetaDataUtils.LastLevel),
                    Prefs.GetString(MetaDataUtils.LastLevelState, ""),
                    Prefs.GetString(MetaDataUtils.LastResults, ""),
                    MonitoringUtils.GetInstance().CurrentLevel.original_level,
                    Prefs.GetString(MetaDataUtils.LastLevelId, "")),
                total_stats = TotalStats(),
                session_stats = SessionStats(),
                offers = seen.ConvertAll(offer => offer.Name),
                first_offer_timestamps = seen.ConvertAll(offer => new OfferTimestamp(offer.Name, offer.FirstShown)),
                offer_counts = seen.ConvertAll(offer => new OfferCount(offer.Name, offer.Count)),
            });
        }

        /// <summary>
        /// The out parameter lets each one-line setter write its own field and return the builder
        /// for chaining.
        /// </summary>
        private Builder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }

        private TotalOfferStats TotalStats() => new()
        {
            interstitial_count = Counters.Count(MetaDataUtils.InterstitialCount),
            rewarded_count = Counters.Count(MetaDataUtils.RewardedCount),
            playtime = HalvorixCore.Instance?.timeSpend ?? 0,
            level_complete_count = Counters.Count(MetaDataUtils.LevelCompleteCount),
            session_count = Counters.Count(MetaDataUtils.TotalSessionCount),
            ad_ltv = LtvManager.GetInstance().LifeTimeRevenue,
            currency_transaction_amount = totalCurrencyTransactionAmount,
        };

        /// <summary>
        /// Seconds are turned into milliseconds, so 12.5 becomes 12500. The offers are copied,
        /// because OfferHistory goes on adding to its own list after the snapshot is taken.
        /// </summary>
        private SessionOfferStats SessionStats() => new()
        {
            rewarded_count = Counters.Count(MetaDataUtils.SessionRewardedCount),
            playtime = (long)(GameTime.Real * 1000),
            level_complete_count = Counters.Count(MetaDataUtils.SessionLevelCompleteCount),
            currency_transaction_amount = sessionCurrencyTransactionAmount,
            daily_session_count = Counters.Count(MetaDataUtils.DailySessionCount),
            list_of_offers = [.. OfferHistory.ThisSession],
            fail_count = Counters.Count(MetaDataUtils.SessionLevelFailCount),
            recurring_fail_count = Counters.Count(MetaDataUtils.SessionRecurringFailCount),
        };
    }
}
