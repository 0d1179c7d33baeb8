/*
 * Represents one tournament to the application and turns calls on it into repository requests for
 * the run it currently shows. The ids and times are read through TournamentData, which
 * TournamentManagerState replaces when the service reports a change, so they can alter between two
 * calls. Joining sets HasJoined and raises a static event, on which the manager service refreshes
 * its joined list. Scores and matches are passed on if the run is joined and running, and are
 * otherwise answered through onError.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Tournament;

using HalvorixSocial.Model;
using HalvorixSocial.Tournament.Model;

/// <summary>A tournament of the present list. The same object goes on from one run to the next.</summary>
public sealed class Tournament
{
    /// <summary>
    /// Swapped for a newer record while callers hold this object, so copy the ids before any work
    /// that outlasts the call.
    /// </summary>
    public required TournamentData TournamentData;
    public bool HasJoined;

    private readonly TournamentRepository _repository = new();

    public static event Action? OnTournamentJoined;

    [JsonIgnore] public int TournamentId => TournamentData.tournamentID;
    [JsonIgnore] public long StartTime => TournamentData.startDateUnix;
    [JsonIgnore] public long EndTime => TournamentData.endDateUnix;

    internal int ScheduleId => TournamentData.scheduleID;

    private bool TakesScores => HasJoined && IsRunning();

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    /// <summary>Until its end if it is running, until its start if it is pending.</summary>
    public long GetRemainingSeconds() => TournamentData.tournamentState switch
    {
        TournamentState.Running => Math.Max(0, EndTime - TournamentManager.GetServerTime()),
        TournamentState.Pending => Math.Max(0, StartTime - TournamentManager.GetServerTime()),
        _ => 0,
    };

    public void Join(Action<List<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId)
    {
        if (IsRunning())
            _repository.JoinTournament(TournamentId, ScheduleId, segmentId, Joined, onError);
        else
            onError?.Invoke("Tournament is not in a running state.");

        void Joined(TournamentJoinResponse? answer)
        {
            // Set before the event and the callback, so that both see the tournament as joined. An
            // answer without data still counts as a join and yields an empty board.
            HasJoined = true;
            OnTournamentJoined?.Invoke();
            onResponse?.Invoke(answer?.boardPlayers ?? []);
        }
    }

    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        // Taken now because the answers come later, when TournamentData may already describe the
        // next run. Read then, the ids would credit this score to the wrong board.
        var (tournamentId, scheduleId) = (TournamentId, ScheduleId);
        if (!TakesScores)
        {
            onError?.Invoke("Cannot add score to this tournament.");
            TournamentDataStore.Instance.DeleteOfflineScores(tournamentId, scheduleId);
            return;
        }

        // The repository reports a score kept offline as added too, so the board step also runs
        // without a network, on the saved board or an empty one.
        _repository.AddScore(tournamentId, scheduleId, score, added =>
            _repository.GetBoard(tournamentId, scheduleId, board => Credit(board, added)), onError);

        // The service's board may lag, so the score is added even to one that was just fetched.
        void Credit(TournamentBoardResponse board, int added)
        {
            string? me = Social.Instance.GetPlayer().socialId;
            foreach (var row in board.boardPlayers!.Where(row => row.socialId == me))
            {
                // With 120 on the board and 30 added, the row becomes 150. The board is saved
                // again so that a later fallback shows the sum; the next sound fetch overwrites
                // it.
                row.score += added;
                TournamentDataStore.Instance.SetTournamentBoardResponse(tournamentId, scheduleId, board);
            }

            onResponse?.Invoke();
        }
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (TakesScores)
            _repository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
        else
            onError?.Invoke("Cannot add match to this tournament.");
    }

    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _repository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>
    /// There is no error callback because a failed fetch answers with the saved board, or with an
    /// empty list.
    /// </summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _repository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers!));
}
