using System.Globalization;

namespace Curlquest.Gameplay;

// Which day it is. A cycle has one day for each reward, and ends on the remote end date.
public static partial class DailyMissionsPrefManager
{
    private const string StartDateKey = "DailyMissionsStartDateKey";
    private const string LastDateKey = "DailyMissionsLastDateKey";
    private const int DaysAWeek = 7;

    public static bool Initialized { get; private set; }

    /// <summary>The day of the cycle, from 1. It goes on counting after the cycle's end.</summary>
    public static int CurrentDay { get; private set; } = 1;

    /// <summary>From 1 to 7: which day of the mission list is played.</summary>
    public static int CurrentWeekDay { get; private set; } = 1;

    public static DateTime lastInitializedStaticDatetime { get; private set; }

    public static float RealTimeWhenLastDatetimeInit { get; private set; }

    public static bool HasEverRun => Prefs.Has(StartDateKey);

    public static DateTime StartDate
    {
        get => ReadDate(StartDateKey);
        set => WriteDate(StartDateKey, value);
    }

    public static DateTime LastInitializedTime
    {
        get => ReadDate(LastDateKey);
        set
        {
            WriteDate(LastDateKey, value);
            lastInitializedStaticDatetime = value;
            RealTimeWhenLastDatetimeInit = GameTime.Real;
        }
    }

    /// <summary>Works out the day from the server's time, and clears yesterday away if it is a new one.</summary>
    public static void NewInitialize(DateTime currentTime)
    {
        Initialized = true;
        _rewards = RemoteValues.DailyMissionReward.Split(',');
        var start = DataUtility.DailyMissionEndTime.AddDays(-_rewards.Length);

        // A cycle that follows the last one has its own rewards to give. One that is merely extended has not, nor one
        // that a clock put back has returned to: the start saved is the latest, so no cycle begins twice. But a cycle
        // that has begun since the last launch, a whole cycle before the latest, is new too: the latest was a clock put
        // on, and the cycles count from this one again.
        var latest = TryReadDate(StartDateKey);
        var cycle = TimeSpan.FromDays(_rewards.Length);
        var afterClockPutOn = latest - start >= cycle && start > TryReadDate(LastDateKey);
        if (latest == null || start > latest || afterClockPutOn)
        {
            if (start - latest >= cycle || afterClockPutOn)
                ForgetCycleClaims();
            StartDate = start;
        }

        CurrentDay = Math.Max(1, (currentTime.Date - start).Days + 1);
        CurrentWeekDay = (CurrentDay - 1) % DaysAWeek + 1;
        MoveTo(currentTime.Date);
    }

    /// <summary>The single-day panel's calendar, whose weeks count from the player's first day.</summary>
    public static void Initialize(DateTime currentTime)
    {
        Initialized = true;
        if (!HasEverRun)
            StartDate = LastInitializedTime = currentTime;
        MoveTo(currentTime);
        CurrentWeekDay = Math.Max(0, (currentTime - StartDate).Days) % DaysAWeek + 1;
    }

    public static void Rewind1Day()
    {
        StartDate = StartDate.AddDays(-1);
        LastInitializedTime = LastInitializedTime.AddDays(-1);
    }

    public static void ExistingDayChanged()
    {
        KestraLogger.SpecialLog("DAY CHANGED", LogEnvironment.Development);
        ForgetDayReward();
        ResetMissionsProgress();
    }

    private static void MoveTo(DateTime now)
    {
        if (LastInitializedTime.Date != now.Date)
            ExistingDayChanged();
        LastInitializedTime = now;
    }

    // Written in one form that every culture reads alike, so that a folder opened under another locale keeps its day.
    private const string Form = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF";

    // Older builds wrote these two in the device's own way, by its calendar; a date that it could not write, in the
    // invariant way. Read by the device, the invariant way and the day-first way, such a text gives each reading that it
    // can have: "12/05/2026" is the 5th of December or the 12th of May.
    private static CultureInfo[] OlderForms =>
        [CultureInfo.CurrentCulture, CultureInfo.InvariantCulture, CultureInfo.GetCultureInfo("en-GB")];

    private static DateTime ReadDate(string key) => TryReadDate(key) ?? KestraTime.Instance.NowDateTime;

    // Nothing for a date that is missing, or that does not read, which is said once. Of the readings of an older text,
    // the one nearest to now is taken: a day that cannot be read surely is rather today's, which has been paid, than a
    // new one that pays again.
    private static DateTime? TryReadDate(string key)
    {
        var text = Prefs.GetString(key);
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;

        var now = KestraTime.Instance.NowDateTime;
        var readings = OlderForms
            .Select(form => DateTime.TryParse(text, form, out var reading) ? reading : (DateTime?)null)
            .OfType<DateTime>()
            .ToList();
        if (readings.Count > 0)
            return readings.MinBy(reading => Math.Abs((reading - now).Ticks));

        return Prefs.Has(key) ? Saved.Unreadable<DateTime?>(key, text, null) : null;
    }

    private static void WriteDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(Form, CultureInfo.InvariantCulture));
}
