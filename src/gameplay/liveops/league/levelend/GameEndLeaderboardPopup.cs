/*
 * Shows the rows around the player on the win screen and plays the gain of the run's score.
 * SetData checks the connection and then fills the cells from LeaderboardLocalData, fetches fresh
 * rows or shows the retry view. AddHairScoreToPlayer may be called before that has finished, since
 * its routine waits for _isCellsFilled; it then counts the score up, lets the row climb and asks
 * for the opponents again. Fetching and adding run as separate routines that share that flag and
 * _scoreAlreadyInRow.
 */
using StudioKestra.UI;

namespace StudioKestra;

/// <summary>The win screen's small table: the run's hair flies into the player's row, which then climbs.</summary>
public sealed class GameEndLeaderboardPopup : Component
{
    /// <summary>
    /// Only delays the counting; the flight itself is started through the hub and is not given this
    /// length.
    /// </summary>
    private const float FlightSeconds = 1;
    private const float CountSeconds = 1;
    private const float ClimbSeconds = 0.4f;

    /// <summary>From the top. It is sorted again whenever rows change places.</summary>
    public required LeaderboardFullCell[] _cells;
    public required SceneObject _loadingObject;
    public required SceneObject _noConnectionObject;
    public required KestraButton _retryConnectionButton;
    public required KestraButton _openLeaderboardPopupButton;

    private Routine? addScoreRoutine;
    private Routine? _fillRoutine;
    /// <summary>
    /// The gate for the score routine: Fill opens it as its last step, and both the loading and the
    /// no-connection view close it.
    /// </summary>
    private bool _isCellsFilled;
    private int _acceptedScoreOnOpening;

    // Rows that had to be fetched after the win may hold some of its score already.
    private int _scoreAlreadyInRow;

    private static UIManager Hub => UIManager.Instance;

    private static LeaderboardPanelController League => Hub._leaderboardPanelController;

    private static List<LeaderboardData> Opponents => LeaderboardLocalData.currentLbData.opponentsDatas;

    /// <summary>Call it before the run's score is sent.</summary>
    public void SetData()
    {
        // The baseline for later fetches. Taken after the run's score was accepted, it would hide
        // that score from the difference, and the row would count it twice.
        _acceptedScoreOnOpening = League.AcceptedScore;
        _scoreAlreadyInRow = 0;
        ShowLoading();
        WhenChecked(isConnected =>
        {
            if (!isConnected)
                ShowNoConnection();
            else if (League.IsCurrentOpponentsDataArrived)
                Fill();
            else
                Fetch();
        });
    }

    /// <summary>It waits for the rows, if need be until a retry has brought them.</summary>
    public void AddHairScoreToPlayer(int addScore)
    {
        // Only one routine may add at a time, since each writes the row's score and moves the
        // cells.
        addScoreRoutine?.Stop();
        addScoreRoutine = StartRoutine(AddHairScoreToPlayerRoutine(addScore));
    }

    protected override void OnCreate()
    {
        // The starting places come from the layout. Reorder swaps these positions along with the
        // cells, so the cell at index i always owns the i-th place and Fill can put it there
        // again.
        foreach (var cell in _cells)
            cell.DefPosition = cell.Rect.AnchoredPosition;
        _retryConnectionButton.Clicked += Fetch;
        _openLeaderboardPopupButton.Clicked += OnOpenLeaderboardPopupButtonClicked;
    }

    protected override void OnDisable() => Tweens.Kill(this);

    private void WhenChecked(Action<bool> next) => KestraWebConnection.Instance.CheckInternetConnection(isConnected =>
    {
        // The answer may come after the component has stopped running, and is then ignored.
        if (IsRunning)
            next(isConnected);
    });

    private void Fetch()
    {
        ShowLoading();
        Hub.OnLeaderboardSendCurrentOpponentsRequest?.Invoke();
        // A retry replaces the earlier wait, so that one answer does not fill the table twice.
        _fillRoutine?.Stop();
        _fillRoutine = StartRoutine(FillWhenAnswered());
    }

    private IEnumerator<Wait> FillWhenAnswered()
    {
        yield return Wait.Until(() => League.IsCurrentOpponentsDataArrived || League.HaveOpponentsFailed);
        // Set before Fill, which releases the score routine. It is a difference from the baseline
        // and not a running sum, so a retry simply works it out again: 40 at the opening and 55
        // now give 15.
        _scoreAlreadyInRow = League.AcceptedScore - _acceptedScoreOnOpening;
        if (League.IsCurrentOpponentsDataArrived)
            Fill();
        else
            ShowNoConnection();
    }

