using System.Text.Json;

namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Interface;
using HalvorixSocial.Chat.Model;

// Sending, and holding what cannot be sent until the socket is open again.
public sealed partial class ChatClient
{
    private const float AckSeconds = 10;
    private const float FlushPaceSeconds = 0.05f;
    private const int LargeQueue = 50;

    private readonly Queue<Outgoing> _pending = [];
    private bool _flushing;

    /// <summary>While the socket is not open the request is queued, and the answer is null.</summary>
    /// <exception cref="TimeoutException">No acknowledgement came. A denial does not count as one.</exception>
    public async Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId, string messageType, object payload,
        bool waitForAck = false, CancellationToken cancellationToken = default)
    {
        Require(channelId);
        Require(messageType);
        ArgumentNullException.ThrowIfNull(payload);
        var outgoing = new Outgoing(channelId, messageType, payload);
        string id = Rng.NewGuid().ToString();
        if (ConnectionState != WebSocketState.Open)
        {
            Hold(outgoing);
            return null;
        }

        string text = Write(outgoing, id);
        try
        {
            Log($"Sending {outgoing} with ID: {id}");
            if (waitForAck)
                return await SendAndAwaitAck(text, channelId, id, cancellationToken);

            await _socket.SendTextAsync(text);
            return null;
        }
        catch (TimeoutException)
        {
            LogError("Timeout waiting for acknowledgment for message ID: " + id);
            throw;
        }
        catch (Exception failure)
        {
            Report("Failed to send message - ", "Send Error", failure);
            if (failure is not OperationCanceledException)
                _pending.Enqueue(outgoing);
            throw;
        }
    }

    private void Hold(Outgoing outgoing)
    {
        _pending.Enqueue(outgoing);
        Log($"WebSocket not open, message queued: {outgoing}");
        if (_pending.Count > LargeQueue)
            Log($"Pending messages queue is large: {_pending.Count} messages");
        if (ConnectionState == WebSocketState.Closed)
            RaiseError("Send Error", "Not connected to the server. Message queued for delivery after reconnection.");
    }

    private string Write(Outgoing outgoing, string id)
    {
        try
        {
            var (channel, type, payload) = outgoing;
            return JsonSerializer.Serialize(new { id, type, channel, payload }, Json);
        }
        catch (Exception failure)
        {
            Report("JSON Serialization Error - ", "Serialization Error", failure);
            throw;
        }
    }

    private async Task<AckPayloadWrapper> SendAndAwaitAck(
        string text, string channel, string id, CancellationToken caller)
    {
        var acknowledged = new TaskCompletionSource<AckPayloadWrapper>();
        MessageAcknowledged += Listen;
        try
        {
            await _socket.SendTextAsync(text);
            return await AwaitAck(acknowledged.Task, id, caller);
        }
        finally
        {
            MessageAcknowledged -= Listen;
        }

        void Listen(object? sender, MessageAcknowledgedEventArgs received) =>
            new Complaint(Tag, "Error in ack handler: ").Guard(() => Match(received.ChannelId, received.AckInfo));

        void Match(string ackChannel, AckPayloadWrapper ack)
        {
            Log($"Received ack for channel {ackChannel}, client message ID: {ack.SourceEventId}, message ID: {id}");
            if (ackChannel == channel && ack.SourceEventId == id)
                acknowledged.TrySetResult(ack);
        }
    }

    private static async Task<AckPayloadWrapper> AwaitAck(
        Task<AckPayloadWrapper> acknowledged, string id, CancellationToken caller)
    {
        using var limit = new GameTimeLimit(AckSeconds, caller);
        try
        {
            var ack = await acknowledged.WaitAsync(limit.Token);
            Log("Successfully received ack for message ID: " + id);
            return ack;
        }
        catch (OperationCanceledException) when (limit.RanOut)
        {
            LogError("Acknowledgment timed out for message ID: " + id);
            throw new TimeoutException("Server acknowledgment timed out");
        }
    }

    // If the socket closes meanwhile, the entries go round the queue until it opens again.
    private async Task FlushPending()
    {
        if (_flushing)
            return;

        _flushing = true;
        await new Complaint(Tag, "Error processing pending messages: ").Succeeds<Exception>(async () =>
        {
            while (_pending.TryDequeue(out var next))
            {
                Log($"Sending queued message: {next}");
                await new Complaint(Tag, "Error sending queued message: ")
                    .Succeeds<Exception>(() => SendMessageAsync(next.Channel, next.Type, next.Payload));
                await GameTime.Delay(FlushPaceSeconds);
            }
        });
        _flushing = false;
    }

    private sealed record Outgoing(string Channel, string Type, object Payload)
    {
        public override string ToString() => $"{Type} to {Channel}";
    }
}
