using Microsoft.Data.Sqlite;

namespace Curlquest.Engine;

/// <summary>The database behind <see cref="Prefs"/>. SQLite's own types tell integers, reals and texts apart.</summary>
internal sealed class PrefsFile : IDisposable
{
    // The errors that tell of the file's content, as opposed to the disk or the permissions.
    private const int WrongTable = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private PrefsFile(string path) =>
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    public static PrefsFile Open(string path, out Dictionary<string, object> values)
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
            file.Dispose();
            if (error.SqliteErrorCode is not (WrongTable or Corrupt or NotADatabase) || !File.Exists(path))
                throw new IOException(error.Message, error);
        }

        string aside = DataFolder.PathOf(DataFolder.SetAside(Path.GetFileName(path)));
        foreach (string journal in new[] { "-wal", "-shm" }.Where(ending => File.Exists(path + ending)))
            File.Move(path + journal, aside + journal, overwrite: true);

        file = new PrefsFile(path);
        values = file.Load();
        return file;
    }

    public void Write(string key, object value) =>
        Change("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", new("$key", key), new("$value", value));

    public void Delete(string key) => Change("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));

    public void Dispose() => _connection.Dispose();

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

    // With a full disk the value still holds for this run, and the caller's work is not cut off half way.
    private void Change(string sql, params SqliteParameter[] parameters)
    {
        try
        {
            Run(sql, parameters);
        }
        catch (SqliteException error)
        {
            EngineLog.Exception(error);
        }
    }

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
