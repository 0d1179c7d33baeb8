namespace Curlquest.Gameplay;

public sealed partial class GameManager
{
    private const string FirstSkin = "Player0";

    /// <summary>Last of all: its creation builds the first level, which talks to everything else.</summary>
    public override int CreationOrder => 100;

    /// <summary>The last step of the scene's start-up. It runs before this component's own creation.</summary>
    public void Initialize(MusicManager musicManager, ThemeManager themeManager)
    {
        Halvorix.SetOfferListener(new LiveOpsGameManager());
        this.musicManager = musicManager;
        ThemeManager = themeManager;

        var ui = UIManager.Instance;
        // Asked at each visit: low quality may come later in the launch, and it puts both lights out for good.
        ui.OnShopOpened += () => SetLights(mainLight: false, shopLight: !DeviceQualityManager.IsLowQuality);
        ui.OnShopClosed += () => SetLights(mainLight: !DeviceQualityManager.IsLowQuality, shopLight: false);

        BonusLevelPopupPanel.OnBonusLevelStart += BonusLevelStart;
        ui.OnShopOpened += () => RequestOffer(ShopOfferTrigger);
    }

    /// <summary>Called when the runner has been rebuilt.</summary>
    public void Init()
    {
        CharacterDataManager.Initialize();
        ClickedButton = ADType.None;
    }

    protected override void OnCreate()
    {
        AppClosedLocation = AppClosedLocation.tap_to_start;
        GrantDefaultItems();
        TakeBackWithdrawnSkin();
        _audioPool.Initialize();
        foreach (var clip in AudioManager.clips)
            clip.Prepare();

        // An event guards each listener, so one failing step does not stop the next.
        KestraAction? steps = null;
        steps += SKLevelManager.Initialize;
        steps += LevelManager.Initialize;
        steps += CharacterDataManager.Initialize;
        steps.Invoke();

        ClickedButton = ADType.None;
        activeStatus = GameStatus.MainPanel;
        if (RemoteValues.QuonSalesActive)
            Halvorix.Event("Quon_GameLaunched", PrefManager.GetLevel);
    }

    protected override void OnDestroy() => BonusLevelPopupPanel.OnBonusLevelStart -= BonusLevelStart;

    private static void GrantDefaultItems()
    {
        GrantUnlessChosen(ShopType.Player, FirstSkin);
        GrantUnlessChosen(ShopType.HairStyle, "StraightHair");
        if (RemoteValues.PetsEnabled)
            GrantUnlessChosen(ShopType.Pet, "NullPet");

        ShopPrefManager.SetBuy("HotAccessory0");
        if (RemoteValues.NewShopActive)
            ShopPrefManager.SetBuy("HotHeadAccessory0");
    }

    private static void GrantUnlessChosen(ShopType type, string itemId)
    {
        if (!Prefs.Has(type.ToString()))
            ShopPrefManager.SetBuy(itemId);
    }

    private static void TakeBackWithdrawnSkin()
    {
        var skin = DataUtility.LimitedTimeOffer1RW;
        if (!ShopPrefManager.GetIsBuy(skin))
            return;

        if (ShopPrefManager.GetActiveItem(ShopType.Player) == skin)
            ShopPrefManager.SetActiveItem(ShopType.Player, FirstSkin);

        Prefs.SetInt(skin, 0);
    }
}
