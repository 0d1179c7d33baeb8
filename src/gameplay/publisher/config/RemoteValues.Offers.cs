/*
 * Supplies the switches, texts and amounts of offers and sponsored campaigns, and the rules for
 * showing adverts. Values are read one by one through Store, so a campaign's amounts stay readable
 * while its switch is off and the caller must check the switch. The lists are returned as unsplit
 * text.
 */
namespace Curlquest.Gameplay;

// The keys of offers, sponsored campaigns and advertising.
public static partial class RemoteValues
{
    /// <summary>
    /// Entries pair a category with its text, joined by "_". They are parted by a comma and a
    /// space, so a split on the comma alone leaves " Accessory" with a leading space.
    /// </summary>
    private const string DefaultJustForYouTexts =
        "Player_Unlocked new Character, Accessory_Unlocked new Accessory, " +
        "HairColor_Unlocked new Hair Color, HairStyle_Unlocked new Hair Style";

    // Offers and sponsored campaigns
    public static bool NotificationOfferActive => Store.GetBool("rw_offer_active", false);
    /// <summary>
    /// The default splits on commas into four empty fields, so code that indexes up to the fourth
    /// still finds one.
    /// </summary>
    public static string RW_offer_text => Store.Get("rw_offer_text", ",,,");
    public static bool just_for_you_active => Store.GetBool("just_for_you_active", false);
    public static int just_for_you_session => Store.GetInt("just_for_you_session", 2);
    public static int JustForYouLevel => Store.GetInt("just_for_you_level", 3);
    /// <summary>
    /// Here "_" belongs to the id Rainbow_BlackAndWhite, unlike in the offer texts, so only the
    /// comma parts the entries.
    /// </summary>
    public static string just_for_you_type => Store.Get("just_for_you_type", "Rainbow_BlackAndWhite, Player6, Player7");

    public static string just_for_you_type_offer_text =>
        Store.Get("just_for_you_type_offer_text", DefaultJustForYouTexts);

    public static bool IsMummyOfferActive => Store.GetBool("mummy_offer_active", false);
    public static string MummyOfferEndTime => Store.Get("mummy_offer_end_time", "09/07/2022");
    public static int MummyOfferUnlockRwAmount => Store.GetInt("mummy_offer_rw_amount", 3);
    public static int MummyOfferForceLanding => Store.GetInt("mummy_offer_force_landing_level", 2);
    public static int TandrelItemsUnlockRwAmount => Store.GetInt("tandrel_items_rw_amount", 1);
    public static bool QuonSalesActive => Store.GetBool("quon_fever_mode_active", false);
    public static int QuonImageType => Store.GetInt("quon_fever_image_type", 1);
    public static bool LunevraSalesActive => Store.GetBool("lunevra_active", false);

    // Advertising
    public static string? AndroidSpecialAdUnit => Store.Get("vur_rw_special_ad_unit_id", null);
    public static string? iOSSpecialAdUnit => Store.Get("ios_rw_special_ad_unit_id", null);
    public static bool InterToggle => Store.GetBool("InterToggle", true);
    public static int InterstitialStartingLevel => Store.GetInt("InterStartingLevel", 2);
    public static int InterstitialTimeOut => Store.GetInt("InterTimeOut", 30);
    public static bool InterOnGameEnd => Store.GetBool("InterOnGameEnd", false);
    public static bool HalvorixIntShowLogicActive => Store.GetBool("is_halvorix_int_show_logic_active", false);
    public static string IntShowLogic => Store.Get("int_show_logic", "default");

    /// <summary>
    /// The default is 65 entries of "1" joined by commas. It is built at each access, even when the
    /// key has a value, because the argument is evaluated before Store.Get runs.
    /// </summary>
    public static string LevelBasedLogicIntLevels =>
        Store.Get("int_on_level_win", string.Join(',', Enumerable.Repeat("1", 65)));

    public static int LevelBasedLogicIntFailFrequency => Store.GetInt("int_on_level_fail_frequency", 1);
    /// <summary>
    /// The key carries a suffix, so a value stored under plain BannerToggle is not read.
    /// </summary>
    public static bool BannerToggle => Store.GetBool("BannerToggle_v400", true);
    public static bool CrossToggle => Store.GetBool("CrossToggle", true);
}
