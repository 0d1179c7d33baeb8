/*
 * Handles one cell of the grid: what it holds, and what a tap on it does. The panel fills it
 * through SetButton at each change of sub-tab, so the same cell serves many items in turn. A tap
 * equips an owned item or starts an ad for one that ads unlock. RewardAd counts the finished ads
 * and calls Unlock at the last one, which equips the item through SelectItem. Equip then announces
 * the choice and lets the showroom perform it.
 */
namespace Curlquest.Gameplay;

/// <summary>One cell of the shop's grid. It carries the unlock rule of its item's sub-tab.</summary>
public sealed partial class NewShopPanelShopButton : Component
{
    private const int UsualAdCount = 3;

    public required KestraButton _button;

    private UIManager _uiManager = null!;
    private NewShopPanelObjectsController _showroom = null!;
    private NewShopPanel _panel = null!;
    private ShopItemData? _shopItemData;

    public string ItemName => _shopItemData?.ItemId ?? "";

    /// <summary>Whether the item was owned when the cell was last filled.</summary>
    public bool IsBuy { get; private set; }

    /// <summary>Whether the cell shows an item.</summary>
    public bool IsActive => _shopItemData is not null;

    /// <summary>
    /// Valid only while IsActive is true; in an empty cell its members can't be read.
    /// </summary>
    private ShopItemData Item => _shopItemData!;

    private bool IsLimitedOffer => ItemName == DataUtility.LimitedTimeOffer1RW;

    private bool IsEquipped => ShopPrefManager.GetActiveItem(Item.ShopType) == ItemName;

    /// <summary>
    /// Either the whole sub-tab works by ads, or the item is Exclusive and the remote setting puts
    /// those on ads.
    /// </summary>
    private bool IsUnlockedByAds => NewShopPanel.IsAdTab(Item.ShopType, Item.SubShopType)
        || (Item.SubShopType == SubShopType.Exclusive && RemoteValues.ExclusiveItemOnLaneActive);

    /// <summary>
    /// The limited offer is tested first, so its own amount wins even over a name containing
    /// "Tandrel".
    /// </summary>
    private int AdsNeeded =>
        IsLimitedOffer ? RemoteValues.MummyOfferUnlockRwAmount
        : ItemName.Contains("Tandrel") ? RemoteValues.TandrelItemsUnlockRwAmount
        : UsualAdCount;

    public void Initialize(UIManager uiManager, NewShopPanelObjectsController showroom, NewShopPanel panel)
    {
        (_uiManager, _showroom, _panel) = (uiManager, showroom, panel);
        // Added once per cell. The handler reads the current item, so refilling the cell needs no
        // new one.
        _button.Clicked += OnButtonClicked;
    }

    /// <summary>Fills the cell, or empties it when there is no item for its place.</summary>
    public void SetButton(ShopItemData? item, ShopColors colors)
    {
        // A withheld item leaves its place empty, and the items after it don't move up.
        _shopItemData = item is null || IsWithheld(item) ? null : item;
        // Stored before SetSelected and UpdateButton, which both paint with it.
        _colors = colors;
        _button.Interactable = IsActive;
        SetSelected(false);
        UpdateButton();

        var page = Transform.Parent!;
        // The first cell of a page decides for the whole page. With 8 items and 6 cells a page,
        // cells 0 and 6 are filled and show two pages, and cell 12 is empty and hides the third.
        if (page.Children[0] == Transform)
            page.Object.SetActive(IsActive);
        if (IsActive && IsEquipped)
            _panel.SetSelectedShopButton(this);
    }

    public ShopType Unlock()
    {
        // Ownership is announced before the item is equipped, and the redraw comes last so that it
        // reads the new state.
        _uiManager.OnUnlockShopItem?.Invoke(ItemName, EventSource.Undefined);
        SelectItem();
        UpdateButton();
        return Item.ShopType;
    }

