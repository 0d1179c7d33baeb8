/*
 * Turns each reporting operation into one line of text and logs it as an event. Named formats a
 * single value, Entries formats a parameter table, and Write puts them after the service name,
 * label and level. AnalyticsManager creates this sink when debug console analytics is enabled and
 * calls it after the others. It implements the whole interface, so an operation added there needs
 * a method here as well, or it will be missing from the log without a compiler error.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Curlquest.Gameplay;

/// <summary>Writes every operation to the log as one line, for the developer panel's event log.</summary>
public sealed class DummyAnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// Stands at the start of each line, and has to be set when the object is created.
    /// </summary>
    public required string ServiceName { get; init; }
    /// <summary>
    /// Passed to the logger with each line. If it is not set, it is the enum's zero value.
    /// </summary>
    public LogEnvironment LogEnvironment { get; init; }

    /// <summary>
    /// The label is a literal, so renaming the method does not change the line, and a few labels
    /// below differ from their method's name.
    /// </summary>
    public void SendLevelStarted(int levelId) => Write("SendLevelStarted", levelId);

    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters) =>
        Write("SendLevelCompleted", levelId, Entries(eventParameters));

    public void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) =>
        Write("SendLevelFailed", levelId, Entries(eventParameters));

    public void SendButtonTapped(int levelId, string buttonType) =>
        Write("SendButtonTapped", levelId, Named(buttonType));

    /// <summary>
    /// For level 7, "play" and EventSource.menu the line ends in "SendButtonTapped : levelId - 7,
    /// buttonType - play, source - menu".
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Write("SendButtonTapped", levelId, Named(buttonType), Named(source));

    /// <summary>
    /// The overloads share a label and are told apart by their details. The table's entries come
    /// last, although the table is passed before the source.
    /// </summary>
    public void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source) =>
        Write("SendButtonTapped", levelId, Named(buttonType), Named(source), Entries(eventParameters));

    public void SendPanelShown(int levelId, string panelType) => Write("SendPanelShown", levelId, Named(panelType));

    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Write("SendPanelShown", levelId, Named(panelType), Entries(eventParameters));

    public void SendPanelHide(int levelId, string panelType) => Write("SendPanelHide", levelId, Named(panelType));

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Write("SendPanelHide", levelId, Named(panelType), Entries(eventParameters));

    /// <summary>
    /// Logged as SendScreenPopped, so a search of the log for the method's name finds nothing.
    /// </summary>
    public void SendPanelPopped(int levelId, string panelType) => Write("SendScreenPopped", levelId, Named(panelType));

    /// <summary>
    /// The label is SendTransactionEvent, and the amounts appear as changeAmount and finalAmount,
    /// after the parameters.
    /// </summary>
    public void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) =>
        Write(
            "SendTransactionEvent", levelId,
            Named(currencyType), Named(changeAmount), Named(finalAmount), Named(source));

    /// <summary>
    /// The event name takes the label's place: "gift_open" at level 4 with an entry count = 2 gives
    /// "gift_open : levelId - 4, count - 2".
    /// </summary>
    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Write(eventName, levelId, Entries(eventParameters));

    /// <summary>
    /// The two overloads can be told apart in the log by their first detail, itemType here and
    /// eventName in the next.
    /// </summary>
    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Write("SendShopEquipped", levelId, Named(itemType), Named(itemName), Named(source));

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Write("SendShopEquipped", levelId, Named(eventName), Named(itemName), Named(source));

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Write("SendShopUnlockItem", levelId, Named(eventName), Named(itemName), Named(source));

    public void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source) =>
        Write("SendShopItemTypeStatus", levelId, Named(itemType), Named(remainingItemCount), Named(source));

    public void SendHighScore(int levelId) => Write("SendHighScore", levelId);

    public void SendLevelCompletedScore(int levelId, int score) =>
        Write("SendLevelCompletedScore", levelId, Named(score));

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        Write("SendLevelCompletedDiamond", levelId, Named(diamond));

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Write("SendAdsStatus", levelId, Named(eventStatus));

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        Write("SendAdsStatus", levelId, Named(eventStatus), Named(source));

    /// <summary>
    /// Entries keep their own keys, so a "source" entry in the table shows up as a second source on
    /// the line.
    /// </summary>
    public void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source) =>
        Write("SendAdsStatus", levelId, Named(eventStatus), Named(source), Entries(eventParameters));

    public void SendLeaderboardPosition(int levelId, int position, int score) =>
        Write("SendLeaderboardPosition", levelId, Named(position), Named(score));

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        Write("SendLeaderboardClosed", levelId, Named(leaderboardType));

    public void SendLeaderboardNameEdit(int levelId, string operation) =>
        Write("SendLeaderboardNameEdit", levelId, Named(operation));

    public void SendDynamicRewardedMultiplier(int levelId, int multiplier) =>
        Write("SendDynamicRewardedMultiplier", levelId, Named(multiplier));

    public void SendLeaderboardId(int levelId, string id) => Write("SendLeaderboardId", levelId, Named(id));

    public void SendShopTabSwipe(int levelId, string eventName, EventSource source) =>
        Write("SendShopTabSwipe", levelId, Named(eventName), Named(source));

    /// <summary>
    /// The name is given explicitly, so the line says "where - settings" and not "location -
    /// settings".
    /// </summary>
    public void SendAppClosed(int levelId, AppClosedLocation location) =>
        Write("SendAppClosed", levelId, Named(location, "where"));

    /// <summary>
    /// Logged as SendQualityDetected.
    /// </summary>
    public void SendQualityDetection(int levelId, string quality) =>
        Write("SendQualityDetected", levelId, Named(quality));

    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        Write("SendHairLoss", levelId, Named(cutCount), Named(hairLoss));

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) =>
        Write("SendHairCut", levelId, Named(obstacleType), Named(position), Named(hairLoss));

    public void SendAdTapped(int levelId, string adType) => Write("SendAdTapped", levelId, Named(adType));

    public void SendBoosterActivated(int levelId, string boosterType) =>
        Write("SendBoosterActivated", levelId, Named(boosterType));

    /// <summary>
    /// The explicit name makes the level appear as "boosterlevel", in lower case, unlike the
    /// parameter.
    /// </summary>
    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) =>
        Write("SendBoosterUpgraded", levelId, Named(boosterType), Named(boosterLevel, "boosterlevel"));

    public void SendDailyMissionStepClaimed(int levelId, int step) =>
        Write("SendDailyMissionStepClaimed", levelId, Named(step));

    public void SendDailyMissionStepDone(int levelId, int step) =>
        Write("SendDailyMissionStepDone", levelId, Named(step));

    public void SendDailyMissionRewardClaimed(int levelId) => Write("SendDailyMissionRewardClaimed", levelId);

    /// <summary>
    /// The number after "time" is in minutes, and every report is written, not only the milestones.
    /// </summary>
    public void SendTimeSpentInApp(int levelId, int time) => Write("SendTimeSpentInApp", levelId, Named(time));

    public void SendThemeUnlocked(int levelId, string eventTheme) =>
        Write("SendThemeUnlocked", levelId, Named(eventTheme));

    /// <summary>
    /// The fixed text is a marker without a value, placed between the level and the table's
    /// entries.
    /// </summary>
    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object> eventParameters) =>
        Write("SendLimitedTimeOfferUnlocked", levelId, ", limited_time_offer_unlocked, ", Entries(eventParameters));

    public void SendThemeSwitched(int levelId, string eventTheme) =>
        Write("SendThemeSwitched", levelId, Named(eventTheme));

    public void SendItemOnLaneCollected(int levelId, string itemName) =>
        Write("SendItemOnLaneCollected", levelId, Named(itemName));

    public void SendItemOnLaneShown(int levelId, string itemName) =>
        Write("SendItemOnLaneShown", levelId, Named(itemName));

    public void SendRewardedNotReady(int levelId) => Write("SendRewardedNotReady", levelId);

    public void SendAdIsNotReady(int levelId, Dictionary<string, object> eventParameters) =>
        Write("SendAdIsNotReady", levelId, Entries(eventParameters));

    public void SendAdNotShown(int levelId, Dictionary<string, object> eventParameters) =>
        Write("SendAdNotShown", levelId, Entries(eventParameters));

    /// <summary>
    /// The event name is a detail here and in the two operations below, so their lines can be found
    /// by a fixed label.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Write("SendBattlePassEvent", levelId, Named(eventName), Entries(eventParameters));

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Write("SendIdleLevelEvent", levelId, Named(eventName), Entries(eventParameters));

    public void SendBonusLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Write("SendBonusLevelEvent", levelId, Named(eventName), Entries(eventParameters));

    /// <summary>
    /// The compiler fills in the argument's source text as the name, so Named(score) with 12 gives
    /// ", score - 12", and renaming a parameter changes the log line. The leading comma lets the
    /// pieces be joined without a separator. A null value leaves nothing after the dash, and the
    /// invariant culture writes 1.5 with a point on every device.
    /// </summary>
    private static string Named(object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        string.Create(CultureInfo.InvariantCulture, $", {name} - {value}");

    /// <summary>
    /// The key is passed explicitly, because the name would otherwise be the text "entry.Value". An
    /// empty table adds nothing to the line, but a null one throws.
    /// </summary>
    private static string Entries(Dictionary<string, object> table) =>
        string.Concat(table.Select(entry => Named(entry.Value, entry.Key)));

    /// <summary>
    /// Without details the line ends after the level. The details have to bring their own
    /// separators, as they are joined directly.
    /// </summary>
    private void Write(string label, int levelId, params string[] details) =>
        KestraLogger.Log(
            $"{ServiceName}-> {label} : levelId - {levelId}{string.Concat(details)}", LogEnvironment, LogType.Event);
}
