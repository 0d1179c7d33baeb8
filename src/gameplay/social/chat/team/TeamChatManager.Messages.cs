/*
 * Holds the channel's messages and applies the client's created, updated and deleted events to
 * them. Each event passes through Handle, which drops other channels and guards the work, and then
 * reaches TakeIn, Replace or Remove. Payloads become messages through Convert, which also restores
 * the mark on requests this player has helped. The store is changed before the events are raised,
 * so handlers that read Messages see the new state.
 */
namespace HalvorixSocial.Chat.TeamChat;

using HalvorixSocial.Chat.Model;
using HalvorixSocial.Team;

// The store of the channel's messages, and what live events do to it.
public sealed partial class TeamChatManager
{
    /// <summary>
    /// NoteHelp fills this. Converting a payload makes a new HelpMessage that knows nothing of the
    /// player's help, so the mark has to be put back from here.
    /// </summary>
    private readonly HashSet<string?> _helpedMessageIds = [];
    private List<ChatMessage> _messages = [];

    public event Action<ChatMessage>? OnNewMessage;
    public event Action<ChatMessage>? OnMessageUpdate;
    public event Action<ChatMessage>? OnMessageDelete;
    public event Action<TextMessage>? OnTextMessageReceived;
    public event Action<HelpMessage>? OnHelpMessageReceived;
    public event Action<RewardMessage>? OnRewardMessageReceived;
    public event Action<JoinRequestMessage>? OnJoinRequestMessageReceived;
    public event Action<JoinAcceptMessage>? OnJoinAcceptMessageReceived;
    public event Action<JoinRejectMessage>? OnJoinRejectMessageReceived;

    /// <summary>Somebody was kicked, not necessarily this player.</summary>
    public event Action? OnPlayerKicked;

    /// <summary>In the order of their ids, which sort by time, with the join requests last.</summary>
    public IReadOnlyList<ChatMessage> Messages => _messages;

    private void MessageCreated(object? sender, MessageCreatedEventArgs created) =>
        Handle(created.ChannelId, "Error handling message created: ", () => TakeIn(created.Message));

    private void MessageUpdated(object? sender, MessageUpdatedEventArgs updated) =>
        Handle(updated.ChannelId, "Error handling message updated: ", () => Replace(updated.Message));

    private void MessageDeleted(object? sender, MessageDeletedEventArgs deleted) =>
        Handle(deleted.ChannelId, "Error handling message deleted: ", () => Remove(deleted.DeletionInfo.Id));

    /// <summary>
    /// Kicks, accepted joins and join requests are not stored from here: they notify the team
    /// service or start a fresh fetch. Only the remaining kinds go to AddNew.
    /// </summary>
    private void TakeIn(MessageContentPayload content)
    {
        switch (content.Kind)
        {
            case "kick":
                OnPlayerKicked?.Invoke();
                TeamService.TriggerTeamLeft();
                break;
            case "join_accept":
                TeamService.TriggerTeamJoined();
                break;
            case "join_request":
                RefreshJoinRequests();
                break;
            default:
                AddNew(Convert(content));
                break;
        }
    }

    private void Replace(MessageContentPayload content)
    {
        Log("Message updated: " + content.Id);
        if (Convert(content) is not { } message)
            return;

        // The id is the same, so replacing in place keeps the order. An update for a message not
        // yet in the store adds it, and still raises OnMessageUpdate rather than OnNewMessage.
        if (IndexOf(message.ID) is var index and >= 0)
            _messages[index] = message;
        else
            _messages = [.. _messages.Append(message).OrderBy(each => each.ID, StringComparer.Ordinal)];
        OnMessageUpdate?.Invoke(message);
        AnnounceByKind(message);
    }

    private void Remove(string? id)
    {
        Log("Message deleted: " + id);
        // An unknown id raises no event.
        if (_messages.Find(each => each.ID == id) is { } message && _messages.Remove(message))
            OnMessageDelete?.Invoke(message);
    }

    private void Handle(string channel, string complaint, Action handle)
    {
        if (channel == _channelId)
            new Complaint(_chatContextKey, complaint).Guard(handle);
    }

    private void AddNew(ChatMessage? message)
    {
        // An id already stored is ignored without events, so a message that history has loaded is
        // not announced when it also arrives live.
        if (message == null || IndexOf(message.ID) >= 0)
            return;

        _messages.Add(message);
        SortStore();
        OnNewMessage?.Invoke(message);
        AnnounceByKind(message);
        if (message is JoinRejectMessage)
            RefreshJoinRequests();
    }

    /// <summary>
    /// Chooses by runtime type. A KickMessage has no case here and raises nothing.
    /// </summary>
    private void AnnounceByKind(ChatMessage message)
    {
        switch (message)
        {
            case TextMessage text: OnTextMessageReceived?.Invoke(text); break;
            case HelpMessage help: OnHelpMessageReceived?.Invoke(help); break;
            case RewardMessage reward: OnRewardMessageReceived?.Invoke(reward); break;
            case JoinRequestMessage request: OnJoinRequestMessageReceived?.Invoke(request); break;
            case JoinAcceptMessage accept: OnJoinAcceptMessageReceived?.Invoke(accept); break;
            case JoinRejectMessage reject: OnJoinRejectMessageReceived?.Invoke(reject); break;
        }
    }

    private ChatMessage? Convert(MessageContentPayload? content) => MarkIfHelped(ChatMessages.From(content));

    private ChatMessage? MarkIfHelped(ChatMessage? message)
    {
        if (message is HelpMessage help && _helpedMessageIds.Contains(help.ID))
            help.Help();
        return message;
    }

    /// <summary>
    /// Gives -1 when no message has the id, which callers test as below 0.
    /// </summary>
    private int IndexOf(string? id) => _messages.FindIndex(message => message.ID == id);

    /// <summary>
    /// False sorts before true, which puts join requests last. Ids compare ordinally, character by
    /// character, so "10" comes before "9".
    /// </summary>
    private void SortStore() =>
        _messages = [.. _messages.OrderBy(message => message is JoinRequestMessage)
            .ThenBy(message => message.ID, StringComparer.Ordinal)];
}
