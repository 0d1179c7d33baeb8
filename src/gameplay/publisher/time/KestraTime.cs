using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The time as the publisher tells it, and the countdowns that run by it.</summary>
public sealed class KestraTime : Component
{
    /// <summary>The form of the time service's "date" header.</summary>
    public const string DateHeaderFormat = "MM/dd/yyyy HH:mm:ss";

    private const float RefreshSeconds = 0.5f;
    private const float TimeoutSeconds = 10;

    // What a language answers when it has no text for a unit.
    private const string _dayLocStr = "d_day";
    private const string _hourLocStr = "h_hour";

    public static Func<bool>? OnIsRightToLeftLanguages;
    public static Func<string>? OnHourTextLocalization;
    public static Func<string>? OnDayTextLocalization;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly OrderedDictionary<string, RemainingTimeData> _remainingTimeDataCluster = [];
    private readonly List<string> _endedTimerIdList = [];
    private string _dayStr = "d";
    private string _hourStr = "h";

    public static KestraTime Instance { get; private set; } = null!;

    /// <summary>Universal time at the last fetch; the zero date before the first.</summary>
    public DateTime NowDateTime { get; private set; }

    public bool IsResultComplete { get; private set; }

    // Labels ask for the time as soon as they are created.
    public override int CreationOrder => EngineOrder + 1;

    /// <summary>Fetches <see cref="NowDateTime"/>. The device's clock stands in if the service cannot tell.</summary>
    public void GetUniversalTime(Action? onComplete)
    {
        IsResultComplete = false;
        new WebRequest("GET", Endpoints.Time) { TimeoutSeconds = TimeoutSeconds }.Send(answer =>
        {
            if (!this.IsAlive())
                return;

            NowDateTime = TimeOf(answer) ?? WallClock.UtcNow;
            IsResultComplete = true;
            onComplete?.Invoke();
        });
    }

    public TimeSpan GetRemainingTime(string timerId)
    {
        if (_remainingTimeDataCluster.TryGetValue(timerId, out var timer))
            return TimeSpan.FromSeconds(timer.TimeRemaining - GameTime.Real);

        KestraLogger.WarningLog("Not Valid TimerId!", LogEnvironment.Development);
        return TimeSpan.Zero;
    }

    /// <summary>An id that is already counting down keeps its first countdown.</summary>
    public void AddTimer(RemainingTimeData data)
    {
        if (!_remainingTimeDataCluster.TryAdd(data.Id, data))
            KestraLogger.ErrorLog($"The countdown {data.Id} is running already.", LogEnvironment.Production);
    }

    /// <summary>The countdown leaves at the end of the refresh pass.</summary>
    public void RemoveTimer(string timerId) => _endedTimerIdList.Add(timerId);

    public void ClearTimers()
    {
        foreach (var id in _endedTimerIdList)
            _remainingTimeDataCluster.Remove(id);
        _endedTimerIdList.Clear();
    }

    public void DisplayTime(double seconds, Label label)
    {
        CheckDayHourStrings();
        var left = TimeSpan.FromSeconds(seconds);

        // That form is spelled out from left to right, so the label must not turn it round again.
        var isTurnedRound = left.Days > 1 && OnIsRightToLeftLanguages?.Invoke() == true;
        label.ReordersRightToLeft = !isTurnedRound;
        label.Text = left.Days switch
        {
            _ when isTurnedRound => $"{_hourStr}{left.Hours} : {_dayStr} {left.Days}",
            > 0 => $"{left.Days}{_dayStr} : {left.Hours}{_hourStr}",
            _ => left.ToString(left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss", Invariant),
        };
    }

    protected override void OnCreate()
    {
        Instance = this;
        StartRoutine(Refresh());
    }

    // The header carries no zone, and is read as the device's local time.
    private static DateTime? TimeOf(WebAnswer answer) =>
        answer.Succeeded
        && DateTime.TryParseExact(
            answer.Headers.GetValueOrDefault("date"), DateHeaderFormat, Invariant, DateTimeStyles.None, out var local)
        && local.Year is > 1 and < 9999
            ? DateTime.SpecifyKind(local - WallClock.Zone.GetUtcOffset(local), DateTimeKind.Utc)
            : null;

    private static string Unit(string? localized, string key, string current) =>
        string.IsNullOrWhiteSpace(localized) ? current : localized == key ? key[..1] : localized.Split('_')[0];

    private void CheckDayHourStrings()
    {
        _hourStr = Unit(OnHourTextLocalization?.Invoke(), _hourLocStr, _hourStr);
        _dayStr = Unit(OnDayTextLocalization?.Invoke(), _dayLocStr, _dayStr);
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            for (var i = 0; i < _remainingTimeDataCluster.Count; i++)
                Refresh(_remainingTimeDataCluster.GetAt(i).Value);
            ClearTimers();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    private void Refresh(RemainingTimeData timer)
    {
        var left = timer.TimeRemaining - GameTime.Real;
        if (timer.TimeText.IsAlive() && timer.TimeText.Object.ActiveInHierarchy)
            DisplayTime(left, timer.TimeText);
        if (left >= 0)
            return;

        EngineLog.Guard(timer.OnTimeEnded);
        RemoveTimer(timer.Id);
    }
}
