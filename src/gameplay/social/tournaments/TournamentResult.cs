/*
 * Passes the tournament and schedule ids of one TournamentData to the repository, to fetch the
 * board or to claim the run. Answers come back through the caller's callbacks, and a claim that
 * goes through is also announced by a static event.
 */
namespace HalvorixSocial.Tournament;

using HalvorixSocial.Model;

/// <summary>A finished run that the player took part in.</summary>
public sealed class TournamentResult
{
    public required TournamentData TournamentData;

    private readonly TournamentRepository _repository = new();

    /// <summary>With the tournament's id and the schedule id.</summary>
    public static event Action<int, int>? OnTournamentClaimed;

    public int TournamentId => TournamentData.tournamentID;

    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _repository.GetBoard(TournamentId, TournamentData.scheduleID, board => onResponse?.Invoke(board.boardPlayers!));

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        // Every other state is answered at once through onError, without a call to the repository.
        if (TournamentData.tournamentState == TournamentState.Completed)
            _repository.ClaimTournament(TournamentId, TournamentData.scheduleID, Claimed, onError);
        else
            onError?.Invoke("Tournament is not completed.");

        void Claimed()
        {
            // The caller hears first, so an exception in its callback keeps the static event from
            // being raised.
            onResponse?.Invoke();
            OnTournamentClaimed?.Invoke(TournamentId, TournamentData.scheduleID);
        }
    }
}
