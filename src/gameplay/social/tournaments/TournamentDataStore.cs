/*
 * Keeps the latest answers in the preferences as JSON, with a fixed key for each list and a key
 * per run for boards. TournamentRepository writes sound answers here and reads them back when a
 * fetch fails. The single instance also holds the offline scores, which use the same Save and
 * Saved helpers.
 */
using System.Diagnostics.CodeAnalysis;

namespace HalvorixSocial.Tournament;

using HalvorixSocial.Tournament.Model;
using static System.FormattableString;

/// <summary>The last lists and boards that the service sent, for when it cannot be reached.</summary>
public sealed partial class TournamentDataStore
{
    /// <summary>
    /// These names are the addresses of data already on the device; a changed name makes the old
    /// copy unreachable.
    /// </summary>
    public const string TournamentResponseDataStoreKey = "TournamentResponseStoreKey";
    public const string MyTournamentsResponseDataStoreKey = "MyTournamentsResponseKey";
    public const string MyTournamentResultsDataStoreKey = "MyTournamentResultsResponseKey";
    public const string TournamentBoardResponseStoreKey = "TournamentBoardResponseKey-";

    private TournamentDataStore() { }

    public static TournamentDataStore Instance { get; } = new();

    /// <summary>
    /// This copy does more than stand in for a failed fetch: the manager service reads it to tell
    /// which runs may still receive their offline scores.
    /// </summary>
    public void SetTournaments(TournamentsResponse answer) => Save(TournamentResponseDataStoreKey, answer);

    public void SetMyTournamentsResponse(MyTournamentsResponse answer) =>
        Save(MyTournamentsResponseDataStoreKey, answer);

    public void SetMyTournamentResults(MyTournamentResultsResponse answer) =>
        Save(MyTournamentResultsDataStoreKey, answer);

    public void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse board) =>
        Save(PrepareBoardPrefKey(tournamentId, scheduleId), board);

    public TournamentsResponse? GetTournaments() => Saved<TournamentsResponse>(TournamentResponseDataStoreKey);

    public MyTournamentsResponse? GetMyTournamentsResponse() =>
        Saved<MyTournamentsResponse>(MyTournamentsResponseDataStoreKey);

    public MyTournamentResultsResponse? GetMyTournamentResults() =>
        Saved<MyTournamentResultsResponse>(MyTournamentResultsDataStoreKey);

    public TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        Saved<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId));

    /// <summary>
    /// Tournament 7 with schedule 3 ends in 7-3. Without the dash between them, 1 with 23 and 12
    /// with 3 would share a key.
    /// </summary>
    public string PrepareBoardPrefKey(int tournamentId, int scheduleId) =>
        Invariant($"{TournamentBoardResponseStoreKey}{tournamentId}-{scheduleId}");

    /// <summary>
    /// True exactly when a record was read, so callers may use it without a null check.
    /// </summary>
    public bool Load<T>(string key, [NotNullWhen(true)] out T? record) where T : class =>
        (record = SocialDataStore.Read<T>(key)) != null;

    public void Save<T>(string key, T record) => Prefs.SetString(key, JsonHelper.Write(record));

    private T? Saved<T>(string key) where T : class => Load(key, out T? record) ? record : null;
}
