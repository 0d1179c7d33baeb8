/*
 * Builds the three leaderboard requests and passes them to Post with the callbacks for an answer,
 * an error and a refusal. Each method returns an enumerator, which Leaderboard hands to Start.
 */
using System.Globalization;

namespace HalvorixSocial.Leaderboard;

using HalvorixSocial.Leaderboard.Model;
using HalvorixSocial.Model;

/// <summary>The leaderboard requests. A refusal is reported like any other error, by its message.</summary>
public sealed class LeaderboardOps : SocialOps
{
    public IEnumerator<Wait> GetScore(
        int leaderboardId, Action<GenericResponse<BoardPlayer>> onResponse, Action<string>? onError) =>
        Post(Endpoints.UserEp, new LeaderboardRequest { leaderboardId = leaderboardId }, onResponse, onError,
            MessageTo(onError));

    /// <summary>
    /// With onRefused the caller can tell a refusal from a missing answer; without it, both go to
    /// onError.
    /// </summary>
    public IEnumerator<Wait> GetLeaderboard(
        int leaderboardId, Action<GenericResponse<LeaderboardContainer>> onResponse, Action<string>? onError,
        Action<string>? onRefused = null) =>
        Post(Endpoints.BoardEp, new LeaderboardRequest { leaderboardId = leaderboardId }, onResponse, onError,
            MessageTo(onRefused ?? onError));

    /// <summary>
    /// The id goes into both the address and the body. The invariant culture keeps its text the
    /// same on every device.
    /// </summary>
    public IEnumerator<Wait> UpdateScore(int leaderboardId, string operation, int score,
        Action<GenericResponse<BoardPlayer>> onResponse, Action<string>? onError) =>
        Post(
            Endpoints.PlayerScoreEp.Replace("{id}", leaderboardId.ToString(CultureInfo.InvariantCulture)),
            new LeaderboardPlayerRequest { leaderboardId = leaderboardId, operation = operation, score = score },
            onResponse, onError, MessageTo(onError));
}
