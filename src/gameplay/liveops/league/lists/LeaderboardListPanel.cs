/*
 * Shows the listed week as a recycled list of player rows and tier headings, with the player's own
 * row pinned while it still lies below the rows in sight. OnShown clears the list and requests the
 * data; Init runs when that arrives and hands the chosen week to ShowRows, which rebuilds the rows
 * and reloads the scroller. The scroller then calls back through GetNumberOfCells and GetCellView.
 * _leaderboardType decides the week, the buttons and whether names can be edited, so it must be
 * set before the panel is shown.
 */
namespace StudioKestra.UI;

/// <summary>A scrolling list of a week's top players, under the headings of their tiers.</summary>
public abstract class LeaderboardListPanel : KestraPanel, IListSource
{
    private const float _cellViewSize = 116.7802f;

    public required LeaderboardListWidgets Widgets;
    public required LeaderboardType _leaderboardType;

    private LeaderboardPanelController _leaderboardPanelController = null!;
    private List<LeaderboardData> _playerDatas = [];
    /// <summary>
    /// Null when the player is not among the listed players. The pinned row then stays up however
    /// far the list is scrolled.
    /// </summary>
    private LeaderboardData? _listedOwnRow;
    private CountdownWatch _countdown;

    /// <summary>Puts a heading above each tier's first rank, if the list reaches that far.</summary>
    public static List<LeaderboardData> WithSeparators(List<LeaderboardData> players, List<LeaderboardTier> tiers)
    {
        List<LeaderboardData> rows = [.. players];
        // Goes from the last tier to the first, so an insertion does not shift the places still to
        // be used. With 10 players and tiers starting at ranks 1, 4 and 11, the third is skipped,
        // the second goes in at index 3 and the first at index 0, giving 12 rows. This needs tiers
        // in ascending order and players sorted by rank.
        foreach (var tier in Enumerable.Reverse(tiers).Where(tier => tier.downLimit >= 1 && tier.downLimit <= players.Count))
            rows.Insert(tier.downLimit - 1, new SpecialLeaderboardData(tier));
        return rows;
    }

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _leaderboardPanelController = (LeaderboardPanelController)panelController;
        LeaderboardLocalData.onNameChanged += RefreshOwnName;
        Widgets._vScroller.Source = this;
        Widgets._infoButton.Clicked += OnInfoButtonClicked;
        Widgets._goBackButton.Clicked += Hide;
    }

    /// <summary>
    /// Counts the headings too, since they are rows of the same list.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => _playerDatas.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(Widgets._cellTemplate);
        cell.Object.Name = $"Cell {dataIndex}";
        Fill(cell, _playerDatas[dataIndex], isMyData: false);
        return cell;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Empties the list and the pinned row first, so that nothing from an earlier showing
        // remains while the request runs.
        ShowRows([], pinned: null);
        ShowHeader();
        Widgets._loading.SetActive(true);
        _uiManager.OnGetCurrentLeaderboardData?.Invoke(Init);
    }

    protected override void OnUpdate()
    {
        if (!_countdown.HasTicked())
            return;

        var seconds = LeaderboardPanelController.TimeRemaining;
        // Days holds whole days only: 200000 seconds give 2 and the day text, while 80000 give 0
        // and leave the label to the display event.
        if (TimeSpan.FromSeconds(seconds).Days is var days and > 0)
            Widgets._remaininTimeText.Text = LeagueTexts.DaysLeft(days);
        else
            _uiManager.OnLeaderboardDisplayTime?.Invoke((float)seconds, Widgets._remaininTimeText);
    }

    protected override void OnLateUpdate() =>
        Widgets._playerCell.Object.SetActive(Widgets._playerCell.playerData is not null && IsOwnRowOutOfSight());

    private void Init()
    {
        // The answer may come after the panel was closed. It is then dropped, and the next OnShown
        // asks again.
        if (!Object.Active)
            return;

        // The tier popup sets this flag when it is shown, so the full screen stops opening it by
        // itself afterwards.
        if (!PrefManager.IsTierInfoOpened && _leaderboardType == LeaderboardType.Fullscreen)
            _uiManager.OnLeaderboardTierInfoPopupShow?.Invoke();

        // The pinned row is her own of the week that is listed: under the completed week's list, the one that is paid.
        var week = _leaderboardType == LeaderboardType.EndResult
            ? LeaderboardLocalData.previousLbData
            : LeaderboardLocalData.currentLbData;
        ShowRows(week?.playersDatas ?? [], week?.playerData);
        ShowHeader();
        Widgets._loading.SetActive(false);
    }

    private void ShowRows(List<LeaderboardData> players, LeaderboardData? pinned)
    {
        // The rows must be replaced before Reload, because the scroller reads _playerDatas when it
        // asks for its cells.
        _playerDatas = WithSeparators(players, _leaderboardPanelController.TierInfos);
        _listedOwnRow = LocalLbData.OwnRowIn(players);
        Fill(Widgets._playerCell, pinned, isMyData: true);
        Widgets._vScroller.Reload();
    }

    private void ShowHeader()
    {
        var isOver = _leaderboardType == LeaderboardType.EndResult;
        _countdown = default;
        Widgets._tournamentNameText.Text = LeagueTexts.Tournament;
        Widgets._weekCountText.Text = LeagueTexts.Week(_leaderboardPanelController.WeekCount);
        Widgets._weekCountText.Transform.Parent!.Object.SetActive(!isOver);
        Widgets._remaininTimeText.Transform.Parent!.Object.SetActive(!isOver);
        // An ended week offers only the continue button. The full screen has back and info, and
        // the popup has back and go-back.
        Widgets._backButton.Object.SetActive(!isOver);
        Widgets._tournamentEndedText.Object.SetActive(isOver);
        Widgets._continueButton.Object.SetActive(isOver);
        Widgets._infoButton.Object.SetActive(_leaderboardType == LeaderboardType.Fullscreen);
        Widgets._goBackButton.Object.SetActive(_leaderboardType == LeaderboardType.Popup);
    }

    private void Fill(LeaderboardFullCell cell, LeaderboardData? row, bool isMyData)
    {
        cell.SetData(row, isMyData, _leaderboardPanelController);
        // Has to follow SetData, which turns the edit button on for the player's own row.
        if (_leaderboardType != LeaderboardType.Fullscreen)
            cell.CloseEditButton();
    }

    // A row that has been scrolled past does not count: only one that is still to come is pinned.
    private bool IsOwnRowOutOfSight()
    {
        var shown = Widgets._vScroller.ShownCells;
        for (var i = 0; _listedOwnRow is not null && i < shown.Count; i++)
        {
            // One shown row at or below her rank is enough to unpin. For own rank 40, rows 20 to
            // 28 keep it pinned, while 38 to 46 or 50 to 58 do not. A heading has rank 0 and so
            // never counts.
            if (((LeaderboardFullCell)shown[i]).playerData?.rank >= _listedOwnRow.rank)
                return false;
        }

        return true;
    }

    private void RefreshOwnName()
    {
        // Her row may have no shown cell at this moment. It needs no renaming then, as SetPlayer
        // reads the current name when the row is next bound.
        Widgets._vScroller.ShownCells.OfType<LeaderboardFullCell>().FirstOrDefault(cell => cell.IsOwnRow)?.SetLocalName();
        Widgets._playerCell.SetLocalName();
    }

    private void OnInfoButtonClicked()
    {
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "leaderboard_info_button");
        _uiManager.OnLeaderboardTierInfoPopupShow?.Invoke();
    }
}
