/*
 * Answers a request for another player from memory when it can, and otherwise fetches her and
 * keeps the answer under the id that was asked for. Failures are not kept, so the next call asks
 * the service again.
 */
using System.Diagnostics.CodeAnalysis;

namespace HalvorixSocial;

using HalvorixSocial.Model;

/// <summary>Other players, each fetched once in the life of the process.</summary>
public sealed class SocialIdPlayerCache : GenericResponseOps
{
    private readonly Dictionary<string, Player> _players = [];

    public void GetPlayer(string socialId, Action<Player>? onResponse, Action<string>? onFailed, Action<string>? onError)
    {
        // A cached player is delivered before this method returns, a fetched one only when the
        // answer comes. Callers receive the cached object itself, so a change made by one is seen
        // by the others.
        if (IsPlayerCached(socialId, out var cached))
            onResponse?.Invoke(cached);
        else
            Start(GetPlayerWithSocialID(socialId, Answered, MessageTo(onFailed), Failed));

        void Answered(GenericResponse<Player> response)
        {
            // An answer without data counts as an error and leaves the cache untouched.
            if (response.data is not { } player)
            {
                Failed(NoResponse);
                return;
            }

            CachePlayer(socialId, player);
            onResponse?.Invoke(player);
        }

        void Failed(string error)
        {
            HalvorixLog.LogError("Social", error);
            onError?.Invoke(error);
        }
    }

    public bool IsPlayerCached(string socialId, [NotNullWhen(true)] out Player? cachedPlayer) =>
        _players.TryGetValue(socialId, out cachedPlayer);

    public void CachePlayer(string socialId, Player player) => _players[socialId] = player;

    public IEnumerator<Wait> GetPlayerWithSocialID(
        string socialId, Action<GenericResponse<Player>> onResponse, Action<WebAnswer> onFailedResponse,
        Action<string> onError) =>
        Post(Endpoints.GetPlayerWithSocialIDEp.Replace("{socialId}", Uri.EscapeDataString(socialId)),
            new PlayerRequest(), onResponse, onError, onFailedResponse);
}
