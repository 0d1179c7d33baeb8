/*
 * Starts the client and looks after the local player. Init stores the configuration first, because
 * it decides which service the request goes to, and then InitPlayer fetches the player. A usable
 * answer is saved through the Player property. If the fetch fails, a player known from an earlier
 * launch still lets Init succeed.
 */
namespace HalvorixSocial;

using HalvorixSocial.Model;

/// <summary>The client's configuration and its local player, who is kept across launches.</summary>
public sealed class SocialInternal : SocialDataStore
{
    private const string Tag = "Social";
    private const string PlayerKey = "PlayerDataStoreKey";

    private readonly SocialOps _ops = new();
    private readonly SocialIdPlayerCache _otherPlayers = new();
    private Player? _player;

    public SocialConfig SocialConfig { get; private set; } = new(HalvorixEnvironment.Production);
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The getter looks in memory, then in the saved record, and at last makes an empty player,
    /// which is not saved. Only assignment writes to storage, so a change to a field of the
    /// returned object is not saved by itself.
    /// </summary>
    public Player Player
    {
        get => _player ??= Load<Player>(PlayerKey) ?? new Player();
        set => Save(PlayerKey, _player = value);
    }

    public void Init(SocialConfig socialConfig, Action onSuccess, Action<string> onError)
    {
        // Even a call that is refused changes the configuration.
        SocialConfig = socialConfig;
        if (IsInitialized)
        {
            Fail("Multiple init requested");
            return;
        }

        InitPlayer(onSuccess, error =>
        {
            // Success through a saved player leaves IsInitialized false, so Init may be called
            // again later to reach the service.
            if (Player.IsKnown)
                onSuccess();
            else
                Fail(error);
        });

        void Fail(string error)
        {
            onError(error);
            HalvorixLog.LogError(Tag, error);
        }
    }

    public void InitPlayer(Action onResponse, Action<string> onError)
    {
        // Refusals are reduced to their message and take the same path as network errors, so both
        // can fall back on the saved player.
        Start(_ops.GetPlayer(Answered, Failed, MessageTo(Failed)));

        void Answered(GenericResponse<Player> response)
        {
            // An answer must name a player with a social id. Anything less is treated as no
            // response, so it cannot overwrite the saved player.
            if (response.data is not { IsKnown: true } player)
            {
                Failed(NoResponse);
                return;
            }

            Player = player;
            onResponse();
            IsInitialized = true;
        }

        void Failed(string error)
        {
            HalvorixLog.LogError(Tag, error);
            IsInitialized = false;
            onError(error);
        }
    }

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        Start(_ops.UpdatePlayer(
            newPlayer, response => HandleResponse(response, Updated, onError), MessageTo(onFailed), onError));

        void Updated(Player? answered)
        {
            // A 201 arrives here as null. The update still counts as a success, but the local
            // player stays as she was, since newPlayer itself is not stored.
            if (answered is { IsKnown: true })
                Player = answered;
            onSuccess?.Invoke();
        }
    }

    public Player GetPlayer() => Player.Clone();

    public void GetPlayer(
        string socialId, Action<Player>? response, Action<string>? onFailed, Action<string>? onError) =>
        _otherPlayers.GetPlayer(socialId, response, onFailed, onError);

    /// <summary>The local player herself, not a copy.</summary>
    public Task<Player> GetPlayerAsync() => Task.FromResult(Player);
}
