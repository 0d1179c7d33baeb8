namespace StudioKestra;

/// <summary>One player's row in a league week.</summary>
public class LeaderboardData
{
    public string? username;

    /// <summary>From 1.</summary>
    public int rank;
    public int score;
    public string? leaderboard_id;
    public bool is_my_record;
}
