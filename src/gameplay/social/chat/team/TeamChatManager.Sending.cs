/*
 * Sends the player's texts, help requests and help to the channel. Each public method checks its
 * input and the connection through Accepts, then hands a payload to Send, which waits for the
 * acknowledgment and turns failures into OnError. Only SendHelpAsync changes local state, through
 * NoteHelp, and only once the server has acknowledged.
 */
using System.Runtime.CompilerServices;

namespace HalvorixSocial.Chat.TeamChat;

using HalvorixSocial.Chat.Model;

// What the player sends is not stored here: the server echoes it to everybody, the sender too.
public sealed partial class TeamChatManager
{
    public async Task SendTextMessageAsync(string? text, CancellationToken cancellation = default)
    {
        if (Accepts(!string.IsNullOrWhiteSpace(text), "Message cannot be empty"))
            await Send("new_message", new { body = text }, "Failed to receive acknowledgment from server",
                "Failed to send message. Reason: ", cancellation);
    }

    public async Task RequestHelpAsync(int requested, CancellationToken cancellation = default)
    {
        // Zero is refused as well as negative amounts.
        if (Accepts(requested > 0, "Help request amount must be positive"))
            await Send("request_help", new { requested }, "Failed to receive acknowledgment for help request",
                "Failed to send help request. Reason: ", cancellation);
    }

    public async Task SendHelpAsync(string? targetMessageId, CancellationToken cancellation = default)
    {
        if (Accepts(!string.IsNullOrEmpty(targetMessageId), "Target message ID is required"))
        {
            await Send("send_help", new { target_message_id = targetMessageId },
                "Failed to receive acknowledgment for help", "Failed to send help. Reason: ",
                cancellation, acknowledged: () => NoteHelp(targetMessageId));
        }
    }

    private bool Accepts(bool inputIsGood, string complaint)
    {
        if (!inputIsGood)
            OnError?.Invoke("Input Error", complaint);
        // Bad input ends the check here, so a call reports either the input or the connection, not
        // both.
        return inputIsGood && CheckAvailable();
    }

    private bool CheckAvailable()
    {
        if (!IsAvailable)
            OnError?.Invoke("Connection Error", "Not connected to chat");
        return IsAvailable;
    }

    private async Task Send(
        string type, object payload, string unacknowledged, string failed, CancellationToken cancellation,
        Action? acknowledged = null, [CallerMemberName] string operation = "")
    {
        try
        {
            // A null result means that no acknowledgment came; it is reported, not thrown.
            if (await _client.SendMessageAsync(_channelId, type, payload, waitForAck: true, cancellation) == null)
                OnError?.Invoke("Send Error", unacknowledged);
            else
                acknowledged?.Invoke();
        }
        catch (OperationCanceledException cancelled)
        {
            HalvorixLog.Log(Tag, $"{operation} canceled: {cancelled.Message}");
            throw;
        }
        catch (Exception failure)
        {
            OnError?.Invoke("Send Error", failed + failure.Message);
        }
    }

    // The count of helps received is left to the server's update.
    private void NoteHelp(string? messageId)
    {
        // Noted even if the request is not in the store, so that Convert can mark it when it
        // arrives later.
        _helpedMessageIds.Add(messageId);
        if (_messages.Find(message => message.ID == messageId) is not HelpMessage request)
            return;

        request.Help();
        OnMessageUpdate?.Invoke(request);
        OnHelpMessageReceived?.Invoke(request);
    }
}
