/*
 * Connects the menu's widgets and feature views to the UIManager hub. Initialize comes first,
 * called through the controller, and hands the hub to the feature views; OnCreate then wires
 * buttons, timers and the hub's events, and relies on the hub and controller that Initialize
 * stored. From there other code drives the widgets by raising hub events, without holding the
 * panel. Changes of the game's status arrive by another way: MainPanelController subscribes the
 * panel's Set...UI methods to them. OnDestroy takes the panel off the theme event and stops two
 * views from listening.
 */
using StudioKestra.UI;

namespace Curlquest.Gameplay;

/// <summary>The screen that always lies over the level: the menu between runs, and the HUD during them.</summary>
public sealed partial class MainPanel : KestraPanel
{
    private const float LateShowingSeconds = 0.1f;

    public required MoneyView _moneyView;
    public required Label _levelText;
    public required Label _levelNumberText;
    public required LevelBarController _levelBar;
    public required GiftProgressController _giftBar;
    public required KestraButton _settingsButton;
    public required LineLayout _leftPanel;
    public required LineLayout _rightPanel;
    public required UiRect _feverAndStartLongerParent;
    public required SceneObject _diamondDebugButtonGO;
    public required SceneObject _swipeToPlayGO;
    public required SceneObject _firstClickControlGO;
    public required FirstClickController _firstClickController;

    /// <summary>Its first child is the start-longer button.</summary>
    public required SceneObject _startLongerButtonParent;

    /// <summary>Its first child is the fever button.</summary>
    public required SceneObject _feverObject;

    public required StudioKestra.UI.FeverButton _feverButton;
    public required StartLongerButton _startLongerButton;
    public required SceneObject _confetti;
    public required KestraButton _blockerButton;

    public required LeaderboardMenuView _leaderboardMenuView;
    public required BattlePassMenuView _battlePassMenuView;
    public required BattlePassCurrencyView _battlePassCurrencyView;
    public required BoosterMenuView _boosterMenuView;
    public required ShopMenuView _shopMenuView;
    public required MummyOfferMenuView _mummyOfferMenuView;
    public required BonusLevelMenuView _bonusLevelMenuView;
    public required SaveYourHairView _saveYourHairView;
    public required HalloweenMenuView _halloweenMenuView;
    public required DailyMissionMenuView _dailyMissionMenuView;

    public required RemainingTimeText _halloweenTimeText;
    public required KestraButton _christmasEventPanelButton;
    public required RemainingTimeText _christmasTimeText;
    public required KestraButton _valentinesEventPanelButton;
    public required RemainingTimeText _valentinesTimeText;

