/*
 * Turns the raw bytes of a chat message into a typed event. Received has Open decode and check the
 * envelope, then Dispatch picks the payload class and event from the type name, and Unpack
 * deserialises the payload and raises the event. An envelope that fails a check is logged and goes
 * no further.
 */
using System.Text;
using System.Text.Json;

namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Model;

// Opening the envelopes that arrive, and raising the event of each kind.
public sealed partial class ChatClient
{
    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;
    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;
    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;
    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;
    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;
    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    /// <summary>
    /// The dots count towards the limit: with a longest of 50, a text of 60 characters keeps 47 and
    /// gains three dots. The limit must be at least 3 for the cut to be valid.
    /// </summary>
    private static string Shortened(string text, int longest) =>
        text.Length > longest ? text[..(longest - 3)] + "..." : text;

    private static void Unpack<T>(JsonElement? payload, Action<T> raise) where T : class
    {
        // A missing payload and a JSON null both end here without raising anything.
        if (payload?.Deserialize<T>(Json) is { } content)
            raise(content);
    }

    private void Received(byte[]? bytes)
    {
        try
        {
            // A null from Open fails this pattern, so a dropped message ends here; a match also
            // gives Dispatch a type and channel that are not null.
            if (Open(bytes) is { Type: { } type, Channel: { } channel } envelope)
                new Complaint(Tag, $"Error processing message of type {type}: ")
                    .Guard(() => Dispatch(type, channel, envelope.Payload));
        }
        catch (JsonException failure)
        {
            Report("JSON Deserialization Error - ", "Message Parse Error", failure);
        }
        catch (Exception failure)
        {
            Report("Error handling received message - ", "Message Handling Error", failure);
        }
    }

    private static IncomingMessageWrapper? Open(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return Dropped("Received empty message");

        // The count is capped at the array's length because BitConverter throws when asked for
        // more bytes than there are.
        Log("Received message bytes (first 10): " + BitConverter.ToString(bytes, 0, Math.Min(bytes.Length, 10)));
        string text = Encoding.UTF8.GetString(bytes);
        // Only the first and last characters are tested before the parser runs, so even whitespace
        // around the object gets the message dropped.
        if (text is not ['{', .., '}'])
            return Dropped("Received non-JSON message: " + Shortened(text, 50));

        Log("Received: " + Shortened(text, 200));
        return JsonSerializer.Deserialize<IncomingMessageWrapper>(text, Json) switch
        {
            null => Dropped("Received message with invalid format"),
            { Type: null or "" } => Dropped("Received message with missing type"),
            { Channel: null or "" } => Dropped("Received message with missing channel"),
            var envelope => envelope,
        };
    }

    /// <summary>
    /// Answers null in every case, so that Open can log a reason and leave in one expression.
    /// </summary>
    private static IncomingMessageWrapper? Dropped(string why)
    {
        LogError(why);
        return null;
    }

    private void Dispatch(string type, string channel, JsonElement? payload)
    {
        switch (type.ToLowerInvariant())
        {
            case "message_created":
                Unpack<MessageContentPayload>(payload, message => MessageCreated?.Invoke(this, new(channel, message)));
                break;
            case "message_updated":
                Unpack<MessageContentPayload>(payload, message => MessageUpdated?.Invoke(this, new(channel, message)));
                break;
            case "message_deleted":
                Unpack<DeletedMessagePayload>(payload, deletion => MessageDeleted?.Invoke(this, new(channel, deletion)));
                break;
            case "denied":
                Unpack<DeniedPayload>(payload, denial => RequestDenied?.Invoke(this, new(channel, denial)));
                break;
            case "acked":
                Unpack<AckPayloadWrapper>(payload, ack => Acknowledged(channel, ack));
                break;
            default:
                Log("Received unhandled message type: " + type);
                break;
        }
    }

    private void Acknowledged(string channel, AckPayloadWrapper ack)
    {
        // A page of history comes wrapped in an acknowledgement. It raises HistoryReceived and
        // returns, so MessageAcknowledged is left for the other kinds, including one whose
        // PayloadType is null.
        if (ack.PayloadType?.ToLowerInvariant() == "history_delivered")
        {
            Unpack<HistoryDeliveredPayload>(ack.Payload, page => HistoryReceived?.Invoke(this, new(channel, page)));
            return;
        }

        new Complaint(Tag, "Error invoking MessageAcknowledged: ")
            .Guard(() => MessageAcknowledged?.Invoke(this, new(channel, ack)));
    }
}
