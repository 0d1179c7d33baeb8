namespace Curlquest.Content;

/// <summary>
/// The game scene's one canvas. A feature joins it with a line in <see cref="Build"/>: it puts its screens on a layer,
/// registers its popups, and hands its panel controller to the <see cref="Hub"/>.
/// </summary>
public sealed class GameInterface
{
    // Any other page may lead to the chest room or the shop, and be there again afterwards.
    private readonly SceneObject _shop = Kit.Layer("Shop layer");
    private readonly SceneObject _popups = Kit.Layer("Popups");

    private GameInterface()
    {
        var background = Kit.Dim().Named("Popup background").With(new Button()).Hidden();
        var popupController = new PopupPanelController { _popupBackground = background, _popupPanelDatas = [] };
        _popups.With(popupController).With(background);

        Menu.With(MainScreen.Build(out var mainController, out var counter));
        Pages.With(MissionsScreen.Build(out var missionsController));
        LevelEnd.With(LevelEndScreens.Build(out var gameEndController));
        Pages.With(UpgradeScreen.Build(out var upgradeController), EventScreen.Build(out var eventController));
        Pages.With(PassScreen.Build(out var passController));
        Pages.With(LeagueScreens.Build(out var leagueController));
        _shop.With(ChestScreens.Room(out var chestController), ShopScreen.Build(out var shopController));
        Overlay.With(ChestScreens.KeyCounter(), RewardFlies.Build(counter));
        Overlay.With(Toast.Build(out var toast).Lifted(OfferTemplates.Order + 1));

        Hub = new UIManager
        {
            _popupPanelController = popupController,
            _mainPanelController = mainController,
            _dailyMissionsPanelController = missionsController,
            _gameEndPanelController = gameEndController,
            _leaderboardPanelController = leagueController,
            _chestPanelController = chestController,
            _boosterUpgradePanelController = upgradeController,
            _eventPanelController = eventController,
            _battlePassPanelController = passController,
            _shopPanelController = shopController,
            _messageController = toast,
            _spriteDataCluster = [],
            _spriteDataFallbackImage = Icon.Gift,
            _uiPool = Overlay.Add(new SimplePool()),
        };
    }

    public UIManager Hub { get; }

    /// <summary>The lowest layer: the menu and the run's HUD.</summary>
    public SceneObject Menu { get; } = Kit.Layer("Menu");

    public SceneObject LevelEnd { get; } = Kit.Layer("Level end");

    /// <summary>Full screens, such as the missions. They lie under the shop and the popups.</summary>
    public SceneObject Pages { get; } = Kit.Layer("Pages");

    /// <summary>Over everything, the popups too: flying rewards and toasts.</summary>
    public SceneObject Overlay { get; } = Kit.Layer("Overlay");

    /// <summary>Its always-shown widgets use the hub as they are created, so start-up must have initialised it.</summary>
    public static SceneObject Build(out UIManager hub)
    {
        var ui = new GameInterface();
        ui.AddPopup(MenuPopups.Settings());
        ui.AddPopup(MenuPopups.Information());
        ui.AddPopup(MenuPopups.LockedFeature());
        ui.AddPopup(PassPopups.Intro());
        ui.AddPopup(ShowroomPopups.Showroom());
        ui.AddPopup(ShowroomPopups.GiftBox());
        ui.AddPopup(BonusLevelScreens.List());
        ui.AddPopup(OfferScreens.JustForYou());
        ui.AddPopup(OfferScreens.Mummy());
        ui.AddPopup(OfferScreens.NeedMoreDiamonds());

        hub = ui.Hub;
        var root = Kit.Box("Interface").With(new Canvas()).With(hub);
        root.Get<Canvas>()!.FitWindow();
        return root.With(ui.Menu, ui.LevelEnd, ui.Pages, ui._shop, ui._popups, ui.Overlay);
    }

    /// <summary>Registers a popup under the name of its <see cref="KestraPopupPanel"/> class.</summary>
    public void AddPopup(SceneObject popup)
    {
        _popups.With(popup.Hidden().Out(out KestraPopupPanel panel));
        Hub._popupPanelController._popupPanelDatas.Add(new PopupPanelData(panel));
    }
}
