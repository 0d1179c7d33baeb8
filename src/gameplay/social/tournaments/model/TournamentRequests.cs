/*
 * Gives the tournament requests their JSON bodies. Most derive from BaseTournamentRequest, which
 * adds the two ids to what SocialBaseData supplies, and declare only the extra fields their call
 * needs. TournamentStatesRequest stands apart: it has no base and lists id pairs instead.
 * PlayerScore and ScoreUpdate are the items of the list bodies.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Tournament.Model;

using HalvorixSocial.Model;

/// <summary>The body of the list requests, which alone carry no request id.</summary>
public sealed class GeneralTournamentRequest : BaseData
{
    /// <summary>
    /// Filled on construction, so the caller has no base data to set.
    /// </summary>
    public GeneralTournamentRequest() => FillBaseData(SocialBaseData.SessionStart);

    /// <summary>
    /// Lets code read the inherited id, while JsonIgnore keeps this alias out of the body.
    /// </summary>
    [JsonIgnore] public string? halvorixId => halvorix_id;
}

/// <summary>
/// The ids are constructor parameters, so no derived request can be built without them.
/// </summary>
public abstract class BaseTournamentRequest(int tournament, int schedule) : SocialBaseData
{
    [JsonPropertyName("tournament_id")] public int tournamentId = tournament;
    [JsonPropertyName("schedule_id")] public int scheduleID = schedule;
}

public sealed class TournamentRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule);

public sealed class TournamentListMatchesRequest(int tournament, int schedule)
    : BaseTournamentRequest(tournament, schedule);

public sealed class TournamentFinishRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule);

public sealed class TournamentRefreshRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule);

public sealed class TournamentJoinRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule)
{
    [JsonPropertyName("segment_id")] public int SegmentId;
}

public sealed class TournamentAddScoreRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule)
{
    [JsonPropertyName("score")] public int score;
    /// <summary>
    /// True unless changed, whereas Online in PlayerScore starts as false and must be set for each
    /// online score.
    /// </summary>
    [JsonPropertyName("online")] public bool Online = true;
}

public sealed class TournamentAddScoresRequest(int tournament, int schedule)
    : BaseTournamentRequest(tournament, schedule)
{
    [JsonPropertyName("player_scores")] public List<PlayerScore> PlayerScores = [];
}

public sealed class TournamentAddMatchRequest(int tournament, int schedule) : BaseTournamentRequest(tournament, schedule)
{
    [JsonPropertyName("score_updates")] public List<ScoreUpdate> ScoreUpdates = [];
}

public sealed class TournamentStatesRequest
{
    [JsonPropertyName("tournament_schedule_ids")] public List<TournamentAndScheduleId> tournamentScheduleIds = [];
}

/// <summary>
/// The property target matters: without it the attribute would aim at the constructor parameter and
/// not at the property that is serialized.
/// </summary>
public sealed record PlayerScore(
    [property: JsonPropertyName("score")] int Score = 0,
    [property: JsonPropertyName("date")] long Date = 0,
    [property: JsonPropertyName("online")] bool Online = false);

public sealed record ScoreUpdate(
    [property: JsonPropertyName("social_id")] string? SocialId = null,
    [property: JsonPropertyName("score")] int Score = 0);

/// <summary>
/// Carries both ids itself, where a PlayerScore relies on the request around it, so entries of
/// different tournaments can share one list.
/// </summary>
public sealed record CachedScoreEntry(int Score, int TournamentId, int ScheduleId, long Date, bool Online);
