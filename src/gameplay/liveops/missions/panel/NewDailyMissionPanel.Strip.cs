/*
 * Feeds the strip as its list source and moves the selected day along it. ShowRewards selects
 * today and, if an earlier reward is unclaimed, scrolls there from the first cell; an arrow moves
 * the selection by one day. In both cases OnScrollerIndexChanged updates the rest of the screen at
 * once, while the strip follows in a tween whose end enables both arrows.
 */
using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

// The strip of rewards: one cell for each day that has begun, with its arrows and page dots.
public sealed partial class NewDailyMissionPanel : IListSource
{
    private const float SelectedDotScale = 1.5f;
    private const float ParadeDelay = 0.1f;

    public required RecyclingList _rewardStrip;
    public required NewDailyMissionRewardView _cellTemplate;
    public required KestraButton _rewardLeftButton;
    public required KestraButton _rewardRightButton;
    public required Transform _indexTable;
    public required SceneObject _indexTemplate;

    /// <summary>Seconds from one cell to the next.</summary>
    public float _rewardScrollTime = 0.25f;

    /// <summary>
    /// Counts from 0. The claim, the ads and the rows on show all go by this day, not by the
    /// strip's offset.
    /// </summary>
    private int _scrollCurrentDayIndex;

    // Once the cycle is over, its last day stays today.
    private static int Today => ReachedDays - 1;

    /// <summary>
    /// Null while the selected day's cell is not among those shown, so callers need a fallback.
    /// </summary>
    private NewDailyMissionRewardView? SelectedCell =>
        _rewardStrip.ShownCells.OfType<NewDailyMissionRewardView>()
            .FirstOrDefault(cell => cell.DataIndex == _scrollCurrentDayIndex);

    public int GetNumberOfCells(RecyclingList list) => ReachedDays;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _cellTemplate.Rect.Width;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(_cellTemplate);
        cell.Object.Name = $"Cell {dataIndex}";
        cell.SetData(GetRewardByDay(dataIndex));
        return cell;
    }

    // Rewards that were missed parade past, as a hint that they can still be had.
    protected override void ShowRewards()
    {
        // Looks only at the days before today. On the first day there are none, All is true for an
        // empty range, and nothing parades.
        var hasMissedRewards = !Enumerable.Range(0, Today).All(GetDayRewardClaimed);
        _scrollCurrentDayIndex = Today;
        // A tween still running would go on moving the strip after the reload.
        Tweens.Kill(_rewardStrip);
        _rewardStrip.Reload(position: hasMissedRewards ? 0 : 1);
        OnScrollerIndexChanged();
        EnableArrows(!hasMissedRewards);
        // With four days begun and 0.25 seconds a cell, the parade takes one second.
        if (hasMissedRewards)
            ScrollToSelected(_rewardScrollTime * ReachedDays).Delay(ParadeDelay);
    }

    private void BindStrip()
    {
        _rewardStrip.Source = this;
        _rewardLeftButton.Clicked += () => Turn(_rewardLeftButton, -1);
        _rewardRightButton.Clicked += () => Turn(_rewardRightButton, 1);
    }

    private void Turn(KestraButton arrow, int days)
    {
        // Only the tapped arrow is blocked. A tap on the other one kills the running tween, and
        // the new tween enables both when it completes.
        arrow.Interactable = false;
        _scrollCurrentDayIndex = Math.Clamp(_scrollCurrentDayIndex + days, 0, Today);
        ScrollToSelected(_rewardScrollTime);
        OnScrollerIndexChanged();
    }

    private Tween ScrollToSelected(float seconds)
    {
        Tweens.Kill(_rewardStrip);
        var target = _rewardStrip.OffsetOf(_scrollCurrentDayIndex);
        return Tweens.Float(_rewardStrip.Offset, target, seconds, offset => _rewardStrip.Offset = offset)
            .Ease(Ease.InOutSine).For(_rewardStrip).OnComplete(() => EnableArrows(true));
    }

    private void EnableArrows(bool enabled) => _rewardLeftButton.Interactable = _rewardRightButton.Interactable = enabled;

    private void ShowPlaceInStrip()
    {
        _rewardLeftButton.Object.SetActive(_scrollCurrentDayIndex > 0);
        _rewardRightButton.Object.SetActive(_scrollCurrentDayIndex < Today);
        // Adds only the dots that are missing, so repeated calls do not pile them up.
        while (_indexTable.Children.Count < ReachedDays)
            _indexTemplate.Copy(_indexTable).SetActive(true);
        foreach (var (day, dot) in _indexTable.Children.Index())
            dot.LocalScale = new Vector3(day == _scrollCurrentDayIndex ? SelectedDotScale : 1);
    }
}
