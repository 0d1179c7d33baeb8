using Corvanta;

namespace Curlquest.Gameplay;

// What the panel shows in each status of the game.
public sealed partial class MainPanel
{
    private const float GiftBarScale = 0.9f;
    private const float LateHintSeconds = 0.5f;
    private const float BonusNumberSeconds = 1;

    private bool _isDailyMissionClaimLandingDone;

    // The missions were due to introduce themselves as a bonus level passed through the menu, and wait for the next.
    private bool _isDailyMissionForceLandingHeld;

    private static int PassedLevelCount => StudioKestra.LevelManager.Instance.PassedLevelCount;

    private static bool IsDailyMissionForceLandingDue =>
        RemoteValues.DailyMissionForceLandingLevel is var landingLevel and not 0 && landingLevel == PassedLevelCount;

    /// <summary>The menu. Popups that open by themselves queue up in the order of these steps.</summary>
    public void SetMainPanelUI()
    {
        BlockBriefly();
        _uiManager.OnConfettiHide?.Invoke();
        ShowBoosterButtons();
        ShowMenuHeader();
        ShowFeatureButtons();
        ControlForceLandingPanels();
        _firstClickController.Initialize(false);
        _bonusLevelMenuView.ShowView();
        if (PassedLevelCount == RemoteValues.JustForYouLevel)
            _uiManager.OnShowJustForYouOffer?.Invoke();
        _uiManager.OnFirstClickControl?.Invoke(true);

        // A restart goes straight back into the run.
        if (GameManager.instance.ActiveStatus == GameStatus.MainPanel)
            _battlePassMenuView.ShowView();
        UpdateVerticalLayouts();
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }

    public void SetInGameUI()
    {
        _moneyView.Object.SetActive(false);
        _giftBar.CloseGiftBar();
        _diamondDebugButtonGO.SetActive(false);
        _settingsButton.Object.SetActive(true);
        SwipeToPlayControl(false);
        _levelBar.Object.SetActive(true);
        _startLongerButtonParent.SetActive(false);
        if (RemoteValues.FeverRushModeActive)
            _feverObject.SetActive(false);
        else if (!FeverController.instance.feverActive)
            _uiManager.OnFeverButtonControl?.Invoke(true);
        HideAllFeatureButtons();
        _levelBar.Init();
    }

    public void SetGameFinishUI()
    {
        _moneyView.Object.SetActive(true);
        _settingsButton.Object.SetActive(false);
        _feverObject.SetActive(false);
        _levelBar.CloseBar();
        PlaceColumn(_rightPanel, _rightPanelOriginalYPos, _rightPanelOriginalSpacing);
    }

    public void SetShopPanelUI()
    {
        _giftBar.Object.SetActive(false);
        _startLongerButtonParent.SetActive(false);
        _feverObject.SetActive(false);
        HideEventButtons();
    }

    public void SetIdleAreaUI()
    {
        SceneObject[] widgets =
        [
            _moneyView.Object, _levelText.Object, _levelNumberText.Object, _giftBar.Object, _levelBar.Object,
            _swipeToPlayGO, _feverObject, _diamondDebugButtonGO, _startLongerButtonParent, _settingsButton.Object,
        ];
        widgets.EnableObjs(false);
        HideAllFeatureButtons();
        Run.After(LateHintSeconds, () => _swipeToPlayGO.SetActive(false));
    }

    public void SetEndUI(GameResult gameResult, float delay)
    {
        // A revive carries the run on, and a visit to the shop would leave it with no way to start again.
        if (!GameEndPanelController.LeadsToRevive(gameResult))
            _shopMenuView.ShowView(isLevelEnd: true);
    }

    /// <summary>She is back on the road and waits for a tap, as she does on the menu.</summary>
    public void SetSecondChanceUI()
    {
        _shopMenuView.HideView();
        SwipeToPlayControl(true);
        _firstClickController.infiniteHand.PlayAnimation(true, HandAnims.Infinty);
    }

