/*
 * Saves the day's mission state in Prefs. Progress is counted for each mission type, whereas
 * completed and done are flags for each row, numbered from 0 to 4. A row goes from progress to
 * completed to done, and a replacement takes its completed flag away. When MoveTo finds that the
 * date has changed, ExistingDayChanged calls ResetMissionsProgress, which clears the progress, the
 * flags, the replacements and the claim.
 */
using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The saved state of the daily missions. This file holds what lasts for one day.</summary>
public static partial class DailyMissionsPrefManager
{
    /// <summary>
    /// ReadList also demands at least this many ids of each day in the remote list, so raising it
    /// can make a list that used to fit give way to the built-in one.
    /// </summary>
    public const int MissionsADay = 5;
    public const int ReplacementsADay = 3;

    private const string ClaimedKey = "DailyMissionDayRewardISClaimedKey";
    private const string ReplaceKey = "DailyMissionReplaceKey";
    private const string ReplaceCountKey = "DailyMissionReplaceCountKey";
    private const string PushNotifKey = "DailyMissionPushNotifKey";
    private const string ProgressKey = "DailyMissionProgressKey";
    private const string IsDoneKey = "DailyMissionIsDoneKey";
    private const string IsCompletedKey = "DailyMissionIsCompletedKey";

    /// <summary>The replacements made today.</summary>
    public static int ReplaceAmount
    {
        get => Prefs.GetInt(ReplaceCountKey);
        // MissionReplaced does not touch this count, so it has to be raised separately.
        set => Prefs.SetInt(ReplaceCountKey, value);
    }

    public static int PushNotifState
    {
        get => Prefs.GetInt(PushNotifKey);
        set => Prefs.SetInt(PushNotifKey, value);
    }

    /// <summary>The rows replaced today, earliest first.</summary>
    public static List<int> ReplacedIndexList =>
    [
        .. Prefs.GetString(ReplaceKey).Split('-')
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var row) ? row : -1)
            .Where(row => row >= 0),
    ];

    public static int DoneCount => Rows.Count(GetMissionIsDone);

    public static bool AreAllCompleted => Rows.All(GetMissionIsCompleted);

    private static IEnumerable<int> Rows => Enumerable.Range(0, MissionsADay);

    /// <summary>Whether today's reward has been claimed.</summary>
    public static bool GetDayClaimed() => Saved.Flag(ClaimedKey);

    public static void SetDayClaimed() => Saved.Store(true, ClaimedKey);

    public static int GetMissionProgress(DailyMissionType type) => Prefs.GetInt(type + ProgressKey);

    /// <summary>
    /// Adds to the count instead of overwriting it. Rows of the same type share one count, so a
    /// reset clears it for all of them.
    /// </summary>
    public static void SetMissionProgress(DailyMissionType type, int plus) => Saved.Add(plus, type + ProgressKey);

    public static void ResetMissionProgress(DailyMissionType type) => Prefs.Delete(type + ProgressKey);

    /// <summary>Whether the row has reached its goal.</summary>
    public static bool GetMissionIsCompleted(int row) => Saved.Flag(row + IsCompletedKey);

    public static void SetMissionIsCompleted(int row) => Saved.Store(true, row + IsCompletedKey);

    /// <summary>Whether the player has confirmed the completed row.</summary>
    public static bool GetMissionIsDone(int row) => Saved.Flag(row + IsDoneKey);

    public static void SetMissionIsDone(int row) => Saved.Store(true, row + IsDoneKey);

    public static void MissionReplaced(int row)
    {
        // Rows are appended in order: replacing 3, then 0, then 3 gives "3-0-3-". IdsAfter pairs
        // them with the spare ids in turn, so row 3 ends up with the third spare.
        Prefs.SetString(ReplaceKey, $"{Prefs.GetString(ReplaceKey)}{row}-");

        // Paying for the replacement may itself have completed a mission to spend diamonds.
        Prefs.Delete(row + IsCompletedKey);
    }

    public static void ResetMissionsProgress()
    {
        foreach (var type in Enum.GetValues<DailyMissionType>())
            ResetMissionProgress(type);
        foreach (var row in Rows)
            Delete(row + IsDoneKey, row + IsCompletedKey);
        Delete(ReplaceKey, ReplaceCountKey, ClaimedKey);
    }

    public static void DeleteAllDailyMissionPrefs()
    {
        ForgetDayReward();
        // Without the start date, HasEverRun is false again. The keys that carry a type or a row
        // in front are deleted by ResetMissionsProgress.
        Delete(PushNotifKey, ProgressKey, IsDoneKey, IsCompletedKey, LastDateKey, StartDateKey);
        ResetMissionsProgress();
        ForgetCycleClaims();
    }

    private static void Delete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.Delete(key);
    }
}
