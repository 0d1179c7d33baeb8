/*
 * Holds the JSON shapes of boards and leaderboard requests, and the rule that puts the player's
 * local row into a downloaded board. A container is checked with IsWhole before its two lists are
 * merged.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Leaderboard.Model;

using HalvorixSocial.Model;
using HalvorixSocial.Tournament.Model;

public enum LeaderboardType
{
    Global,
    Local,
}

public sealed class LeaderboardContainer
{
    [JsonPropertyName("country")] public string? country;
    [JsonPropertyName("global")] public LeaderboardRecords global = null!;
    [JsonPropertyName("local")] public LeaderboardRecords local = null!;

    /// <summary>
    /// A missing list of records is accepted and read as empty; a missing board or a null row is
    /// not.
    /// </summary>
    internal bool IsWhole =>
        global != null && local != null && !global.GetRecords().Concat(local.GetRecords()).Contains(null);
}

public sealed class LeaderboardRecords
{
    /// <summary>When the board is next reset, in Unix seconds; 0 if it never is.</summary>
    [JsonPropertyName("next")] public long next;
    [JsonPropertyName("records")] public List<BoardPlayer>? records;

    public List<BoardPlayer> GetRecords() => records ?? [];

    /// <summary>Brings the player's row up to date and sorts. She is never inserted, except into an empty list.</summary>
    internal void Merge(BoardPlayer player)
    {
        var rows = GetRecords();
        // Her row is replaced only if her score at least equals the last row's. With rows 90, 70
        // (hers) and 50, a local 95 gives 95, 90, 50, while a local 40 leaves her 70 in place.
        // Equal scores keep their order, since the sort is stable.
        int index = rows.FindIndex(row => row.socialId == player.socialId);
        if (rows.Count == 0)
            rows.Add(player);
        else if (index >= 0 && rows[^1].score <= player.score)
            rows[index] = player;
        records = [.. rows.OrderByDescending(row => row.score)];
    }
}

public abstract class BaseLeaderboardRequest : SocialBaseData
{
    [JsonPropertyName("leaderboard_id")] public int leaderboardId;
}

public sealed class LeaderboardRequest : BaseLeaderboardRequest;

public sealed class LeaderboardPlayerRequest : BaseLeaderboardRequest
{
    [JsonPropertyName("score")] public int score;
    [JsonPropertyName("operation")] public string? operation;
}

public sealed class LeaderboardConfigRequest : SocialBaseData;

public sealed class LeaderboardConfigResponse
{
    [JsonPropertyName("global_leaderboard_id")] public int globalLeaderboardId;
}

public sealed class LeaderboardResponse : TournamentResponse;
