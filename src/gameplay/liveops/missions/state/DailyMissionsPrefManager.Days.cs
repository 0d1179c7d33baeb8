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

    // Unlike every other saved date, these two are kept in the device's own way of writing one. A date that the device's
    // calendar cannot write, as that of Saudi Arabia cannot after November 2077, is kept in the invariant way instead.
    private static DateTime ReadDate(string key) => TryReadDate(key) ?? KestraTime.Instance.NowDateTime;

    // Nothing for a date that is missing, or that does not read, which is said once.
    private static DateTime? TryReadDate(string key)
    {
        var text = Prefs.GetString(key);
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date))
            return date;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out date) && !Writable(date))
            return date;

        return Prefs.Has(key) ? Saved.Unreadable<DateTime?>(key, text, null) : null;
    }

    private static void WriteDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(Writable(date) ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture));

    private static bool _saidUnwritable;

    private static bool Writable(DateTime date)
    {
        var calendar = CultureInfo.CurrentCulture.DateTimeFormat.Calendar;
        if (date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime)
            return true;

        if (!_saidUnwritable)
        {
            _saidUnwritable = true;
            var day = date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            EngineLog.Info($"The calendar of {CultureInfo.CurrentCulture.Name} cannot write {day}: "
                + "the daily missions keep their dates in the invariant way.");
        }

        return false;
    }
}
