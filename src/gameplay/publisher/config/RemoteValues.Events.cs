/*
 * Supplies the settings of the weekly league, the seasonal events and the daily missions. They are
 * looked up through Store at every read and fall back to the default written beside the key. No
 * property here consults another, so a caller has to test the active flag before it uses the
 * levels, amounts and dates that go with it. Dates and lists come back as plain text: ParseDate or
 * TryParseDate reads the dates, and the lists are left for the caller to split.
 */
namespace Curlquest.Gameplay;

// The keys of the league, seasonal events and daily missions.
public static partial class RemoteValues
{
    /// <summary>
    /// Seven days of five missions and three replacements, as many days as DailyMissionReward has
    /// default rewards, so the two lists need to grow together. The literals break in the middle of
    /// a day: the fourth is 57,75,81,68,34 with replacements 56,43,8, and relies on the comma that
    /// ends the first literal.
    /// </summary>
    public const string DefaultDailyMissionMissionList =
        "1,2,64,43,19-31,66,87_3,13,42,33,55-20,87,66_1,21,14,26,44-72,64,34_57,75,81,68,34-56," +
        "43,8_15,87,84,78,22-46,73,67_4,10,1,74,29-34,14,47_5,23,1,78,68-35,65,81";

    // Weekly league
    public static bool LeaderboardActive =>
        Store.GetBool("leaderboard_active_v404", false) || Store.GetBool("leaderboard_active_VUR_v2", false);

    public static string LeaderboardId => Store.Get("leaderboard_id", "curlquest-leaderboard");
    /// <summary>
    /// Day comes before month, as in DateFormat, so ParseDate reads 05/07 as 5 July.
    /// </summary>
    public static string LeaderboardStartDate => Store.Get("first_leaderboard_start_date", "05/07/2021");
    public static string TournamentName => Store.Get("tournament_name", "RUDEVORI RAVA");

    /// <summary>Tiers split by ";", each "name,first rank-last rank,diamonds".</summary>
    public static string TierInfos => Store.Get(
        "tier_infos",
        "DIAMOND,1-10,5000;GOLD,11-50,750;SILVER,51-85,250;BRONZE,86-150,150;UNRANKED,1500-5000,60");

    public static int NameChangePrice => Store.GetInt("name_change_price", 500);
    public static bool ShowMiniLeaderboardUpdatedRank => Store.GetBool("show_mini_leaderboard_updated_rank", false);
    public static bool IsNewLeaderboardIconActive => Store.GetBool("new_leaderboard_ui_active", false);

    // Seasonal themes and events
    public static bool IsHalloweenActive => Store.GetBool("halloween_active_VUR", false);
    /// <summary>
    /// ParseDate gives midnight at the start of the named day, so with 31/10 the end has already
    /// passed during 31 October.
    /// </summary>
    public static string HalloweenEndTime => Store.Get("halloween_end_time", "31/10/2022");
    public static int HalloweenUnlockType => Store.GetInt("halloween_unlock_type", 1);
    public static int HalloweenUnlockRwAmount => Store.GetInt("halloween_unlock_rw_amount", 3);
    public static int HalloweenUnlockDiamondAmount => Store.GetInt("halloween_unlock_diamond_amount", 1500);
    public static int HalloweenForceLanding => Store.GetInt("halloween_force_landing", 3);
    /// <summary>
    /// Follows its own key although IsChristmasActive is a constant false, so changing the
    /// Christmas keys does not bring that flag on.
    /// </summary>
    public static bool ChristmasComingSoonActive => Store.GetBool("christmas_event_coming_soon_active", false);
    public static string ChristmasEndTime => Store.Get("christmas_end_time", "05/01/2022");
    public static int ChristmasUnlockType => Store.GetInt("christmas_unlock_type", 1);
    public static int ChristmasUnlockRwAmount => Store.GetInt("christmas_unlock_rw_amount", 3);
    public static int ChristmasUnlockDiamondAmount => Store.GetInt("christmas_unlock_diamond_amount", 1500);
    public static int ChristmasForceLanding => Store.GetInt("christmas_force_landing", 3);
    public static bool ChristmasDailyMissionActive => Store.GetBool("daily_mission_active_christmas", false);
    public static bool IsValentinesActive => Store.GetBool("valentines_active_VUR", false);
    /// <summary>
    /// A month-first value such as 02/21 fails to parse, as there is no month 21: ParseDate then
    /// logs a warning and returns the Unix epoch, which puts the end in the past.
    /// </summary>
    public static string ValentinesEndTime => Store.Get("valentines_end_time", "21/02/2022");
    public static int ValentinesUnlockType => Store.GetInt("valentines_unlock_type", 1);
    public static int ValentinesUnlockRwAmount => Store.GetInt("valentines_unlock_rw_amount", 3);
    public static int ValentinesUnlockDiamondAmount => Store.GetInt("valentines_unlock_diamond_amount", 1500);
    public static int ValentinesForceLanding => Store.GetInt("valentines_force_landing", 3);
    public static bool ValentinesDailyMissionActive => Store.GetBool("daily_mission_active_valentines", false);

    // Daily missions
    public static bool DailyMissionActive => Store.GetBool("daily_mission_active_v2", false);
    public static int DailyMissionStartLevel => Store.GetInt("daily_mission_start_level", 3);

    /// <summary>Days split by "_", each "mission ids-replacement ids".</summary>
    public static string DailyMissionMissionList =>
        Store.Get("daily_mission_mission_list", DefaultDailyMissionMissionList);

    /// <summary>One a day: diamonds ("1500d") or an item id, either with an optional "Gift" prefix.</summary>
    public static string DailyMissionReward => Store.Get(
        "daily_mission_reward_list",
        "1500d,Player6,GiftTrendyAccessory0,Bag1,Gift2500d,TrendyHair1,Player17");

    /// <summary>
    /// Three amounts split by "-" and returned unparsed. SplitRemoteStringToInt with '-' gives 250,
    /// 500 and 750, but throws on a part that is no whole number.
    /// </summary>
    public static string DailyMissionReplaceDiamond => Store.Get("daily_mission_replace_diamond", "250-500-750");
    public static bool DailyMissionReplaceDiamondActive => Store.GetBool("daily_mission_replace_diamond_active", true);
    public static int DailyMissionForceLandingLevel => Store.GetInt("daily_mission_force_landing_level_v2", 0);

    public static int DailyMissionClaimPreviousDayRewardedCount =>
        Store.GetInt("daily_mission_claim_previous_day_rewarded_count", 3);
}
