/*
 * Reports go to the social network's SDK as app events, and every path ends in Log. In contrast to
 * HalvorixAnalyticsManager, several names carry the level or amount themselves, composed by
 * EventNames. Completed levels, watched videos and time spent are logged only at the points listed
 * in Milestones. Nothing here remembers what was already sent, so reaching the same milestone
 * twice logs it twice.
 */
using static Curlquest.Gameplay.EventNames;

namespace Curlquest.Gameplay;

/// <summary>Logs app events with the social network's SDK.</summary>
public sealed class SocialAnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// LevelAsset is read at the moment of the call, so level_id is 0 if this runs before the level
    /// controller is alive.
    /// </summary>
    public void SendLevelStarted(int levelId) =>
        Log("started_level", new() { ["level"] = levelId, ["level_id"] = LevelAsset });

    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters)
    {
        // Level 15 logs "Completed Level15", while level 16 logs nothing. The caller's parameters
        // are not passed on.
        if (Milestones.Levels.Contains(levelId))
            Log($"Completed Level{levelId}", new() { ["Level"] = levelId });
    }

    public void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) =>
        Log("fail_lvl", eventParameters);

    public void SendButtonTapped(int levelId, string buttonType) =>
        LogNamed("button_tapped", Tapped(buttonType, levelId));

    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        SendButtonTapped(levelId, buttonType, [], source);

    public void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source)
    {
        var name = Tapped(buttonType, levelId);
        var table = new Dictionary<string, object> { ["button_tapped"] = name, ["came_from"] = $"{source}" };
        // Copying into a new table leaves the caller's dictionary untouched. The caller's entries
        // come last, so its own came_from or button_tapped replaces the value set above, but the
        // event name stays.
        foreach (var (key, value) in eventParameters)
            table[key] = value;
        Log(name, table);
    }

    /// <summary>
    /// A change of -50 coins on level 3 that leaves 200, from "Shop", is named
    /// "coins_lvl_3_amount_-50_final_200_src_shop" when the currency is "Coins".
    /// </summary>
    public void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) =>
        LogNamed(Lower(currencyType), Transaction(currencyType, levelId, changeAmount, finalAmount, source));

    /// <summary>
    /// Only the level is forwarded; the caller's parameters are dropped.
    /// </summary>
    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Log(eventName, new() { ["level"] = levelId });

    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        LogItem($"shop_{Lower(itemType)}_equipped", levelId, Lower(itemName));

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        LogItem(eventName, levelId, itemName);

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        LogItem(eventName, levelId, itemName);

    public void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source) =>
        Log($"shop_{Lower(itemType)}_status", new()
        {
            ["level"] = levelId,
            ["remaining_item_count"] = remainingItemCount,
            ["came_from"] = Lower(source),
        });

    public void SendHighScore(int levelId) => LogNamed("h_score_reached", HighScore(levelId));

    public void SendLevelCompletedScore(int levelId, int score) =>
        LogNamed("level_completed_score", Score(levelId, score));

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        LogNamed("level_completed_diamond", $"level_completed_level_{levelId}_diamond_{diamond}");

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Log($"{eventStatus}", new() { ["level"] = levelId });

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus, string source)
    {
        // Reached and Watched both read the stored video count, so it must already include this
        // video when the call comes. At count 3 the event is "Watched3Rewarded".
        if (Milestones.Reached(Milestones.FirstVideos, eventStatus))
            Log(Watched);
    }

    public void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source)
    {
        if (Milestones.Reached(Milestones.Videos, eventStatus))
            Log(Watched);
    }

    public void SendTimeSpentInApp(int levelId, int time)
    {
        // Only an exact match counts: a caller that steps from 11 to 13 never logs 12.
        if (Milestones.Minutes.Contains(time))
            Log(TimeSpent(time));
    }

    private static void LogItem(string name, int level, string item) =>
        Log(name, new() { ["level"] = level, ["item_name"] = item });

    /// <summary>
    /// The composed name is both the event and its only parameter value, so "shop_tapped_lvl_7"
    /// also appears under button_tapped.
    /// </summary>
    private static void LogNamed(string key, string name) => Log(name, new() { [key] = name });

    /// <summary>
    /// Without a SocialNetwork partner the event is silently discarded, not queued.
    /// </summary>
    private static void Log(string name, Dictionary<string, object>? parameters = null) =>
        Partners.SocialNetwork?.LogAppEvent(name, valueToSum: null, parameters);
}
