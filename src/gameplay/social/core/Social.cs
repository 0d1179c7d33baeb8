namespace HalvorixSocial;

using HalvorixSocial.Chat.TeamChat;
using HalvorixSocial.Model;

public sealed record SocialConfig(HalvorixEnvironment halvorixEnvironment);

/// <summary>The way into the publisher's social service. The game itself never starts it: see docs/social.md.</summary>
public sealed class Social
{
    public Action? OnInitializeCallback;
    public Action<string>? OnInitializeFailedCallback;

    private readonly SocialInternal _internal = new();

    private Social() { }

    public static Social Instance { get; } = new();

    public SocialConfig SocialConfig => _internal.SocialConfig;

    /// <summary>Set the two callbacks first. Without a network, a player saved earlier is enough to succeed.</summary>
    public void Init(SocialConfig socialConfig) =>
        _internal.Init(socialConfig, Initialized, error => OnInitializeFailedCallback?.Invoke(error));

    /// <param name="onFailed">The service refused, with this message.</param>
    /// <param name="onError">No usable answer came.</param>
    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        _internal.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    /// <summary>A copy of the local player.</summary>
    public Player GetPlayer() => _internal.GetPlayer();

    public void GetPlayer(
        string socialId, Action<Player>? response, Action<string>? onFailed, Action<string>? onError) =>
        _internal.GetPlayer(socialId, response, onFailed, onError);

    private void Initialized()
    {
        if (RemoteConfig.GetInstance().GetBool("halvorix_chat_enabled", false))
            _ = OpenTeamChat();
        OnInitializeCallback?.Invoke();
    }

    private static async Task OpenTeamChat() => (await TeamChatManager.GetCurrentTeamChatAsync())?.Dispose();
}
