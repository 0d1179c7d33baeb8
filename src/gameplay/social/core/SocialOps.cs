/*
 * Builds the two requests that fetch and save the local player.
 */
namespace HalvorixSocial;

using HalvorixSocial.Model;

/// <summary>The requests about the local player.</summary>
public class SocialOps : GenericResponseOps
{
    /// <summary>
    /// The body is built at the call and reads the current session, so the SDK's core must exist by
    /// then. The time limit can be set remotely and is otherwise 5 seconds.
    /// </summary>
    public IEnumerator<Wait> GetPlayer(
        Action<GenericResponse<Player>> onResponse, Action<string> onError,
        Action<WebAnswer>? onFailedResponse = null) =>
        Post(Endpoints.PlayerEp, new PlayerRequest(), onResponse, onError, onFailedResponse,
            Timeout("social_player_timeout", 5));

    public IEnumerator<Wait> UpdatePlayer(
        Player player, Action<GenericResponse<Player>> onResponseSuccess, Action<WebAnswer> onFailedResponse,
        Action<string>? onError) =>
        Post(Endpoints.PlayerUp, new PlayerUpdateRequest(player), onResponseSuccess, onError, onFailedResponse);
}
