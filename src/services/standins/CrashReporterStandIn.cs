namespace Curlquest.Services;

/// <summary>Keeps what a crash report would carry. An error that is recorded goes to the game's own log.</summary>
public sealed class CrashReporterStandIn : ICrashReporter
{
    private const int LinesKept = 200;

    private readonly Queue<string> _lines = [];
    private bool _isCollecting = true;

    public IReadOnlyCollection<string> Lines => _lines;
    public Dictionary<string, string> Keys { get; } = [];

    public bool Start() => true;

    public void Log(string line)
    {
        if (_lines.Count == LinesKept)
            _lines.Dequeue();
        _lines.Enqueue(line);
    }

    public void SetCustomKey(string key, string value) => Keys[key] = value;
    public void SetUserId(string userId) => Keys["user"] = userId;
    public void SetCollection(bool enabled) => _isCollecting = enabled;

    public void RecordError(string message)
    {
        if (_isCollecting)
            EngineLog.Warning(message);
    }
}
