/*
 * Supplies the settings of the screens, the level-end rewards, the information cards and the
 * developer switches. Most are single reads through Store, but two lists have readers elsewhere in
 * the class: GetDynamicRewardedProbability and GetChestProbability turn them into numbers, and
 * IsDynamicRewardedLevel combines the start level and frequency of the dynamic reward. Callers
 * should prefer those methods to the raw values, because they handle malformed lists and odd
 * frequencies.
 */
namespace Curlquest.Gameplay;

// The keys of screens, rewards and information cards.
public static partial class RemoteValues
{
    /// <summary>
    /// Does double duty: it is the default of the key, and Ints parses it again when the configured
    /// text is malformed. That second parse runs inside the catch block, where a failure would
    /// reach the caller, so it must stay whole numbers split by "-".
    /// </summary>
    private const string DefaultDynamicRewardMultipliers = "2-3-5-3-2";
    /// <summary>
    /// Like the multipliers, this is also the list Ints falls back to, so it must itself parse: it
    /// gives 50, 75 and 100.
    /// </summary>
    private const string DefaultChestProbability = "50-75-100";

    // Screens and HUD
    public static bool swipe_to_play_content => Store.GetBool("swipe_to_play_content", false);
    public static int RateUsRequest => Store.GetInt("RateUsRequest", 3);
    public static bool IsTipsActive => Store.GetBool("is_tips_active", true);
    public static bool IsNewDiamondIconActive => Store.GetBool("new_diamond_ui_active", false);
    public static bool IsNewShopIconActive => Store.GetBool("new_shop_ui_active", false);
    public static bool DiamondBackgroundChangeActive => Store.GetBool("diamond_background_change", false);
    public static bool AppleArcadeSplashActive => Store.GetBool("apple_arcade_splash_active", false);
    public static bool ShowLevelEndCharsOnLowDevices => Store.GetBool("show_levelend_chars_on_low_devices", false);
    public static bool LevelEndDiamondAnimationActive => Store.GetBool("level_end_diamond_animation_active", false);
    public static bool YouFailActive => Store.GetBool("is_youfail_active", true);

    // Level end and rewards
    public static int GameEndRewardMultiplier => Store.GetInt("GameEndRewardMultiplier", 3);
    public static int GetButtonWaitingTime => Store.GetInt("GetButtonWaitingTime", 2);
    public static int LoseButtonDelay => Store.GetInt("LoseButtonDelay", 3);
    public static float ClaimButtonDelay => Store.GetFloat("claim_button_delay", 2);
    public static int GiftOpenLevel => Store.GetInt("giftbox_level_interval", 5);
    /// <summary>
    /// IsDue compares this with the level and then wants the level itself to be a multiple of the
    /// frequency. With start 3 and frequency 2 the panel is due at 4, 6 and 8, not at 3, 5 and 7.
    /// </summary>
    public static int DynamicRewardStartLevel => Store.GetInt("dynamic_reward_panel_start_level", 3);
    /// <summary>
    /// A frequency below 2, zero and negatives included, makes each level from the start level on
    /// due, so no division by zero can occur in IsDue.
    /// </summary>
    public static int DynamicRewardLevelFrequency => Store.GetInt("dynamic_reward_panel_start_frequency", 1);
    /// <summary>
    /// Raw text. In GetDynamicRewardedProbability one bad part discards the whole list: "2-3-x"
    /// gives 2, 3, 5, 3, 2 and not a shortened list.
    /// </summary>
    public static string DynamicRewardMultipliers => Store.Get("dynamic_reward_multipliers", DefaultDynamicRewardMultipliers);
    /// <summary>
    /// The property is named for a time but its key for a speed, so check how the caller uses it
    /// before raising or lowering it.
    /// </summary>
    public static int DynamicRewardArrowMovementTime => Store.GetInt("dynamic_reward_panel_arrow_speed", 100);
    public static string ChestProbability => Store.Get("first_chest_prize_probability", DefaultChestProbability);
    public static bool new_chest_logic_active => Store.GetBool("new_chest_logic_active", false);
    public static float chest_item_show_duration => Store.GetFloat("chest_item_show_duration", 0.75f);

    // Information panels
    public static bool InformationPanelActive => Store.GetBool("information_panel_active", false);
    public static int InformationPanelLevel => Store.GetInt("information_panel_level", 2);
    public static float InformationPanelDuration => Store.GetFloat("information_panel_duration", 2);
    public static bool MovingRoadsInfoPanelActive => Store.GetBool("movingroads_info_panel_active", false);
    public static bool BoosterUpgradeInfoPanelActive => Store.GetBool("boosterupgrade_info_panel_active", false);
    /// <summary>
    /// Holds a level even while BoosterUpgradeInfoPanelActive is off, as it is by default. The
    /// leaderboard and daily mission cards are paired with their switches in the same way.
    /// </summary>
    public static int BoosterUpgradeInfoPanelLevel => Store.GetInt("boosterupgrade_info_panel_level", 3);
    public static bool LeaderboardInfoPanelActive => Store.GetBool("leaderboard_info_panel_active", false);
    public static int LeaderboardInfoPanelLevel => Store.GetInt("leaderboard_info_panel_level", 4);
    public static bool DailyMissionInfoPanelActive => Store.GetBool("dailymission_info_panel_active", false);
    public static int DailyMissionInfoPanelLevel => Store.GetInt("dailymission_info_panel_level", 5);
    public static bool LockedFeatureInfoPopupActive => Store.GetBool("locked_feature_info_popup_active", false);

    // Developer switches
    public static bool IsDebugActive => Store.GetBool("debug_active", false);
    public static float IsDebugClickableThreshold => Store.GetFloat("IsDebugClickableThreshold", 1);
}
