/*
 * Gives each day a reward of its own: today's is claimed once the missions are done, a passed
 * day's is earned with rewarded ads. OnScrollerIndexChanged fits the screen to the selected day,
 * with today's live rows or a passed day's plain ones. Both ways to a reward meet in Claim, which
 * marks the day, pays and refreshes the button. Days count from 0 in the code, while the label and
 * the analytics get the day plus one.
 */
using System.Globalization;
using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>The missions screen. Its strip leads back to passed days, whose rewards can be had for ads.</summary>
public sealed partial class NewDailyMissionPanel : MissionListPanel
{
    public required RemainingTimeText _remainingTimeText;
    public required Label _dayText;

    /// <summary>Shown until the day is known.</summary>
    public required SceneObject _waitingMark;

    public required SceneObject _dailyMissionItemViewsParent;
    public required SceneObject _passedDailyMissionItemViewsParent;
    public required NewDailyMissionItemRow[] _passedDailyMissionItemViews;

    /// <summary>Holds the button that claims today's reward.</summary>
    public required SceneObject _completePanel;

    /// <summary>Holds the button that earns a passed day's reward.</summary>
    public required SceneObject _rewardedPanel;

    public required SceneObject _claimedPanel;
    public required KestraButton _watchRewardedButton;
    public required Label _watchRewardedButtonText;
    public required Label _watchRewardedDescriptionText;

    private static int AdsNeeded => RemoteValues.DailyMissionClaimPreviousDayRewardedCount;

    public void RewindNextDay()
    {
        // Without a day read there is no time to add a day to.
        if (!IsDayRead)
            return;

        _currentTime = _currentTime.AddDays(1);
        _uiManager.DailyMissionDayChanged();
    }

    protected override void Bind()
    {
        base.Bind();
        BindStrip();
        _watchRewardedButton.Clicked += OnWatchRewardedButtonClicked;
        _watchRewardedDescriptionText.Text = $"Watch {AdsNeeded} ads to claim reward.";
    }

    protected override void ReadDay()
    {
        NewInitialize(_currentTime);
        _waitingMark.SetActive(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The controller keeps the first text for an id and ignores repeats, so opening the panel
        // again starts no second countdown.
        _uiManager.OnSetDailyMissionRemainingText?.Invoke("DailyMissionPanelRemainingTime", _remainingTimeText);
    }

    protected override void OnClaimButtonOnClick()
    {
        var day = _scrollCurrentDayIndex;
        // IsRewardDue speaks of today, while the index is the selected day. They agree because the
        // claim button sits in a panel that is hidden for passed days.
        if (!IsRewardDue || GetDayRewardClaimed(day))
            return;

        // Marks today's claim, which IsRewardDue and the button's text read; Claim then marks the
        // day in the strip. It comes first because Claim refreshes that text.
        SetDayClaimed();
        Claim(day);
        ReportClaim(GetRewardIdByDay(day), day + 1);
    }

    private void Claim(int day)
    {
        // Looked up first: a claimed day no longer swaps an item that is owned.
        var reward = GetRewardByDay(day);
        // Marked before paying, since paying out an item hides this panel and opens the shop.
        SetDayRewardClaimed(day);
        Pay(reward);
        SetClaimButtonText();
    }

    private void OnScrollerIndexChanged()
    {
        var day = _scrollCurrentDayIndex;
        var isPassed = day < Today;
        var isClaimed = GetDayRewardClaimed(day);
        _dailyMissionItemViewsParent.SetActive(!isPassed);
        _passedDailyMissionItemViewsParent.SetActive(isPassed);
        // One of these three panels shows at a time: a claimed day has the last, an unclaimed one
        // the first if it is today and the second if it is passed.
        _completePanel.SetActive(!isPassed && !isClaimed);
        _rewardedPanel.SetActive(isPassed && !isClaimed);
        _claimedPanel.SetActive(isClaimed);
        _watchRewardedButtonText.Text = $"Watch {GetDailyMissionDayRewardRewardedCount(day)}/{AdsNeeded}";
        _dayText.Text = (day + 1).ToString(CultureInfo.InvariantCulture);
        ShowPlaceInStrip();
        // Days beyond the list use its last entry: with seven entries, index 9 takes entry 6.
        if (isPassed)
            FillPassedRows(_missionList[Math.Min(day, _missionList.Count - 1)]);
    }

    private void FillPassedRows(DailyMissionDayInfo day)
    {
        // Takes the ids as listed, without replacements, and stops at the shorter of the two
        // sequences.
        foreach (var (row, id) in _passedDailyMissionItemViews.Zip(day.DayMissionIds))
        {
            var (mission, detail) = MissionWith(id);
            row.SetPassedUI(mission, detail);
        }
    }

    private void OnWatchRewardedButtonClicked()
    {
        // Kept in a local, so that the ad counts for the day it was started from even if the
        // selection moves meanwhile.
        var day = _scrollCurrentDayIndex;
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel,
            "rw_daily_mission_previous_button",
            new()
            {
                ["reward_id"] = SelectedCell?.Reward ?? GetRewardIdByDay(day),
                ["day"] = day + 1,
                ["reward_count"] = GetDailyMissionDayRewardRewardedCount(day),
            },
            EventSource.daily_missions);
        AdvertisementManager.Instance.ShowRewarded(
            _watchRewardedButton.EventName, _watchRewardedButton.Rect, () => CountAdFor(day));
    }

    private void CountAdFor(int day)
    {
        // If three ads are needed, the first two only raise the stored count, and the third makes
        // it 3 and claims the reward.
        var count = GetDailyMissionDayRewardRewardedCount(day) + 1;
        SetDailyMissionDayRewardRewardedCount(day, count);
        if (count >= AdsNeeded)
            ClaimPreviousDayReward(day);
        // Shows the new count or, after the claim, the claimed panel.
        OnScrollerIndexChanged();
    }

    /// <summary>
    /// Leaves SetDayClaimed alone, as that mark belongs to today's reward and would block its
    /// claim.
    /// </summary>
    private void ClaimPreviousDayReward(int day)
    {
        Claim(day);
        AnalyticsManager.Instance.SendEvent(
            PrefManager.GetLevel,
            "daily_mission_previous_reward_claimed",
            new() { ["reward_id"] = GetRewardIdByDay(day), ["day"] = day + 1 });
    }
}
