/*
 * Implements the reporting interface by wrapping each operation in a lambda for Forward, which
 * runs it on the sinks one after another, with the debug console last if it is switched on. The
 * sinks are held as IAnalyticsManager, so a sink that lacks an operation runs the interface's
 * empty body. An operation added to the interface needs a method here too: without one the code
 * still compiles, but a call through the interface ends in the empty default and reaches no sink.
 * An exception from a sink goes back to the caller and leaves the later sinks uncalled.
 */
namespace Curlquest.Gameplay;

// Each operation goes unchanged to every sink, within the call.
public sealed partial class AnalyticsManager
{
    public void SendLevelStarted(int levelId) => Forward(sink => sink.SendLevelStarted(levelId));

    /// <summary>
    /// The sinks receive the same table instance in turn, so an entry changed by one would be seen
    /// changed by the next.
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendLevelCompleted(levelId, eventParameters));

    public void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendLevelFailed(levelId, eventParameters));

    /// <summary>
    /// The three overloads are separate operations, and calling one does not trigger the others.
    /// The app analytics sink implements only this one, so a tap reported with a source is not
    /// logged there.
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType) =>
        Forward(sink => sink.SendButtonTapped(levelId, buttonType));

    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Forward(sink => sink.SendButtonTapped(levelId, buttonType, source));

    /// <summary>
    /// The attribution sink drops the table and reports this as a plain tap with a source, while
    /// the debug console writes the entries out.
    /// </summary>
    public void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source) =>
        Forward(sink => sink.SendButtonTapped(levelId, buttonType, eventParameters, source));

    public void SendPanelShown(int levelId, string panelType) =>
        Forward(sink => sink.SendPanelShown(levelId, panelType));

    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendPanelShown(levelId, panelType, eventParameters));

    public void SendPanelHide(int levelId, string panelType) => Forward(sink => sink.SendPanelHide(levelId, panelType));

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendPanelHide(levelId, panelType, eventParameters));

    public void SendPanelPopped(int levelId, string panelType) =>
        Forward(sink => sink.SendPanelPopped(levelId, panelType));

    /// <summary>
    /// The amounts are the change and the resulting balance, in that order. Both are integers, so
    /// the compiler does not notice if they are swapped.
    /// </summary>
    public void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) =>
        Forward(sink => sink.SendTransaction(levelId, currencyType, changeAmount, finalAmount, source));

    /// <summary>
    /// The name is used as it stands: as the event name in app analytics, as the token in
    /// attribution and as the label of the console line. Of those three, only the console writes
    /// out the table.
    /// </summary>
    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendEvent(levelId, eventName, eventParameters));

    /// <summary>
    /// The type of the second argument picks the overload. With a ShopType the attribution sink
    /// builds the event name from type, level and item; with a string, that string is the event
    /// name.
    /// </summary>
    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Forward(sink => sink.SendShopEquipped(levelId, itemType, itemName, source));

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Forward(sink => sink.SendShopEquipped(levelId, eventName, itemName, source));

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Forward(sink => sink.SendShopUnlockItem(levelId, eventName, itemName, source));

    public void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source) =>
        Forward(sink => sink.SendShopItemTypeStatus(levelId, itemType, remainingItemCount, source));

    public void SendHighScore(int levelId) => Forward(sink => sink.SendHighScore(levelId));

    public void SendLevelCompletedScore(int levelId, int score) =>
        Forward(sink => sink.SendLevelCompletedScore(levelId, score));

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        Forward(sink => sink.SendLevelCompletedDiamond(levelId, diamond));

    /// <summary>
    /// The attribution sink checks its video milestones in this overload alone, and the app
    /// analytics sink acts only on the two overloads that carry a source. Which overload a caller
    /// picks therefore decides which service hears of the ad.
    /// </summary>
    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Forward(sink => sink.SendAdsStatus(levelId, eventStatus));

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        Forward(sink => sink.SendAdsStatus(levelId, eventStatus, source));

    /// <summary>
    /// For the app analytics sink, an entry named "source" in the table takes precedence over the
    /// source argument.
    /// </summary>
    public void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source) =>
        Forward(sink => sink.SendAdsStatus(levelId, eventStatus, eventParameters, source));

    public void SendLeaderboardPosition(int levelId, int position, int score) =>
        Forward(sink => sink.SendLeaderboardPosition(levelId, position, score));

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        Forward(sink => sink.SendLeaderboardClosed(levelId, leaderboardType));

    public void SendLeaderboardNameEdit(int levelId, string operation) =>
        Forward(sink => sink.SendLeaderboardNameEdit(levelId, operation));

    public void SendDynamicRewardedMultiplier(int levelId, int multiplier) =>
        Forward(sink => sink.SendDynamicRewardedMultiplier(levelId, multiplier));

    public void SendLeaderboardId(int levelId, string id) => Forward(sink => sink.SendLeaderboardId(levelId, id));

    public void SendShopTabSwipe(int levelId, string eventName, EventSource source) =>
        Forward(sink => sink.SendShopTabSwipe(levelId, eventName, source));

    /// <summary>
    /// Sent on each pause and again on quit, so one session can report several closings.
    /// </summary>
    public void SendAppClosed(int levelId, AppClosedLocation location) =>
        Forward(sink => sink.SendAppClosed(levelId, location));

    public void SendQualityDetection(int levelId, string quality) =>
        Forward(sink => sink.SendQualityDetection(levelId, quality));

    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        Forward(sink => sink.SendHairLoss(levelId, cutCount, hairLoss));

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) =>
        Forward(sink => sink.SendHairCut(levelId, obstacleType, position, hairLoss));

    /// <summary>
    /// The manager calls this itself with "rw" when a rewarded video is clicked.
    /// </summary>
    public void SendAdTapped(int levelId, string adType) => Forward(sink => sink.SendAdTapped(levelId, adType));

    public void SendBoosterActivated(int levelId, string boosterType) =>
        Forward(sink => sink.SendBoosterActivated(levelId, boosterType));

    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) =>
        Forward(sink => sink.SendBoosterUpgraded(levelId, boosterType, boosterLevel));

    public void SendDailyMissionStepClaimed(int levelId, int step) =>
        Forward(sink => sink.SendDailyMissionStepClaimed(levelId, step));

    public void SendDailyMissionStepDone(int levelId, int step) =>
        Forward(sink => sink.SendDailyMissionStepDone(levelId, step));

    public void SendDailyMissionRewardClaimed(int levelId) =>
        Forward(sink => sink.SendDailyMissionRewardClaimed(levelId));

    /// <summary>
    /// The time is in whole minutes, the saved seconds divided by 60. The ticker adds 60 seconds
    /// before it reports, so a new player's first report says 1. The app analytics and attribution
    /// sinks match the number exactly, so a minute that is never reported also misses its
    /// milestone.
    /// </summary>
    public void SendTimeSpentInApp(int levelId, int time) => Forward(sink => sink.SendTimeSpentInApp(levelId, time));

    public void SendThemeUnlocked(int levelId, string eventTheme) =>
        Forward(sink => sink.SendThemeUnlocked(levelId, eventTheme));

    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendLimitedTimeOfferUnlocked(levelId, eventParameters));

    public void SendThemeSwitched(int levelId, string eventTheme) =>
        Forward(sink => sink.SendThemeSwitched(levelId, eventTheme));

    public void SendItemOnLaneCollected(int levelId, string itemName) =>
        Forward(sink => sink.SendItemOnLaneCollected(levelId, itemName));

    public void SendItemOnLaneShown(int levelId, string itemName) =>
        Forward(sink => sink.SendItemOnLaneShown(levelId, itemName));

    public void SendRewardedNotReady(int levelId) => Forward(sink => sink.SendRewardedNotReady(levelId));

    public void SendAdIsNotReady(int levelId, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendAdIsNotReady(levelId, eventParameters));

    public void SendAdNotShown(int levelId, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendAdNotShown(levelId, eventParameters));

    /// <summary>
    /// Unlike in SendEvent, the console writes the event name here as a detail after the
    /// operation's own label.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendBattlePassEvent(levelId, eventName, eventParameters));

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendIdleLevelEvent(levelId, eventName, eventParameters));

    public void SendBonusLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Forward(sink => sink.SendBonusLevelEvent(levelId, eventName, eventParameters));
}
