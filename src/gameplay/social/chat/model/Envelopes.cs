using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvorixSocial.Chat.Model;

public sealed class IncomingMessageWrapper
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("type")] public string? Type;
    [JsonPropertyName("channel")] public string? Channel;

    /// <summary>Unread until the type is known.</summary>
    [JsonPropertyName("payload")] public JsonElement? Payload;
}

public sealed class DeletedMessagePayload
{
    [JsonPropertyName("id")] public string? Id;
}

public sealed class DeniedPayload
{
    [JsonPropertyName("reason")] public string? Reason;
    [JsonPropertyName("source_event_id")] public string? SourceEventId;
}

public sealed class AckPayloadWrapper
{
    [JsonPropertyName("payload_type")] public string? PayloadType;
    [JsonPropertyName("payload")] public JsonElement? Payload;
    [JsonPropertyName("source_event_id")] public string? SourceEventId;
}

public sealed class HistoryDeliveredPayload
{
    [JsonPropertyName("messages")] public List<MessageContentPayload?>? Messages = [];
    [JsonPropertyName("has_more")] public bool HasMore;
}