    public void BonusLevelStarted()
    {
        // The bonus levels' popup may have opened over the missions, which opened by themselves on the same menu. They
        // go first, for the menu raises its blocker as they go.
        _uiManager._dailyMissionsPanelController.HideIfShown();

        // Building the level has set the menu up, and she does not move while the finger is on either of these.
        _blockerButton.Object.SetActive(false);
        FirstClickControl(false);

        HideAllFeatureButtons();
        _feverObject.SetActive(false);
        _startLongerButtonParent.SetActive(false);
        _levelText.Text = "BONUS LEVEL";
        _levelNumberText.Object.SetActive(false);
        Run.After(BonusNumberSeconds, () => _levelBar.ActivateLevelText(false));
    }

    private void ShowBoosterButtons()
    {
        _startLongerButtonParent.SetActive(RemoteValues.HasStartLongerHairButton());
        if (PrefManager.GetLevel < RemoteValues.FeverModeStartLevel)
            return;

        // The fever button works out its offer when it is enabled.
        _feverObject.SetActive(false);
        _feverObject.SetActive(true);
    }

    private void ShowMenuHeader()
    {
        _levelText.Object.SetActive(true);
        _moneyView.Object.SetActive(true);
        _diamondDebugButtonGO.SetActive(RemoteValues.IsDebugActive);
        _settingsButton.Object.SetActive(true);
        InitializeLevelTexts();
        ControlGiftBar(true);
        _giftBar.ResetGiftProgress();
        _giftBar.Transform.LocalScale = new Vector3(GiftBarScale);
        _levelBar.Object.SetActive(false);
    }

    private void ShowFeatureButtons()
    {
        _leaderboardMenuView.ShowView();
        _shopMenuView.ShowView(isLevelEnd: false);
        _mummyOfferMenuView.ShowView();
        _halloweenMenuView.ShowView();
        _dailyMissionMenuView.ShowView();
        if (RemoteValues.IsNewBoosterLogicActive)
            ShowBoosterCards();
        else
            _boosterMenuView.ShowView();
        ShowSeasonalButtons(valentines: RemoteValues.IsValentinesActive && !_isEventEnded);
    }

    private void HideAllFeatureButtons()
    {
        _shopMenuView.HideView();
        _boosterMenuView.HideView();
        HideEventButtons();
    }

    /// <summary>Hides every feature's button but those of the shop and the booster upgrades.</summary>
    private void HideEventButtons()
    {
        _battlePassMenuView.HideView();
        HideBoosterCards();
        _leaderboardMenuView.HideView();
        _mummyOfferMenuView.HideView();
        _bonusLevelMenuView.HideView();
        _halloweenMenuView.HideView();
        _dailyMissionMenuView.HideView();
        ShowSeasonalButtons(valentines: false);
    }

    private void ShowSeasonalButtons(bool valentines)
    {
        _christmasEventPanelButton.Transform.Parent!.Object.SetActive(RemoteValues.IsChristmasActive);
        _valentinesEventPanelButton.Transform.Parent!.Object.SetActive(valentines);
    }

    private void ControlForceLandingPanels()
    {
        // A bonus level only passes through the menu, so the missions or an offer would arrive in mid-run.
        if (GameManager.instance.IsBonusLevel)
        {
            _isDailyMissionForceLandingHeld |= IsDailyMissionForceLandingDue;
            return;
        }

        if (RemoteValues.DailyMissionActive)
            LandOnDailyMissions();
        GameManager.instance.RequestOffer(PassedLevelCount > 0 ? GameManager.LevelOfferTrigger : GameManager.LaunchOfferTrigger);
    }

    private void LandOnDailyMissions()
    {
        if ((IsDailyMissionForceLandingDue || _isDailyMissionForceLandingHeld) && !PrefManager.IsDailyMissionForceLandingDone)
        {
            _uiManager.ShowDailyMissionsPanel();
            PrefManager.IsDailyMissionForceLandingDone = true;
            _isDailyMissionForceLandingHeld = false;
        }

        if (!_isDailyMissionClaimLandingDone
            && !DailyMissionsPrefManager.GetDayClaimed() && DailyMissionsPrefManager.AreAllCompleted)
        {
            _isDailyMissionClaimLandingDone = true;
            _uiManager.ShowDailyMissionsPanel();
        }
    }
}
