/*
 * Supplies the shop's switches, prices, discount settings and item lists. The item lists take
 * their defaults from ShopItemDefaults and are returned as text in the shared
 * "id,tab,order,active" format, so the caller splits first on ";" and then on ",". A configured
 * list replaces the built-in one as a whole; the two are not merged here.
 */
namespace Curlquest.Gameplay;

// The keys of the shop.
public static partial class RemoteValues
{
    public static bool ShopVisible => Store.GetBool("shop_visible", false);
    public static bool NewShopActive => Store.GetBool("new_shop_active", false);
    public static string ShopOpeningSubCategory => Store.Get("shop_opening_sub_category_VUR", "hot");
    public static int ShopFreeMoneyButton => Store.GetInt("ShopGetFreeMoneyButton", 1000);
    public static int ShopUnlockItemPrice => Store.GetInt("ShopUnlockItemPrice", 3000);
    public static int ShopIconType => Store.GetInt("store_icon_type", 1);
    /// <summary>
    /// Gates nothing by itself: the type, duration, multiplier and category below return their
    /// values while this is false, so test it before applying a discount.
    /// </summary>
    public static bool ShopDiscountAvailable => Store.GetBool("store_discount_available", false);
    public static int ShopDiscountType => Store.GetInt("store_discount_type", 1);

    /// <summary>In hours.</summary>
    public static int ShopDiscountDuration => Store.GetInt("store_discount_duration", 12);

    /// <summary>In percent.</summary>
    public static int ShopDiscountMultiplier => Store.GetInt("store_discount_multiplier", 50);

    public static int ShopDiscountID => Store.GetInt("store_discount_ID", 1);
    public static int ShopDiscountBadgeLevel => Store.GetInt("store_discount_badge_level", 1);
    /// <summary>
    /// One string, not a list: the caller splits it on the comma into Hair, Player and Accessory.
    /// </summary>
    public static string ShopDiscountCategory => Store.Get("store_discount_category", "Hair,Player,Accessory");

    /// <summary>Like every item list: entries split by ";", each "id,tab,order,active".</summary>
    public static string ShopHairColorItemsData => Store.Get("shop_hair_color_items", ShopItemDefaults.HairColor);

    public static string ShopHairStyleItemsData => Store.Get("shop_hair_style_items", ShopItemDefaults.HairStyle);
    public static string ShopPlayerItemsData => Store.Get("shop_player_items", ShopItemDefaults.Player);
    public static string ShopAccessoryItemsData => Store.Get("shop_accessory_items", ShopItemDefaults.Accessory);

    /// <summary>
    /// Head and hand accessories have keys of their own, so an item set under shop_accessory_items
    /// does not show up in this list.
    /// </summary>
    public static string ShopHeadAccessoryItemsData =>
        Store.Get("shop_head_accessory_items", ShopItemDefaults.HeadAccessory);

    public static string ShopHandAccessoryItemsData =>
        Store.Get("shop_hand_accessory_items", ShopItemDefaults.HandAccessory);

    public static string ShopPetItemsData => Store.Get("shop_pet_items", ShopItemDefaults.Pet);
}
