using System.Globalization;

namespace StudioKestra.UI;

// The tiers, and finding and paying a completed week.
public sealed partial class LeaderboardPanelController
{
    private const float CollectSeconds = 2;

    // Stands in while no tier text could be read.
    private static readonly LeaderboardTier NoTier = new(LeaderboardTier.Unranked, 0, 0, 0);

    public List<LeaderboardTier> TierInfos = [];

    /// <summary>A developer has asked for the current week to be paid as if it were over.</summary>
    public bool IsRewardTesting;

    /// <summary>A reward was found during this level, and the level's end is to announce it.</summary>
    public bool ShowOnLevelEnd;

    private Routine? _rewardCheck;

    /// <summary>Reads "name,first-last,diamonds;…". The names are ignored. A malformed text gives nothing.</summary>
    public static List<LeaderboardTier>? ParseTierInfos(string text)
    {
        var tiers = new List<LeaderboardTier>();
        foreach (var tier in text.Split(';'))
        {
            if (tier.Split(',') is not [_, var ranks, var diamonds, ..] || ranks.Split('-') is not [var from, var to, ..]
                || !Read(from, out var first) || !Read(to, out var last) || !Read(diamonds, out var reward))
            {
                return null;
            }

            tiers.Add(new LeaderboardTier(tiers.Count, first, last, reward));
        }

        return tiers;

        static bool Read(string digits, out int number) => int.TryParse(digits, CultureInfo.InvariantCulture, out number);
    }

    public void SetTierInfos() => TierInfos = ParseTierInfos(RemoteValues.TierInfos) ?? TierInfos;

    /// <summary>A rank outside every tier, or none at all, gets the last tier.</summary>
    public LeaderboardTier GetTierByPlayerRank(int? rank) =>
        TierInfos.Find(tier => rank is { } known && tier.Holds(known)) ?? TierInfos.LastOrDefault() ?? NoTier;

    /// <summary>-1 for a rank outside every tier.</summary>
    public int GetTierIndexByPlayerRank(int rank) => TierInfos.FindIndex(tier => tier.Holds(rank));

    public void CheckLeaderboardReward(bool isLevelEnd)
    {
        if (IsRewardTesting)
        {
            PretendWeekIsOver();
            return;
        }

        _leaderboardIdChanged = false;
        RestoreCountdown();
        if (!TimerIsRunning)
            SendLeaderboardResetTimeRequest();
        LookForReward(isLevelEnd);
    }

    public void TestRewardFlow()
    {
        IsRewardTesting = true;
        CheckLeaderboardReward(isLevelEnd: false);
    }

    public void CollectReward(Vector3 buttonPosition, Action completed, LeaderboardRewardCollectSource source)
    {
        IsRewardTesting = ShowOnLevelEnd = false;
        if (LeaderboardLocalData.previousLbData is { } week)
        {
            // A pretended week must not wipe the mark of the last real one.
            if (week.lbResetTime != 0)
                PrefManager.PreviousLbEndTime = week.lbResetTime;
            GameManager.instance.gameWinMoney = GetTierByPlayerRank(week.playerData?.rank).reward;
        }

        PrefManager.LbClaimableReward = false;
        _uiManager.OnMoneyParticleFlySetStartPosition?.Invoke(buttonPosition);
        _uiManager.OnMoneyParticleFlyMoneyFly?.Invoke(
            true, EventInfoType.diamond, EventInfoType.level_completed, false, false, true);
        if (source == LeaderboardRewardCollectSource.Level_end)
            completed();
        else
            After(CollectSeconds, completed);
    }

    // One at a time: checks that piled up while the service was down would all wake to the same answer.
    private void LookForReward(bool isLevelEnd)
    {
        _rewardCheck?.Stop();
        _rewardCheck = StartRoutine(ControlPreviousLeaderboardReward(isLevelEnd));
    }

    private IEnumerator<Wait> ControlPreviousLeaderboardReward(bool isLevelEnd)
    {
        if (!_leaderboardIdChanged && PrefManager.PreviousLbEndTime > 1
            && TimeOf(PrefManager.PreviousLbEndTime) > KestraTime.Instance.NowDateTime)
        {
            yield break;
        }

        SendPreviousLeaderboardRequest();
        yield return Wait.Until(() => _previousLeaderboardDataArrived);

        // Without an end time the week could not be marked as collected, and would be paid over and over.
        var isOwed = LeaderboardLocalData.previousLbData is { playerData: not null, lbResetTime: > 0 } week
            && week.lbResetTime != PrefManager.PreviousLbEndTime;
        if (isOwed)
        {
            PrefManager.LbClaimableReward = true;
            ShowOnLevelEnd |= isLevelEnd;

            // A week that turned during the launch is counted again; one that turned while she was away already is.
            CountWeeks();
        }

        if (PrefManager.LbClaimableReward && !isLevelEnd)
            OfferCompletedWeek();
    }

    private void PretendWeekIsOver()
    {
        LeaderboardLocalData.previousLbData = new(CurrentWeek.playersDatas, [], 0) { playerData = CurrentWeek.playerData };
        if (Status != GameStatus.MainPanel)
            return;

        IsRewardTesting = ShowOnLevelEnd = false;
        OfferCompletedWeek();
    }

    // A late answer must not cover a run or offer what is being collected. The next check will find the week again.
    private void OfferCompletedWeek()
    {
        if (Status is GameStatus.MainPanel or GameStatus.Shop && !_resultPopup.Object.Active)
            _uiManager.OnLeaderboardPopupShow?.Invoke(LeaderboardRewardCollectSource.Menu, LeaderboardType.EndResult);
    }
}
