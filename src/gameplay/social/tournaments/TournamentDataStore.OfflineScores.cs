/*
 * Keeps unsent scores in the preferences, as one JSON list for each run, plus an index of the keys
 * in use. Building a key registers it, and Forget removes both the list and its index entry, so
 * the two stay in step. TournamentRepository saves a score when sending fails and removes the
 * scores once a batch has arrived. TournamentManagerService walks the runs in the index to decide
 * which to send and which to drop.
 */
using System.Globalization;

namespace HalvorixSocial.Tournament;

// The scores that could not be sent, one list a run. Saved keys cannot be searched, so an index names the lists.
public sealed partial class TournamentDataStore
{
    public const string OfflineScoresKeyPrefix = "OfflineScores_Tournament_";
    public const string OfflineScoresKeyIndex = "OfflineScores_KeyIndex";

    private const string Tag = "TOURNAMENT";

    /// <summary>Asking for a key also enters it in the index.</summary>
    public string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        // Tournament 7 with schedule 3 gives OfflineScores_Tournament_7_3. ParseTournamentKey
        // takes this form apart again, so the two must change together.
        string key = FormattableString.Invariant($"{OfflineScoresKeyPrefix}{tournamentId}_{scheduleId}");
        // Entered before any list is written, so a stored list cannot be missing from the index.
        // Merely reading a run's scores enters its key as well.
        AddKeyToIndex(key);
        return key;
    }

    public string GetStorageKey(int tournamentId, int scheduleId) => GetOfflineScoresKey(tournamentId, scheduleId);

    /// <summary>
    /// A new list on each call, empty if nothing is stored; null entries are left out. Changing it
    /// has no effect until it is saved.
    /// </summary>
    public List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        [.. Saved<List<OfflineScore>>(GetStorageKey(tournamentId, scheduleId))?.OfType<OfflineScore>() ?? []];

    public void SaveOfflineScore(int tournamentId, int scheduleId, int score) =>
        Save(GetStorageKey(tournamentId, scheduleId),
            GetOfflineScores(tournamentId, scheduleId).Append(new OfflineScore(score, WallClock.UnixSeconds)));

    /// <summary>
    /// Building the key enters it in the index, and Forget then takes it out again.
    /// </summary>
    public void DeleteOfflineScores(int tournamentId, int scheduleId) => Forget(GetStorageKey(tournamentId, scheduleId));

    /// <summary>Drops the scores that have arrived, and keeps those that were added while they travelled.</summary>
    public void RemoveOfflineScores(int tournamentId, int scheduleId, List<OfflineScore> sent)
    {
        var left = GetOfflineScores(tournamentId, scheduleId);
        // Scores are records, so they match by value, and each sent one removes a single equal
        // entry. From 10, 10 and 5 with the same timestamp, sending 10 and 10 leaves 5.
        sent.ForEach(score => left.Remove(score));
        if (left.Count == 0)
            DeleteOfflineScores(tournamentId, scheduleId);
        else
            Save(GetStorageKey(tournamentId, scheduleId), left);
    }

    public List<(int TournamentId, int ScheduleId)> GetAllOfflineScoreTournaments()
    {
        List<(int, int)> runs = [];
        // The keys are a copy read from the preferences, so Forget may rewrite the index during
        // the loop. The returned runs are likewise separate, and callers may delete while walking
        // them.
        foreach (string key in GetAllKeysFromIndex())
        {
            if (ParseTournamentKey(key, out int tournamentId, out int scheduleId))
                runs.Add((tournamentId, scheduleId));
            else
                Forget(key);
        }

        return runs;
    }

    public void CleanupAllOfflineScores()
    {
        // Keys in the index without the prefix are left alone.
        GetAllKeysFromIndex()
            .FindAll(key => key.StartsWith(OfflineScoresKeyPrefix, StringComparison.Ordinal))
            .ForEach(Forget);
        HalvorixLog.Log(Tag, "Cleaned up all offline tournament scores");
    }

    public List<string> GetAllKeysFromIndex() =>
        [.. JsonHelper.ReadOrDefault<List<string>>(Prefs.GetString(OfflineScoresKeyIndex))?.OfType<string>() ?? []];

    public void AddKeyToIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (!keys.Contains(key))
            SaveKeyIndex([.. keys, key]);
    }

    public void RemoveKeyFromIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (keys.Remove(key))
            SaveKeyIndex(keys);
    }

    public void SaveKeyIndex(List<string> keys) => Save(OfflineScoresKeyIndex, keys);

    public bool ParseTournamentKey(string key, out int tournamentId, out int scheduleId)
    {
        (tournamentId, scheduleId) = (0, 0);
        // OfflineScores_Tournament_7_3 becomes 7_3 and then two parts. Any other number of parts
        // is rejected, with both ids left at 0.
        if (key.Replace(OfflineScoresKeyPrefix, "").Split('_') is not [var tournament, var schedule])
            return false;

        // Both numbers are parsed before either is assigned, so a failure in the second does not
        // leave the first one set.
        try
        {
            (tournamentId, scheduleId) =
                (int.Parse(tournament, CultureInfo.InvariantCulture), int.Parse(schedule, CultureInfo.InvariantCulture));
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            HalvorixLog.LogError(Tag, $"Failed to parse tournament key: {key} + {failure.Message}");
            return false;
        }
    }

    private void Forget(string key)
    {
        // Deleted ahead of the index entry: if the second step fails, the index names a list that
        // reads as empty, instead of a list remaining that nothing can find.
        Prefs.Delete(key);
        RemoveKeyFromIndex(key);
    }

    /// <param name="Timestamp">When it was kept, in Unix seconds.</param>
    public sealed record OfflineScore(int Score, long Timestamp);
}
