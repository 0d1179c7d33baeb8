/*
 * Holds the fixed catalogue of daily missions and the wording for each kind. Missions writes out
 * the catalogue as one flat array, with a kind and a goal per entry, and Goals expands each line
 * into as many entries as it has goals. Names goes through the enum instead of the catalogue and
 * asks NameOf for the icon and texts of every kind. The two results meet only through
 * DailyMissionType, so a kind may have a name without a mission, as
 * Play_a_level_with_the_xnd_hair_style does. Both arrays are built anew on each call.
 */
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Content;

/// <summary>Every mission that the remote list can ask for, and the words and icon of each kind.</summary>
public static class MissionTable
{
    /// <summary>
    /// The remote list names missions by their position here, so add new ones at the end. 42 and 44 need the league and
    /// give way to 27 without it. The accessory missions need the single-slot shop.
    /// </summary>
    public static DailyMission[] Missions() =>
    [
        .. Goals(Login_to_Curlquest, 0), // 1
        .. Goals(Complete_x_levels, 3, 4, 5, 6, 8, 10), // 2
        .. Goals(Collect_x_Mega_Hairs, 2, 3, 4, 6, 10), // 8
        .. Goals(Collect_x_Boosters, 2, 3, 4, 6, 8, 10), // 13
        .. Goals(Collect_x_Hairs, 60, 80, 100, 150, 200, 300, 500), // 19
        .. Goals(Unlock_x_new_Hair_Color, 1), // 26
        .. Goals(Spend_x_Diamond, 200), // 27
        .. Goals(Unlock_x_new_Hair_Color, 2), // 28
        .. Goals(Unlock_x_new_Character, 1, 2), // 29
        .. Goals(Change_your_character, 0), // 31
        .. Goals(Equip_another_accessory, 0), // 32
        .. Goals(Change_your_hair_color, 0), // 33
        .. Goals(Activate_Start_Longer_once, 0), // 34
        .. Goals(Jump_on_a_swing, 1, 3), // 35
        .. Goals(Unlock_x_new_Accessory, 1, 2), // 37
        .. Goals(Unlock_x_new_Hair_Style, 1, 2), // 39
        .. Goals(Change_your_name_on_leaderboard, 0), // 41
        .. Goals(Check_your_leaderboard_position, 0), // 42
        .. Goals(Watch_an_AD, 1), // 43
        .. Goals(Get_x_hair_score, 150, 300), // 44
        .. Goals(Change_your_hair_style, 0), // 46
        .. Goals(Beat_your_highscore, 0), // 47
        .. Goals(Watch_an_AD, 2, 3, 5), // 48
        .. Goals(Get_x_hair_score, 500, 750, 1000, 2000), // 51
        .. Goals(Lose_xm_hairs, 10), // 55
        .. Goals(Upgrade_your_x2_Booster_x_time, 1), // 56
        .. Goals(Lose_xm_hairs, 20, 40, 80), // 57
        .. Goals(Earn_x_diamond, 250, 1000, 2500, 5000), // 60
        .. Goals(Activate_Fever_Mode_once, 0), // 64
        .. Goals(Collect_x_hairs_with_Magnet_Booster, 15, 5, 10), // 65
        .. Goals(Collect_x_hairs_with_x2_Booster, 8, 15, 30), // 68
        .. Goals(Collect_x_keys_in_levels, 3, 1, 2), // 71
        .. Goals(Finish_x_level_without_letting_your_hair_cut, 1, 2, 3), // 74
        .. Goals(Multiply_your_diamond_by_5_at_level_end_x_times, 2, 1, 3), // 77
        .. Goals(Upgrade_your_Magnet_Booster_x, 2, 1), // 80
        .. Goals(Upgrade_your_x2_Booster_x_time, 2), // 82
        .. Goals(Spend_x_Diamond, 1000, 500, 2500), // 83
        .. Goals(Earn_x_diamond, 750, 500), // 86
    ];

    /// <summary>
    /// Covers every member of the enum, whether or not the catalogue uses it. A new member without
    /// an arm in NameOf makes this whole call throw, not just its own entry, so add the two
    /// together.
    /// </summary>
    public static DailyMissionNameDetail[] Names() => [.. Enum.GetValues<DailyMissionType>().Select(NameOf)];

    /// <summary>
    /// Gives one mission per goal, in the order written, and that order is part of the numbering.
    /// The six goals of Complete_x_levels fill positions 2 to 7, so the next line starts at 8, as
    /// its trailing number says. An extra goal in the middle of a line would shift every position
    /// after it, which is why some kinds come up again further down with more goals, and why goals
    /// such as 15, 5, 10 must not be sorted. Kinds without a count pass 0, because a call with no
    /// goal at all would add no mission.
    /// </summary>
    private static IEnumerable<DailyMission> Goals(DailyMissionType type, params int[] goals) =>
        goals.Select(goal => new DailyMission(type, goal));

