/*
 * Defines the contract shared by AnalyticsManager, which hands calls out, and the sinks that
 * receive them. The bodies are default interface methods, so they can be reached only through a
 * reference of the interface type. A sink method whose signature differs from the one here still
 * compiles, but the empty body then runs in its place, so a signature has to change here, in
 * AnalyticsManager and in the sinks together.
 */
namespace Curlquest.Gameplay;

/// <summary>
/// Everything the game reports. Most destinations want only a few of these, so each operation does nothing unless a
/// sink implements it. A parameter table belongs to the caller: sinks read it and never change it.
/// </summary>
public interface IAnalyticsManager
{
    /// <summary>
    /// The level comes first in each operation, and the shown callers in AnalyticsManager fill it
    /// from AnalyticsConstants.Level.
    /// </summary>
    void SendLevelStarted(int levelId) { }
    void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters) { }
    void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) { }
    void SendButtonTapped(int levelId, string buttonType) { }
    void SendButtonTapped(int levelId, string buttonType, EventSource source) { }
    /// <summary>
    /// Implementing one overload does not cover the others: a sink that wants all taps has to
    /// implement all three, as the attribution sink does by passing this one on to the one above.
    /// </summary>
    void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source)
    { }
    void SendPanelShown(int levelId, string panelType) { }
    void SendPanelShown(int levelId, string panelType, Dictionary<string, object> eventParameters) { }
    void SendPanelHide(int levelId, string panelType) { }
    void SendPanelHide(int levelId, string panelType, Dictionary<string, object> eventParameters) { }
    void SendPanelPopped(int levelId, string panelType) { }
    /// <summary>
    /// The change comes before the resulting balance: spending 30 out of 100 would be -30 and 70 if
    /// spending is given as a negative change.
    /// </summary>
    void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) { }
    void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) { }
    void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) { }
    void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) { }
    void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) { }
    /// <summary>
    /// The remaining count becomes part of the attribution event's name, so each different count
    /// makes a different name there.
    /// </summary>
    void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source) { }
    void SendHighScore(int levelId) { }
    void SendLevelCompletedScore(int levelId, int score) { }
    void SendLevelCompletedDiamond(int levelId, int diamond) { }
    /// <summary>
    /// Carries no source, and so suits a sink that only counts, such as the attribution sink with
    /// its milestones.
    /// </summary>
    void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) { }
    void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus, string source) { }
    void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source)
    { }
    void SendLeaderboardPosition(int levelId, int position, int score) { }
    void SendLeaderboardClosed(int levelId, string leaderboardType) { }
    void SendLeaderboardNameEdit(int levelId, string operation) { }
    void SendDynamicRewardedMultiplier(int levelId, int multiplier) { }
    void SendLeaderboardId(int levelId, string id) { }
    void SendShopTabSwipe(int levelId, string eventName, EventSource source) { }
    /// <summary>
    /// The location is Undefined when no live GameManager can tell where the player was.
    /// </summary>
    void SendAppClosed(int levelId, AppClosedLocation location) { }
    void SendQualityDetection(int levelId, string quality) { }
    void SendHairLoss(int levelId, int cutCount, int hairLoss) { }
    void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) { }
    void SendAdTapped(int levelId, string adType) { }
    void SendBoosterActivated(int levelId, string boosterType) { }
    void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) { }
    void SendDailyMissionStepClaimed(int levelId, int step) { }
    void SendDailyMissionStepDone(int levelId, int step) { }
    void SendDailyMissionRewardClaimed(int levelId) { }
    /// <summary>
    /// The time is the total over all sessions in whole minutes, not the length of the current
    /// session.
    /// </summary>
    void SendTimeSpentInApp(int levelId, int time) { }
    void SendThemeUnlocked(int levelId, string eventTheme) { }
    void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object> eventParameters) { }
    void SendThemeSwitched(int levelId, string eventTheme) { }
    void SendItemOnLaneCollected(int levelId, string itemName) { }
    void SendItemOnLaneShown(int levelId, string itemName) { }
    void SendRewardedNotReady(int levelId) { }
    void SendAdIsNotReady(int levelId, Dictionary<string, object> eventParameters) { }
    void SendAdNotShown(int levelId, Dictionary<string, object> eventParameters) { }
    void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) { }
    void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) { }
    void SendBonusLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) { }
}
