/*
 * Runs the shop screen from opening to leaving. Initialize connects the requests of other screens,
 * the buttons, the showroom and the tabs. OnShown stores the status of the game, switches it to
 * Shop, freezes the player and opens the Player tab. Requests for a certain tab or item are
 * delayed by TabDelay and then go through the same tab handlers as taps. OnExitButtonClicked
 * undoes the opening, announces the kinds in _changeList to the game and hides the panel.
 */
namespace Curlquest.Gameplay;

/// <summary>The shop screen: the one place where items become owned and equipped at the player's request.</summary>
public sealed partial class NewShopPanel : KestraPanel
{
    public const int CellsPerPage = 6;

    // A request for a tab comes right after the opening and waits as long, so it has the last word.
    private const float TabDelay = 0.02f;
    private const float CountSeconds = 0.35f;
    private const float CountDelay = 1;
    private const int DebugPanelOrder = 17;

    public required NewShopPanelObjectsController _shopPanelObjectsController;
    public required KestraButton _exitButton;
    public required Label _moneyText;

    /// <summary>
    /// The kinds that are announced to the rest of the game on leaving. It is emptied at each
    /// showing, so changes from an earlier visit are not announced again.
    /// </summary>
    private readonly List<ShopType> _changeList = [];
    private ShopPanelController _shop = null!;

    /// <summary>The status that the game returns to when the shop is left.</summary>
    public GameStatus LastStatus { get; private set; }

    /// <summary>Where the shop was opened from.</summary>
    public EventSource EventSource { get; private set; }

