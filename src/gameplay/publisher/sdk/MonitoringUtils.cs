/*
 * Averages the frame rates of the last 60 frames and collects the averages, with memory and
 * battery readings, in one MonitoringData. Sample adds at most one average a second,
 * LogBatteryLevel keeps a reading per label, and TakeData joins the two and swaps in an empty
 * record. The frame slots and battery readings survive that swap.
 */
namespace HalvorixSDK;

/// <summary>Gathers frame rates, memory use and battery levels for the record that ends a session.</summary>
public sealed class MonitoringUtils
{
    public const string SessionStart = "sessionStart";
    public const string SessionEnd = "sessionEnd";

    private static MonitoringUtils? _instance;

    private readonly float[] _frameRates = new float[60];
    private readonly Dictionary<string, float> _batteryLevels = [];
    private MonitoringData _data = new();
    private int _nextSlot;
    private float _lastSampleTime;
    private bool _wasConnected = true;

    /// <summary>
    /// Read once, when the instance is made. Text that yields no level gives the defaults: level -1
    /// and level time 0.
    /// </summary>
    public HalvorixLevel CurrentLevel { get; } =
        JsonHelper.ReadOrDefault<HalvorixLevel>(Prefs.GetString("HalvorixSDK_CurrentLevel", "")) ?? new();

    public static MonitoringUtils GetInstance() => _instance ??= new MonitoringUtils();

    public void LogBatteryLevel(string label) => _batteryLevels[label] = Partners.Native?.BatteryLevel ?? -1;

    /// <summary>Called every frame; keeps one average a second.</summary>
    public void Sample(bool isConnected, bool withMemory)
    {
        if (isConnected != _wasConnected)
        {
            _wasConnected = isConnected;
            var state = isConnected ? "Connected" : "Disconnected";
            HalvorixLog.Log("INTERNET CONNECTION", $"Connection State Changed: {state}");
        }

        _frameRates[_nextSlot] = GameTime.DrawnFramesPerSecond;
        // Wraps from slot 59 to 0, so the newest rate replaces the oldest.
        _nextSlot = (_nextSlot + 1) % _frameRates.Length;
        if (GameTime.Now - _lastSampleTime < 1)
            return;

        _lastSampleTime = GameTime.Now;
        if (withMemory)
            SampleMemory();

        // Slots not yet written count as 0, so the first sample may read low.
        var average = Math.Round((double)_frameRates.Average());
        // One non-finite rate spoils the average until its slot is overwritten, 60 frames later.
        // Both lists grow together, so equal positions belong to the same sample.
        if (double.IsFinite(average))
        {
            _data.fpsLogs.Add(average);
            _data.currentLevelLog.Add(CurrentLevel.level);
        }
    }

    /// <summary>Hands over what has been gathered and starts afresh.</summary>
    public MonitoringData TakeData()
    {
        (var data, _data) = (_data, new MonitoringData());
        data.systemMemory = Device.MemoryMegabytes;
        data.sessionStartBatteryLevel = _batteryLevels.GetValueOrDefault(SessionStart);
        data.sessionEndBatteryLevel = _batteryLevels.GetValueOrDefault(SessionEnd);
        return data;
    }

    private void SampleMemory()
    {
        _data.memoryUsage = Partners.Native?.MemoryUsageMegabytes ?? 0;
        // The divisor is at least 1, so a device reporting no memory causes no division by zero.
        // Using 1024 of 4096 megabytes gives 25.
        _data.memoryUsagePercentage = 100 * _data.memoryUsage / Math.Max(Device.MemoryMegabytes, 1);
    }
}
