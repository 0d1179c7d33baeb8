using System.Text.Json.Serialization;

namespace HalvorixSocial.Model;

/// <summary>What the body of every social request begins with.</summary>
public class SocialBaseData : BaseData
{
    [JsonPropertyName("request_id")] public long requestId = Utils.Timestamp();

    public SocialBaseData() => FillBaseData(SessionStart);

    /// <summary>Social requests are stamped with the start of the session, where events carry its id.</summary>
    internal static long SessionStart => HalvorixCore.Instance!.GetCurrentSession().start_time;
}

public sealed class PlayerRequest : SocialBaseData;

public sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonPropertyName("player_name")] public string? playerName = player.playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture = player.profilePicture;
    [JsonPropertyName("content")] public string? content = player.content;
    [JsonPropertyName("status")] public int status = player.status;
    [JsonPropertyName("badge")] public int badge = player.badge;
}
