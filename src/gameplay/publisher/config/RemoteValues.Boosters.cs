/*
 * These properties ask Store again on each access, so a newly merged configuration shows at the
 * next read and two reads may differ. The literal beside each key is what stands when no usable
 * value has arrived. No property consults another: a duration or price still answers while its
 * feature's switch is off, so callers must check the switch themselves. Numbers are not clamped
 * either.
 */
namespace Curlquest.Gameplay;

// The keys of fever, boosters and second chances.
public static partial class RemoteValues
{
    /// <summary>
    /// Commas separate the entries, so fractions need a point. There are six entries, as many as in
    /// the default prices below; keep the two lengths in mind when changing either.
    /// </summary>
    private const string DefaultBoosterUpgradeSteps = "0.5,0.5,1,1,2,3";
    private const string DefaultBoosterUpgradePrices = "500,1500,2500,10000,25000,60000";
    private const string DefaultStartLongerPurchaseArray = "0,0,0,0";

    // Fever, boosters and combo boosters
    public static int FeverModeStartLevel => Store.GetInt("fever_mode_start_level", 2);
    /// <summary>
    /// A remote 0 or negative number comes through unchanged, so code that divides by it or takes a
    /// remainder needs its own guard, as DataUtility.IsItemLevel has for its frequency.
    /// </summary>
    public static int FreeFeverFrequency => Store.GetInt("free_fever_frequency", 1000);
    /// <summary>
    /// Whole numbers only: "7.5" does not parse as an int, so 10 would stand.
    /// </summary>
    public static int FeverModeTime => Store.GetInt("fever_mode_time", 10);
    public static int FeverModeCharacterSpeed => Store.GetInt("fever_mode_character_speed", 35);
    public static int FeverRushThreshold => Store.GetInt("fever_rush_threshold", 25);
    public static bool FeverModeHasPreview => Store.GetBool("fever_mode_has_preview", false);
    public static bool FeverModeFirstIsFree => Store.GetBool("fever_mode_first_is_free", true);
    public static bool FeverRushModeActive => Store.GetBool("fever_rush_mode", false);
    /// <summary>
    /// Switches need the words true or false in any casing. A remote "1" does not parse, and the
    /// default stands.
    /// </summary>
    public static bool IsBoostersEnabled => Store.GetBool("is_boosters_enabled", false);
    public static float MagnetBoosterSpeed => Store.GetFloat("magnet_speed", 25);
    public static float MagnetBoosterScaleSpeed => Store.GetFloat("magnet_scale_speed", 2);
    /// <summary>
    /// The capital M belongs to the key, and lookup is case-sensitive.
    /// </summary>
    public static float MagnetBoosterDuration => Store.GetFloat("Magnet_duration", 4);
    public static float X2BoosterDuration => Store.GetFloat("x2_duration", 4);
    /// <summary>
    /// Texts are not parsed here, so a malformed list reaches its reader as it is instead of giving
    /// way to the default.
    /// </summary>
    public static string BoosterUpgradeSteps => Store.Get("booster_upgrade_steps", DefaultBoosterUpgradeSteps);
    public static string BoosterUpgradePrices => Store.Get("upgrade_prices", DefaultBoosterUpgradePrices);
    public static bool IsBoosterUpgradeActive => Store.GetBool("is_booster_upgrade_active", true);

    /// <summary>Booster cards instead of the upgrade menu.</summary>
    public static bool IsNewBoosterLogicActive => Store.GetBool("new_booster_logic_active", false);

    public static float ComboFreezeTime => Store.GetFloat("freeze_duration", 5);
    /// <summary>
    /// Public so that other code can refer to the same fallback that RocketRange uses.
    /// </summary>
    public const float DefaultRocketRange = 60;

    public static float RocketRange => Store.GetFloat("rocket_range", DefaultRocketRange);
    public static bool IsRocketBoosterOn => Store.GetBool("rocket_on", false);
    public static bool IsFreezeBoosterOn => Store.GetBool("freeze_on", false);

    // Second chances and pre-level boosters
    public static bool RestartButtonActive => Store.GetBool("restart_button_active", false);
    public static int RestartButtonCost => Store.GetInt("restart_button_cost", 500);
    /// <summary>
    /// True by default although the restart button itself is off by default, so this alone does not
    /// mean that the button is in use.
    /// </summary>
    public static bool RestartButtonShowInter => Store.GetBool("restart_show_inter", true);
    public static bool SkipLevelActive => Store.GetBool("skip_level_active", false);
    public static bool SaveYourHairActive => Store.GetBool("save_your_hair_active", false);
    public static int SaveYourHairDuration => Store.GetInt("save_your_hair_duration", 5);
    public static int SaveYourHairAmount => Store.GetInt("save_your_hair_amount", 6);
    public static int SaveYourHairShieldDuration => Store.GetInt("save_your_hair_shield_duration", 2);
    public static bool AutoRespawnActive => Store.GetBool("auto_respawn_active", false);
    /// <summary>
    /// Read independently of AutoRespawnActive and of the free count, which still answers 2 by
    /// default when this is on.
    /// </summary>
    public static bool UnlimitedAutoRespawnActive => Store.GetBool("unlimited_auto_respawn_active", false);
    public static int AutoRespawnFreeCount => Store.GetInt("auto_respawn_free_count", 2);
    public static int LongerHairButtonStartLevel => Store.GetInt("longer_hair_button_start_level", 3);
    public static int StartLongerHairFrequency => Store.GetInt("longer_hair_button_frequency", 3);
    public static int StartLongerPrice => Store.GetInt("start_longer_price", 400);
    public static bool StartLongerHasPreview => Store.GetBool("start_longer_has_preview", true);
    public static string StartLongerPurchaseArray => Store.Get("start_longer_purchase_array", DefaultStartLongerPurchaseArray);
}
