/*
 * Runs the seasonal event's offer: it opens on demand or by itself after some levels, unlocks the
 * theme for rewarded ads or diamonds, and then lets the player switch it. Initialize comes first,
 * since it wires the buttons, takes the season's data and reads the remote numbers. Progress lives
 * under saved keys named by that data, and the properties read it afresh. Both ways of paying end
 * in Unlock, which saves, applies the theme, celebrates and returns to the offer.
 */
using StudioKestra.Data;

namespace StudioKestra.UI;

/// <summary>Presents the season's theme, sells it for ads or diamonds, and then switches it on and off.</summary>
public sealed partial class EventPanel : KestraPanel
{
    private const int UnlockWithAds = 1;
    private const int UnlockWithDiamonds = 2;
    private const float CelebrationSeconds = 2;

    public required KestraButton _exitButton;
    public required KestraButton _enableButton;
    public required KestraButton _claimButton;
    public required KestraButton _watchButton;
    public required RemainingTimeText _remainingTimeText;

    private EventPanelData _data = null!;

    // Read once, when the panel is initialised.
    private int _diamondPriceAmount;
    private int _rewardedAmount;
    private int _eventForceLanding;
    private int _eventUnlockType;

    public bool IsEventThemeUnlocked => Saved.Flag(_data.IsUnlocked);
    public int EventRewardedCount => Prefs.GetInt(_data.RewardedCount, 0);
    public bool EventForceLandingDone => Saved.Flag(_data.ForceLandingDone);
    public int EventForceLandingLevelCount => Prefs.GetInt(_data.ForceLandingLevelCount, 0);
    public bool IsEventEnded => Saved.Flag(_data.IsEnded);
    /// <summary>
    /// SetTheme saves the name at once, ahead of the delayed change on screen, so this is already
    /// right when ShowSwitch follows it.
    /// </summary>
    public bool IsEventThemeActive => PrefManager.ActiveTheme == ThemeName;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private static int Level => PrefManager.GetLevel;
    private string ThemeName => _data.ThemeType.ToString();

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _exitButton.Clicked += panelController.HidePanel;
        _enableButton.Clicked += SwitchTheme;
        _claimButton.Clicked += PayWithDiamonds;
        _watchButton.Clicked += OfferAd;
        if (((EventPanelController)panelController).GetActiveEventPanelData() is not { } data)
            return;

        _data = data;
        _remainingTimeText.SetEndTime("EventPanel", RemoteConfig.GetInstance().Get(data.EndTime, data.EndTimeDefaultValue));
        (_diamondPriceAmount, _rewardedAmount) = (data.UnlockDiamondAmount.Value, data.UnlockRewardedAmount.Value);
        (_eventForceLanding, _eventUnlockType) = (data.ForceLanding.Value, data.UnlockType.Value);

        // It may open by itself once at each launch.
        Saved.Store(false, data.ForceLandingDone);
        Prefs.SetInt(data.ForceLandingLevelCount, 0);
        if (_eventForceLanding != 0)
            GameManager.OnNextLevelLoaded += ControlForceLanding;
        ApplyLook();
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowOffer();
        _videoPlayer.Play();
        // Any opening counts, also one the player asked for, so the panel will not force itself
        // open later in this launch.
        Saved.Store(true, _data.ForceLandingDone);
        StartRoutine(ScrollUp());
        _uiManager.OnCloseMoneyView?.Invoke();
    }

    protected override void OnHide()
    {
        _videoPlayer.Stop();
        // While the object is still active only the film stops; the report, the status change and
        // the money view are left for a call that finds it inactive.
        if (Object.Active)
            return;

        Analytics.SendPanelHide(Level, "event_panel", Themed());
        GameManager.instance.ActiveStatus = GameStatus.MainPanel;
        _uiManager.OnOpenMoneyView?.Invoke();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when force landing
    /// is off.
    /// </summary>
    protected override void OnDestroy() => GameManager.OnNextLevelLoaded -= ControlForceLanding;

    private Dictionary<string, object> Themed() => new() { ["event_theme"] = ThemeName };

    private void ControlForceLanding()
    {
        // The level is counted before the test, so with a force landing of 3 the counts 1 and 2
        // return early and the third loaded level opens the panel.
        Saved.Add(1, _data.ForceLandingLevelCount);
        if (IsEventThemeUnlocked || EventForceLandingDone || IsEventEnded
            || EventForceLandingLevelCount < _eventForceLanding)
        {
            return;
        }

        // Dashboards know this report under Halloween's name, whatever the season.
        Analytics.SendButtonTapped(Level, "event_icon", new()
        {
            ["event_theme"] = "halloween_theme",
            ["is_available"] = RemoteValues.IsHalloweenActive ? "yes" : "no",
            ["open_type"] = "forced_open",
        }, EventSource.Undefined);
        _uiManager.ShowEventPanel();
    }

    private void PayWithDiamonds()
    {
        // Exactly the price is not enough.
        int price = _diamondPriceAmount;
        if (PrefManager.GetMoney <= price)
            return;

        Diamonds.Change(-price, ThemeName);
        StartRoutine(Unlock());
    }

    private void OfferAd()
    {
        // CountAd is the callback that adds to the count; the tap below is reported whatever comes
        // of the ad.
        AdvertisementManager.Instance.ShowRewarded(ThemeName, _watchButton.Rect, CountAd);
        Analytics.SendButtonTapped(Level, "rw_event_theme", Themed(), EventSource.Undefined);
    }

    private void CountAd()
    {
        Saved.Add(1, _data.RewardedCount);
        ShowAdCount();
        // With 3 ads asked for, counts 1 and 2 only refresh the label and count 3 starts Unlock.
        // Testing for at least the amount also covers a remote amount that has dropped below the
        // saved count.
        if (EventRewardedCount >= _rewardedAmount)
            StartRoutine(Unlock());

        Analytics.SendAdsStatus(Level, AdvertisementEventStatus.rw_event_theme_completed, Themed(), ThemeName);
        Analytics.SendAdsStatus(
            Level, AdvertisementEventStatus.special_events_rw,
            new() { ["type"] = ThemeName.Replace("_theme", "") }, ThemeName);
    }

    private IEnumerator<Wait> Unlock()
    {
        // Stored before the two-second wait, so that leaving the game during the celebration does
        // not lose what was paid for.
        Saved.Store(true, _data.IsUnlocked);
        GameManager.instance.ThemeManager.SetTheme(_data.ThemeType);
        // Keeps the exit button from closing the panel until the steps after the wait have run.
        _exitButton.Interactable = false;
        ShowCelebration();
        Analytics.SendThemeUnlocked(Level, ThemeName);
        yield return Wait.Seconds(CelebrationSeconds);

        _uiManager.EventUnlocked(_data.ThemeType);
        _exitButton.Interactable = true;
        ShowOffer();
    }

    private void SwitchTheme()
    {
        // Another season's saved theme counts as off here, so the first tap then goes to this
        // event's theme and not to the normal one.
        var theme = IsEventThemeActive ? ThemeType.normal_theme : _data.ThemeType;
        GameManager.instance.ThemeManager.SetTheme(theme);
        Analytics.SendThemeSwitched(Level, theme.ToString());
        ShowSwitch(KnobSeconds);
    }
}
