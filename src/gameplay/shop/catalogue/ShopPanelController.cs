namespace Curlquest.Gameplay;

/// <summary>Owns the shop's catalogue, and opens the shop screen.</summary>
public sealed class ShopPanelController : KestraPanelController
{
    /// <summary>Every item that the game has art for.</summary>
    public required ShopTypeList Items;

    /// <summary>The character in the shop's showroom.</summary>
    public ShowroomCharacter? ShopShowroomCharacter;

    private ShopCatalogue _catalogue = null!;

    private NewShopPanel Shop => (NewShopPanel)_activePanel!;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        uiManager.OnControlShopShowroomCharacter += ControlShowroomCharacter;
        ShopPrefManager.Initialize(this);
        _catalogue = new ShopCatalogue(Items);
        LastHairColors.SeedIfMissing();
        base.Initialize(uiManager, activeIndex);
        if (GameManager.instance.SystemControlManager.IsIpad)
            Shop.SetTablet();
    }

    public bool HasShopItems(ShopType kind, SubShopType tab) => _catalogue.HasShopItems(kind, tab);

    /// <summary>A new list of one tab's items, in their order.</summary>
    public List<ShopItemData> GetShopItems(ShopType kind, SubShopType tab) => _catalogue.GetShopItems(kind, tab);

    public ShopItemData? GetShopItemData(string itemId) => _catalogue.GetShopItemData(itemId);

    /// <summary>The status that leaving the open shop returns to.</summary>
    public GameStatus LastStatus => Shop.LastStatus;

    public void ActivatePanel(bool active, EventSource source)
    {
        CameraMovement.instance.mainCam.Enabled = !active;
        ShowPanel(OpenType.self_open);
        Shop.OpenShop(source);
    }

    /// <summary>Opens the shop on an item.</summary>
    public void ProcessToShop(string itemId)
    {
        if (GetShopItemData(itemId) is { } item)
            ProcessToShop(item);
    }

    public void ProcessToShop(ShopItemData item)
    {
        ActivatePanel(true, EventSource.chest);
        Shop.OpenActiveItemPanel(item.ShopType, item.ItemId);
    }

    /// <summary>Opens the shop on a kind's tab. Whoever asks, it is reported as opened from the menu.</summary>
    public void ProcessToShop(ShopType kind, EventSource source)
    {
        ActivatePanel(true, EventSource.menu);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_menu);
        _uiManager.OnControlShopWarningIcon?.Invoke(false);
        _uiManager.OnControlGiftBar?.Invoke(false);
        Shop.OpenItemPanel(kind);
    }

    private void ControlShowroomCharacter(bool visible) => ShopShowroomCharacter?.Object.Parent?.SetActive(visible);
}
