/*
 * Builds an event token from each operation's values and tracks it through the attribution SDK, or
 * does nothing when the SDK is absent. Most operations end in Track, which adds one parameter; the
 * token tables for started levels and watched videos are used with TrackEvent directly, without a
 * parameter.
 */
using System.Globalization;
using static Curlquest.Gameplay.EventNames;

namespace Curlquest.Gameplay;

/// <summary>Tracks events with the attribution SDK.</summary>
public sealed class AttributionAnalyticsManager : IAnalyticsManager
{
    public void SendLevelStarted(int levelId)
    {
        // Levels listed in the table send a second event of their own, ahead of the general one.
        if (AttributionTokens.LevelStarted.TryGetValue(levelId, out var token))
            Partners.Attribution?.TrackEvent(token);
        // The name holds both the level number and the level asset, and the asset is also the
        // parameter's value.
        Track($"started_level_{levelId}_levelid_{LevelAsset}", LevelAsset);
    }

    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters) =>
        Track($"completed_level_{levelId}_levelid_{LevelAsset}", LevelAsset);

    public void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) =>
        Track($"fail_lvl_{levelId}_lvlid_{LevelAsset}", LevelAsset);

    public void SendButtonTapped(int levelId, string buttonType) => Track(Tapped(buttonType, levelId), levelId);

    /// <summary>
    /// Extends the plain tap's name, for example with "_source_menu" for EventSource.menu.
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Track($"{Tapped(buttonType, levelId)}_source_{source}", levelId);

    public void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source) =>
        SendButtonTapped(levelId, buttonType, source);

    public void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) =>
        Track(Transaction(currencyType, levelId, changeAmount, finalAmount, source), levelId);

    /// <summary>
    /// The parameter is named "level" here, where most other events use the token itself as the
    /// parameter's name.
    /// </summary>
    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Track(eventName, levelId, key: "level");

    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Track($"shop_{Lower(itemType)}_equipped_lvl{levelId}_itemname_{Lower(itemName)}", levelId);

    /// <summary>
    /// The caller's event name has to say everything, as neither the item name nor the source is
    /// sent.
    /// </summary>
    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Track(eventName, levelId);

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Track(eventName, levelId);

    public void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source)
    {
        var status = $"shop_{Lower(itemType)}_status_lvl_{levelId}";
        Track($"{status}_remainitem_{remainingItemCount}_src_{Lower(source)}", levelId);
    }

    public void SendHighScore(int levelId) => Track(HighScore(levelId), levelId);

    public void SendLevelCompletedScore(int levelId, int score) => Track(Score(levelId, score), levelId);

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus)
    {
        // The lookup has no fallback, so VideosWatched must hold an entry for each count at which
        // Reached returns true.
        if (Milestones.Reached(Milestones.Videos, eventStatus))
            Partners.Attribution?.TrackEvent(AttributionTokens.VideosWatched[PrefManager.TotalWatchedRwCount]);
    }

    public void SendTimeSpentInApp(int levelId, int time)
    {
        // Minutes without a token in the table send nothing.
        if (AttributionTokens.MinutesSpent.TryGetValue(time, out var token))
            Track(token, levelId, key: "Level");
    }

    /// <summary>
    /// Without a key the token doubles as the parameter's name: a token "x" with value 5 sends x =
    /// "5". The invariant culture keeps the number's text the same on every device.
    /// </summary>
    private static void Track(string token, int value, string? key = null) =>
        Partners.Attribution?.TrackEvent(token, (key ?? token, value.ToString(CultureInfo.InvariantCulture)));
}