    private void Fill()
    {
        // An answer without rows is shown like a lost connection, which leaves the player the
        // retry button.
        if (Opponents.Count == 0)
        {
            ShowNoConnection();
            return;
        }

        _loadingObject.SetActive(false);
        foreach (var (index, cell) in _cells.Index())
        {
            cell.Object.SetActive(true);
            cell.Rect.AnchoredPosition = cell.DefPosition;
            // Cells beyond the last row get null; with five cells and three rows, the last two are
            // given no data.
            cell.SetData(Opponents.ElementAtOrDefault(index), isMyData: false, League);
            cell.CloseEditButton();
        }

        _isCellsFilled = true;
    }

    private void ShowLoading() => ShowInsteadOfRows(isLoading: true);

    private void ShowNoConnection() => ShowInsteadOfRows(isLoading: false);

    private void ShowInsteadOfRows(bool isLoading)
    {
        _isCellsFilled = false;
        foreach (var cell in _cells)
            cell.Object.SetActive(false);
        _loadingObject.SetActive(isLoading);
        _noConnectionObject.SetActive(!isLoading);
        // Fill leaves this button alone, so it stays visible from loading onwards and is hidden
        // only without a connection.
        _openLeaderboardPopupButton.Object.SetActive(isLoading);
    }

    private IEnumerator<Wait> AddHairScoreToPlayerRoutine(int addScore)
    {
        yield return Wait.Until(() => _isCellsFilled);
        if (Array.Find(_cells, cell => cell.IsOwnRow) is not { playerData: { } row } own)
        {
            KestraLogger.Log("Player not in the data", LogEnvironment.Development);
            yield break;
        }

        // Steps back to the score before the run. A fetched row of 120 that already holds a run of
        // 15 starts at 105 and ends at 120. Min keeps other accepted scores, such as flushed
        // offline ones, from being taken off, and Max keeps the start from falling below 0.
        var from = Math.Max(0, row.score - Math.Min(addScore, _scoreAlreadyInRow));
        _scoreAlreadyInRow = 0;
        // The row takes its final score before the animation, and Reorder later compares by it.
        row.score = from + addScore;
        own.hairScoreLabel.Text = $"{from}";
        if (!League.IsCoveringWinScreen)
            Hub.OnMoneyParticleFlyHairFly?.Invoke(own.hairScoreLabel.Transform.Parent!);
        yield return Wait.Seconds(FlightSeconds);

        LeaderboardPanelController.OnPlayerAddedHairScore?.Invoke(addScore);
        yield return Wait.For(Count(own.hairScoreLabel, from, row.score));
        Reorder(own);

        Hub.OnLeaderboardSendCurrentOpponentsRequest?.Invoke();
        yield return Wait.Until(() => League.IsCurrentOpponentsDataArrived);
        own.UpdateRank();
    }

    private Routine Count(Label label, int from, int to)
    {
        label.TweenCount(from, to, CountSeconds).Id(this);
        return After(CountSeconds, () => label.Text = $"{to}");
    }

    // One pass from the bottom lets a row climb past all that it has beaten. An equal score is not beaten.
    private void Reorder(LeaderboardFullCell own)
    {
        for (var i = _cells.Length - 1; i > 0; i--)
        {
            var (upper, lower) = (_cells[i - 1], _cells[i]);
            // Scores of 90, 70, 60 and an own 80 become 90, 80, 70, 60. Ranks are swapped with the
            // cells, so each place keeps its rank, and pairs with an empty cell are passed over.
            if (upper.playerData is not { } above || lower.playerData is not { } below || above.score >= below.score)
                continue;

            (above.rank, below.rank) = (below.rank, above.rank);
            (upper.DefPosition, lower.DefPosition) = (lower.DefPosition, upper.DefPosition);
            (_cells[i - 1], _cells[i]) = (lower, upper);
        }

        own.Transform.SiblingIndex = own.Transform.Parent!.Children.Count - 1;
        foreach (var cell in _cells)
        {
            cell.Rect.TweenAnchoredPosition(cell.DefPosition, ClimbSeconds).Id(this);
            cell.UpdateRank();
        }
    }

    private void OnOpenLeaderboardPopupButtonClicked() => WhenChecked(isConnected =>
    {
        if (!isConnected)
        {
            ShowNoConnection();
            return;
        }

        Hub.OnLeaderboardPopupShow?.Invoke(LeaderboardRewardCollectSource.Level_end, LeaderboardType.Popup);
        LeaderboardCharacterUpdater.OnHideCharacter?.Invoke();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "mini_leaderboard");
    });
}
