/*
 * Runs what the variants of the missions screen share, while a subclass reads the day, shows the
 * rewards and handles the claim. Initialize binds the controls once, reads the mission lists and
 * prices, and asks for the time; the answer leads to InitDatas, which fills the rows and starts
 * the tracker. Later events come in through ProgressMadedOn, which stores the progress before it
 * updates the rows. The counts, claims and replacements are kept in DailyMissionsPrefManager, and
 * the claim button and prices are worked out from there.
 */
using System.Globalization;
using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>A screen of today's five missions: it fills the rows, replaces missions and pays a day's reward.</summary>
public abstract partial class MissionListPanel : KestraPanel
{
    private const int FallbackReplacePrice = 250;

    /// <summary>The mission with id n is entry n - 1.</summary>
    public required DailyMission[] _missions;

    /// <summary>One for each <see cref="DailyMissionType"/>.</summary>
    public required DailyMissionNameDetail[] _missionNamesByType;

    public required DailyMissionItemView[] _dailyMissionItemViews;
    public required DailyMissionReplacePopup _dailyMissionReplacePopup;
    public required KestraButton _exitButton;
    public required KestraButton _claimButton;
    public required Label _claimButtonText;
    public required Label _moneyText;
    public required Transform _coinAnimationStartPoint;
    public required CoinAnimation _coinAnimation;

    protected List<DailyMissionDayInfo> _missionList = [];
    protected DateTime _currentTime;

    private DailyMissionsTrackerManager? _dailyMissionsTrackerManager;
    private int[] _replacePrices = [];

    public bool HasCompletedButNotDone => Array.Exists(_dailyMissionItemViews, row => row.IsCompletedButNotDone);

    /// <summary>
    /// The price follows the number of replacements made, and the last one holds from then on: with
    /// prices 100, 200 and 300, the first costs 100, the third and later ones 300. Initialize must
    /// have filled the prices, as an empty array would give index -1.
    /// </summary>
    public int ReplaceDiamondAmount => _replacePrices[Math.Min(ReplaceAmount, _replacePrices.Length - 1)];

    /// <summary>False until the server has told the time.</summary>
    protected bool IsDayRead { get; private set; }

    /// <summary>
    /// Needs all of the day's missions done and the reward not yet taken, so a second claim on the
    /// same day is turned away.
    /// </summary>
    protected static bool IsRewardDue => DoneCount == MissionsADay && !GetDayClaimed();

    /// <summary>May be called again, for missions that have been switched on since.</summary>
    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // With the missions switched off, what an earlier run saved is deleted and nothing is
        // bound. The time stays unset too, so InitDatas does nothing until a later call finds them
        // switched on.
        if (!DataUtility.IsDailyMissionActive)
        {
            if (HasEverRun)
                DeleteAllDailyMissionPrefs();
            return;
        }

