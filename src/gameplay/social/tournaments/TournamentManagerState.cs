/*
 * Holds what the manager service knows and merges new answers into it. Tournament and result
 * objects are reused where they match, so references held by the application keep showing current
 * data. CheckTournamentStates tells whether an update is needed; if so, UpdateTournamentState must
 * run before MarkJoined, which works on the updated list. The server time is stored with the local
 * real time of its arrival, from which the service estimates the present time.
 */
namespace HalvorixSocial.Tournament;

/// <summary>The tournaments and results as last heard of, and the rules for taking in news of them.</summary>
public sealed class TournamentManagerState
{
    public List<Tournament> Tournaments { get; private set; } = [];
    public List<TournamentResult> TournamentResults { get; private set; } = [];

    /// <summary>The service's clock when it last answered, in Unix seconds.</summary>
    public long ServerTime { get; private set; }

    public float RealTimeOfServerTime { get; private set; }
    public bool IsInitialized { get; set; }

    /// <summary>
    /// Compares the records by value: a changed schedule, date or state makes them differ, and so
    /// does null against a record.
    /// </summary>
    public static bool AreTournamentDatasEqual(TournamentData? a, TournamentData? b) => a == b;

    /// <summary>
    /// Ignores the schedule, so a new run of a tournament finds the object of the previous one.
    /// </summary>
    public Tournament? Find(int tournamentId) => Tournaments.Find(tournament => tournament.TournamentId == tournamentId);

    /// <summary>Whether the answer differs from what is held.</summary>
    public bool CheckTournamentStates(List<TournamentData> answer) =>
        MissingFrom(answer).Count > 0 || answer.Exists(data =>
            !AreTournamentDatasEqual(Find(data.tournamentID)?.TournamentData, data));

    public void UpdateTournamentState(List<TournamentData> answer, long time)
    {
        // These drop out of the list below, but a caller may still hold them, and they should no
        // longer appear to be running.
        MissingFrom(answer).ForEach(gone => gone.TournamentData.tournamentState = TournamentState.Completed);
        // Find still searches the old list here, as the property is assigned after the whole
        // conversion.
        Tournaments = answer.ConvertAll(data =>
        {
            var tournament = Find(data.tournamentID) ?? new Tournament { TournamentData = data };
            // Must precede the change of data, while ScheduleId is still the held run's. A joined
            // run 2 that is answered by run 3 loses its mark; an unchanged schedule keeps it.
            tournament.HasJoined &= tournament.ScheduleId == data.scheduleID;
            if (!AreTournamentDatasEqual(tournament.TournamentData, data))
                tournament.TournamentData = data;
            return tournament;
        });
        SetServerTime(time);
    }

    public void SetServerTime(long time) => (ServerTime, RealTimeOfServerTime) = (time, GameTime.Real);

    /// <summary>Returns those that are joined. An empty list is taken for no news, and changes nothing.</summary>
    public List<Tournament> MarkJoined(List<TournamentAndScheduleId> joined)
    {
        if (joined.Count == 0)
            return [];

        // Also clears the mark of a tournament whose run is not in the list.
        foreach (var tournament in Tournaments)
            tournament.HasJoined = joined.Exists(run => tournament.TournamentData.IsRun(run.tournamentId, run.scheduleId));
        return Tournaments.FindAll(tournament => tournament.HasJoined);
    }

    /// <summary>
    /// Unlike MarkJoined, this takes an empty list at its word and clears the results.
    /// </summary>
    public void UpdateResults(List<TournamentData> finished) => TournamentResults = finished.ConvertAll(data =>
    {
        // Matched by both ids, since several finished runs of one tournament can be listed
        // together.
        var result = TournamentResults.Find(known => known.TournamentData.IsRun(data.tournamentID, data.scheduleID))
            ?? new() { TournamentData = data };
        result.TournamentData = data;
        return result;
    });

    private List<Tournament> MissingFrom(List<TournamentData> answer) =>
        Tournaments.FindAll(tournament => !answer.Exists(data => data.tournamentID == tournament.TournamentId));
}
