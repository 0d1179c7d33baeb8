namespace Curlquest.Gameplay;

// The reward of each day of the cycle. Days are indexed from 0 here.
public static partial class DailyMissionsPrefManager
{
    private const string DayRewardKey = "DailyMissionDayRewardKey";
    private const string IsGiftKey = "DailyMissionDayRewardIsGiftKey";
    private const string IsDiamondKey = "DailyMissionDayRewardIsDiamondKey";
    private const int LongestCycle = 50;

    private static string[] _rewards = [];

    /// <summary>How many days of the cycle have begun.</summary>
    public static int ReachedDays => Math.Min(CurrentDay, _rewards.Length);

    /// <summary>The day's entry just as the remote list has it.</summary>
    public static string GetRewardIdByDay(int day) => _rewards[Math.Min(day, _rewards.Length - 1)];

    /// <summary>What the day pays. An item that is owned already is swapped for another, drawn anew at each call.</summary>
    public static DayReward GetRewardByDay(int day)
    {
        var reward = DayReward.Parse(GetRewardIdByDay(day));
        return GetDayRewardClaimed(day) ? reward : reward.OrUnowned();
    }

    public static bool GetDayRewardClaimed(int day) => Saved.Flag(DayClaimedKey(day));

    public static void SetDayRewardClaimed(int day) => Saved.Store(true, DayClaimedKey(day));

    /// <summary>The ads watched towards the reward of a day that has passed.</summary>
    public static int GetDailyMissionDayRewardRewardedCount(int day) => Prefs.GetInt(DayAdCountKey(day));

    public static void SetDailyMissionDayRewardRewardedCount(int day, int count) =>
        Prefs.SetInt(DayAdCountKey(day), count);

    /// <summary>The reward that the single-day panel has set aside. Its id is empty when there is none.</summary>
    public static DayReward GetDayReward() =>
        new(Prefs.GetString(DayRewardKey), Saved.Flag(IsGiftKey), Saved.Flag(IsDiamondKey));

    public static void SetDayReward(string[] weekRewards, bool clearKey)
    {
        if (clearKey)
            Prefs.Delete(DayRewardKey);
        if (Prefs.GetString(DayRewardKey) != "")
            return;

        var entry = DataUtility.IsDailyMissionActive
            ? Array.Find(weekRewards, entry => !DayReward.Parse(entry).IsOwned) ?? weekRewards[^1]
            : weekRewards.ElementAtOrDefault(CurrentWeekDay - 1) ?? "";
        var reward = DayReward.Parse(entry).OrUnowned();
        Prefs.SetString(DayRewardKey, reward.Id);
        Saved.Store(reward.IsGift, IsGiftKey);
        Saved.Store(reward.IsDiamond, IsDiamondKey);
    }

    public static bool CheckIsDayRewardBuyed() => GetDayReward().IsOwned;

    private static string DayClaimedKey(int day) => $"DailyMissionDay{day}Claimed";

    private static string DayAdCountKey(int day) => $"DailyMissionDay{day}RewardRewardCount";

    private static void ForgetDayReward() => Delete(DayRewardKey, IsGiftKey, IsDiamondKey);

    private static void ForgetCycleClaims()
    {
        for (var day = 0; day < LongestCycle; day++)
            Delete(DayClaimedKey(day), DayAdCountKey(day));
    }
}
