namespace Curlquest.Gameplay;

/// <summary>Where a tapped or unlocked thing came from. The names are sent as they are spelled.</summary>
public enum EventSource : byte
{
    Undefined,
    chest,
    chest_rw,
    get_free_button,
    menu,
    gift,
    daily_missions,
    halloween_theme,
    item_on_lane,
    save_your_hair,
    christmas_theme,
    shop_ad_button,
    battle_pass,
}