    /// <summary>
    /// The first text is worded for a goal of one and the second, where there is one, for more,
    /// with {0} as the place of the number: a goal of 3 for Watch_an_AD reads "Watch 3 ads". A kind
    /// has a single text when its wording doesn't change with the number, as in "Lose {0}m of
    /// hair", or when it has no number to show. Watch_an_AD alone also passes a content type. The
    /// last arm throws on a kind without words, so that the gap is noticed when the names are built
    /// and not as an empty row.
    /// </summary>
    private static DailyMissionNameDetail NameOf(DailyMissionType type) => type switch
    {
        Login_to_Curlquest => new(Icon.Calendar, "Log in to Curlquest"),
        Complete_x_levels => new(Icon.Flag, "Complete {0} level", "Complete {0} levels"),
        Collect_x_Mega_Hairs => new(Icon.Crown, "Collect {0} Mega Hair", "Collect {0} Mega Hairs"),
        Collect_x_Boosters => new(Icon.Bolt, "Collect {0} booster", "Collect {0} boosters"),
        Collect_x_Hairs => new(Icon.Hair, "Collect {0} hair", "Collect {0} hairs"),
        Unlock_x_new_Hair_Style => new(Icon.Comb, "Unlock {0} new hair style", "Unlock {0} new hair styles"),
        Unlock_x_new_Hair_Color => new(Icon.HairColor, "Unlock {0} new hair color", "Unlock {0} new hair colors"),
        Unlock_x_new_Character => new(Icon.Dress, "Unlock {0} new character", "Unlock {0} new characters"),
        Unlock_x_new_Accessory => new(Icon.Bow, "Unlock {0} new accessory", "Unlock {0} new accessories"),
        Jump_on_a_swing => new(Icon.Sparkle, "Jump on a swing", "Jump on {0} swings"),
        Change_your_character => new(Icon.Girl, "Change your character"),
        Change_your_hair_style => new(Icon.Comb, "Change your hair style"),
        Change_your_hair_color => new(Icon.HairColor, "Change your hair color"),
        Equip_another_accessory => new(Icon.Bow, "Equip another accessory"),
        Check_your_leaderboard_position => new(Icon.Trophy, "Check your leaderboard position"),
        Watch_an_AD => new(Icon.Ad, "Watch an ad", "Watch {0} ads", DailyMissionDefaultContentType.RewardedGO),
        Change_your_name_on_leaderboard => new(Icon.Trophy, "Change your name on the leaderboard"),
        Lose_xm_hairs => new(Icon.Scissors, "Lose {0}m of hair"),
        Play_a_level_with_the_xnd_hair_style => new(Icon.Comb, "Play a level with hair style {0}"),
        Get_x_hair_score => new(Icon.MedalGold, "Get {0} hair score"),
        Activate_Fever_Mode_once => new(Icon.Flame, "Activate Fever Mode"),
        Activate_Start_Longer_once => new(Icon.HairLonger, "Activate Start Longer"),
        Collect_x_hairs_with_Magnet_Booster =>
            new(Icon.Magnet, "Collect {0} hair with Magnet", "Collect {0} hairs with Magnet"),
        Collect_x_hairs_with_x2_Booster =>
            new(Icon.Double, "Collect {0} hair with x2", "Collect {0} hairs with x2"),
        Collect_x_keys_in_levels => new(Icon.Key, "Collect {0} key in a level", "Collect {0} keys in levels"),
        Finish_x_level_without_letting_your_hair_cut =>
            new(Icon.HairSafe, "Finish a level without a cut", "Finish {0} levels without a cut"),
        Multiply_your_diamond_by_5_at_level_end_x_times =>
            new(Icon.Diamonds, "Claim x5 diamonds once", "Claim x5 diamonds {0} times"),
        Upgrade_your_Magnet_Booster_x => new(Icon.Upgrade, "Upgrade your Magnet", "Upgrade your Magnet {0} times"),
        Upgrade_your_x2_Booster_x_time =>
            new(Icon.Upgrade, "Upgrade your x2 booster", "Upgrade your x2 booster {0} times"),
        Spend_x_Diamond => new(Icon.Shop, "Spend {0} diamond", "Spend {0} diamonds"),
        Earn_x_diamond => new(Icon.Diamond, "Earn {0} diamond", "Earn {0} diamonds"),
        Beat_your_highscore => new(Icon.Star, "Beat your high score"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
