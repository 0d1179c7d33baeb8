/*
 * Stands between the tournament classes and the network, and decides what happens when a request
 * fails. The list and board fetches share Fetch, which saves a sound answer and otherwise hands
 * out the saved copy, so their callers get a result and no error. Joining, claiming and matches
 * have no substitute and report to onError. AddScore stores a score that could not be delivered,
 * and SyncOfflineScores later sends a run's stored scores as one batch. Both drop a run's stored
 * scores once the service says it has ended.
 */
namespace HalvorixSocial.Tournament;

using HalvorixSocial.Tournament.Model;
using HalvorixSocial.Tournament.Network;
using static GenericResponseOps;
using static System.FormattableString;

/// <summary>Keeps tournaments working without a network: fetches fall back on saved copies, and no score is lost.</summary>
public sealed class TournamentRepository
{
    // Shared by all repositories, or a slow answer would let the same scores leave twice.
    private static readonly HashSet<(int TournamentId, int ScheduleId)> RunsBeingSynced = [];

    private readonly TournamentOps _ops = new();

    /// <summary>
    /// Matches the list methods of TournamentOps, so they can be passed by name; GetBoard needs a
    /// lambda to supply its ids.
    /// </summary>
    private delegate IEnumerator<Wait> Request<T>(Action<GenericResponse<T>> onResponse, Action<string> onError);

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    // An answer with neither a clock nor a list is not the service's. Saving it would cost every offline score.
    public void GetTournaments(Action<TournamentsResponse>? onResponse) => Fetch(
        _ops.GetTournaments,
        isSound: answer => IsWhole(answer.tournaments) && (answer.serverTime > 0 || answer.tournaments.Count > 0),
        save: Store.SetTournaments,
        fallback: () => new()
        {
            tournaments = OrEmpty(Store.GetTournaments()?.tournaments),
            serverTime = WallClock.UnixSeconds,
        },
        onResponse);

