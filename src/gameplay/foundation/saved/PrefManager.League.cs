/*
 * Stores the player's league state between sessions: name flags, current and previous board ids,
 * reward and registration flags, times, and scores waiting to be sent. Numbers and dates that do
 * not go in as plain integers are written as culture-invariant text, and Saved parses them back
 * the same way, so a change of device language cannot break them. Moving from one week to the next
 * takes several separate writes by the caller.
 */
using System.Globalization;

namespace Curlquest.Gameplay;

// The weekly league.
public static partial class PrefManager
{
    public static bool IsNameChangedEver
    {
        get => Saved.Flag("lb_name_changed");
        set => Saved.Store(value, "lb_name_changed");
    }

    public static bool IsFakeNameGiven
    {
        get => Saved.Flag("lb_fake_given");
        set => Saved.Store(value, "lb_fake_given");
    }

    /// <summary>Seconds left in the league week when they were last worked out.</summary>
    public static double RemainingTime
    {
        // Text that does not parse, or a number too large for a TimeSpan, is logged once and read
        // as 0.
        get => Saved.Seconds("lb_remaining_time", 0);
        set => Prefs.SetString("lb_remaining_time", value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The previous week's reset time as the league service states it; 0 means none.</summary>
    public static uint PreviousLbEndTime
    {
        get => Saved.UnixSeconds("PreviousLbEndTime", 1);
        // Written as text because a uint can exceed the largest int, 2147483647.
        set => Prefs.SetString("PreviousLbEndTime", value.ToString(CultureInfo.InvariantCulture));
    }

    public static string LeaderboardId
    {
        get => Prefs.GetString("LeaderboardId", "");
        set => Prefs.SetString("LeaderboardId", value);
    }

    public static string PreviousLeaderboardId
    {
        get => Prefs.GetString("PreviousLeaderboardId", "");
        set => Prefs.SetString("PreviousLeaderboardId", value);
    }

    public static bool LbClaimableReward
    {
        get => Saved.Flag("LbClaimableReward");
        set => Saved.Store(value, "LbClaimableReward");
    }

    public static bool IsLeaderboardIdTaken
    {
        get => Saved.Flag("IsLeaderboardIdTaken");
        set => Saved.Store(value, "IsLeaderboardIdTaken");
    }

    public static bool IsTierInfoOpened
    {
        get => Saved.Flag("IsTierInfoOpened");
        set => Saved.Store(value, "IsTierInfoOpened");
    }

    public static bool IsLeaderboardRegistered
    {
        get => Saved.Flag("IsLeaderboardRegistered");
        set => Saved.Store(value, "IsLeaderboardRegistered");
    }

    public static DateTime PreviousLbClaimedTime
    {
        // The date is saved through ToBinary, which keeps its kind along with its ticks; a missing
        // date reads as DateTime.MinValue.
        get => Saved.Date("PreviousLbClaimedTime");
        set => Saved.Store(value, "PreviousLbClaimedTime");
    }

    public static OfflineScores? LbOfflineScores
    {
        // Goes through the stored JSON on each read, so adding to the returned list is not saved
        // until the object is assigned back.
        get => JsonHelper.ReadOrDefault<OfflineScores>(Prefs.GetString("LbOfflineScores", ""));
        set => Prefs.SetString("LbOfflineScores", value == null ? "" : JsonHelper.Write(value));
    }
}
