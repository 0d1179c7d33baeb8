/*
 * Reads and writes the saved shop state straight from its keys, without the catalogue, which is
 * why ShopCatalogue can ask GetIsBuy while it is still being built. The worn item is stored under
 * the kind's name, ownership under the item id, and ad counts and lane marks under the id with a
 * prefix or suffix. DefaultItem supplies what counts as wearing nothing special.
 */
namespace Curlquest.Gameplay;

/// <summary>What the player owns and wears from the shop. Every change is saved at once.</summary>
public static partial class ShopPrefManager
{
    public const string NULL_HAIR = "NULL_GRADIENT";
    public const string DEFAULT_PLAYER = "Player0";
    public const string NULL_ACCESSORY = "HotAccessory0";
    public const string DEFAULT_HAIRSTYLE = "StraightHair";
    public const string NULL_HEAD_ACCESSORY = "HotHeadAccessory0";
    /// <summary>
    /// Equal to NULL_ACCESSORY, so both kinds share one ownership flag for their default.
    /// </summary>
    public const string NULL_HAND_ACCESSORY = "HotAccessory0";
    public const string NULL_PET = "NullPet";

    public static bool HasAccessory => HasEquipped(ShopType.Accessory);

    public static bool HasHandAccessory => HasEquipped(ShopType.HandAccessory);

    public static bool HasHeadAccessory => HasEquipped(ShopType.HeadAccessory);

    public static bool HasHair => HasEquipped(ShopType.Hair);

    public static bool HasRainbow => IsRainbow(GetActiveItem(ShopType.Hair));

    /// <summary>Also true while no colour is chosen, so ask <see cref="HasHair"/> first.</summary>
    public static bool HasGradient => !HasRainbow;

    public static bool IsRainbow(string hairId) => hairId.Contains("Rainbow");

    /// <summary>Whether something other than the kind's default is worn.</summary>
    public static bool HasEquipped(ShopType kind) => GetActiveItem(kind) != DefaultItem(kind);

    /// <summary>
    /// The enum member's name is the key, so renaming a member loses the saved choice.
    /// </summary>
    public static string GetActiveItem(ShopType kind) =>
        Enum.IsDefined(kind) ? Prefs.GetString(kind.ToString(), DefaultItem(kind)) : "";

    /// <summary>
    /// Ownership is not checked here; that is left to the caller.
    /// </summary>
    public static void SetActiveItem(ShopType kind, string itemId) => Prefs.SetString(kind.ToString(), itemId);

    public static bool GetIsBuy(string itemId) => Saved.Flag(itemId);

    public static void SetBuy(string itemId) => Saved.Store(true, itemId);

    public static int GetAdCount(string itemId) => Prefs.GetInt(AdCountKey(itemId));

    public static void IncrementAdCount(string itemId) => Saved.Add(1, AdCountKey(itemId));

    /// <summary>Whether the item has already been offered on the lane.</summary>
    public static bool GetIsMarked(string itemId) => Saved.Flag(MarkedKey(itemId));

    /// <summary>
    /// The lane draw prefers unmarked items and falls back to marked ones once no unmarked
    /// candidate is left.
    /// </summary>
    public static void SetMarked(string itemId) => Saved.Store(true, MarkedKey(itemId));

    /// <summary>
    /// Counts names, so two members with the same value count as two.
    /// </summary>
    public static int GetEnumEntries<T>() => typeof(T).IsEnum
        ? Enum.GetNames(typeof(T)).Length
        : throw new ArgumentException("T must be an enumerated type");

    private static string AdCountKey(string itemId) => "AD_" + itemId;

    private static string MarkedKey(string itemId) => itemId + "Marked";

    /// <summary>
    /// A new kind needs its own case, or its default becomes the empty string.
    /// </summary>
    private static string DefaultItem(ShopType kind) => kind switch
    {
        ShopType.Hair => NULL_HAIR,
        ShopType.Player => DEFAULT_PLAYER,
        ShopType.Accessory => NULL_ACCESSORY,
        ShopType.HairStyle => DEFAULT_HAIRSTYLE,
        ShopType.HeadAccessory => NULL_HEAD_ACCESSORY,
        ShopType.HandAccessory => NULL_HAND_ACCESSORY,
        ShopType.Pet => NULL_PET,
        _ => "",
    };
}
