namespace Curlquest.Playtest;

/// <summary>The bare engine on a hand-stepped clock: no scenes, no game. Any logged exception fails the step.</summary>
public static class Headless
{
    public static readonly DateTime DefaultDate = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Utc);

    private static readonly List<LogEntry> Entries = [];
    private static Exception? _unexpected;
    private static bool _tolerant;

    public static IReadOnlyList<LogEntry> Log => Entries;

    public static void Start(int seed = 1, string? data = null)
    {
        Watch(DefaultDate);
        GameLoop.Start(new HeadlessHost(), seed);
        DataFolder.Open(data ?? Scratch.Folder());
    }

    /// <summary>From now on logged exceptions are left for the caller to judge.</summary>
    public static void TolerateExceptions() => _tolerant = true;

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // A real socket needs real time, or every request would time out on the racing clock.
            if (WebRequest.InFlight > 0)
                Thread.Sleep(1);
            GameLoop.Step();
            ThrowIfExceptionLogged();
        }
    }

    public static void Wait(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Steps until the condition holds, and tells whether it did in time.</summary>
    public static bool TryUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * GameTime.FramesPerSecond); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }

        return true;
    }

    public static void Until(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Steps until the task is done, and gives its result or throws its exception.</summary>
    public static T Finish<T>(Task<T> task, float seconds = 300)
    {
        Finish((Task)task, seconds);
        return task.Result;
    }

    public static void Finish(Task task, float seconds = 300)
    {
        Until(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public static void ThrowIfExceptionLogged()
    {
        if (Interlocked.Exchange(ref _unexpected, null) is { } exception)
            throw new PlaytestException($"The game logged {exception}");
    }

    internal static void ClearLog() => Entries.Clear();

    internal static void Watch(DateTime utcNow)
    {
        WallClock.Zone = TimeZoneInfo.Utc;
        WallClock.Set(utcNow);
        Device.MemoryMegabytes = 8192;
        EngineLog.Written += entry =>
        {
            lock (Entries)
                Entries.Add(entry);
            if (!_tolerant)
                _unexpected ??= entry.Exception;
        };
    }
}
