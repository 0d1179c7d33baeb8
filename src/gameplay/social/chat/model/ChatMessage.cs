namespace HalvorixSocial.Chat.Model;

using HalvorixSocial.Team;

public enum ChatMessageType
{
    TEXT,
    HELP,
    REWARD,
    JOIN_REQUEST,
    JOIN_ACCEPT,
    TEAM_UPDATES,
    JOIN_REJECT,
    KICK,
}

/// <summary>A chat message as screens see it.</summary>
public abstract class ChatMessage(ChatMessageType type)
{
    public string? ID;
    public TeamMember? Sender;
    public ChatMessageType Type = type;
    public long CreatedAt;
    public long UpdatedAt;
}

public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string? Text;
}

public sealed class HelpMessage(int requestedAmount) : ChatMessage(ChatMessageType.HELP)
{
    public int Max = requestedAmount;
    public int Received;
    public List<string> Senders = [];
    public bool IsHelpedByMe;

    public void Help() => IsHelpedByMe = true;
}

public sealed class RewardMessage() : ChatMessage(ChatMessageType.REWARD)
{
    public string? RewardId;
    public int MaxReceiver;
    public List<string> Receivers = [];
}

public sealed class JoinRequestMessage() : ChatMessage(ChatMessageType.JOIN_REQUEST)
{
    public string? RequestingSocialId;
    public string? RequestingPlayerName;
    public string? RequestingProfilePicture;
}

/// <summary>What one player decided about another.</summary>
public abstract class DecisionMessage(ChatMessageType type) : ChatMessage(type)
{
    public string? SocialId;
    public string? PlayerName;
    public string? ProfilePicture;
    public string? TargetSocialId;
    public string? TargetPlayerName;
    public string? TargetProfilePicture;
}

public sealed class JoinAcceptMessage() : DecisionMessage(ChatMessageType.JOIN_ACCEPT);

public sealed class JoinRejectMessage() : DecisionMessage(ChatMessageType.JOIN_REJECT);

public sealed class KickMessage() : DecisionMessage(ChatMessageType.KICK);
