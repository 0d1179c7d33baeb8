namespace Curlquest.Gameplay;

/// <summary>Where the player was when the app was left. The names are sent as they are spelled.</summary>
public enum AppClosedLocation : byte
{
    Undefined,
    start_longer_rw,
    fever_rw,
    tap_to_start,
    during_level,
    level_fail_pit_fall,
    level_fail_short_hair,
    second_chance_rw,
    shop_chest,
    shop_gift,
    shop_menu,
    shop_3x_rw,
    shop_getfree_rw,
    level_end,
    level_end_success,
    dynamic_3x_rw,
    chest_screen,
    chest_open_all_rw,
    gift_screen,
    gift_claim_rw,
    interstitial,
    settings,
    banner,
    chest_3_more_keys_rw,
    item_on_lane_claim_rw,
    idle_level_end,
}
