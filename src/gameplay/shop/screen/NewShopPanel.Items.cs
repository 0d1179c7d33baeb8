/*
 * Unlocks and equips items, given by name or as data; a name the shop does not know changes
 * nothing. Unlocking saves and reports the purchase, while equipping saves the active item and
 * notes its kind in _changeList, and neither does the work of the other. UnlockAndSelectItem and
 * OpenShopAndSelectItem bring the shop to the item before they chain these steps. MoveOldAccessory
 * carries a saved accessory over to the slots of the new shop.
 */
namespace Curlquest.Gameplay;

// Unlocking and equipping, for the cells and for every other screen.
public sealed partial class NewShopPanel
{
    private const float StatusDelay = 0.05f;

    public void UnlockShopItem(string itemName, EventSource source)
    {
        if (_shop.GetShopItemData(itemName) is { } item)
            UnlockShopItem(item, source);
    }

    public void UnlockShopItem(ShopItemData item, EventSource source)
    {
        _uiManager.OnShopItemUnlocked?.Invoke(item.ShopType);
        ShopPrefManager.SetBuy(item.ItemId);
        _selectedShopType = item.ShopType;
        // The panel's own EventSource stands in when the caller names none. The report comes after
        // SetBuy, so the remaining items are counted with this one already bought.
        ReportUnlock(item, source == EventSource.Undefined ? EventSource : source);
        if (item.ShopType == ShopType.Hair && RemoteValues.NewHairRotationActive)
            LastHairColors.Append(item.ItemId);
    }

    public void SelectShopItem(string itemName)
    {
        if (_shop.GetShopItemData(itemName) is { } item)
            SelectShopItem(item);
    }

    public void SelectShopItem(ShopItemData item)
    {
        ShopPrefManager.SetActiveItem(item.ShopType, item.ItemId);
        // Each kind is noted once, however many of its items are tried on.
        if (!_changeList.Contains(item.ShopType))
            _changeList.Add(item.ShopType);

        Analytics.SendShopEquipped(
            PrefManager.GetLevel,
            $"shop_equipped_{GetShopTypeEventName()}_{Lower(item.SubShopType)}",
            item.EventName == "" ? item.ItemId : item.EventName,
            EventSource);
        // Unlocking appends a colour and equipping moves it to the end, so the list ends with the
        // colour that was unlocked or equipped last.
        if (item.ShopType == ShopType.Hair && RemoteValues.NewHairRotationActive)
            LastHairColors.MoveToEnd(item.ItemId);
    }

    public void UnlockAndSelectItem(string itemName)
    {
        if (_shop.GetShopItemData(itemName) is not { } item)
            return;

        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        _shop.ProcessToShop(item);
        UnlockShopItem(item, EventSource.Undefined);
        SelectShopItem(item);
        // This runs 0.05 seconds later, so a caller must not count on these two statuses as soon
        // as the method returns.
        Run.After(StatusDelay, () =>
        {
            Game.ActiveStatus = GameStatus.Shop;
            LastStatus = GameStatus.MainPanel;
        });
    }

    public void OpenShopAndSelectItem(string itemName)
    {
        if (_shop.GetShopItemData(itemName) is not { } item)
            return;

        // Nothing is marked as bought on this path, so it is for an item that is already owned.
        _shop.ProcessToShop(item);
        SelectShopItem(item);
        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
    }

    private void ReportUnlock(ShopItemData item, EventSource source)
    {
        var (level, kind) = (PrefManager.GetLevel, GetShopTypeEventName());
        if (item.ItemId == DataUtility.LimitedTimeOffer1RW)
            Analytics.SendLimitedTimeOfferUnlocked(level, LimitedOffer.Parameters());
        else
            Analytics.SendShopUnlockItem(level, $"shop_unlock_{kind}_{Lower(item.SubShopType)}", item.ItemId, source);

        // Head and hand accessories are reported under the shop type's event name, other kinds
        // under their enum name.
        var statusName = item.ShopType is ShopType.HeadAccessory or ShopType.HandAccessory ? kind : $"{item.ShopType}";
        Analytics.SendShopItemTypeStatus(level, statusName, ShopPrefManager.RemainingItemCount(item.ShopType), source);
    }

    /// <summary>Moves what was worn in the single accessory slot to the head or the hand.</summary>
    private void MoveOldAccessory()
    {
        if (!RemoteValues.NewShopActive || !ShopPrefManager.HasAccessory
            || _shop.GetShopItemData(ShopPrefManager.GetActiveItem(ShopType.Accessory)) is not { } item)
        {
            return;
        }

        // The item's own ShopType names the new slot. That slot is filled before the old one is
        // emptied, so stopping in between leaves the item in both and not in neither.
        ShopPrefManager.SetBuy(item.ItemId);
        ShopPrefManager.SetActiveItem(item.ShopType, item.ItemId);
        ShopPrefManager.SetActiveItem(ShopType.Accessory, ShopPrefManager.NULL_ACCESSORY);
    }
}
