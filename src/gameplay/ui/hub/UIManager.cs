using StudioKestra.UI;

namespace Curlquest.Gameplay;

/// <summary>
/// The hub of the interface. It holds every panel controller, and carries the events through which screens and game
/// systems talk without knowing each other.
/// </summary>
public sealed partial class UIManager : Component
{
    public required PopupPanelController _popupPanelController;
    public required MainPanelController _mainPanelController;
    public required GameEndPanelController _gameEndPanelController;
    public required DailyMissionsPanelController _dailyMissionsPanelController;
    public required BoosterUpgradePanelController _boosterUpgradePanelController;
    public required EventPanelController _eventPanelController;
    public required LeaderboardPanelController _leaderboardPanelController;
    public required BattlePassPanelController _battlePassPanelController;
    public required ChestPanelController _chestPanelController;
    public required ShopPanelController _shopPanelController;
    public required MessageController _messageController;
    public required UISpriteDataList[] _spriteDataCluster;
    public required Sprite _spriteDataFallbackImage;
    public required SimplePool _uiPool;

    /// <summary>Empty until start-up has called <see cref="Initialize"/>.</summary>
    public static UIManager Instance { get; private set; } = null!;

    // Long enough to read a sentence with a file's name in it.
    private const float ReadingSeconds = 6;

    public void Initialize()
    {
        Instance = this;
        _popupPanelController.Initialize(this);

        // Listeners run in the order in which they subscribed, so this order decides which screen lands first.
        KestraPanelController[] controllers =
        [
            _mainPanelController, _gameEndPanelController, _boosterUpgradePanelController,
            _dailyMissionsPanelController, _eventPanelController, _chestPanelController, _leaderboardPanelController,
            _battlePassPanelController, _shopPanelController,
        ];
        foreach (var controller in controllers)
            controller.Initialize(this, 0);

        _uiPool.Initialize();

        // Saving may have stopped while the loader showed, before anyone could say so.
        Prefs.StoppedSaving += TellSavingStopped;
        if (Prefs.IsFailing)
            TellSavingStopped();
        if (Prefs.DamagedSaveKeptAs is { } kept)
            TellSaveSetAside(kept);
    }

    public void ShowBoosterUpgradePanel() => Open(_boosterUpgradePanelController);

    public void ShowDailyMissionsPanel() => Open(_dailyMissionsPanelController);

    public void ShowLeaderboardPanel() => Open(_leaderboardPanelController);

    public void ShowEventPanel() => Open(_eventPanelController);

    public void ShowChestPanel() => Open(_chestPanelController);

    public void ShowBattlePassPanel(string openType, int claimablePrizeCount)
    {
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, "battle_pass_panel", new()
        {
            ["event_theme"] = BattlePassValues.EventTheme,
            ["open_type"] = openType,
            ["claimable_prizes"] = claimablePrizeCount,
        });
        Open(_battlePassPanelController);
    }

    public bool IsBoosterExclamationMarkActive() =>
        BoosterUpgradePanelController.CanAfford(BoosterType.Magnet)
        || BoosterUpgradePanelController.CanAfford(BoosterType.x2);

    /// <summary>Keeps every tap off the menu until it is released.</summary>
    public void HoldMenu(bool held)
    {
        OnStopBlockerCoroutine?.Invoke();
        OnControlBlockerObject?.Invoke(held);
    }

    public void ShowPopup(string popupName, OpenType openType, Dictionary<string, object>? openParameters = null) =>
        _popupPanelController.ShowPopup(popupName, openType, openParameters, hidePopupOnBackgroundClick: true);

    /// <summary>Shows a toast, at the height of the button that caused it if there is one.</summary>
    public void ShowMessage(string message, UiRect? buttonTransform = null, float? seconds = null) =>
        _messageController.ShowMessage(message, buttonTransform, seconds);

    protected override void OnDestroy() => Prefs.StoppedSaving -= TellSavingStopped;

    // Everything earned is kept meanwhile, and saved as soon as the disk takes it.
    private void TellSavingStopped() => StartRoutine(OnceTheSplashIsGone(() => ShowMessage(CorvUtil.CANNOT_SAVE_TEXT)));

    // The next launch opens the new save and says nothing.
    private void TellSaveSetAside(string kept) => StartRoutine(OnceTheSplashIsGone(() =>
        ShowMessage(CorvUtil.SAVE_SET_ASIDE_TEXT.Replace("{0}", kept, StringComparison.Ordinal), seconds: ReadingSeconds)));

    // A notice from before the menu could be seen waits for the splash to go, so that she reads it on the menu.
    private static IEnumerator<Wait> OnceTheSplashIsGone(Action tell)
    {
        while (Scenes.Find<LoadingScreen>() != null)
            yield return Wait.Frame;
        tell();
    }

    /// <summary>Opens the shop on the game's behalf, so no tap is reported.</summary>
    public void OpenShopWithoutEvent()
    {
        _shopPanelController.ActivatePanel(true, EventSource.gift);
        OnControlShopWarningIcon?.Invoke(false);
        OnControlGiftBar?.Invoke(false);
    }

    public void ActivateShopPanel(bool active, EventSource eventSource) =>
        _shopPanelController.ActivatePanel(active, eventSource);

    public void ProcessToShop(string itemId) => _shopPanelController.ProcessToShop(itemId);

    public void ProcessToShop(ShopType type, EventSource source) => _shopPanelController.ProcessToShop(type, source);

    public ShopItemData? GetShopItemData(string itemName) => _shopPanelController.GetShopItemData(itemName);

    public void DailyMissionDayChanged() => _dailyMissionsPanelController.DayChanged();

    /// <summary>For developers: moves the missions on to tomorrow.</summary>
    public void DailyMissionNextDay() => _dailyMissionsPanelController.RewindNextDay();

    public void CheckDailyMissionExclamationMark() => _dailyMissionsPanelController.CheckExlamationMark();

    public void UpdateMoneyUI(float time, float delay) => _mainPanelController.SetMoneyUI?.Invoke(time, delay);

    public void ControlBonusLevelMenuView(bool value) => OnControlBonusLevelMenuView?.Invoke(value);

    public void EventUnlocked(ThemeType eventTheme) => OnEventUnlocked?.Invoke(eventTheme);

    public Sprite GetSprite(string listId, string spriteId)
    {
        var list = Array.Find(_spriteDataCluster, candidate => candidate.ListId == listId);
        if (list?.SpriteDatas.FirstOrDefault(data => data.Id == spriteId) is { } found)
            return found.Image;

        KestraLogger.WarningLog("spriteId cannot found!", LogEnvironment.Development);
        return _spriteDataFallbackImage;
    }

    /// <summary>An inactive copy of the template.</summary>
    public SceneObject PoolGetObject(SceneObject template) => _uiPool.GetObject(template)!;

    public void PoolReturnObject(SceneObject copy) => _uiPool.ReturnObject(copy);

    public void PoolReturnAllObject(SceneObject template) => _uiPool.ReturnAllObjects(template);

    private static void Open(KestraPanelController controller)
    {
        controller.ShowPanel(OpenType.self_open);
        OnPanelChanged?.Invoke();
    }
}
