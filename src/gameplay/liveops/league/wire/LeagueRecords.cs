namespace StudioKestra.Data;

/// <summary>Adds to the week's total. A score of 0 only registers the player.</summary>
public sealed record SendScoreRequest(string leaderboard_id, string user_id, int score);

public sealed record SendScoreResponse;

public sealed record CurrentLeaderboardRequest(string leaderboard_id, string user_id);

public sealed record CurrentLeaderboardResponse(LeaderboardData?[]? records, LeaderboardData? my_record);

public sealed record CurrentOpponentsRequest(string leaderboard_id, string user_id);

public sealed record CurrentOpponentsResponse(LeaderboardData?[]? records, int rank);

public sealed record PreviousLeaderboardRequest(string leaderboard_id, string user_id);

public sealed record PreviousLeaderboardResponse(
    LeaderboardData?[]? top_100, LeaderboardData?[]? opponents, int rank, uint reset_time);

/// <summary>The end of the current week, in seconds since 1970.</summary>
public sealed record ResetTimeResponse(uint reset_time);

public sealed record ChangeNameRequest(string leaderboard_id, string user_id, string username, string lang);

/// <summary>A service that takes the name may leave <paramref name="allowed"/> out; only false refuses it.</summary>
public sealed record ChangeNameResponse(bool? allowed);
