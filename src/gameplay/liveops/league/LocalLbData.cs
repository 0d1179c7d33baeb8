namespace StudioKestra;

/// <summary>One league week, as far as the service has told of it.</summary>
public sealed class LocalLbData(List<LeaderboardData> players, List<LeaderboardData> opponents, uint resetTime)
{
    /// <summary>The top list.</summary>
    public List<LeaderboardData> playersDatas = players;

    /// <summary>The rows around the player.</summary>
    public List<LeaderboardData> opponentsDatas = opponents;

    public LeaderboardData? playerData = OwnRowIn(opponents);

    /// <summary>The week's end, in seconds since 1970; 0 for a week that is not a real one.</summary>
    public uint lbResetTime = resetTime;

    public static LeaderboardData? OwnRowIn(List<LeaderboardData> rows) => rows.Find(row => row.is_my_record);
}
