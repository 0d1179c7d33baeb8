using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Curlquest.Engine;

/// <summary>
/// The database behind <see cref="Prefs"/>. SQLite's own types tell integers, reals and texts apart.
/// A change that cannot be written, because another program holds the file or the disk is full, is kept and written
/// with the next that can be; no write ever waits for the file.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    // The errors that tell of the file's content, as opposed to the disk or the permissions.
    private const int WrongTable = 1, Corrupt = 11, NotADatabase = 26;
    private const int Busy = 5, Locked = 6;

    // Changes still unwritten when the game closed, to be written at its next launch.
    private const string UnsavedEnding = ".unsaved";

    private static readonly JsonSerializerOptions UnsavedFormat = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly SqliteConnection _connection;
    private readonly string _path;

    // Null for a key to delete.
    private readonly Dictionary<string, object?> _unsaved = [];
    private bool _failing, _held, _keptBeside;

    private PrefsFile(string path)
    {
        _path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <summary>Raised once when changes begin to go unwritten, not for a program holding the file.</summary>
    public event Action? StoppedSaving;

    /// <summary>Some changes are only in memory.</summary>
    public bool HasUnsaved => _unsaved.Count > 0;

    /// <summary>Saving fails for another reason than a program holding the file, and has not come back yet.</summary>
    public bool IsFailing => _failing;

    internal SqliteConnection Connection => _connection;

    /// <summary>The name under which a damaged file was set aside as this one began afresh, or null.</summary>
    public string? SetAsideAs { get; private init; }

    public static PrefsFile Open(string path, out Dictionary<string, object> values)
    {
        var file = OpenDatabase(path, out values);
        file.TakeUnsavedFromLastTime(values);
        return file;
    }

    public void Write(string key, object value) => Change(key, value);

    public void Delete(string key) => Change(key, null);

    /// <summary>Writes what is kept, if anything is and the file can be written now.</summary>
    public bool TryWriteUnsaved()
    {
        if (_unsaved.Count == 0)
            return true;

        var problem = TryWrite();
        if (problem == null)
        {
            _unsaved.Clear();
            if (_failing || _held)
                EngineLog.Info("The saved keys are written again.");
            _failing = _held = false;
            if (_keptBeside)
                ForgetKeptBeside();
            return true;
        }

        if (problem.SqliteErrorCode is Busy or Locked)
        {
            if (!_held)
                EngineLog.Info("Another program holds the saved keys, which are kept until it lets them go.");
            _held = true;
        }
        else if (!_failing)
        {
            _failing = true;
            EngineLog.Warning($"The saved keys cannot be written, and are kept until they can: {problem.Message}");
            StoppedSaving?.Invoke();
        }

        return false;
    }

    /// <summary>What cannot be written now is put beside the file, whence the next launch writes it.</summary>
    public void Dispose()
    {
        if (!TryWriteUnsaved())
            KeepUnsavedForNextTime();
        _connection.Dispose();
    }

    private static PrefsFile OpenDatabase(string path, out Dictionary<string, object> values)
    {
        // SQLite would drop a journal that it cannot read without a word, and the latest changes with it.
        if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 } log && !IsJournal(log))
            DataFolder.SetAside(log.Name);

        var file = new PrefsFile(path);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                throw new SqliteException("The file is empty.", NotADatabase);
            values = file.Load();
            return file;
        }
        catch (SqliteException error)
        {
            file._connection.Dispose();
            if (error.SqliteErrorCode is not (WrongTable or Corrupt or NotADatabase) || !File.Exists(path))
                throw new IOException(error.Message, error);
        }

        string aside = DataFolder.PathOf(DataFolder.SetAside(Path.GetFileName(path)));
        foreach (string journal in new[] { "-wal", "-shm" }.Where(ending => File.Exists(path + ending)))
            File.Move(path + journal, aside + journal, overwrite: true);

        file = new PrefsFile(path) { SetAsideAs = Path.GetFileName(aside) };
        values = file.Load();
        return file;
    }

    private static bool IsJournal(FileInfo file)
    {
        using var reader = new BinaryReader(file.OpenRead());
        return reader.ReadBytes(4) is [0x37, 0x7f, 0x06, 0x82 or 0x83];
    }

    private Dictionary<string, object> Load()
    {
        _connection.Open();
        if (Run("PRAGMA quick_check") is not "ok")
            throw new SqliteException("The integrity check failed.", Corrupt);
        Run("PRAGMA journal_mode=WAL");
        Run("PRAGMA synchronous=NORMAL");
        Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");

        using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL", _connection);
        using var rows = select.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    // The value holds for this run whatever happens, and the caller's work is not cut off half way. Once something
    // waits, a change joins it rather than trying the file again at every change.
    private void Change(string key, object? value)
    {
        bool waiting = _unsaved.Count > 0;
        _unsaved[key] = value;
        if (!waiting)
            TryWriteUnsaved();
    }

    // All that is kept goes in one transaction, or none of it.
    private SqliteException? TryWrite()
    {
        // SQLite's own wait is asked for nothing, and the library's is never reached: the write lock is taken first.
        int begun = SQLitePCL.raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE");
        if (begun != SQLitePCL.raw.SQLITE_OK)
            return new SqliteException(SQLitePCL.raw.sqlite3_errmsg(_connection.Handle).utf8_to_string(), begun);

        try
        {
            foreach (var (key, value) in _unsaved)
            {
                if (value == null)
                    Run("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
                else
                    Run("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)",
                        new("$key", key), new("$value", value));
            }

            Run("COMMIT");
            return null;
        }
        catch (SqliteException error)
        {
            SQLitePCL.raw.sqlite3_exec(_connection.Handle, "ROLLBACK");
            return error;
        }
    }

    private void KeepUnsavedForNextTime()
    {
        var kept = _unsaved.Select(change => change.Value switch
        {
            long number => new Unsaved(change.Key, Int: number),
            double number => new Unsaved(change.Key, Real: number),
            string text => new Unsaved(change.Key, Text: text),
            _ => new Unsaved(change.Key),
        }).ToList();

        // Builds that came before it read the changes and pass over what they were kept against.
        kept[0] = kept[0] with { Against = FingerprintOfFile() };
        try
        {
            string name = Path.GetFileName(_path) + UnsavedEnding;
            DataFolder.WriteText(name, JsonSerializer.Serialize(kept, UnsavedFormat));
            _keptBeside = true;
            EngineLog.Warning($"{_unsaved.Count} saved keys could not be written, and are kept for the next launch.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{_unsaved.Count} saved keys could not be written, and are lost: {error.Message}");
        }
    }

    // They are newer than anything in the file, and written as soon as they can be.
    private void TakeUnsavedFromLastTime(Dictionary<string, object> values)
    {
        string path = _path + UnsavedEnding;
        if (!File.Exists(path))
            return;

        List<Unsaved>? kept = null;
        try
        {
            kept = JsonSerializer.Deserialize<List<Unsaved>>(File.ReadAllText(path), UnsavedFormat);
        }
        catch (JsonException)
        {
        }

        if (kept == null || kept.Any(change => change?.Key == null))
        {
            DataFolder.SetAside(Path.GetFileName(path));
            return;
        }

        // A build that knows no such file may have played on over the save since: its changes are the newer ones. A file
        // from a build that said nothing of what it was kept against is taken as it always was.
        if (kept.Select(change => change.Against).FirstOrDefault(against => against != null) is { } against
            && against != Fingerprint(values))
        {
            DataFolder.SetAside(
                Path.GetFileName(path), "was kept against the saved keys as they were, which have changed since,");
            return;
        }

        _keptBeside = true;
        foreach (var change in kept)
        {
            object? value = (object?)change.Int ?? (object?)change.Real ?? change.Text;
            if (value == null)
                values.Remove(change.Key);
            else
                values[change.Key] = value;
            _unsaved[change.Key] = value;
        }

        EngineLog.Info($"{kept.Count} saved keys that the last launch could not write are to be written now.");
        TryWriteUnsaved();
    }

    // Once its changes are in the file, the next launch must not lay them over newer ones.
    private void ForgetKeptBeside()
    {
        try
        {
            File.Delete(_path + UnsavedEnding);
            _keptBeside = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The saved keys kept for this launch cannot be deleted: {error.Message}");
        }
    }

    // What the file holds, in a few letters that change with any key or value; null when it cannot be read now.
    private string? FingerprintOfFile()
    {
        try
        {
            using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL", _connection);
            using var rows = select.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
            return Fingerprint(values);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static string Fingerprint(Dictionary<string, object> values)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            string written = value switch
            {
                double real => real.ToString("R", CultureInfo.InvariantCulture),
                byte[] bytes => Convert.ToBase64String(bytes),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
            text.Append(key).Append('\0').Append(value.GetType().Name).Append('\0').Append(written).Append('\n');
        }
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    private sealed record Unsaved(
        string Key, long? Int = null, double? Real = null, string? Text = null, string? Against = null);
}
