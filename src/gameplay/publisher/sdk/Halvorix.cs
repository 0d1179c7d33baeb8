/*
 * Turns the game's calls into records for the publisher's service. Events, ad events and level
 * results end in QueueEvent, which fills a record from the arguments, the lifetime revenue and the
 * saved SDK level, and hands it to the core's queue; transactions queue a record type of their
 * own. Without a core, a record is dropped with a warning. Level results also update the saved
 * counters and the crash reporter's keys.
 */
using System.Globalization;

namespace HalvorixSDK;

/// <summary>The publisher SDK as the game sees it.</summary>
public static partial class Halvorix
{
    private const float SoundResetDelay = 3;

    /// <summary>Raised after every level-completed event.</summary>
    public static Action? OnLevelCompleted;

    public static void Init(bool isOldUser, bool gdprSupported)
    {
        HalvorixLog.Log("HALVORIX", "Initializing SDK...");
        // Called for its side effect: the first call creates the instance, whose constructor
        // deletes the previous session's counters before the core starts.
        MetaDataUtils.GetInstance();
        CoreOrWarn()?.Init(isOldUser, gdprSupported);
    }

    /// <summary>
    /// Sends a level time of 0, unlike the level results, which send LevelTime.
    /// </summary>
    public static void Event(string type, int level, Params? parameters = null, string originalLevelId = "") =>
        CustomEvent(type, level, originalLevelId, 0, parameters);

    public static void CustomEvent(string type, int level, string originalLevelId, long levelTime, Params? param) =>
        QueueEvent(Endpoints.Event, type, level, originalLevelId, levelTime, param);

    public static void AdEvent(string type, int level, string originalLevelId, long levelTime, Params? param) =>
        QueueEvent(Endpoints.AdEvent, type, level, originalLevelId, levelTime, param);

    public static void AdEventV2(string type, string json)
    {
        HalvorixLog.Log("AD", $"Event: {type} JSON: {json}");
        AdEvent($"AdEvent_{type}", CurrentLevel.level, "", 0, Params.New().CustomString(json));
    }

    public static void RewardedEvent(string type, Params parameters) =>
        Event(type, CurrentLevel.level, parameters, CurrentLevel.original_level);

    public static void LevelCompleted(int level, string originalLevelId, Params? parameters = null)
    {
        NoteLevelForCrashReports(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelCompleted(level, originalLevelId);
        CustomEvent("level_completed", level, originalLevelId, LevelTime, parameters);
        // Subscribers run last, so they find this completion already counted and its event already
        // passed on.
        OnLevelCompleted?.Invoke();

        // -1 is the fallback for a missing setting and means no level. Otherwise only completing
        // exactly that level matches: with 5 configured, level 6 does nothing.
        var rateUsLevel = RemoteConfig.GetInstance().GetInt("tovrel_rate_us_show_on_level_completed", -1);
        if (rateUsLevel != -1 && rateUsLevel == level)
            HalvorixLog.Log("RateUs", "RateUs only works on IOS");
    }

    public static void LevelFailed(int level, string originalLevelId, Params? parameters = null)
    {
        NoteLevelForCrashReports(level, originalLevelId);
        MetaDataUtils.GetInstance().CountLevelFailed(level, originalLevelId);
        CustomEvent("level_failed", level, originalLevelId, LevelTime, parameters);
    }

    /// <summary>
    /// Bypasses QueueEvent, so no level id, level time or lifetime revenue is filled in here.
    /// </summary>
    public static void Transaction(string type, int level, long amount, long finalAmount, string source) =>
        CoreOrWarn()?.Queue(
            Endpoints.Transaction,
            new TransactionData
            {
                type = type,
                level = level,
                amount = amount,
                final_amount = finalAmount,
                source = source,
            });

    /// <summary>Opens the privacy view.</summary>
    public static void ShowSettingsView()
    {
        if (CoreOrWarn() is { } core)
            PrivacySettingsView.Open(core);
    }

    /// <summary>Some devices stay mute after a video until their audio is reset.</summary>
    public static void ResetSoundWithDelay()
    {
        // Reads the instance directly, so a missing core is passed over without a warning. The
        // core is also what runs the routine.
        if (HalvorixCore.Instance is { isSoundFixEnabled: true } core)
            core.StartRoutine(ResetSound());
    }

    private static HalvorixLevel CurrentLevel => MonitoringUtils.GetInstance().CurrentLevel;

    // The game never starts an SDK level, so this is in effect the time since 1970. The service knows.
    private static long LevelTime => Utils.Timestamp() - CurrentLevel.level_time;

    private static void QueueEvent(string url, string type, int level, string levelId, long levelTime, Params? param)
    {
        HalvorixLog.Log("EVENT", $"Event: {type}, Level: {level}, Parameters: {param}");
        // The event is logged before this check, so one that is dropped for lack of a core still
        // leaves its breadcrumb.
        if (CoreOrWarn() is not { } core)
            return;

        var record = EventData.CreateEventData();
        record.type = type;
        record.level = level;
        record.ltv = LtvManager.GetInstance().LifeTimeRevenue;
        // Callers that give no id, such as AdEventV2, get the original id of the saved SDK level.
        record.level_id = string.IsNullOrEmpty(levelId) ? CurrentLevel.original_level : levelId;
        record.level_time = levelTime;
        record.MapParams(param ?? Params.New());
        core.AddToQueue(new HalvorixRequest(url, record));
    }

    private static void NoteLevelForCrashReports(int level, string levelId)
    {
        var completes = MetaDataUtils.GetInstance().Count(MetaDataUtils.LevelCompleteCount);
        HalvorixLog.LogCustomKey("last_completed_level", level.ToString(CultureInfo.InvariantCulture));
        HalvorixLog.LogCustomKey("last_completed_level_id", levelId);
        HalvorixLog.LogCustomKey("total_level_completes", completes.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Runs as a routine on the core: it waits three seconds, then resets the audio if there is a
    /// native layer.
    /// </summary>
    private static IEnumerator<Wait> ResetSound()
    {
        yield return Wait.Seconds(SoundResetDelay);
        Partners.Native?.ResetAudio();
    }

    /// <summary>
    /// Null is an ordinary answer that each caller must handle; it makes an SDK call without a core
    /// a warned no-op instead of an exception.
    /// </summary>
    private static HalvorixCore? CoreOrWarn()
    {
        if (HalvorixCore.Instance == null)
            EngineLog.Warning("The SDK core must be placed in the first scene.");
        return HalvorixCore.Instance;
    }
}
