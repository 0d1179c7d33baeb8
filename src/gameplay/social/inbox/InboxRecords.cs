/*
 * Defines the inbox's items and the bodies of its requests. The requests inherit an id and a
 * session stamp taken at construction, so make a new one for each call.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Inbox;

using HalvorixSocial.Model;
using HalvorixSocial.Team.Model;

public sealed class InboxItem
{
    [JsonPropertyName("id")] public int Id;
    [JsonPropertyName("owner_social_id")] public string? OwnerSocialId;
    [JsonPropertyName("sender_social_id")] public string? SenderSocialId;
    [JsonPropertyName("sender_player_info")] public PlayerInfo? SenderPlayerInfo;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("created_at")] public string? CreatedAt;
}

public sealed class InboxResponse
{
    /// <summary>
    /// May be null. InboxService turns that into an empty list.
    /// </summary>
    [JsonPropertyName("items")] public InboxItem[]? Items;
}

public sealed class GetInboxRequest : SocialBaseData;

public sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonPropertyName("id")] public int Id;
}
