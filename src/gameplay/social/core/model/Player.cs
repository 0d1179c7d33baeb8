/*
 * Holds the profile that players share, and the two kinds built on it: the full player and the
 * board row. Clone on either makes an empty object and fills it through FillBaseData and
 * FillProfile, so a new field must be added to that chain or copies will lack it.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Model;

using HalvorixSocial.Team.Model.Response;

/// <summary>What the service tells of a player wherever she appears.</summary>
public abstract class PlayerProfile
{
    [JsonPropertyName("player_name")] public string? playerName;
    [JsonPropertyName("country")] public string? country;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    [JsonPropertyName("status")] public int status;
    [JsonPropertyName("badge")] public int badge;
    [JsonPropertyName("server_id")] public int serverId;

    /// <summary>
    /// A null picture becomes an empty text, so a copy can differ from its source in this one
    /// field.
    /// </summary>
    protected void FillProfile(PlayerProfile from)
    {
        (playerName, profilePicture, country, socialId) =
            (from.playerName, from.profilePicture ?? "", from.country, from.socialId);
        (status, badge, serverId) = (from.status, from.badge, from.serverId);
    }
}

public sealed class Player : PlayerProfile
{
    [JsonPropertyName("content")] public string? content;
    [JsonPropertyName("team")] public TeamResponse? team;

    /// <summary>The service has given her an id.</summary>
    internal bool IsKnown => !string.IsNullOrEmpty(socialId);

    public void FillBaseData(Player from)
    {
        FillProfile(from);
        content = from.content;
        // Writing the team to JSON and reading it back gives the copy a team object of its own.
        // Assigning the reference would let a change to the copy's team reach the original.
        team = JsonHelper.Read<TeamResponse>(JsonHelper.Write(from.team));
    }

    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }
}

/// <summary>One row of a tournament's or a leaderboard's board.</summary>
public sealed class BoardPlayer : PlayerProfile
{
    [JsonPropertyName("score")] public int score;

    /// <summary>Takes everything but the score.</summary>
    public void FillBaseData(PlayerProfile from) => FillProfile(from);

    public BoardPlayer Clone()
    {
        // The score is set here because FillBaseData leaves it out.
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }
}
