/*
 * Keeps the player's counters in Prefs, not in fields, so they outlast the process. Creating the
 * instance, and each new session, deletes the session counters and leaves the lifetime ones alone.
 * The level methods raise their counters and then call NoteResult, which stores the last level and
 * extends a short history of wins and failures.
 */
namespace HalvorixSDK;

/// <summary>The SDK's saved counters about the player. Those of the session start again with each session.</summary>
public sealed class MetaDataUtils
{
    public const string LastLevel = "halvorix_last_level";
    public const string LastLevelState = "halvorix_last_level_state";
    public const string LastLevelId = "halvorix_last_level_id";
    public const string LastResults = "halvorix_last_X_levels_fail_count";
    public const string LevelCompleteCount = "halvorix_level_complete_count";
    public const string RewardedCount = "halvorix_KS_rewarded_watch_Counter";
    public const string InterstitialCount = "halvorix_KS_Interstitial_watch_Counter";
    public const string TotalSessionCount = "halvorix_total_session_count";
    public const string DailySessionCount = "halvorix_daily_session_count";

    public const string SessionLevelCompleteCount = "halvorix_session_level_complete_count";
    public const string SessionLevelFailCount = "halvorix_session_level_fail_count";
    public const string SessionRecurringFailCount = "halvorix_session_level_recurring_fail_count";
    public const string SessionRewardedCount = "halvorix_session_KS_rewarded_watch_Counter";

    private const string CountedDay = "halvorix_counted_day";
    private const int ResultsKept = 10;

    // Named one by one: lifetime counters, and the game's own keys, have "session" in their names too.
    private static readonly string[] SessionKeys =
        [SessionLevelCompleteCount, SessionLevelFailCount, SessionRecurringFailCount, SessionRewardedCount];

    private static MetaDataUtils? _instance;

    /// <summary>
    /// Counters left by the previous run go as soon as the instance exists, even before
    /// CountNewSession is called.
    /// </summary>
    private MetaDataUtils() => ForgetSession();

    public static MetaDataUtils GetInstance() => _instance ??= new MetaDataUtils();

    public int GetCurrentLevel() => Count("halvorix_current_level");

    public int Count(string key) => Prefs.GetInt(key, 0);

    public void CountNewSession()
    {
        ForgetSession();
        Saved.Add(1, TotalSessionCount);

        var today = DateOnly.FromDateTime(WallClock.UtcNow).DayNumber;
        // Compares the UTC day of the last counted session before the next line replaces it. Three
        // sessions on one day count 1, 2, 3; the first on another day starts again at 1.
        Prefs.SetInt(DailySessionCount, Saved.WholeTime(CountedDay, 0) == today ? Count(DailySessionCount) + 1 : 1);
        Prefs.SetInt(CountedDay, today);
    }

    public void CountLevelCompleted(int level, string levelId)
    {
        Saved.Add(1, LevelCompleteCount);
        Saved.Add(1, SessionLevelCompleteCount);
        NoteResult(level, levelId, "SUCCESS", 'W');
    }

    public void CountLevelFailed(int level, string levelId)
    {
        Saved.Add(1, SessionLevelFailCount);
        // LastLevel must still hold the previous result here, so this comes before NoteResult
        // overwrites it. From 0, a failure on any level counts; after that, only one on the level
        // last played. Failing level 5 twice gives 2.
        if (Count(SessionRecurringFailCount) == 0 || level == Count(LastLevel))
            Saved.Add(1, SessionRecurringFailCount);
        NoteResult(level, levelId, "FAILED", 'F');
    }

    public void CountRewardedVideo()
    {
        Saved.Add(1, RewardedCount);
        Saved.Add(1, SessionRewardedCount);
    }

    private static void NoteResult(int level, string levelId, string state, char mark)
    {
        Prefs.SetInt(LastLevel, level);
        Prefs.SetString(LastLevelState, state);
        Prefs.SetString(LastLevelId, levelId);
        // Adds the new mark at the end and keeps the last ten: WFWWFWWWWF followed by a win
        // becomes FWWFWWWWFW.
        Prefs.SetString(LastResults, string.Concat((Prefs.GetString(LastResults, "") + mark).TakeLast(ResultsKept)));
    }

    private static void ForgetSession()
    {
        foreach (var key in SessionKeys)
            Prefs.Delete(key);
    }
}
