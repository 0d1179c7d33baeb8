/*
 * Drives the refresh of tournaments, joined runs and results, and holds them in one
 * TournamentManagerState. Init makes the first fetch, marks the state as ready, calls back and
 * then starts an endless poll. Each fetch compares the tournament list with what is held, and asks
 * for the joined runs and results if something differs. Joining or claiming triggers a smaller
 * refresh of its own. After every tournament answer, including one from the saved copy, the
 * offline scores are sent or dropped.
 */
namespace HalvorixSocial.Tournament;

using HalvorixSocial.Tournament.Network;

/// <summary>Polls the tournaments, faster when one is about to end, and sends the scores that were kept offline.</summary>
public sealed class TournamentManagerService
{
    private readonly TournamentRepository _repository = new();
    private readonly TournamentOps _ops = new();
    private readonly TournamentManagerState _state = new();
    private readonly UpdateConfig _config = new(
        RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30),
        RemoteConfig.GetInstance().GetFloat("tournament_ending_soon_update_interval", 5));

    public TournamentManagerService()
    {
        // The events are static and these handlers are never removed, so a service lives on once
        // made, and a second one would repeat every refresh.
        TournamentResult.OnTournamentClaimed += (_, _) => RefreshResults();
        Tournament.OnTournamentJoined += RefreshJoined;
    }

    public event Action? OnTournamentsUpdated;

    public void Init(Action? onComplete) => FetchTournamentData(isInitialFetch: true, () =>
    {
        // Read before the flag is set, so a repeated Init calls back but does not start a second
        // poll.
        bool polling = _state.IsInitialized;
        _state.IsInitialized = true;
        EngineLog.Guard(onComplete);
        if (!polling)
            GenericResponseOps.Start(Poll());
    });

    public List<Tournament>? GetTournaments() => Ready()?.Tournaments;

    public Tournament? GetTournamentById(int id) => Ready()?.Find(id);

    /// <summary>Of several finished runs, the latest.</summary>
    public TournamentResult? GetTournamentResultById(int id) => Ready()?.TournamentResults
        .Where(result => result.TournamentId == id)
        .MaxBy(result => result.TournamentData.scheduleID);

    /// <summary>
    /// If the service said 1000 when real time was 50, then at 62.7 the estimate is 1012, as the
    /// fraction is cut off.
    /// </summary>
    public long GetServerTime() => _state.ServerTime + (long)(GameTime.Real - _state.RealTimeOfServerTime);

    public void IsOnline(Action<bool> onResult) =>
        _ops.TournamentHealthCheck(() => onResult(true), () => onResult(false));

    private TournamentManagerState? Ready()
    {
        if (!_state.IsInitialized)
            HalvorixLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        return _state.IsInitialized ? _state : null;
    }

    private IEnumerator<Wait> Poll()
    {
        while (_state.IsInitialized)
        {
            FetchTournamentData(isInitialFetch: false, onComplete: null);
            // The fetch above may still be under way, so the wait can rest on the clock and
            // tournaments of the answer before it.
            yield return Wait.RealSeconds(GetUpdateInterval());
        }
    }

    /// <summary>
    /// With intervals of 30 and 5, a tournament ending 20 seconds after the last heard server time
    /// gives 5. One that has 31 seconds left, or has already ended, leaves it at 30.
    /// </summary>
    private float GetUpdateInterval() =>
        _state.Tournaments.Exists(tournament =>
            tournament.EndTime - _state.ServerTime is var left and > 0 && left <= _config.CheckInterval)
            ? _config.EndingSoonInterval
            : _config.CheckInterval;

    private void FetchTournamentData(bool isInitialFetch, Action? onComplete) => _repository.GetTournaments(all =>
    {
        if (_state.CheckTournamentStates(all.tournaments))
        {
            // Nested so that nothing in the state changes until both further answers are in.
            // Queries see the old picture until then, not a mixture.
            _repository.GetMyTournaments(mine => _repository.GetMyTournamentResults(finished =>
            {
                _state.UpdateTournamentState(all.tournaments, all.serverTime);
                // Must follow the update above, since it marks the tournaments that the update has
                // put in place. Fetching the boards with no callback stores a copy of each for
                // offline use.
                _state.MarkJoined(mine.myTournamentIds).ForEach(joined => joined.GetBoard(null));
                _state.UpdateResults(finished.myTournamentResults);
                // The first fetch is made known through onComplete instead of the event.
                if (!isInitialFetch)
                    Announce();
                onComplete?.Invoke();
            }));
        }
        else
        {
            _state.SetServerTime(all.serverTime);
            onComplete?.Invoke();
        }

        // Outside the branches, so that kept scores are retried at every poll even if no
        // tournament has changed.
        SyncOfflineScores();
    });

    private void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        // Taken from the store, because the state may still await the nested answers at this
        // point. The repository has already saved a sound answer, and after a failed fetch the
        // last saved list stands.
        var running = TournamentRepository.OrEmpty(store.GetTournaments()?.tournaments)
            .FindAll(data => data.tournamentState == TournamentState.Running);
        foreach (var (tournamentId, scheduleId) in store.GetAllOfflineScoreTournaments())
        {
            if (running.Exists(data => data.IsRun(tournamentId, scheduleId)))
                _repository.SyncOfflineScores(tournamentId, scheduleId);
            else
                store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>
    /// The poll compares tournament data alone, in which a join does not show, so it is asked for
    /// separately.
    /// </summary>
    private void RefreshJoined() => _repository.GetMyTournaments(mine =>
    {
        _state.MarkJoined(mine.myTournamentIds).FirstOrDefault()?.GetBoard(null);
        Announce();
    });

    private void RefreshResults() => _repository.GetMyTournamentResults(finished =>
    {
        _state.UpdateResults(finished.myTournamentResults);
        Announce();
    });

    private void Announce() => OnTournamentsUpdated?.Invoke();

    /// <summary>In seconds of real time.</summary>
    private sealed record UpdateConfig(float CheckInterval, float EndingSoonInterval);
}