        // The missing tracker marks the first pass. Binding again would add each handler a second
        // time, and one tap would then act twice.
        if (_dailyMissionsTrackerManager is null)
            Bind();
        _missionList = DailyMissionDayInfo.ReadList(_missions.Length);
        // A piece that is no whole number becomes the fallback price: "100-x-300" gives 100, 250
        // and 300.
        _replacePrices = Array.ConvertAll(
            RemoteValues.DailyMissionReplaceDiamond.Split('-'),
            text => int.TryParse(text, CultureInfo.InvariantCulture, out var price) ? price : FallbackReplacePrice);
        // The rest waits for the callback, because the day cannot be told before the time is
        // there.
        KestraTime.Instance.GetUniversalTime(() =>
        {
            _currentTime = KestraTime.Instance.NowDateTime;
            InitDatas();
        });
    }

    /// <summary>Reads which day it is, and shows its missions.</summary>
    public void InitDatas()
    {
        // The default value means that no time has come in yet; a day change can ask for this
        // earlier than that.
        if (_currentTime == default)
            return;

        ReadDay();
        IsDayRead = true;
        FillItemInfos();
        SetClaimButtonText();
        // The tracker adds login progress at once, so the day must be read and the rows filled
        // before it starts.
        _dailyMissionsTrackerManager!.Initialize();
        _dailyMissionsTrackerManager.DayChanged();
        // Sorted only now, since the login just counted may have completed a mission.
        ArrangeDailyMissions();
        _uiManager.CheckDailyMissionExclamationMark();
        if (IsRunning)
            ShowRewards();
    }

    public void ProgressMadedOn(DailyMissionType dailyMissionType, int plusProgress)
    {
        if (!Tracks(dailyMissionType))
            return;

        // Stored first, so that the rows are told of progress that is already saved.
        SetMissionProgress(dailyMissionType, plusProgress);
        foreach (var row in _dailyMissionItemViews)
        {
            if (row.lastUpdatedMission?.DailyMissionType == dailyMissionType)
                row.ProgressMaded();
        }
    }

    /// <summary>
    /// With five missions, three done reads "Completed 3/5", all done reads "CLAIM 5/5", and after
    /// the claim it reads "CLAIMED". It has to be called again after a change to the done count or
    /// the claim, as it reads both afresh.
    /// </summary>
    public void SetClaimButtonText()
    {
        var done = DoneCount;
        _claimButtonText.Text =
            done < MissionsADay ? $"Completed {done}/{MissionsADay}"
            : GetDayClaimed() ? "CLAIMED"
            : $"CLAIM {done}/{MissionsADay}";
        ShowClaimable(IsRewardDue);

        var state = done < MissionsADay ? PushNotifState.missions_remaining : PushNotifState.missions_completed;
        // Set only when it differs, so a mere refresh of the text writes nothing.
        if (DailyMissionsPrefManager.PushNotifState != (int)state)
            DailyMissionsPrefManager.PushNotifState = (int)state;
    }

    protected abstract void ReadDay();

    /// <summary>Called when the panel is on show and the day is known, whichever comes last.</summary>
    protected abstract void ShowRewards();

    protected abstract void OnClaimButtonOnClick();

    /// <summary>
    /// By default progress is kept for kinds that are on none of today's rows as well; an override
    /// can narrow that down.
    /// </summary>
    protected virtual bool Tracks(DailyMissionType type) => true;

    protected virtual void ShowClaimable(bool isClaimable) => _claimButton.Interactable = isClaimable;

    protected virtual void Bind()
    {
        _dailyMissionsTrackerManager = _panelController.Object.Get<DailyMissionsTrackerManager>();
        foreach (var row in _dailyMissionItemViews)
            row.Initialize(this);
        _exitButton.Clicked += _panelController.HidePanel;
        _claimButton.Clicked += OnClaimButtonOnClick;
        _dailyMissionReplacePopup.Initialize();
        DailyMissionReplacePopup.OnDailyMissionReplaced += OnDailyMissionReplaced;
        _uiManager.OnUpdateShopMoneyUI += _moneyText.CountToDiamonds;
    }

    protected override void OnShown()
    {
        base.OnShown();
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, "daily_mission");
        _uiManager.OnControlDailyMissionMenuViewButtonInteractable?.Invoke(true);
        _moneyText.ShowDiamonds();
        // The rows are not filled yet. InitDatas arranges them and shows the rewards itself if the
        // panel is running when the time arrives.
        if (!IsDayRead)
            return;

        ArrangeDailyMissions();
        ShowRewards();
    }

    protected override void OnHide() => AnalyticsManager.Instance.SendPanelHide(PrefManager.GetLevel, "daily_mission");

    /// <summary>
    /// Ids count from 1: id 3 reads _missions[2], whose kind then serves as the index of its name.
    /// An id of 0 or one beyond the array throws.
    /// </summary>
    protected (DailyMission Mission, DailyMissionNameDetail Detail) MissionWith(int id) =>
        (_missions[id - 1], _missionNamesByType[(int)_missions[id - 1].DailyMissionType]);

    private void FillItemInfos()
    {
        // The weekday counts from 1 and wraps round the list: with seven entries, day 7 takes
        // index 6 and day 8 index 0. There must be an id for each row, as the row's index picks
        // it.
        var ids = _missionList[(CurrentWeekDay - 1) % _missionList.Count].IdsAfter(ReplacedIndexList);
        foreach (var (index, row) in _dailyMissionItemViews.Index())
        {
            var (mission, detail) = MissionWith(ids[index]);
            row.SetData(mission, detail, _dailyMissionReplacePopup, index, ids[index]);
        }
    }

    // What waits for a tap comes first, and what is over and done with last.
    private void ArrangeDailyMissions()
    {
        // Rows still in progress are not moved themselves; they shift as completed ones go to the
        // front or the back.
        foreach (var row in _dailyMissionItemViews.Where(row => row.isCompleted))
            row.Transform.SiblingIndex = row.IsCompletedButNotDone ? 0 : _dailyMissionItemViews.Length - 1;
    }

    /// <summary>
    /// Receives the mission that is given up, not the new one, and finds its row by it. Without
    /// such a row nothing changes.
    /// </summary>
    private void OnDailyMissionReplaced(DailyMission mission)
    {
        if (Array.Find(_dailyMissionItemViews, row => row.lastUpdatedMission == mission) is not { } replaced)
            return;

        // Must come before FillItemInfos, which works out the new ids from the replaced indexes.
        // The old kind's progress is reset, and the higher ReplaceAmount moves the next
        // replacement on to its price.
        MissionReplaced(replaced.ItemIndex);
        ResetMissionProgress(mission.DailyMissionType);
        ReplaceAmount++;
        FillItemInfos();
        _moneyText.CountToDiamonds(DailyMissionReplacePopup.PaySeconds, 0);
        _uiManager.CheckDailyMissionExclamationMark();
    }
}
