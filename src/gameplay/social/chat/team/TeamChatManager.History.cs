/*
 * Loads older messages on request and keeps the pending join requests current. GetHistoryAsync
 * sends a request over the chat client, waits for the answer to arrive as an event, fetches the
 * join requests from the team meanwhile, and merges both into the message store.
 * RefreshJoinRequests is the live path: it swaps the stored join requests for a fresh list and
 * announces those that are new. Both paths fetch requests only if the player leads or co-leads the
 * team.
 */
namespace HalvorixSocial.Chat.TeamChat;

using HalvorixSocial.Chat.Model;
using HalvorixSocial.Team;

// Older messages, and the pending join requests that only a team's leaders are shown.
public sealed partial class TeamChatManager
{
    private const float HistorySeconds = 10;

    private bool _isLoadingHistory;

    /// <summary>Adds to the store without raising events. A second call while one runs gets nothing.</summary>
    /// <exception cref="OperationCanceledException">The caller cancelled, or no answer came in time.</exception>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit, string? fromMessageId = null, CancellationToken cancellation = default)
    {
        // Unavailable chat also raises OnError, while a load already under way returns empty in
        // silence. Nothing is awaited between this test and setting the flag, so two calls cannot
        // both pass.
        if (!CheckAvailable() || _isLoadingHistory)
            return [];

        _isLoadingHistory = true;
        var delivered = new TaskCompletionSource<HistoryDeliveredPayload>();
        // Listening starts before the request goes out, or a quick answer could be missed.
        _client.HistoryReceived += Listen;
        try
        {
            var request = new { from_message_id = fromMessageId, limit, request_id = Rng.NewGuid().ToString() };
            var sending = _client.SendMessageAsync(_channelId, "history_requested", request,
                waitForAck: false, cancellation);
            // Started before the send is awaited, so that the two run side by side.
            var joinRequests = new Complaint(Tag, "Error fetching join requests: ").OrElse(FetchJoinRequests, []);
            await sending;
            return Merge([.. await AwaitHistory(delivered.Task, cancellation), .. await joinRequests]);
        }
        catch (OperationCanceledException cancelled)
        {
            HalvorixLog.Log(Tag, "History request canceled: " + cancelled.Message);
            throw;
        }
        catch (Exception failure)
        {
            OnError?.Invoke("History Error", "Failed to get message history: " + failure.Message);
            return [];
        }
        finally
        {
            _client.HistoryReceived -= Listen;
            _isLoadingHistory = false;
        }

        void Listen(object? sender, HistoryReceivedEventArgs received)
        {
            if (received.ChannelId == _channelId)
                delivered.TrySetResult(received.History);
        }
    }

    private async Task<List<ChatMessage>> AwaitHistory(
        Task<HistoryDeliveredPayload> delivered, CancellationToken cancellation)
    {
        using var limit = new GameTimeLimit(HistorySeconds, cancellation);
        try
        {
            var contents = (await delivered.WaitAsync(limit.Token)).Messages ?? [];
            // Join requests in the history are dropped because the pending ones come from
            // FetchJoinRequests. Null entries and unknown kinds pass the filter, become null in
            // Convert and are removed by OfType.
            return [.. contents.Where(content => content?.Kind != "join_request").Select(Convert).OfType<ChatMessage>()];
        }
        catch (OperationCanceledException)
        {
            HalvorixLog.Log(Tag, "History request timed out");
            throw;
        }
    }

    private List<ChatMessage> Merge(List<ChatMessage> history)
    {
        // Where runs lazily, so each id is checked after the earlier ones were added, and an id
        // that occurs twice in the batch is stored once. The returned list still holds everything,
        // including what the store already had.
        foreach (var message in history.Where(message => IndexOf(message.ID) < 0))
            _messages.Add(MarkIfHelped(message)!);
        SortStore();
        return history;
    }

    private async Task<List<JoinRequestMessage>> FetchJoinRequests() =>
        await TeamManager.GetTeam(_teamId) is var team && IsLedByPlayer(team)
            ? (await team.GetJoinRequestsAsync()).ConvertAll(ChatMessages.JoinRequestOf)
            : [];

    private bool IsLedByPlayer(Team team) =>
        team.id != null && team.GetTeamMembers()
            .Exists(member => member.id == _socialId && member.role is TeamMemberRole.COLEADER or TeamMemberRole.LEADER);

    /// <summary>
    /// Nobody awaits this, so callers carry on before the list has been replaced.
    /// </summary>
    private void RefreshJoinRequests() =>
        _ = new Complaint(_chatContextKey, "Error refreshing join requests: ").Succeeds<Exception>(ReplaceJoinRequests);

    private async Task ReplaceJoinRequests()
    {
        var team = await TeamManager.GetTeam(_teamId);
        if (!IsLedByPlayer(team))
            return;

        // The old entries go only once the new ones are here, or two refreshes at once would store each request twice.
        var entries = (await team.GetJoinRequestsAsync()).ConvertAll(ChatMessages.JoinRequestOf);
        // Taken before the removal, to tell new applicants from known ones. With A and B stored
        // and B and C fetched, the store ends with B and C, and only C is announced.
        var known = _messages.OfType<JoinRequestMessage>().Select(entry => entry.RequestingSocialId).ToHashSet();
        _messages.RemoveAll(message => message is JoinRequestMessage);
        _messages.AddRange(entries);
        SortStore();
        foreach (var entry in entries.Where(entry => !known.Contains(entry.RequestingSocialId)))
        {
            OnNewMessage?.Invoke(entry);
            OnJoinRequestMessageReceived?.Invoke(entry);
        }
    }
}
