/*
 * Gives the tournament answers their shape when they are read from JSON. The types hold data only,
 * and JsonPropertyName ties each field to its key, so a C# name can change freely while a key
 * cannot. System.Text.Json skips public fields by default, so the options used with these types
 * must have IncludeFields on.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Tournament.Model;

using HalvorixSocial.Model;

public class TournamentBoardResponse
{
    /// <summary>
    /// Stays null when the answer lacks the key, so readers must allow for that.
    /// </summary>
    [JsonPropertyName("board_players")] public List<BoardPlayer>? boardPlayers;
}

/// <summary>
/// Adds nothing of its own: a join is read through the same board_players key as the base.
/// </summary>
public sealed class TournamentJoinResponse : TournamentBoardResponse;

public class TournamentAddScoreResponse
{
    [JsonPropertyName("added_score")] public int addedScore;
}

public sealed class TournamentBulkAddScoresResponse : TournamentAddScoreResponse;

/// <summary>
/// Declares no fields, so nothing in the answer's body is kept.
/// </summary>
public sealed class TournamentFinishResponse;

public sealed class TournamentMatchItem
{
    [JsonPropertyName("game_id")] public int GameId;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("tournament_id")] public int TournamentId;
    [JsonPropertyName("schedule_id")] public int ScheduleId;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("score_updates")] public List<TournamentScoreUpdateWithInfo>? ScoreUpdates;
    /// <summary>
    /// Kept as text and not parsed here, unlike the numeric dates of StateInfo.
    /// </summary>
    [JsonPropertyName("created_at")] public string? CreatedAt;
}

public sealed class TournamentScoreUpdateWithInfo
{
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_info")] public TournamentPlayerInfo? PlayerInfo;
}

public sealed class TournamentPlayerInfo
{
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    /// <summary>
    /// A missing number is left at 0, so 0 cannot be told apart from an absent key. The same goes
    /// for the other int fields.
    /// </summary>
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("level")] public int Level;
}

public sealed class TournamentInitResponse
{
    [JsonPropertyName("tournaments")] public Tournament[]? tournaments;
    [JsonPropertyName("player_tournaments")] public Tournament[]? playerTournaments;
}

public sealed class TournamentListMatchesResponse
{
    [JsonPropertyName("matches")] public List<TournamentMatchItem>? Matches;
}

public sealed class TournamentStatesResponse
{
    [JsonPropertyName("tournament_states")] public List<StateInfo>? tournamentStates;

    public sealed class StateInfo
    {
        [JsonPropertyName("tournament_id")] public int TournamentId;
        [JsonPropertyName("schedule_id")] public int ScheduleId;
        [JsonPropertyName("start_date")] public long StartDate;
        [JsonPropertyName("end_date")] public long EndDate;
        /// <summary>
        /// Read from a number unless a converter is set for the enum, so renumbering
        /// TournamentState would change what an answer means.
        /// </summary>
        [JsonPropertyName("state")] public TournamentState State;
    }
}

/// <summary>A score with who made it, in the shape that tournaments and leaderboards share.</summary>
public class TournamentResponse
{
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("team_name")] public string? TeamName;
}
