/*
 * Turns a service's payload into the message type that fits its kind, or a team member into a join
 * request. From lets Body choose and fill the type, then stamps on the ids, times and sender that
 * all kinds share. JoinRequestOf builds its message without a payload, from the applicant and the
 * local clock.
 */
namespace HalvorixSocial.Chat.TeamChat;

using HalvorixSocial.Chat.Model;
using HalvorixSocial.Team;
using static System.FormattableString;

/// <summary>Makes the messages that screens show out of what the services send.</summary>
internal static class ChatMessages
{
    /// <summary>Null for a kind that is not known, or one that lacks its section.</summary>
    public static ChatMessage? From(MessageContentPayload? content)
    {
        // Body runs first because its null settles the result; the shared fields are set only on a
        // message that exists.
        if (content == null || Body(content) is not { } message)
            return null;

        (message.ID, message.CreatedAt, message.UpdatedAt) = (content.Id, content.CreatedAt, content.UpdatedAt);
        message.Sender = new TeamMember
        {
            id = content.SenderId,
            name = SenderName(content),
            profilePicture = content.SenderProfilePicture,
        };
        return message;
    }

    /// <summary>Pending requests are not messages on the server, so each entry gets an id of its own here.</summary>
    public static JoinRequestMessage JoinRequestOf(TeamMember applicant) => new()
    {
        ID = Invariant($"join_request_{applicant.id}_{WallClock.UtcNow.Ticks}"),
        RequestingSocialId = applicant.id,
        RequestingPlayerName = applicant.name,
        RequestingProfilePicture = applicant.profilePicture,
        CreatedAt = WallClock.UtcNow.Ticks,
        UpdatedAt = WallClock.UtcNow.Ticks,
        Sender = new TeamMember { id = applicant.id, name = applicant.name },
    };

    /// <summary>
    /// A case needs both the exact kind and its non-null section: "reward" with only a TextMessage
    /// section falls through to null. Lists that are absent become empty, so readers of Senders and
    /// Receivers need no null check.
    /// </summary>
    private static ChatMessage? Body(MessageContentPayload content) => (content.Kind, content.SpecificPayload) switch
    {
        ("text", { TextMessage: { } text }) => new TextMessage { Text = text },
        ("help_request", { HelpRequest: { } help }) =>
            new HelpMessage(help.Requested) { Received = help.Received, Senders = help.Senders ?? [] },
        ("reward", { Reward: { } reward }) =>
            new RewardMessage
            {
                RewardId = reward.RewardId,
                MaxReceiver = reward.MaxReceiver,
                Receivers = reward.Receivers ?? [],
            },
        ("join_request", { JoinRequest: { } request }) => new JoinRequestMessage
        {
            RequestingSocialId = request.SocialId,
            RequestingPlayerName = request.PlayerName,
            RequestingProfilePicture = request.ProfilePicture,
        },
        ("join_accept", { JoinAccept: { } accept }) => Decision<JoinAcceptMessage>(accept),
        ("join_reject", { JoinReject: { } reject }) => Decision<JoinRejectMessage>(reject),
        ("kick", { Kick: { } kick }) => Decision<KickMessage>(kick),
        _ => null,
    };

    /// <summary>
    /// The new() constraint lets one initializer serve the accept, reject and kick messages, which
    /// share these fields through DecisionMessage.
    /// </summary>
    private static T Decision<T>(DecisionData data) where T : DecisionMessage, new() => new()
    {
        SocialId = data.SocialId,
        PlayerName = data.PlayerName,
        ProfilePicture = data.ProfilePicture,
        TargetSocialId = data.TargetSocialId,
        TargetPlayerName = data.TargetPlayerName,
        TargetProfilePicture = data.TargetProfilePicture,
    };

    /// <summary>
    /// The two admin ids are shown as they are, even when the payload has a name. For other senders
    /// a null or empty name becomes "Unknown".
    /// </summary>
    private static string SenderName(MessageContentPayload content) =>
        content.SenderId is "dashboard-admin" or "system-admin" ? content.SenderId
        : string.IsNullOrEmpty(content.SenderName) ? "Unknown"
        : content.SenderName;
}
