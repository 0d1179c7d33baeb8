using System.Globalization;

namespace Curlquest.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Kind}: {Exception?.ToString() ?? Message}";
}

/// <summary>The plain log, which goes to <c>game.log</c> and to whoever listens.</summary>
public static class EngineLog
{
    private const long LargestFileBytes = 4 << 20;
    private const int MostEarlyLines = 200;

    private static readonly Lock FileLock = new();
    private static StreamWriter? _file;

    // What is said before the data folder opens, such as why there is no sound, waits for the file.
    private static List<string>? _early = [];

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogKind.Exception, exception.Message, exception));

    /// <summary>Runs somebody else's code: what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>The last run's log is kept beside the new one, since it is the one that tells of a crash.</summary>
    internal static void OpenFile(string path)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        lock (FileLock)
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            foreach (string line in _early ?? [])
                _file.WriteLine(line);
            _early = null;
        }
    }

    internal static void CloseFile()
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void Write(LogEntry entry)
    {
        lock (FileLock)
        {
            try
            {
                string line = string.Create(CultureInfo.InvariantCulture, $"{GameTime.Real,9:F2} {entry}");
                if (_file is { BaseStream.Position: < LargestFileBytes })
                    _file.WriteLine(line);
                else if (_file == null && _early is { Count: < MostEarlyLines })
                    _early.Add(line);
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing.
                _file = null;
            }
        }

        Written?.Invoke(entry);
    }
}
