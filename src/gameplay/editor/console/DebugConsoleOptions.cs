/*
 * Holds the values behind the console's game page and passes each change on to the system it
 * controls. A setter goes through Store, which keeps the value and announces it under the
 * property's name, and a DebugOptionRow listening for that name then refreshes its control.
 * OnStartup makes the one page and registers it with DebugConsole.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Curlquest.Gameplay;

/// <summary>The game's page of the debug console.</summary>
public sealed class DebugConsoleOptions : IDebugOptions
{
    private const float RangeLimit = 10;

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugConsoleOptions? Current { get; private set; }

    public bool IsEventLogsActive
    {
        get;
        set => AnalyticsManager.Instance.EnableDebugConsoleAnalytics(Store(ref field, value));
    }

    public bool IsDevelopmentLogsActive
    {
        get;
        set => KestraLogger.ActivateDevelopmentLogs(Store(ref field, value));
    }

    public bool HairRotationLogicWithCount
    {
        get;
        set => LevelController._hairRotationCountActive = Store(ref field, value);
    }

    /// <summary>A spare slider, to be hooked up to whatever is being tuned.</summary>
    public float MyRangeProperty
    {
        get;
        // Clamped before it is stored: 12 becomes 10, and -1 becomes 0.
        set => Store(ref field, Math.Clamp(value, 0, RangeLimit));
    }

    /// <summary>
    /// Built anew at each read, over the same properties. Each switch and range must carry its
    /// property's own name, because that is what Store announces.
    /// </summary>
    public IEnumerable<DebugOption> Entries =>
    [
        new DebugAction("Leaderboard", nameof(TestLeaderboardReward), TestLeaderboardReward),
        new DebugSwitch("Logs", nameof(IsEventLogsActive), () => IsEventLogsActive, on => IsEventLogsActive = on),
        new DebugSwitch("Logs", nameof(IsDevelopmentLogsActive),
            () => IsDevelopmentLogsActive, on => IsDevelopmentLogsActive = on),
        new DebugSwitch("Hair Rotation", nameof(HairRotationLogicWithCount),
            () => HairRotationLogicWithCount, on => HairRotationLogicWithCount = on),
        new DebugRange("My Category", nameof(MyRangeProperty), 0, RangeLimit,
            () => MyRangeProperty, value => MyRangeProperty = value),
    ];

    public static void OnStartup()
    {
        // A second call finds the page already there and adds no duplicate.
        if (Current == null)
            DebugConsole.AddOptions(Current = new DebugConsoleOptions());
    }

    public static void TestLeaderboardReward() => UIManager.Instance.OnLeaderboardTestRewardFlow?.Invoke();

    /// <summary>
    /// Call it from a setter without a name, which the compiler then fills in with the property's.
    /// The value is stored before it is announced, so a listener that reads it back gets the new
    /// one.
    /// </summary>
    private T Store<T>(ref T stored, T value, [CallerMemberName] string name = "")
    {
        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
        return value;
    }
}
