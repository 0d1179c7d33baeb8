using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>
/// The single-day variant of the missions screen: one reward, set aside for the day, and no way back to passed days.
/// The game ships with <see cref="NewDailyMissionPanel"/>, so this one has no screen built for it.
/// </summary>
public sealed class DailyMissionsPanel : MissionListPanel
{
    public required NewDailyMissionRewardView _rewardView;
    public required Image _claimButtonImage;
    public required Sprite _inProgressSprite;
    public required Sprite _claimSprite;

    private static string[] WeekRewards => RemoteValues.DailyMissionReward.Split(',');

    public void RewindNextDay()
    {
        Rewind1Day();
        InitDatas();
    }

    protected override void ReadDay()
    {
        DailyMissionsPrefManager.Initialize(_currentTime);
        SetDayReward(WeekRewards, clearKey: false);
    }

    protected override void ShowRewards()
    {
        if (!GetDayClaimed() && CheckIsDayRewardBuyed())
            SetDayReward(WeekRewards, clearKey: true);
        _rewardView.SetData(GetDayReward());
    }

    protected override bool Tracks(DailyMissionType type) =>
        Array.Exists(_dailyMissionItemViews, row => row.lastUpdatedMission?.DailyMissionType == type);

    protected override void ShowClaimable(bool isClaimable)
    {
        _claimButtonImage.Sprite = isClaimable ? _claimSprite : _inProgressSprite;
        _claimButton.Interactable = !GetDayClaimed();
    }

    protected override void OnClaimButtonOnClick()
    {
        if (!IsRewardDue)
            return;

        var reward = GetDayReward();
        SetDayClaimed();
        Pay(reward);
        SetClaimButtonText();
        ReportClaim(reward.Id, CurrentWeekDay);
    }
}
