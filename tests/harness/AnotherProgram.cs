using Microsoft.Data.Sqlite;

namespace Curlquest.Tests;

/// <summary>A program beside the game that opens its saved keys, as a backup tool or a database browser does.</summary>
internal sealed class AnotherProgram : IDisposable
{
    private readonly SqliteConnection _connection;

    public AnotherProgram(string folder)
    {
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "prefs.db"), Pooling = false };
        _connection = new SqliteConnection(file.ToString());
        _connection.Open();
    }

    /// <summary>Takes the file's write lock and keeps it until <see cref="LetGo"/>.</summary>
    public void Hold() => Run("BEGIN IMMEDIATE");

    public void LetGo() => Run("COMMIT");

    /// <summary>What the file holds under a key, as any program that opens it reads it; null if nothing.</summary>
    public object? Stored(string key) => Run("SELECT value FROM prefs WHERE key = $key", key);

    /// <summary>Writes a key, as a build of the game that knows nothing of the changes kept beside the file does.</summary>
    public void Store(string key, object value) =>
        Run("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", key, value);

    public void Dispose() => _connection.Dispose();

    private object? Run(string sql, string? key = null, object? value = null)
    {
        using var command = new SqliteCommand(sql, _connection);
        if (key != null)
            command.Parameters.AddWithValue("$key", key);
        if (value != null)
            command.Parameters.AddWithValue("$value", value);
        return command.ExecuteScalar();
    }
}
