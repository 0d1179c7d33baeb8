/*
 * Builds the tournament requests and pairs each with its endpoint and answer type. Most go through
 * MakeRequest, which applies a common timeout and reports failure as text. The two score requests
 * use Post directly, because their callers need the refusal itself and a timeout of their own. The
 * methods return routines, which TournamentRepository starts or, for a batch of scores, steps
 * through itself. The health check is the exception and runs without being started.
 */
using System.Text.Json;

namespace HalvorixSocial.Tournament.Network;

using HalvorixSocial.Tournament.Model;

/// <summary>The tournament requests, as routines for the caller to start.</summary>
public sealed class TournamentOps : GenericResponseOps
{
    /// <summary>
    /// This and the next two ask for whole lists, so their request body gets no tournament or
    /// schedule id.
    /// </summary>
    public IEnumerator<Wait> GetTournaments(
        Action<GenericResponse<TournamentsResponse>> onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournaments(
        Action<GenericResponse<MyTournamentsResponse>> onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournamentResults(
        Action<GenericResponse<MyTournamentResultsResponse>> onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    /// <summary>
    /// Names the run by both ids, as a tournament id alone recurs from run to run.
    /// </summary>
    public IEnumerator<Wait> GetBoard(
        int tournamentId, int scheduleId, Action<GenericResponse<TournamentBoardResponse>> onResponse,
        Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentGetBoardEp,
            new TournamentRequest(tournamentId, scheduleId), onResponse, onError);

    public IEnumerator<Wait> JoinTournament(
        int tournamentId, int scheduleId, int segmentId, Action<GenericResponse<TournamentJoinResponse>> onResponse,
        Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentJoinEp,
            new TournamentJoinRequest(tournamentId, scheduleId) { SegmentId = segmentId }, onResponse, onError);

    public IEnumerator<Wait> ClaimTournament(
        int tournamentId, int scheduleId, Action<GenericResponse<TournamentFinishResponse>> onResponse,
        Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentClaimEp,
            new TournamentFinishRequest(tournamentId, scheduleId), onResponse, onError);

    /// <summary>
    /// Missing updates are sent as an empty list, not as null. The answer is left as raw JSON,
    /// since the repository uses nothing but its arrival.
    /// </summary>
    public IEnumerator<Wait> AddMatch(
        int tournamentId, int scheduleId, List<ScoreUpdate>? scoreUpdates,
        Action<GenericResponse<JsonElement>> onResponse, Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentAddMatchEp,
            new TournamentAddMatchRequest(tournamentId, scheduleId) { ScoreUpdates = scoreUpdates ?? [] },
            onResponse, onError);

    /// <summary>
    /// The data in the answer may be null, which the repository turns into an empty list.
    /// </summary>
    public IEnumerator<Wait> ListMatches(
        int tournamentId, int scheduleId, Action<GenericResponse<List<TournamentMatchItem>>> onResponse,
        Action<string>? onError) =>
        MakeRequest(Endpoints.TournamentListMatchesEp, new TournamentListMatchesRequest(tournamentId, scheduleId),
            onResponse, onError);

    /// <summary>
    /// The score comes before the ids, unlike the order in the repository's AddScore. All are
    /// integers, so the compiler will not catch a swap. onFailedResponse receives the full answer,
    /// in which the caller looks for the codes of an ended tournament.
    /// </summary>
    public IEnumerator<Wait> AddScore(
        int score, int tournamentId, int scheduleId, int timeout,
        Action<GenericResponse<TournamentAddScoreResponse>> onResponse, Action<string> onError,
        Action<WebAnswer> onFailedResponse) =>
        Post(Endpoints.TournamentAddScoreEp, new TournamentAddScoreRequest(tournamentId, scheduleId) { score = score },
            onResponse, onError, onFailedResponse, timeout);

    /// <summary>
    /// Sends the scores of a single run in one request, so they succeed or fail together as far as
    /// the caller can tell.
    /// </summary>
    public IEnumerator<Wait> AddScores(
        int tournamentId, int scheduleId, List<PlayerScore> scores, int timeout,
        Action<GenericResponse<TournamentBulkAddScoresResponse>> onResponse, Action<string> onError,
        Action<WebAnswer> onFailedResponse) =>
        Post(Endpoints.TournamentAddScoresEp,
            new TournamentAddScoresRequest(tournamentId, scheduleId) { PlayerScores = scores },
            onResponse, onError, onFailedResponse, timeout);

    // Nobody awaits the answer, and what it throws is logged by the game's thread like any continuation's failure.
    public async void TournamentHealthCheck(Action? onSuccess, Action? onError) =>
        (await CheckServerHealth("TOURNAMENT", "tournament_health_check_timeout") ? onSuccess : onError)?.Invoke();

    /// <summary>
    /// The timeout is looked up at each call, with 30 as the value to fall back on.
    /// </summary>
    public IEnumerator<Wait> MakeRequest<T>(
        string url, object data, Action<GenericResponse<T>> onResponse, Action<string>? onError) =>
        PostWrapped(url, data, onResponse, onError, Timeout("tournament_base_timeout", 30));
}

public sealed class TournamentManagerOps : SocialOps
{
    /// <summary>
    /// Both ways of failing lead to the same onError: it is passed directly, and again through
    /// MessageTo for a refused request.
    /// </summary>
    public IEnumerator<Wait> GetTournamentInitialConfig(
        Action<GenericResponse<TournamentInitResponse>> onResponse, Action<string>? onError) =>
        Post(Endpoints.TournamentInit, new GeneralTournamentRequest(), onResponse, onError, MessageTo(onError));
}