    /// <summary>
    /// Set once the default look has returned; hiding the seasonal views acts only at that moment,
    /// while this keeps the fact.
    /// </summary>
    private bool _isEventEnded;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        // The base stores the hub and the controller, and OnCreate later casts that controller to
        // MainPanelController, so this panel works only under that type.
        base.Initialize(uiManager, panelController);
        _leaderboardMenuView.Initialize(uiManager);
        _battlePassMenuView.Initialize(uiManager);
        _battlePassCurrencyView.Initialize();
        _boosterMenuView.Initialize(uiManager);
        _shopMenuView.Initialize(uiManager);
        _mummyOfferMenuView.Initialize(uiManager);
        _bonusLevelMenuView.Initialize(uiManager);
        _halloweenMenuView.Initialize(uiManager);
        _dailyMissionMenuView.Initialize(uiManager);
        // The column's placement is read here, before ControlBonusLevelMenuView can overwrite the
        // spacing with 50 or -40.
        _rightPanelOriginalYPos = _rightPanel.Rect.AnchoredY;
        _rightPanelOriginalSpacing = _rightPanel.Spacing;
        InitializeNewBoosterLogic();
        // ShowView does more than switch the button on: it may open the offer's popup and it
        // raises the saved count of showings, so an extra call here would bring the forced popup
        // nearer.
        Run.After(LateShowingSeconds, _mummyOfferMenuView.ShowView);
    }

    public void OnSettingsButtonClicked() => _uiManager.ShowPopup(nameof(SettingsPopupPanel), OpenType.self_open);

    /// <summary>
    /// Takes the same way as a click on the shop's button, including its refusal while an
    /// advertisement's reward is awaited.
    /// </summary>
    public void OnShopButtonClicked() => _shopMenuView.OnShopButtonClicked();

    /// <summary>
    /// The panel opens whether or not the event is active; RemoteValues.IsValentinesActive only
    /// changes what is reported.
    /// </summary>
    public void OnValentinesEventPanelButtonClicked()
    {
        _uiManager.ShowEventPanel();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "event_icon", new()
        {
            ["event_theme"] = "valentines_theme",
            ["is_available"] = RemoteValues.IsValentinesActive ? "yes" : "no",
            ["open_type"] = nameof(OpenType.self_open),
        }, EventSource.Undefined);
    }

    // Start-up has called Initialize by now.
    protected override void OnCreate()
    {
        _settingsButton.Clicked += OnSettingsButtonClicked;
        _valentinesEventPanelButton.Clicked += OnValentinesEventPanelButtonClicked;
        // Assigning by key replaces an earlier entry, so a newly created panel takes over the
        // closing point instead of failing on a duplicate.
        InformationPopupPanel.closePoints[InformationPanelType.BoosterInformationPanel] = _boosterMenuView.Object.Rect!;
        // The null stands where the mummy offer passes its callback: when one of these three times
        // runs out, no method of this panel is called.
        _halloweenTimeText.SetEndTime("HalloweenEventMenuView", RemoteValues.HalloweenEndTime, null);
        _christmasTimeText.SetEndTime("ChristmasEventMenuView", RemoteValues.ChristmasEndTime, null);
        _valentinesTimeText.SetEndTime("ValentinesEventMenuView", RemoteValues.ValentinesEndTime, null);
        ((MainPanelController)_panelController).SetMoneyUI += _moneyView.SetMoneyUI;
        _saveYourHairView.Initialize();
        ListenTo(_uiManager);
        // The event belongs to the class and outlives the panel, so OnDestroy has to remove this
        // handler again.
        ThemeManager.OnSetDefaultUI += OnSetDefaultUI;
    }

    protected override void OnStart()
    {
        // The positions are sent once, and with no subscriber they are dropped, so a listener must
        // have subscribed before this panel starts.
        _uiManager.OnFeverButtonSetPosition?.Invoke(_feverObject.Transform.Position);
        _uiManager.OnStartLongerButtonSetPosition?.Invoke(_startLongerButtonParent.Transform.Position);
        _uiManager.OnSaveYourHairButtonSetPosition?.Invoke(_saveYourHairView.Transform.Position);
        UpdateVerticalLayouts();
    }

    protected override void OnDestroy()
    {
        // Without this the event would keep the panel referenced and call it after its end. If
        // OnCreate never ran, removing the handler does nothing.
        ThemeManager.OnSetDefaultUI -= OnSetDefaultUI;
        // A view that was never shown hears nothing of its own end.
        _bonusLevelMenuView.StopListening();
        _saveYourHairView.StopListening();
    }

    /// <summary>
    /// Handlers named by method are bound to the widget that the field holds now, while the lambdas
    /// read their field at each call. Replacing a widget later would therefore leave the named
    /// handlers on the old one.
    /// </summary>
    private void ListenTo(UIManager hub)
    {
        hub.OnOpenMoneyView += () => _moneyView.Object.SetActive(true);
        hub.OnCloseMoneyView += () => _moneyView.Object.SetActive(false);
        hub.OnConfettiShow += () => _confetti.SetActive(true);
        hub.OnConfettiHide += () => _confetti.SetActive(false);
        hub.OnControlGiftBar += ControlGiftBar;
        hub.OnInitializeLevelTexts += InitializeLevelTexts;
        hub.OnSwipeToPlayControl += SwipeToPlayControl;
        hub.OnFirstClickControl += FirstClickControl;
        hub.OnFirstClickControllerPointerDown += _firstClickController.OnPointerDown;
        hub.OnFirstClickControllerInitialize += _firstClickController.Initialize;
        // A request can be ignored: nothing changes while debugging, and on a bonus level the
        // button can be switched off but not on.
        hub.OnFeverButtonControl += FeverButtonControl;
        hub.OnFeverButtonIncreaseFeverCount += _feverButton.IncreseFeverCount;
        hub.OnStartLongerButtonIncreaseStartLongerCount += _startLongerButton.IncreseStartLongerCount;
        hub.OnGameEnd += SetEndUI;
        hub.OnBonusLevelStarted += BonusLevelStarted;
        hub.OnControlShopWarningIcon += _shopMenuView.ControlWarningIcon;
        // This leaves a running Unblock alone. If the blocker is switched on 0.2 seconds after
        // BlockBriefly, that routine still hides it 0.4 seconds later, so a caller that wants to
        // hold it must raise OnStopBlockerCoroutine too.
        hub.OnControlBlockerObject += value => _blockerButton.Object.SetActive(value);
        hub.OnStopBlockerCoroutine += OnStopBlockerCoroutine;
        // KestraPanelController.HidePanel raises this on closing a screen; the blocker then goes
        // up for 0.6 seconds, but only if the game's status is the menu and the blocker is not
        // already held.
        hub.OnMenuUncovered += OnMenuUncovered;
        hub.OnSaveYourHairButtonIncreaseSaveYourHairCount += _saveYourHairView.IncreaseSaveYourHairCount;
        hub.OnControlBonusLevelMenuView += ControlBonusLevelMenuView;
    }

    private void OnSetDefaultUI()
    {
        _halloweenMenuView.HideView();
        _dailyMissionMenuView.HideView();
        ShowSeasonalButtons(valentines: false);
        _isEventEnded = true;
    }
}
