/*
 * Carries a team as JSON, with nested arrays and objects for its members and objectives; being
 * public fields, they are filled by System.Text.Json if its options include fields, and a key
 * missing from the JSON leaves a number at 0 and a text or array null.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Team.Model.Response;

public sealed class TeamResponse
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("size")] public int Size;
    [JsonPropertyName("stars")] public int Stars;
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("team_members")] public TeamMemberResponse[]? TeamMembers;
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("weekly_helps")] public int WeeklyHelps;
    [JsonPropertyName("online_count")] public int OnlineCount;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("team_stat")] public TeamStat? TeamStat;
}

/// <summary>
/// Deriving from a list makes the JSON a bare array, with no object around it.
/// </summary>
public sealed class TeamsListResponse : List<TeamResponse>;

public sealed class JoinRequestsResponse : List<TeamMemberResponse>;