    private static GameManager Game => GameManager.instance;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Must run once per panel, since a second call would add every handler again and double its
    /// effects.
    /// </summary>
    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _shop = (ShopPanelController)panelController;
        uiManager.OnShopControllerOpenShopUnlockAndSelectItem += UnlockAndSelectItem;
        uiManager.OnShopControllerOpenShopAndSelectItem += OpenShopAndSelectItem;
        uiManager.OnUnlockShopItem += UnlockShopItem;
        uiManager.OnOpenShopTabSubTab += OpenShopTabSubTab;
        uiManager.OnSelectShopItem += SelectShopItem;
        uiManager.OnShopPanelLastStatusChange += OnLastStatusChange;
        uiManager.OnUpdateShopMoneyUI += UpdateMoneyUI;
        uiManager.OnShopPanelCheckRandom += CheckRandom;
        _getFreeMoneyAdButton.Clicked += OnGetFreeMoneyButtonClicked;
        _randomUnlockButton.Clicked += OnRandomUnlockButtonClicked;
        _exitButton.Clicked += OnExitButtonClicked;
        // Records the equipped item of every kind. CreatePrefab looks these up without a check, so
        // this has to happen before a tab is opened.
        _shopPanelObjectsController.Initialize(uiManager);
        InitializeTabs();
        DiscountShopTypes = ReadDiscountKinds();
        MoveOldAccessory();
    }

    /// <summary>
    /// The source is stored before the event is raised, so that handlers and the reports of this
    /// visit can read it.
    /// </summary>
    public void OpenShop(EventSource source)
    {
        EventSource = source;
        _uiManager.OnShopOpened?.Invoke();
    }

    public void OpenItemPanel(ShopType kind) =>
        Run.After(TabDelay, () => OnShopTypeButtonClicked(TabFor(kind), isEventable: false));

    /// <summary>
    /// Does nothing when the name belongs to no item. The page comes from whole division by
    /// CellsPerPage: an item with Order 13 is on page 13 / 6 = 2, counted from 0.
    /// </summary>
    public void OpenActiveItemPanel(ShopType kind, string itemName)
    {
        if (_shop.GetShopItemData(itemName) is { } item)
            OpenPageSoon(kind, item.SubShopType, item.Order / CellsPerPage, isEventable: false);
    }

    /// <summary>
    /// Reports the request like taps, once for the kind and once for the sub-tab.
    /// </summary>
    public void OpenShopTabSubTab(ShopType kind, SubShopType sub) => OpenPageSoon(kind, sub, 0, isEventable: true);

    public void OnLastStatusChange(GameStatus status) => LastStatus = status;

    public void UpdateMoneyUI(float time, float delay) => _moneyText.CountToDiamonds(time, delay);

    public void OnExitButtonClicked()
    {
        _uiManager.OnShopClosed?.Invoke();
        UIManager.OnPanelChanged?.Invoke();
        Game.SetPreviousAppClosedLocation();
        CameraMovement.instance.mainCam.Enabled = true;
        // Comes before the loop over _changeList, because it may empty that list and so cancel the
        // announcements.
        RestoreStatus();
        Haptics.Play(HapticType.MediumImpact);
        PlayerController.instance.CanMove = true;
        if (Game.debugActive)
            CanvasManager.instance.debugPanel?.Get<Canvas>()?.Order = DebugPanelOrder;
        else
            _uiManager.OnControlGiftBar?.Invoke(true);

        foreach (var kind in _changeList)
            _uiManager.OnPlayerChangedItem?.Invoke(kind);
        PlayerCreater.instance.UpdateCharacter(_changeList);
        Analytics.SendButtonTapped(PrefManager.GetLevel, "shop_exit_button");
        Hide();
        PetManager.Instance?.SpawnPet(ShopPrefManager.GetActiveItem(ShopType.Pet));
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Must be read before the next line overwrites it, or leaving the shop would return to the
        // shop.
        LastStatus = Game.ActiveStatus;
        Game.ActiveStatus = GameStatus.Shop;
        PlayerController.instance.CanMove = false;
        _changeList.Clear();
        _adMoneyText.Text = $"+{Diamonds.ForAnAd}";
        _moneyText.ShowDiamonds();
        // Paired with OnHide, which removes the handler again. Without that, each showing would
        // add one more.
        PrefManager.OnMoneyChanged += FollowDiamonds;
        SetUnlocking(false);
        // On the first showing the cells have never been filled, so a tab is opened at once
        // instead of after the delay.
        if (_openKind is null)
            OnShopTypeButtonClicked(ShopType.Player, isEventable: false);

        Run.After(TabDelay, () =>
        {
            OnShopTypeButtonClicked(ShopType.Player, isEventable: false);
            // The setting has to be in lower case to match: "star" opens the Star sub-tab, and
            // "Star" leaves Hot open.
            if (RemoteValues.ShopOpeningSubCategory == Lower(SubShopType.Star))
                OnSubShopTypeButtonClicked(SubShopType.Star, isEventable: false);
        });
        _uiManager.OnConfettiHide?.Invoke();
        _uiManager.OnLeaderboardPopupBackButtonClicked?.Invoke();
    }

    protected override void OnHide() => PrefManager.OnMoneyChanged -= FollowDiamonds;

    // A level's reward, an offer or an ad can pay while the shop is open. Diamonds that fly in need time to land.
    private void FollowDiamonds() => UpdateMoneyUI(CountSeconds, CountDelay);

    private void RestoreStatus()
    {
        // A chest room or a prize that was reached from the menu is gone by now, and only the menu is left.
        var isBackOnMenu = !Game.gameFinish && LastStatus is GameStatus.ChestPanel or GameStatus.ShowroomPanel;
        // With the level unfinished, ChestPanel becomes MainPanel. With it finished, ChestPanel is
        // kept, and the game's end is raised below as a win.
        Game.ActiveStatus = isBackOnMenu ? GameStatus.MainPanel : LastStatus;
        if (!Game.gameFinish)
            return;

        // The next level dresses her afresh.
        _changeList.Clear();
        if (Game.ActiveStatus == GameStatus.ChestPanel)
            _uiManager.OnGameEnd?.Invoke(GameResult.Win, 0);
    }

    /// <summary>
    /// The order matters. Opening the kind also opens Hot, so the wanted sub-tab comes after it,
    /// and that sets the scroller up anew, so the page comes last. The kind is mapped by TabFor
    /// when the delay ends, not when the request is made.
    /// </summary>
    private void OpenPageSoon(ShopType kind, SubShopType sub, int page, bool isEventable) => Run.After(TabDelay, () =>
    {
        OnShopTypeButtonClicked(TabFor(kind), isEventable);
        OnSubShopTypeButtonClicked(sub, isEventable);
        _tarnwheelRect.ResetScroll(page);
    });
}
