using System.Text.Json.Serialization;

namespace HalvorixSocial.Team.Model;

/// <summary>A member, or a request to become one.</summary>
public sealed class TeamMemberResponse
{
    [JsonPropertyName("helps")] public int Helps;
    [JsonPropertyName("player_info")] public PlayerInfo? PlayerInfo;
    [JsonPropertyName("role")] public int Role;
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("team_id")] public string? TeamId;
}

public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;

/// <summary>A player's public profile.</summary>
public sealed class PlayerInfo
{
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;

    /// <summary>A text here, though a number in tournaments.</summary>
    [JsonPropertyName("level")] public string? Level;
}
