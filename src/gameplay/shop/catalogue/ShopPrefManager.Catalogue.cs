namespace Curlquest.Gameplay;

// The questions that need the catalogue as well as the saved keys.
public static partial class ShopPrefManager
{
    private static ShopPanelController? _shopPanelController;

    private static ShopPanelController Shop =>
        _shopPanelController ?? throw new InvalidOperationException("The shop has not been initialised yet.");

    public static void Initialize(ShopPanelController controller) => _shopPanelController = controller;

    /// <summary>The item's record, or null when it is unknown or the shop has not been initialised yet.</summary>
    public static ShopItemData? GetShopItem(string itemId) => _shopPanelController?.GetShopItemData(itemId);

    public static ShopItemData? GetItemDataByName(string itemId) => Shop.GetShopItemData(itemId);

    /// <summary>The owned items of a kind, tab by tab. Pets are never listed.</summary>
    public static List<ShopItemData> GetAllPurchasedItemsByType(ShopType kind) =>
        kind == ShopType.Pet || !Enum.IsDefined(kind) ? [] : [.. AllTabs(kind).Where(IsOwned)];

    public static int PurchasedItemCount(ShopType kind) => AllTabs(kind).Count(IsOwned);

    public static int RemainingItemCount(ShopType kind) => AllTabs(kind).Count(item => !IsOwned(item));

    public static int RemainingRandomUnlockItemCount() => nextType.Sum(kind => Unowned(kind, SubShopType.Hot).Count);

    /// <summary>Grants everything but the reward that today's missions still have to give.</summary>
    public static void OpenAllProducts()
    {
        var dayReward = RemoteValues.DailyMissionActive ? DailyMissionsPrefManager.GetDayReward().Id : "";
        List<ShopItemData> items =
        [
            .. AllTabs(ShopType.Hair),
            .. Tab(ShopType.HairStyle, SubShopType.Hot),
            .. AllTabs(ShopType.Player),
            .. AllTabs(ShopType.Accessory),
        ];
        if (RemoteValues.NewShopActive)
        {
            items.AddRange(AllTabs(ShopType.HandAccessory));
            items.AddRange(AllTabs(ShopType.HeadAccessory));
            items.AddRange(Tab(ShopType.Pet, SubShopType.Hot));
        }

        foreach (var item in items.Where(item => !IsOwned(item) && item.ItemId != dayReward))
            SetBuy(item.ItemId);
    }

    private static bool IsOwned(ShopItemData item) => GetIsBuy(item.ItemId);

    // Counts and draws sweep every tab of every kind, and many of those are empty by design: that is no error.
    private static List<ShopItemData> Tab(ShopType kind, SubShopType tab) =>
        Shop.HasShopItems(kind, tab) ? Shop.GetShopItems(kind, tab) : [];

    private static IEnumerable<ShopItemData> AllTabs(ShopType kind) =>
        Enum.GetValues<SubShopType>().SelectMany(tab => Tab(kind, tab));

    private static List<ShopItemData> Unowned(ShopType kind, SubShopType tab) =>
        Tab(kind, tab).FindAll(item => !IsOwned(item));
}
