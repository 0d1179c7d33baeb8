/*
 * Each method turns one report from the game into a single call on the static Halvorix SDK. Names
 * of buttons, panels and shop types go through Lower, so the same button gives the same event
 * whatever casing the caller used. The level id travels as an argument of its own, not inside the
 * name. Extra values reach the SDK as Params: methods with known fields fill one directly, while
 * those that receive a dictionary have Bag sort it by value type. The class keeps no state, so its
 * methods need no order among themselves.
 */
using System.Globalization;
using static Curlquest.Gameplay.EventNames;

namespace Curlquest.Gameplay;

/// <summary>The main destination: turns operations into the publisher SDK's events.</summary>
public sealed class HalvorixAnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// The id goes out twice, as a number and as text. The invariant culture keeps the text
    /// independent of the device's language settings, so level 12 gives 12 and "12".
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters) =>
        Halvorix.LevelCompleted(levelId, levelId.ToString(CultureInfo.InvariantCulture), Bag(eventParameters));

    public void SendLevelFailed(int levelId, Dictionary<string, object> eventParameters) =>
        Halvorix.LevelFailed(levelId, levelId.ToString(CultureInfo.InvariantCulture), Bag(eventParameters));

    public void SendButtonTapped(int levelId, string buttonType) =>
        Halvorix.Event($"{Lower(buttonType)}_tapped", levelId);

    /// <summary>
    /// The source is interpolated without Lower, so came_from keeps the casing of the enum member.
    /// SendShopItemTypeStatus lowers it, and a query over both events has to allow for that.
    /// </summary>
    public void SendButtonTapped(
        int levelId, string buttonType, Dictionary<string, object> eventParameters, EventSource source) =>
        Halvorix.Event($"{Lower(buttonType)}_tapped", levelId, Bag(eventParameters, cameFrom: $"{source}"));

    public void SendPanelShown(int levelId, string panelType) => Halvorix.Event($"{Lower(panelType)}_shown", levelId);

    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Halvorix.Event($"{Lower(panelType)}_shown", levelId, Bag(eventParameters));

    /// <summary>
    /// Hiding a panel is reported with the suffix closed, so "Settings" gives "settings_closed".
    /// </summary>
    public void SendPanelHide(int levelId, string panelType) => Halvorix.Event($"{Lower(panelType)}_closed", levelId);

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object> eventParameters) =>
        Halvorix.Event($"{Lower(panelType)}_closed", levelId, Bag(eventParameters));

    public void SendPanelPopped(int levelId, string panelType) => Halvorix.Event($"{Lower(panelType)}_popped", levelId);

    /// <summary>
    /// Goes through the SDK's own transaction call instead of a composed event name, so the change
    /// and the final balance stay separate numbers.
    /// </summary>
    public void SendTransaction(int levelId, string currencyType, int changeAmount, int finalAmount, string source) =>
        Halvorix.Transaction(Lower(currencyType), levelId, changeAmount, finalAmount, Lower(source));

    /// <summary>
    /// The name goes out exactly as given, without Lower, so the caller is responsible for its
    /// casing and spelling.
    /// </summary>
    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Halvorix.Event(eventName, levelId, Bag(eventParameters));

    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source)
    {
        // The publisher's dashboards expect the constant pair.
        var bag = Params.New().Set("item", itemName).Set("k2", "v2").Set("came_from", source.ToLower());
        Halvorix.Event($"shop_{Lower(itemType)}_equipped", levelId, bag);
    }

    public void SendShopItemTypeStatus(int levelId, string itemType, int remainingItemCount, EventSource source)
    {
        // The count's key is remaining_item here but remaining_item_count in
        // SocialAnalyticsManager, so one key does not find the figure in both destinations.
        var bag = Params.New().Set("remaining_item", remainingItemCount).Set("came_from", Lower(source));
        Halvorix.Event($"shop_{Lower(itemType)}_status", levelId, bag);
    }

    public void SendHighScore(int levelId) => Halvorix.Event("high_score_reached", levelId);

    /// <summary>
    /// The enum member's own name is the event name, as in rw_ad_completed. Renaming a member
    /// therefore renames the event.
    /// </summary>
    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Halvorix.Event($"{eventStatus}", levelId);

    /// <summary>
    /// With a null source Bag adds no came_from, and a text under that key in the caller's
    /// dictionary stays as it is.
    /// </summary>
    public void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source) =>
        Halvorix.Event($"{eventStatus}", levelId, Bag(eventParameters, cameFrom: source));

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        Halvorix.Event($"{Lower(leaderboardType)}_leaderboard_closed", levelId);

    public void SendLeaderboardNameEdit(int levelId, string operation) =>
        Halvorix.Event($"name_edit_{Lower(operation)}", levelId);

    /// <summary>
    /// The level is sent both as the event's level argument and as a "level" parameter, so a change
    /// to one must be made to the other.
    /// </summary>
    public void SendAppClosed(int levelId, AppClosedLocation location) =>
        Halvorix.Event("app_closed", levelId, Params.New().Set("level", levelId).Set("where", Lower(location)));

    public void SendQualityDetection(int levelId, string quality) =>
        Halvorix.Event("quality_detection", levelId, Params.New().Set("level", levelId).Set("quality", quality));

    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        Halvorix.Event("hair_loss", levelId, Params.New().Set("cut_count", cutCount).Set("hair_loss", hairLoss));

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss)
    {
        var bag = Params.New().Set("hair_loss", hairLoss).Set("obstacle_type", obstacleType).Set("position", position);
        Halvorix.Event("hair_cut", levelId, bag);
    }

    public void SendAdTapped(int levelId, string adType) => Halvorix.Event($"{Lower(adType)}_ad_tapped", levelId);

    public void SendBoosterActivated(int levelId, string boosterType) =>
        Halvorix.Event("booster_activated", levelId, Params.New().Set("booster_type", boosterType));

    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel)
    {
        var bag = Params.New().Set("booster_type", boosterType).Set("booster_level", boosterLevel);
        Halvorix.Event("booster_upgraded", levelId, bag);
    }

    public void SendDailyMissionStepClaimed(int levelId, int step) =>
        Halvorix.Event("daily_mission_step_claimed", levelId, Params.New().Set("step", step));

    public void SendDailyMissionStepDone(int levelId, int step) =>
        Halvorix.Event("daily_mission_step_done", levelId, Params.New().Set("step", step));

    public void SendDailyMissionRewardClaimed(int levelId) => Halvorix.Event("daily_mission_reward_claimed", levelId);

    public void SendThemeUnlocked(int levelId, string eventTheme) =>
        Halvorix.Event("event_theme_unlocked", levelId, Params.New().Set("event_theme", eventTheme));

    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object> eventParameters) =>
        Halvorix.Event("limited_time_offer_unlocked", levelId, Bag(eventParameters));

    public void SendThemeSwitched(int levelId, string eventTheme) =>
        Halvorix.Event("event_theme_switched", levelId, Params.New().Set("event_theme", eventTheme));

    public void SendItemOnLaneCollected(int levelId, string itemName) =>
        Halvorix.Event("item_on_lane_collected", levelId, Params.New().Set("id", itemName));

    public void SendItemOnLaneShown(int levelId, string itemName) =>
        Halvorix.Event("item_on_lane_show", levelId, Params.New().Set("id", itemName));

    public void SendRewardedNotReady(int levelId) => Halvorix.Event("rw_ad_is_not_ready", levelId);

    public void SendAdIsNotReady(int levelId, Dictionary<string, object> eventParameters) =>
        Halvorix.Event("ad_is_not_ready", levelId, Bag(eventParameters));

    public void SendAdNotShown(int levelId, Dictionary<string, object> eventParameters) =>
        Halvorix.Event("ad_not_shown", levelId, Bag(eventParameters));

    /// <summary>
    /// Only the prefix is fixed and the rest keeps its casing: "claimed" gives
    /// "battle_pass_claimed", "Claimed" gives "battle_pass_Claimed". The idle and bonus level
    /// events are composed the same way.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Halvorix.Event($"battle_pass_{eventName}", levelId, Bag(eventParameters));

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Halvorix.Event($"idle_level_{eventName}", levelId, Bag(eventParameters));

    public void SendBonusLevelEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Halvorix.Event($"bonus_level_{eventName}", levelId, Bag(eventParameters));

    // An event has slots for these three kinds only; flags, floats, longs and enums are left behind.
    private static Params Bag(Dictionary<string, object> table, string? cameFrom = null)
    {
        var bag = Params.New();
        // A null table throws here, so a caller with nothing to add must pass an empty dictionary.
        foreach (var (key, value) in table)
        {
            // The tests match the boxed type exactly and convert nothing: of cuts = 3, ratio = 0.5
            // and won = true, the 3 lands in intVals, the 0.5 in doubleVals, and won is dropped
            // without a message. To keep a float, the caller must cast it to double first. A null
            // value matches no branch either.
            if (value is int whole)
                bag.intVals[key] = whole;
            else if (value is double fraction)
                bag.doubleVals[key] = fraction;
            else if (value is string text)
                bag.stringVals[key] = text;
        }

        // Runs after the loop so that the explicit source replaces a text came_from from the
        // table. A number under that key would remain beside it, because each kind has its own
        // slots.
        if (cameFrom != null)
            bag.stringVals["came_from"] = cameFrom;
        return bag;
    }
}
