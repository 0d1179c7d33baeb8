using System.Globalization;

namespace HalvorixSocial.Tournament;

using HalvorixSocial.Tournament.Model;
using HalvorixSocial.Tournament.Network;
using static GenericResponseOps;

/// <summary>Keeps tournaments working without a network: fetches fall back on saved copies, and no score is lost.</summary>
public sealed class TournamentRepository
{
    // Shared by all repositories, or a slow answer would let the same scores leave twice.
    private static readonly HashSet<(int TournamentId, int ScheduleId)> RunsBeingSynced = [];

    private readonly TournamentOps _ops = new();

    private delegate IEnumerator<Wait> Request<T>(Action<GenericResponse<T>> onResponse, Action<string> onError);

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    public void GetTournaments(Action<TournamentsResponse>? onResponse) =>
        Fetch(_ops.GetTournaments, answer => answer.tournaments, Store.SetTournaments, onResponse,
            () => new() { tournaments = OrEmpty(Store.GetTournaments()?.tournaments), serverTime = WallClock.UnixSeconds });

    public void GetMyTournaments(Action<MyTournamentsResponse>? onResponse) =>
        Fetch(_ops.GetMyTournaments, answer => answer.myTournamentIds, Store.SetMyTournamentsResponse, onResponse,
            () => new() { myTournamentIds = OrEmpty(Store.GetMyTournamentsResponse()?.myTournamentIds) });

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse>? onResponse) =>
        Fetch(_ops.GetMyTournamentResults, answer => answer.myTournamentResults, Store.SetMyTournamentResults, onResponse,
            () => new() { myTournamentResults = OrEmpty(Store.GetMyTournamentResults()?.myTournamentResults) });

    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse>? onResponse) =>
        Fetch((answered, failed) => _ops.GetBoard(tournamentId, scheduleId, answered, failed), answer => answer.boardPlayers,
            board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board), onResponse,
            () => new() { boardPlayers = OrEmpty(Store.GetTournamentBoardResponse(tournamentId, scheduleId)?.boardPlayers) });

    public void JoinTournament(int tournamentId, int scheduleId, int segmentId,
        Action<TournamentJoinResponse?>? onResponse, Action<string>? onError) =>
        Start(_ops.JoinTournament(tournamentId, scheduleId, segmentId, response => onResponse?.Invoke(response.data), onError));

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
        Start(_ops.AddScore(score, tournamentId, scheduleId, Timeout("tournament_add_score_timeout", 5),
            response => Accept(response.data?.addedScore), _ => Accept(null), Refused));

        // The transport turns what a callback throws into an error, which would keep the score a second time.
        void Accept(int? added)
        {
            if (added == null)
                Store.SaveOfflineScore(tournamentId, scheduleId, score);
            EngineLog.Guard(() => onSuccess?.Invoke(added ?? score));
        }

        void Refused(WebAnswer refusal)
        {
            if (!SaysEnded(refusal))
            {
                Accept(null);
                return;
            }

            Store.DeleteOfflineScores(tournamentId, scheduleId);
            EngineLog.Guard(() => onError?.Invoke("Tournament has ended"));
        }
    }

    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var kept = Store.GetOfflineScores(tournamentId, scheduleId);
        if (kept.Count > 0 && RunsBeingSynced.Add((tournamentId, scheduleId)))
            Start(Sync(tournamentId, scheduleId, kept));
    }

    internal static List<T> OrEmpty<T>(List<T>? saved) where T : class => IsWhole(saved) ? saved! : [];

    private IEnumerator<Wait> Sync(int tournamentId, int scheduleId, List<TournamentDataStore.OfflineScore> kept)
    {
        try
        {
            var request = _ops.AddScores(
                tournamentId, scheduleId, kept.ConvertAll(score =>
                    new PlayerScore(score.Score, score.Timestamp, Online: false)),
                Timeout("tournament_add_scores_timeout", 5), _ =>
                    Store.RemoveOfflineScores(tournamentId, scheduleId, kept), Failed, Refused);
            while (request.MoveNext())
                yield return request.Current;
        }
        finally
        {
            RunsBeingSynced.Remove((tournamentId, scheduleId));
        }

        void Failed(string error) =>
            HalvorixLog.LogError("TOURNAMENT", string.Format(CultureInfo.InvariantCulture,
                "Failed to sync scores for Tournament {0}: {1}", tournamentId, error));

        void Refused(WebAnswer refusal)
        {
            if (SaysEnded(refusal))
                Store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    private static void Fetch<T>(
        Request<T> request, Func<T, IEnumerable<object>?> rows, Action<T> save, Action<T>? onResponse, Func<T> fallback)
        where T : class
    {
        Start(request(response => Answer(response.data), _ => Answer(null)));

        void Answer(T? data)
        {
            if (data != null && IsWhole(rows(data)))
                save(data);
            else
                data = fallback();
            EngineLog.Guard(() => onResponse?.Invoke(data));
        }
    }

    private static bool IsWhole(IEnumerable<object?>? rows) => rows?.All(row => row != null) ?? false;

    // These codes do not fit in an HTTP status line, so they usually come in the body.
    private static bool SaysEnded(WebAnswer refusal) =>
        refusal.Status is >= 4002 and <= 4005 || SocialUtils.GetTournamentErrorResponse(refusal)
            .ErrorCode is >= 4002 and <= 4005;
}