    /// <summary>
    /// An empty list is sound here and is saved, since a player may have joined nothing.
    /// </summary>
    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) => Fetch(
        _ops.GetMyTournaments,
        isSound: answer => IsWhole(answer.myTournamentIds),
        save: Store.SetMyTournamentsResponse,
        fallback: () => new() { myTournamentIds = OrEmpty(Store.GetMyTournamentsResponse()?.myTournamentIds) },
        onResponse);

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) => Fetch(
        _ops.GetMyTournamentResults,
        isSound: answer => IsWhole(answer.myTournamentResults),
        save: Store.SetMyTournamentResults,
        fallback: () => new() { myTournamentResults = OrEmpty(Store.GetMyTournamentResults()?.myTournamentResults) },
        onResponse);

    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) => Fetch(
        (answered, failed) => _ops.GetBoard(tournamentId, scheduleId, answered, failed),
        isSound: answer => IsWhole(answer.boardPlayers),
        save: board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board),
        fallback: () => new()
        {
            boardPlayers = OrEmpty(Store.GetTournamentBoardResponse(tournamentId, scheduleId)?.boardPlayers),
        },
        onResponse);

    /// <summary>
    /// The answer's data is passed on even if null, and the caller must allow for that.
    /// </summary>
    public void JoinTournament(int tournamentId, int scheduleId, int segmentId,
        Action<TournamentJoinResponse?>? onResponse, Action<string>? onError) =>
        Start(_ops.JoinTournament(
            tournamentId, scheduleId, segmentId, response => onResponse?.Invoke(response.data), onError));

    public void ClaimTournament(int tournamentId, int scheduleId, Action? onResponse, Action<string>? onError) =>
        Start(_ops.ClaimTournament(tournamentId, scheduleId, _ => onResponse?.Invoke(), onError));

    public void AddMatch(
        int tournamentId, int scheduleId, List<ScoreUpdate>? updates, Action? onSuccess, Action<string>? onError) =>
        Start(_ops.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess?.Invoke(), onError));

    public void ListMatches(
        int tournamentId, int scheduleId, Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        Start(_ops.ListMatches(tournamentId, scheduleId, response => onResponse?.Invoke(response.data ?? []), onError));

    /// <summary>A score that cannot be sent is kept for later, and reported as accepted.</summary>
    public void AddScore(int tournamentId, int scheduleId, int score, Action<int>? onSuccess, Action<string>? onError)
    {
        // An answer without data is treated like a failed request: the service has not confirmed
        // the score, so it is kept.
        Start(_ops.AddScore(score, tournamentId, scheduleId, Timeout("tournament_add_score_timeout", 5),
            response => Accept(response.data?.addedScore), _ => Accept(null), Refused));

        // The transport turns what a callback throws into an error, which would keep the score a second time.
        void Accept(int? added)
        {
            // For a score of 50, a confirmed 60 stores nothing and reports 60, while no
            // confirmation stores 50 and reports 50. Storing comes first, so a failing callback
            // cannot lose the score.
            if (added == null)
                Store.SaveOfflineScore(tournamentId, scheduleId, score);
            EngineLog.Guard(() => onSuccess?.Invoke(added ?? score));
        }

        void Refused(WebAnswer refusal)
        {
            // A refusal for another reason may pass, so the score is kept just as after a lost
            // connection.
            if (!SaysEnded(refusal))
            {
                Accept(null);
                return;
            }

            // The ended run will take none of the earlier scores either. The present one was not
            // stored.
            Store.DeleteOfflineScores(tournamentId, scheduleId);
            EngineLog.Guard(() => onError?.Invoke("Tournament has ended"));
        }
    }

    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var kept = Store.GetOfflineScores(tournamentId, scheduleId);
        // Add returns false while a batch for this run is on its way, and the new attempt is then
        // skipped. The count is tested first, so a run with nothing to send is never marked.
        if (kept.Count > 0 && RunsBeingSynced.Add((tournamentId, scheduleId)))
            Start(Sync(tournamentId, scheduleId, kept));
    }

    /// <summary>
    /// A single null row discards the whole list. The class constraint is what lets a List&lt;T&gt;
    /// pass as a sequence of objects in IsWhole.
    /// </summary>
    internal static List<T> OrEmpty<T>(List<T>? saved) where T : class => IsWhole(saved) ? saved! : [];

    private IEnumerator<Wait> Sync(int tournamentId, int scheduleId, List<TournamentDataStore.OfflineScore> kept)
    {
        try
        {
            // Each score keeps the time it was stored, and is marked as not earned online.
            var scores = kept.ConvertAll(score => new PlayerScore(score.Score, score.Timestamp, Online: false));
            int timeout = Timeout("tournament_add_scores_timeout", 5);
            // On success exactly the scores in this batch are removed. After an error they stay
            // stored, and the next poll tries again.
            var request = _ops.AddScores(tournamentId, scheduleId, scores, timeout,
                _ => Store.RemoveOfflineScores(tournamentId, scheduleId, kept), Failed, Refused);
            // Stepped here instead of being started on its own, so that the finally block waits
            // for the request to finish.
            while (request.MoveNext())
                yield return request.Current;
        }
        finally
        {
            // Without this, even after an exception, the run would stay marked and its scores
            // would not be sent again in this session.
            RunsBeingSynced.Remove((tournamentId, scheduleId));
        }

        void Failed(string error) =>
            HalvorixLog.LogError("TOURNAMENT", Invariant($"Failed to sync scores for Tournament {tournamentId}: {error}"));

        void Refused(WebAnswer refusal)
        {
            // Other refusals leave the scores in place for a later attempt.
            if (SaysEnded(refusal))
                Store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>
    /// Ends in one call of onResponse with data that is not null, whether it came from the service
    /// or from the fallback.
    /// </summary>
    private static void Fetch<T>(
        Request<T> request, Func<T, bool> isSound, Action<T> save, Func<T> fallback, Action<T>? onResponse)
        where T : class
    {
        Start(request(response => Answer(response.data), _ => Answer(null)));

        void Answer(T? data)
        {
            // An unsound answer counts as none, which keeps it from overwriting a good saved copy.
            if (data != null && isSound(data))
                save(data);
            else
                data = fallback();
            // Guarded because an exception from the callback would reach the transport, come back
            // as an error and have the request answered a second time from the fallback.
            EngineLog.Guard(() => onResponse?.Invoke(data));
        }
    }

    /// <summary>
    /// An empty list is whole; a null list, or one with a null row, is not.
    /// </summary>
    private static bool IsWhole(IEnumerable<object?>? rows) => rows?.All(row => row != null) ?? false;

    // These codes do not fit in an HTTP status line, so they usually come in the body.
    private static bool SaysEnded(WebAnswer refusal) =>
        refusal.Status is >= 4002 and <= 4005
        || SocialUtils.GetTournamentErrorResponse(refusal).ErrorCode is >= 4002 and <= 4005;
}