    public void SelectItem()
    {
        if (IsEquipped)
            return;

        _panel.SetSelectedShopButton(this);
        // Worked out before anything is equipped, because it asks for the hair colour that is
        // being left. Changing from TandrelHair to another colour also puts the default hairstyle
        // back.
        var leavesTandrel = Item.ShopType == ShopType.Hair
            && ShopPrefManager.GetActiveItem(ShopType.Hair) == HairInfo.TandrelHair;
        if (leavesTandrel || IsLimitedOffer)
            Equip(ShopType.HairStyle, ShopPrefManager.DEFAULT_HAIRSTYLE);
        Equip(Item.ShopType, ItemName);
    }

    public void WatchAd()
    {
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_3x_rw);
        if (IsLimitedOffer)
        {
            LimitedOffer.ReportTap();
        }
        else
        {
            AnalyticsManager.Instance.SendButtonTapped(
                PrefManager.GetLevel,
                $"rw_shop_{_panel.GetShopTypeEventName()}_unlock_item",
                new() { ["item"] = ItemName, ["k"] = "v", ["rw_count"] = ShopPrefManager.GetAdCount(ItemName) },
                _panel.EventSource);
        }

        AdvertisementManager.Instance.ShowRewarded(_button.EventName, _button.Rect, GiveShopAdsButtonReward);
    }

    /// <summary>
    /// With 3 ads needed, the first two only move the counter to "1/3" and "2/3". The third makes
    /// the test 3 &lt; 3 fail and unlocks the item.
    /// </summary>
    public void RewardAd()
    {
        ShopPrefManager.IncrementAdCount(ItemName);
        if (ShopPrefManager.GetAdCount(ItemName) < AdsNeeded)
        {
            UpdateButton();
            return;
        }

        Unlock();
        if (IsLimitedOffer)
            PrefManager.ChangeMoney(LimitedOffer.Diamonds, 1, 0);
    }

    private static bool IsWithheld(ShopItemData item)
    {
        var mummy = DataUtility.LimitedTimeOffer1RW;
        // Once owned, the offer stays in the grid for good; unowned, it disappears when its time
        // has ended.
        if (item.ItemId == mummy)
            return !ShopPrefManager.GetIsBuy(mummy) && DataUtility.IsMummyOfferTimeEnded;

        // Only straight hair fits through the mummy's bandages.
        return item.ShopType == ShopType.HairStyle && item.ItemId != ShopPrefManager.DEFAULT_HAIRSTYLE
            && ShopPrefManager.GetActiveItem(ShopType.Player) == mummy;
    }

    /// <summary>
    /// An item that is neither owned nor won by ads ignores the tap, as with Trendy items and those
    /// of the random unlock.
    /// </summary>
    private void OnButtonClicked()
    {
        if (IsBuy)
            SelectItem();
        else if (IsUnlockedByAds)
            WatchAd();
    }

    private void Equip(ShopType kind, string itemId)
    {
        // Raised first, because the showroom dresses her from what is equipped and not from the id
        // passed to it.
        _uiManager.OnSelectShopItem?.Invoke(itemId);
        _showroom.CreatePrefab(kind, itemId);
    }

    private void GiveShopAdsButtonReward()
    {
        // Runs before the report, so the count sent below already includes this ad.
        RewardAd();
        GameManager.instance.SetPreviousAppClosedLocation();
        if (IsLimitedOffer)
        {
            LimitedOffer.ReportAdFinished();
            return;
        }

        AnalyticsManager.Instance.SendAdsStatus(
            PrefManager.GetLevel,
            AdvertisementEventStatus.rw_ad_completed,
            new()
            {
                ["source"] = nameof(EventSource.shop_ad_button),
                ["shop_tab"] = _panel.GetShopTypeEventName(),
                ["item"] = ItemName.ToLowerInvariant(),
                ["rw_count"] = ShopPrefManager.GetAdCount(ItemName),
            },
            _panel.EventSource.ToString());
    }
}
