/*
 * Supplies the settings of the battle pass, the bonus levels, and the exclusive items and pets
 * placed on the lane. The features share a pattern: a switch, a start level, and frequencies or
 * amounts, which the caller must combine, since no property here tests another. Reward lists and
 * item sequences are returned as unsplit text in which position carries meaning. The long defaults
 * are held in constants and used when their key has no value.
 */
namespace Curlquest.Gameplay;

// The keys of the battle pass, bonus levels and items on the lane.
public static partial class RemoteValues
{
    /// <summary>
    /// Entries are "id_amount", so diamond_500 is 500 diamonds and chestkey_3 is three keys. The 33
    /// entries stand for the tiers in order: inserting one moves the rewards after it up by a tier.
    /// </summary>
    private const string DefaultBattlePassFreeFunnelRewards =
        "saveyourhair_1,ExclusiveAccessory27_1,ExclusiveAccessory28_1,ExclusiveAccessory29_1," +
        "ExclusiveAccessory30_1,Player38_1,Player39_1,Player40_1,Player41_1,SummerHair1_1,SummerHair2_1," +
        "chestkey_3,diamond_500,ExclusiveAccessory21_1,fever_1,giftbox_1,diamond_1000,Player33_1," +
        "startlonger_1,chestkey_1,giftbox_1,diamond_1000,SpringBreakHair1_1,fever_1,chestkey_1," +
        "ExclusiveAccessory22_1,diamond_1000,startlonger_1,ExclusiveAccessory23_1,diamond_1500,chestkey_1," +
        "giftbox_1,Player34_1";

    /// <summary>
    /// Has 33 entries like the free list, so that a tier finds its reward at the same position in
    /// both. The first twelve are identical; the thirteenth is the first to differ, with
    /// diamond_1000 against diamond_500. Add or remove tiers in both lists at once.
    /// </summary>
    private const string DefaultBattlePassPremiumFunnelRewards =
        "saveyourhair_1,ExclusiveAccessory27_1,ExclusiveAccessory28_1,ExclusiveAccessory29_1," +
        "ExclusiveAccessory30_1,Player38_1,Player39_1,Player40_1,Player41_1,SummerHair1_1,SummerHair2_1," +
        "chestkey_3,diamond_1000,ExclusiveAccessory24_1,fever_2,giftbox_1,diamond_2000,Player35_1," +
        "startlonger_2,chestkey_3,giftbox_1,diamond_2000,SpringBreakHair2_1,fever_2,chestkey_3," +
        "ExclusiveAccessory25_1,diamond_2000,startlonger_2,ExclusiveAccessory26_1,diamond_3000,chestkey_3," +
        "giftbox_1,Player36_1";

    /// <summary>
    /// Thirteen bare ids without the "_1" amount of the battle pass lists, so the two formats
    /// cannot share a parser unchanged. The order is deliberate data, not numeric: Player40 is
    /// followed by Player20. Eight of these, Player33 to Player36 and Player38 to Player41, are
    /// battle pass rewards too.
    /// </summary>
    private const string DefaultExclusiveSequence =
        "Player38,Player39,Player40,Player20,Player21,Player22,Player23,Player41,Player33,Player34,Player35," +
        "Player36,Player31";

    // Battle pass
    public static bool IsBattlePassActive => Store.GetBool("summer_battle_pass_active", false);
    public static int BattlePassStartLevel => Store.GetInt("battle_pass_start_level", 1);
    /// <summary>
    /// Text for ParseDate, which returns the start of that day: with 30/07 the last full day is 29
    /// July.
    /// </summary>
    public static string BattlePassEndTime => Store.Get("battle_pass_end_time", "30/07/2022");
    public static int SecondBattlePassCurrencyFrequency => Store.GetInt("battle_pass_double_currency_frequency", 1);
    public static int BattlePassTierUnlockCurrencyCount => Store.GetInt("battle_pass_tier_unlock_amount", 2);
    public static int BattlePassPremiumUnlockRwAmount => Store.GetInt("battle_pass_premium_rw_amount", 2);

    /// <summary>One reward id for each tier.</summary>
    public static string BattlePassFreeFunnelRewards =>
        Store.Get("battle_pass_free_funnel_items", DefaultBattlePassFreeFunnelRewards);

    /// <summary>
    /// Has its own key, so a remote list for one track leaves the other on its built-in default.
    /// Set both keys when the number of tiers changes.
    /// </summary>
    public static string BattlePassPremiumFunnelRewards =>
        Store.Get("battle_pass_premium_funnel_items", DefaultBattlePassPremiumFunnelRewards);

    public static bool BattlePassForceLandingActive => Store.GetBool("battle_pass_panel_force_landing_active", true);
    public static int BattlePassClaimPrizeTierAmount => Store.GetInt("battle_pass_claim_prize_tier_amount", 2);

    public static bool BattlePassPopupForceLandingActive =>
        Store.GetBool("battle_pass_pop_up_force_landing_active", true);

    /// <summary>
    /// Goes with BattlePassPopupForceLandingActive, not with BattlePassForceLandingActive, which is
    /// the separate switch of the panel.
    /// </summary>
    public static int BattlePassPopupForceLandingLevel => Store.GetInt("battle_pass_pop_up_force_landing_level", 3);

    // Bonus levels
    public static bool IsBonusLevelActive => Store.GetBool("bonus_level_active", false);
    public static int BonusLevelStartLevel => Store.GetInt("bonus_level_start_level", 2);
    public static int BonusLevelLogic => Store.GetInt("bonus_level_logic", 1);
    public static bool IsBonusLevelForceLandingActive => Store.GetBool("bonus_level_force_landing_active", false);
    public static int BonusLevelForceLandingLevel => Store.GetInt("bonus_level_force_landing_level", 3);

    // Exclusive items and pets on the lane
    public static bool ExclusiveItemOnLaneActive => Store.GetBool("exclusive_item_on_lane_active", false);
    public static int ExclusiveItemStartLevel => Store.GetInt("exclusive_item_start_level", 5);
    /// <summary>
    /// A plain number that does not pass through IsDue, so the caller applies the start level and
    /// has to guard against zero before taking a remainder.
    /// </summary>
    public static int ExclusiveItemOnLaneFrequency => Store.GetInt("exclusive_item_on_lane_frequency", 3);

    public static string ExclusiveItemOnLaneSequence =>
        Store.Get("exclusive_item_on_lane_sequence", DefaultExclusiveSequence);

    public static bool PetsEnabled => Store.GetBool("pets_enabled", false);
    /// <summary>
    /// Separate from PetsEnabled, and this property does not test it: a caller that needs both has
    /// to ask for both.
    /// </summary>
    public static bool PetItemOnLaneActive => Store.GetBool("pet_item_on_lane_active", false);
    public static int PetItemStartLevel => Store.GetInt("pet_item_start_level", 6);
    public static int PetItemOnLaneFrequency => Store.GetInt("pet_item_on_lane_frequency", 3);

    public static string PetItemOnLaneSequence =>
        Store.Get("pet_item_on_lane_sequence", "RedPandaPet,PandaPetBearPet,PandaPet,PandaPet,BearPet");

    public static bool IsLevelEndPetOfferFree => Store.GetBool("level_end_pet_offer_free", false);
    public static int LevelEndPetOfferFreeCount => Store.GetInt("level_end_pet_offer_free_count", 1);
}
