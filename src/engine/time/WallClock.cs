namespace Curlquest.Engine;

/// <summary>The date and time of day: the machine's, or one that is set and then runs with the frames.</summary>
public static class WallClock
{
    private static DateTime? _utcAtFirstFrame;

    public static TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public static DateTime UtcNow => _utcAtFirstFrame?.AddSeconds(GameTime.RealExact) ?? DateTime.UtcNow;

    public static DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Local);

    public static long UnixSeconds => new DateTimeOffset(UtcNow).ToUnixTimeSeconds();

    public static long UnixMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    public static void Set(DateTime utcNow) =>
        _utcAtFirstFrame = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc).AddSeconds(-GameTime.RealExact);
}
