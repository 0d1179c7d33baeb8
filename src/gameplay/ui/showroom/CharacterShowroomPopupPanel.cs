namespace Curlquest.Gameplay;

/// <summary>
/// Presents an item that was won or picked up: free as a prize, otherwise for an ad. The shop opens behind it, so that
/// is where closing it leaves the player.
/// </summary>
public sealed partial class CharacterShowroomPopupPanel : KestraPopupPanel
{
    private const float ShopStatusDelay = 0.5f;
    private const float ShopCharacterDelay = 0.05f;

    /// <summary>This showing is the gift of a full gift box, not something picked up on the road.</summary>
    public static bool CheckGiftResettable;

    /// <summary>The gift was taken or given up, so the menu's gift bar may start again.</summary>
    public static bool GiftProgressResettable;

    public required ShowroomStand _stand;
    public required KestraButton _loseButton;
    public required KestraButton _claimButton;
    public required KestraButton _claimPrizeButton;
    public required Label _itemOnLaneTakedText;
    public required Label _exclusiveItemOnLaneTakedText;

    // A gift can fall due while an item from the road is on show, and must not take its place.
    private (ShopItemData? Item, bool IsPrize) _next;
    private ShopItemData? _shopItemData;
    private bool _exclusiveItemOnLane;

    // What the popup and the shop behind it cover: after a run, the win screen, to which leaving the shop returns.
    private GameStatus _coveredStatus = GameStatus.MainPanel;

    private static GameManager Game => GameManager.instance;

    private static bool IsItemOnLane => Game.TakedOnLaneItem is not null;

    /// <summary>Queues a showing of this item.</summary>
    public static void Present(string itemId, bool isPrize, OpenType openType)
    {
        UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(itemId, isPrize);
        UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel), openType);
    }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _claimButton.Clicked += OnClaimButtonClicked;
        _loseButton.Clicked += OnLoseButtonClicked;
        _claimPrizeButton.Clicked += OnClaimPrizeButtonClicked;
        uiManager.OnCharacterShowroomPopupPanelSetItem += SetItem;
    }

    public void SetItem(string itemName, bool isPrize) => _next = (_uiManager.GetShopItemData(itemName), isPrize);

    /// <summary>Puts the item on the stand. Without an item it closes the popup and answers false.</summary>
    public bool UnlockItem()
    {
        _exclusiveItemOnLane = Game.CollectedExclusiveItemOnLane is not null;
        CheckGiftResettable = !IsItemOnLane && !_exclusiveItemOnLane;
        _exclusiveItemOnLaneTakedText.Object.SetActive(_exclusiveItemOnLane);
        _itemOnLaneTakedText.Object.SetActive(IsItemOnLane);

        if (_shopItemData is null)
        {
            ClosePanel();
            return false;
        }

        _stand.Show(_shopItemData);
        return true;
    }

    protected override void OnShown()
    {
        base.OnShown();
        (_shopItemData, var isPrize) = _next;

        // The win screen opens the shop on an exclusive item before showing it, and a second showing in a row comes over
        // the shop that the first one opened: either way the shop knows what it covers.
        _coveredStatus = Game.ActiveStatus switch
        {
            GameStatus.Shop => _uiManager._shopPanelController.LastStatus,
            GameStatus.ShowroomPanel => _coveredStatus,
            var status => status,
        };
        Game.ActiveStatus = GameStatus.ShowroomPanel;
        OpenShopBehind();

        GiftProgressResettable = false;
        _claimButton.Interactable = true;
        _claimButton.Object.SetActive(!isPrize);
        _claimPrizeButton.Object.SetActive(isPrize);
        _loseButton.Object.SetActive(false);
        if (!UnlockItem())
            return;

        if (!isPrize)
        {
            _claimButton.Transform.PulseAsOffer();
            After(RemoteValues.LoseButtonDelay, () => _loseButton.Object.SetActive(true));
        }

        After(ShopCharacterDelay, () => _uiManager.OnControlShopShowroomCharacter?.Invoke(false));
        Game.SetAppClosedLocation(AppClosedLocation.gift_screen);
    }

    protected override void OnHide()
    {
        _claimButton.Transform.KillTweens();
        _stand.Clear();
        Game.SetAppClosedLocation(AppClosedLocation.shop_gift);
        _uiManager.OnControlShopShowroomCharacter?.Invoke(true);
    }

    private void OpenShopBehind()
    {
        if (_shopItemData is null)
            _uiManager.OpenShopWithoutEvent();
        else
            _uiManager.ProcessToShop(_shopItemData.ItemId);

        // At once too, for an ad watched at once stops the clock, and the player may leave the shop right after it.
        ReturnShopTo();
        Run.After(ShopStatusDelay, ReturnShopTo);
    }

    private void ReturnShopTo() =>
        _uiManager.OnShopPanelLastStatusChange?.Invoke(Game.gameFinish ? _coveredStatus : GameStatus.MainPanel);
}
