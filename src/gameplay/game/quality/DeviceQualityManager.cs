/*
 * Makes two checks that both end in LowerIf: memory and processor speed shortly after creation,
 * then the average frame rate once a level is ready. LowerIf acts on Android alone. Code elsewhere
 * can invoke SetQualityToLow to apply the cheaper settings directly, without that test and without
 * a change to Quality.Level. Nothing here turns them back, and the static IsLowQuality outlives
 * the component.
 */
namespace Curlquest.Gameplay;

/// <summary>Decides once a launch whether the phone is weak, and if so switches to a cheaper look for good.</summary>
public sealed class DeviceQualityManager : Component
{
    private const string FPS_KEY = "AVG_FPS";
    private const int LOW_QUALITY = Quality.Low;

    private const int LeastMemoryMegabytes = 2048;
    private const int LeastProcessorMegahertz = 2200;
    private const float LeastFrameRate = 25;
    private const int FrameSamples = 40;

    private const float LowRenderScale = 0.6f;
    private const float LowPhysicsStep = 0.04f;
    private const float LowFarClip = 100;

    /// <summary>
    /// Raised as a notice while the cheaper settings are being applied, whereas SetQualityToLow is
    /// the request that starts them.
    /// </summary>
    public static Action? OnDeviceQualitySettedLow;
    public static Action? SetQualityToLow;

    public required SceneObject FPSProfiler;
    public required Builds Builds;
    public required Label Current;
    public required SceneObject MainLight;
    public required Camera MainCamera;

    public static bool IsLowQuality { get; private set; }

    /// <summary>
    /// The cast drops the fraction, so 24.9 counts as 24 in the display and in the average.
    /// </summary>
    private static int FrameRate => (int)GameTime.DrawnFramesPerSecond;

    /// <summary>
    /// One shortfall is enough: 4096 MB with 2000 MHz is weak, while exactly 2048 MB with 2200 MHz
    /// is not.
    /// </summary>
    public static bool IsWeak(int memoryMegabytes, int processorMegahertz) =>
        memoryMegabytes < LeastMemoryMegabytes || processorMegahertz < LeastProcessorMegahertz;

    /// <summary>
    /// Gives -1 when no average has been saved yet.
    /// </summary>
    public static float ReadFpsPref() => Prefs.GetFloat(FPS_KEY, -1);

    public static void SaveToPrefs(float value) => Prefs.SetFloat(FPS_KEY, value);

    /// <summary>Keeps the frame-rate display current.</summary>
    public IEnumerator<Wait> DebugCurrent()
    {
        while (true)
        {
            Current.Text = $"{FrameRate}";
            yield return Wait.Seconds(0.5f);
        }
    }

    protected override void OnCreate()
    {
        Run.After(0.4f, () => LowerIf(IsWeak(Device.MemoryMegabytes, Device.ProcessorMegahertz)));
        if (RemoteConfig.GetInstance().GetBool("is_fps_profiler_on", false))
        {
            FPSProfiler.SetActive(true);
            StartRoutine(DebugCurrent());
        }
        SetQualityToLow += SetQualityLow;

        // Sent before the frame rate has been sampled, so it tells only what the hardware check found.
        Run.After(1, () => AnalyticsManager.Instance.SendQualityDetection(PrefManager.GetLevel, IsLowQuality ? "low" : "high"));
    }

    protected override void OnEnable() => GameManager.OnLevelInitialized += StartSampling;

    protected override void OnDisable() => GameManager.OnLevelInitialized -= StartSampling;

    /// <summary>
    /// The event is static, so without this it would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => SetQualityToLow -= SetQualityLow;

    private void StartSampling()
    {
        // Later levels must not start another sampling. Enabling the component again does
        // subscribe it anew.
        GameManager.OnLevelInitialized -= StartSampling;
        StartRoutine(SampleFrameRate());
    }

    private IEnumerator<Wait> SampleFrameRate()
    {
        yield return Wait.Seconds(0.5f);
        var sum = 0f;
        for (var i = 0; i < FrameSamples; i++)
        {
            sum += FrameRate;
            yield return Wait.Frame;
        }

        // Samples that add up to 960 average 24 and lower the quality; a sum of 1000 gives exactly
        // 25 and does not.
        var average = sum / FrameSamples;
        SaveToPrefs(average);
        EngineLog.Info(FormattableString.Invariant($"Sampled Average FPS {average}"));
        LowerIf(average < LeastFrameRate);
    }

    private void LowerIf(bool isWeak)
    {
        if (!isWeak || !Device.OperatingSystem.StartsWith("Android", StringComparison.Ordinal))
            return;
        Quality.Level = LOW_QUALITY;
        SetQualityLow();
    }

    private void SetQualityLow()
    {
        // Set first, so that whatever CheckActive and the event's handlers run already reads true.
        // A phone that fails both checks comes through here twice, so handlers must bear being
        // called again.
        IsLowQuality = true;
        Builds.CheckActive();
        Quality.VerticalSync = false;
        Quality.RenderScale = LowRenderScale;
        GameTime.PhysicsStep = LowPhysicsStep;
        OnDeviceQualitySettedLow?.Invoke();
        MainLight.SetActive(false);
        MainCamera.FarClip = LowFarClip;
    }
}
