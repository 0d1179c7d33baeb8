namespace StudioKestra.UI;

/// <summary>
/// The hub of the weekly league: it keeps the device in step with the service and owns the league's screens. It syncs
/// even while the league is switched off, so that switching it on finds the player registered.
/// </summary>
public sealed partial class LeaderboardPanelController : KestraPanelController
{
    public static KestraAction? OnLeaderboardFullScreenOpened;

    /// <summary>The service has allowed a name that the player typed.</summary>
    public static KestraAction? OnLeaderboardNameChanged;

    /// <summary>The level-end table starts to add this score to the player's row.</summary>
    public static KestraAction<int>? OnPlayerAddedHairScore;

    public required LeaderboardNamesData _fakeNameList;

    private LeaderboardPanel _listPanel = null!;
    private LeaderboardEndPopupPanel _resultPopup = null!;
    private LeaderboardCollectRewardPopupPanel _collectPopup = null!;
    private bool _leaderboardIdChanged;

    public bool IsCoveringWinScreen => _collectPopup.Object.Active;

    public bool IsDataArrived => _currentLeaderboardDataArrived && IsCurrentOpponentsDataArrived
        && (_previousLeaderboardDataArrived || LeaderboardLocalData.previousLbData is null);

    private static GameStatus Status => GameManager.instance.ActiveStatus;

    private static LocalLbData CurrentWeek => LeaderboardLocalData.currentLbData;

    /// <summary>Reports a score that has just been sent, together with the total that it makes.</summary>
    public static void ReportScore(int score, EventInfoType source)
    {
        if (CurrentWeek.playerData is { } own)
        {
            AnalyticsManager.Instance.SendTransaction(
                PrefManager.GetLevel, "leaderboard_score", score, own.score + score, source.ToString());
        }
    }

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, 0);
        _listPanel = (LeaderboardPanel)_activePanel!;
        Adopt<LeaderboardTierInfoPopupPanel>();
        Adopt<LeaderboardNameChangePopupPanel>();
        Adopt<LeaderboardPopupPanel>();
        _resultPopup = Adopt<LeaderboardEndPopupPanel>();
        _collectPopup = Adopt<LeaderboardCollectRewardPopupPanel>();
        Adopt<LeaderboardNoInternetConnectionPopupPanel>();
        ListenTo(uiManager);

        LeaderboardLocalData.currentLbData = new LocalLbData([], [], 0);
        LeaderboardLocalData.previousLbData = null;
        SetTierInfos();

        // This object is not running yet, and the clock that it asks may not be either.
        Run.After(0, Connect);
    }

    /// <summary>The list always counts as opened by the player.</summary>
    public override void ShowPanel(OpenType openingSource)
    {
        if (Status is GameStatus.MainPanel or GameStatus.GameEndPanel)
            _listPanel.SetLeaderboardType(Status == GameStatus.MainPanel ? LeaderboardType.Fullscreen : LeaderboardType.Popup);
        base.ShowPanel(OpenType.self_open);
        _uiManager.OnCloseMoneyView?.Invoke();
        OnLeaderboardFullScreenOpened?.Invoke();
    }

    /// <summary>Fetches the top list. If that fails the player is told, and the callback gets what is already known.</summary>
    public void GetCurrentLeaderboardData(Action callback)
    {
        KestraTime.Instance.GetUniversalTime(null);
        SendCurrentLeaderboardRequest(arrived =>
        {
            if (!arrived)
                _uiManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
            callback();
        });
    }

    protected override void OnDestroy()
    {
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
        LeaderboardLocalData.onNameChanged = null;
    }

    private static void ReportPosition()
    {
        if (RemoteValues.LeaderboardActive && CurrentWeek.playerData is { } own)
            AnalyticsManager.Instance.SendLeaderboardPosition(PrefManager.GetLevel, own.rank, own.score);
    }

    private T Adopt<T>() where T : KestraPanel
    {
        var popup = GetPanel<T>() ?? throw new InvalidOperationException($"The league has no {typeof(T).Name}.");
        popup.Initialize(_uiManager, this);
        return popup;
    }

    private void ListenTo(UIManager hub)
    {
        hub.OnLeaderboardSendScoreRequest += (score, _) => SendScoreRequest(score);
        hub.OnLeaderboardSendCurrentOpponentsRequest += SendCurrentOpponentsRequest;
        hub.OnGetCurrentLeaderboardData += GetCurrentLeaderboardData;
        hub.OnLeaderboardSendChangeNameRequest += SendChangeNameRequest;
        hub.OnLeaderboardDisplayTime += (seconds, label) => KestraTime.Instance.DisplayTime(Math.Max(0, seconds), label);
        hub.OnLeaderboardCheckLeaderboardReward += CheckLeaderboardReward;
        hub.OnLeaderboardCollectRewardPopupShow += (hair, diamonds, _) => _collectPopup.CollectRewardShow(hair, diamonds);
        hub.OnLeaderboardSetTierInfos += SetTierInfos;
        hub.OnLeaderboardResetTime += ResetTime;
        hub.OnLeaderboardTestRewardFlow += TestRewardFlow;
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    private void Connect()
    {
        if (!this.IsAlive())
            return;

        KestraTime.Instance.GetUniversalTime(CountWeeks);
        SendLeaderboardResetTimeRequest();
        if (!PrefManager.IsLeaderboardRegistered)
            SendScoreRequest(0);
        if (RemoteValues.LeaderboardActive)
            AnalyticsManager.Instance.SendLeaderboardId(PrefManager.GetLevel, PrefManager.LeaderboardId);
        StartRoutine(InitializeLeaderboard());
    }

    private IEnumerator<Wait> InitializeLeaderboard()
    {
        while (!PrefManager.IsLeaderboardRegistered)
            yield return Wait.Frame;

        RestoreCountdown();
        _leaderboardIdChanged = AdoptRemoteId();

        // First, so that the tables below already hold these scores.
        FlushOfflineScores();
        SendCurrentLeaderboardRequest();
        SendCurrentOpponentsRequest();
        SendLeaderboardResetTimeRequest();

        yield return Wait.Until(() => IsDataArrived);
        LookForReward(isLevelEnd: false);
        ReportPosition();
    }

    /// <summary>True if the remote id has replaced another.</summary>
    private static bool AdoptRemoteId()
    {
        var id = RemoteValues.LeaderboardId;
        var isFirst = !PrefManager.IsLeaderboardIdTaken;
        if (!isFirst && PrefManager.LeaderboardId == id)
            return false;

        PrefManager.IsLeaderboardIdTaken = true;
        PrefManager.PreviousLeaderboardId = isFirst ? id : PrefManager.LeaderboardId;
        PrefManager.LeaderboardId = id;
        return !isFirst;
    }

    private void OnPlayerTouchedFinish(Collider finish)
    {
        if (RemoteValues.LeaderboardActive)
            StartRoutine(GetCurrentOpponentData());
    }

    private IEnumerator<Wait> GetCurrentOpponentData()
    {
        SendCurrentOpponentsRequest();
        KestraTime.Instance.GetUniversalTime(null);
        yield return Wait.Until(() => IsCurrentOpponentsDataArrived);
        CheckLeaderboardReward(isLevelEnd: true);
        ReportPosition();
    }
}
