/*
 * Defines the JSON shapes for tournaments: the full list with the service's clock, the ids of
 * joined runs, and the finished runs. A run is named by the tournament id and schedule id
 * together, which IsRun compares. TournamentData is a record, so == compares its fields by value,
 * and the polling relies on that to notice news.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Tournament;

/// <summary>
/// Pending is the zero value, so a record without a state reads as pending.
/// </summary>
public enum TournamentState
{
    Pending,
    Running,
    Completed,
}

/// <summary>One run of a tournament. The tournament's id recurs with a new schedule id for every run.</summary>
public sealed record TournamentData
{
    [JsonPropertyName("id")] public int tournamentID;
    [JsonPropertyName("schedule_id")] public int scheduleID;
    [JsonPropertyName("start_date")] public long startDateUnix;
    [JsonPropertyName("end_date")] public long endDateUnix;
    [JsonPropertyName("state")] public TournamentState tournamentState;

    /// <summary>
    /// Tournament 7 with schedule 2 is a different run from 7 with 3, so one matching id is not
    /// enough.
    /// </summary>
    internal bool IsRun(int tournamentId, int scheduleId) => tournamentID == tournamentId && scheduleID == scheduleId;
}

public sealed class TournamentAndScheduleId
{
    [JsonPropertyName("tournament_id")] public int tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleId;

    /// <summary>Some answers call the tournament's id so.</summary>
    public int id
    {
        // Without a getter it is read from JSON but not written back.
        set => tournamentId = value;
    }
}

public sealed class TournamentsResponse
{
    [JsonPropertyName("server_time")] public long serverTime;
    /// <summary>
    /// Stays empty if the key is missing, but an explicit null in the JSON replaces it.
    /// </summary>
    [JsonPropertyName("tournaments")] public List<TournamentData> tournaments = [];
}

public sealed class MyTournamentsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentAndScheduleId> myTournamentIds = [];
}

public sealed class MyTournamentResultsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentData> myTournamentResults = [];
}
