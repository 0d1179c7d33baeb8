using System.Text.Json.Serialization;

namespace HalvorixSocial.Chat.Model;

/// <summary>A chat message as the server sends it.</summary>
public sealed class MessageContentPayload
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("sender")] public string? SenderId;
    [JsonPropertyName("sender_name")] public string? SenderName;
    [JsonPropertyName("sender_profile_picture")] public string? SenderProfilePicture;
    [JsonPropertyName("payload_type")] public string? PayloadType;
    [JsonPropertyName("payload")] public MessagePayload? SpecificPayload;
    [JsonPropertyName("created_at")] public long CreatedAt;
    [JsonPropertyName("updated_at")] public long UpdatedAt;
    [JsonPropertyName("version")] public long Version;
    [JsonPropertyName("deleted_at")] public long? DeletedAt;

    /// <summary>The payload type, whose letter case does not matter.</summary>
    internal string? Kind => PayloadType?.ToLowerInvariant();
}

/// <summary>One member is filled, according to the payload type.</summary>
public sealed class MessagePayload
{
    [JsonPropertyName("text_message")] public string? TextMessage;
    [JsonPropertyName("help_request")] public HelpRequestData? HelpRequest;
    [JsonPropertyName("reward")] public RewardData? Reward;
    [JsonPropertyName("join_request")] public JoinRequestData? JoinRequest;
    [JsonPropertyName("join_accept")] public JoinAcceptData? JoinAccept;
    [JsonPropertyName("join_reject")] public JoinRejectData? JoinReject;
    [JsonPropertyName("kick")] public KickData? Kick;
}

public sealed class HelpRequestData
{
    [JsonPropertyName("requested")] public int Requested;
    [JsonPropertyName("received")] public int Received;
    [JsonPropertyName("senders")] public List<string>? Senders;
}

public sealed class RewardData
{
    [JsonPropertyName("reward_id")] public string? RewardId;
    [JsonPropertyName("max_receiver")] public int MaxReceiver;
    [JsonPropertyName("receivers")] public List<string>? Receivers;
}

public class JoinRequestData
{
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
}

/// <summary>What one player decided about another.</summary>
public abstract class DecisionData : JoinRequestData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
    [JsonPropertyName("target_player_name")] public string? TargetPlayerName;
    [JsonPropertyName("target_profile_picture")] public string? TargetProfilePicture;
}

public sealed class JoinAcceptData : DecisionData;

public sealed class JoinRejectData : DecisionData;

public sealed class KickData : DecisionData;
