namespace StudioKestra.UI;

// The week's number and its countdown.
public sealed partial class LeaderboardPanelController
{
    /// <summary>Seconds left in the week.</summary>
    public static double TimeRemaining;
    public static bool TimerIsRunning;

    private const double FirstRetrySeconds = 1;
    private const double LongestRetrySeconds = 60;

    /// <summary>The number of the week that the clock is in, from the league's first; 0 while that is unknown.</summary>
    public int WeekCount;

    private DateTime _remainingTimeSavedAt = WallClock.UtcNow;

    // When the league's week end has passed by the time service's clock though not by the league's, every answer
    // ends the week again at once: the week is then asked about after a wait that doubles up to a minute.
    private double _retrySeconds = FirstRetrySeconds;
    private double _nextWeekEndAt;

    /// <summary>For developers: ends the week now, with a pretended reward to follow.</summary>
    public void ResetTime()
    {
        TimeRemaining = 0;
        _nextWeekEndAt = 0;
        IsRewardTesting = true;
    }

    protected override void OnUpdate()
    {
        if (!TimerIsRunning)
            return;

        if (TimeRemaining > 0)
        {
            TimeRemaining -= GameTime.Delta + GameTime.TimeAway;
            return;
        }

        TimeRemaining = 0;
        if (GameTime.RealExact < _nextWeekEndAt)
            return;

        TimerIsRunning = false;
        TimeEnded();
    }

    private static DateTime TimeOf(uint secondsSince1970) => DateTime.UnixEpoch.AddSeconds(secondsSince1970);

    /// <summary>
    /// The number of the completed week whose result is shown, from the moment at which it ended: she may come back
    /// weeks after it. A pretended week, which has no end, is the current one.
    /// </summary>
    public int CompletedWeekCount => LeaderboardLocalData.previousLbData is { lbResetTime: > 0 } week
        && WeekAt(TimeOf(week.lbResetTime).AddSeconds(-1)) is { } number
            ? number
            : WeekCount;

    private static int? WeekAt(DateTime moment) =>
        RemoteValues.TryParseDate(RemoteValues.LeaderboardStartDate, out var start)
            ? (moment - start).Days / 7 + 1
            : null;

    private void CountWeeks() => WeekCount = WeekAt(KestraTime.Instance.NowDateTime) ?? WeekCount;

    // The time that was fetched last may be hours old, or may not have come yet.
    private void StartCountdown(uint resetTime) => KestraTime.Instance.GetUniversalTime(() =>
    {
        CurrentWeek.lbResetTime = resetTime;
        PrefManager.RemainingTime = TimeRemaining = (TimeOf(resetTime) - KestraTime.Instance.NowDateTime).TotalSeconds;
        _remainingTimeSavedAt = WallClock.UtcNow;
        TimerIsRunning = true;
        if (TimeRemaining > 0)
            _retrySeconds = FirstRetrySeconds;
    });

    /// <summary>Makes up for the time in which the game stood still.</summary>
    private void RestoreCountdown()
    {
        var elapsed = Math.Max(0, (WallClock.UtcNow - _remainingTimeSavedAt).TotalSeconds);
        TimeRemaining = Math.Max(0, PrefManager.RemainingTime - elapsed);
        TimerIsRunning = TimeRemaining > 0;
    }

    // A week that ends during a run is found by the next reward check.
    private void TimeEnded()
    {
        if (Status is not (GameStatus.MainPanel or GameStatus.Shop))
            return;

        _nextWeekEndAt = GameTime.RealExact + _retrySeconds;
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
        Web.CheckInternetConnection(isConnected =>
        {
            if (isConnected)
                StartRoutine(InitializeLeaderboard());
            else
                _uiManager.OnLeaderboardButtonResetText?.Invoke();
        });
    }
}
