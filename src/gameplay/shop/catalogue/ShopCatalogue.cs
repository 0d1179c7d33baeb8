/*
 * Joins the game's own items with the remote catalogue strings, once, in the constructor. Add
 * keeps the items that have a listed record, copies tab and order onto them, and files them both
 * by kind and tab and by id. The lookups then read those two dictionaries, so later changes to
 * remote values or ownership do not alter what is listed.
 */
namespace Curlquest.Gameplay;

/// <summary>
/// What the shop sells, by kind and tab. It is a snapshot of the remote values and of ownership at start-up.
/// </summary>
public sealed class ShopCatalogue
{
    private readonly Dictionary<(ShopType Kind, SubShopType Tab), List<ShopItemData>> _shopDatas = [];
    private readonly Dictionary<string, ShopItemData> _shopItemMap = [];

    public ShopCatalogue(ShopTypeList items)
    {
        Add(items[ShopType.Hair], RemoteValues.ShopHairColorItemsData);
        Add(items[ShopType.HairStyle], RemoteValues.ShopHairStyleItemsData);
        Add(items[ShopType.Player], RemoteValues.ShopPlayerItemsData);
        if (RemoteValues.PetsEnabled)
            Add(items[ShopType.Pet], RemoteValues.ShopPetItemsData);

        // Either the hand and head kinds are filled or the single accessory kind, never both.
        // Lookups for the kind left out find no tab.
        if (RemoteValues.NewShopActive)
        {
            Add(items[ShopType.HandAccessory], RemoteValues.ShopHandAccessoryItemsData);
            Add(items[ShopType.HeadAccessory], RemoteValues.ShopHeadAccessoryItemsData);
        }
        else
        {
            Add(items[ShopType.Accessory], RemoteValues.ShopAccessoryItemsData);
        }
    }

    /// <summary>
    /// A group is created only together with its first item, so true means at least one item.
    /// </summary>
    public bool HasShopItems(ShopType kind, SubShopType tab) => _shopDatas.ContainsKey((kind, tab));

    /// <summary>A new list of one tab's items, in their order.</summary>
    public List<ShopItemData> GetShopItems(ShopType kind, SubShopType tab)
    {
        if (_shopDatas.TryGetValue((kind, tab), out var group))
            return [.. group.OrderBy(item => item.Order)];

        ShopLog.Warn($"ERROR! Wrong Data Key, Please check data key. Current Key : {kind}{tab}");
        return [];
    }

    public ShopItemData? GetShopItemData(string itemId)
    {
        if (_shopItemMap.TryGetValue(itemId, out var item))
            return item;

        ShopLog.Warn($"ERROR! Wrong Item Name, Please check data key. Current Item Name : {itemId}");
        return null;
    }

    private void Add(ShopItemData[] items, string remoteCatalogue)
    {
        var records = ShopItemRemoteData.ParseAll(remoteCatalogue);
        foreach (var item in items)
        {
            // A record is required even for an owned item; ownership only overrides an inactive
            // record or an ended offer.
            if (!records.TryGetValue(item.ItemId, out var record) || !IsListed(record))
                continue;

            // Written to the shared item itself, and before the key is built, because the key uses
            // the new tab.
            item.SubShopType = record.SubShopType;
            item.Order = record.Order;
            _shopItemMap[item.ItemId] = item;

            var key = (item.ShopType, item.SubShopType);
            _shopDatas.TryAdd(key, []);
            _shopDatas[key].Add(item);
        }
    }

    // What the player owns never vanishes from the shop.
    private static bool IsListed(ShopItemRemoteData record) =>
        ShopPrefManager.GetIsBuy(record.ItemId) || (record.IsActive && !IsExpiredOffer(record.ItemId));

    /// <summary>
    /// Concerns a single item id. It is evaluated while the catalogue is built, so an offer that
    /// ends later stays listed until the next build.
    /// </summary>
    private static bool IsExpiredOffer(string itemId) =>
        itemId == DataUtility.LimitedTimeOffer1RW
        && (!RemoteValues.IsMummyOfferActive || DataUtility.IsMummyOfferTimeEnded);
}
