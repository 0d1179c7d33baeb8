namespace Curlquest.Gameplay;

/// <summary>The hub's way to the daily missions. It also runs their countdowns to midnight.</summary>
public sealed class DailyMissionsPanelController : KestraPanelController
{
    public static KestraAction? DailyMission_MissionRewardedCompleted;
    public static KestraAction? DailyMission_MissionRewardedSkippedOrFailed;
    public static KestraAction? DailyMission_ReplaceRewardedCompleted;
    public static KestraAction? DailyMission_ReplaceRewardedSkippedOrFailed;

    public KestraAction? OnNewDay;

    private readonly Dictionary<string, RemainingTimeText> _remainingTimeTexts = [];
    private NewDailyMissionPanel _newDailyMissionsPanel = null!;
    private bool _isAskingTime;

    // The latest midnight that a countdown has come to.
    private DateTime _midnightCome;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        _newDailyMissionsPanel = GetPanel<NewDailyMissionPanel>()!;
        base.Initialize(uiManager, Array.IndexOf(_panels, _newDailyMissionsPanel));
        OnNewDay += MoveNewDay;
        uiManager.OnSetDailyMissionRemainingText += SetRemainingText;
        uiManager.OnEventUnlocked += OnEventUnlocked;
    }

    public override void ShowPanel(OpenType openingSource)
    {
        if (_newDailyMissionsPanel.Object.Active)
            return;

        ControlDailyMissionsMenuButtonInteractable(false);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, nameof(EventInfoType.daily_missions_menu_button));
        base.ShowPanel(OpenType.self_open);
    }

    /// <summary>Closes the missions as their back arrow does, if they are open.</summary>
    public void HideIfShown()
    {
        if (_newDailyMissionsPanel.Object.Active)
            HidePanel();
    }

    public void CheckExlamationMark() =>
        _uiManager.OnCheckDailyMissionCompletedButNotDoneExist?.Invoke(_newDailyMissionsPanel.HasCompletedButNotDone);

    public void DayChanged() => _newDailyMissionsPanel.InitDatas();

    /// <summary>For developers: goes on to tomorrow.</summary>
    public void RewindNextDay() => _newDailyMissionsPanel.RewindNextDay();

    public void ControlDailyMissionsMenuButtonInteractable(bool interactable) =>
        _uiManager.OnControlDailyMissionMenuViewButtonInteractable?.Invoke(interactable);

    public void SetRemainingText(string id, RemainingTimeText timeText)
    {
        if (_remainingTimeTexts.TryAdd(id, timeText))
            KestraTime.Instance.GetUniversalTime(() => CountDownToMidnight(id, timeText));
    }

    // Unlocking this event switches the missions on, if they were off.
    private void OnEventUnlocked(ThemeType theme)
    {
        if (theme == ThemeType.halloween_theme)
            _newDailyMissionsPanel.Initialize(_uiManager, this);
    }

    // Only the countdowns start again: the missions themselves change at the next launch, never under the player's hands.
    private void MoveNewDay()
    {
        if (_isAskingTime)
            return;

        _isAskingTime = true;
        KestraTime.Instance.GetUniversalTime(() =>
        {
            _isAskingTime = false;
            foreach (var (id, text) in _remainingTimeTexts)
                CountDownToMidnight(id, text);
        });
    }

    private void CountDownToMidnight(string id, RemainingTimeText text)
    {
        var clock = KestraTime.Instance;
        clock.RemoveTimer(id);
        clock.ClearTimers();

        // A time service whose clock stands still, or lags, would say that the midnight just counted down to is still
        // to come, and have the countdowns end again and again: they go on to the midnight after it.
        var midnight = Max(clock.NowDateTime.Date.AddDays(1), _midnightCome.AddDays(1));
        KestraAction? ended = null;
        ended += () =>
        {
            _midnightCome = Max(_midnightCome, midnight);
            OnNewDay?.Invoke();
        };
        text.SetEndTime(id, midnight, ended);
    }

    private static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;
}
