namespace Curlquest.Services;

/// <summary>A week of the league, from Monday to Monday in universal time.</summary>
public readonly record struct LeagueWeek(int Number)
{
    private static readonly DateTime FirstMonday = new(1970, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    // Rounded down, so that a clock before the first Monday, as on a machine that wakes in 1970, is in the week before.
    public static LeagueWeek Current => new((int)Math.Floor((WallClock.UtcNow - FirstMonday).TotalDays / 7));

    /// <summary>Its end, in seconds since 1970.</summary>
    public uint ResetTime => (uint)(Start.AddDays(7) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>How much of it has passed, from 0 to 1.</summary>
    public double Progress => Math.Clamp((WallClock.UtcNow - Start).TotalDays / 7, 0, 1);

    private DateTime Start => FirstMonday.AddDays(7.0 * Number);
}
