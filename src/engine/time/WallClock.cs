namespace Curlquest.Engine;

/// <summary>The date and time of day: the machine's, or one that is set and then runs with real time.</summary>
public static class WallClock
{
    private static DateTime? _utcAtStart;

    public static TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public static DateTime UtcNow => _utcAtStart?.AddSeconds(GameTime.RealExact) ?? DateTime.UtcNow;

    public static DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Local);

    public static long UnixSeconds => new DateTimeOffset(UtcNow).ToUnixTimeSeconds();

    public static long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    /// <summary>
    /// Sets the date from now on. While the window is minimised, a date set ahead is time away, as when a sleeping machine
    /// wakes: real time goes by with it. Otherwise only the date moves, as when the player sets the machine's clock.
    /// </summary>
    public static void Set(DateTime utcNow)
    {
        utcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
        if (GameLoop.IsMinimised && _utcAtStart != null)
            GameTime.PassWithoutFrames((utcNow - UtcNow).TotalSeconds);
        _utcAtStart = utcNow.AddSeconds(-GameTime.RealExact);
    }
}
