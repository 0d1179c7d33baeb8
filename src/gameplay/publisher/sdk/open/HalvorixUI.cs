/*
 * Leads the player from the loading screen to the game scene. OnStart subscribes to the core's
 * callbacks and starts the SDK; OnOpen then either has the terms accepted first or goes straight
 * on. Both ways meet in LoadGameSceneWithCmp, which runs the consent platform if there is one, and
 * finish in LoadGameScene.
 */
namespace HalvorixSDK;

/// <summary>The first scene's loader: starts the SDK, sees the player through its screens and loads the game.</summary>
public sealed class HalvorixUI : Component
{
    private const int GameSceneIndex = 1;

    public required SceneObject Loader;

    private float _startTime;

    public static HalvorixUI? Instance { get; private set; }

    private static RemoteConfig Config => RemoteConfig.GetInstance();

    public void PlayGame() => LoadGameSceneWithCmp();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // The minimum loading time counts from here, so time spent on the open request and the
        // dialogs is part of it.
        _startTime = GameTime.Now;
        Loader.SetActive(true);
        HalvorixCore.onInitialized += () => HalvorixLog.Log("INIT", "Halvorix Initialized");
        // Subscribing comes before Init, which raises onInitialized before it returns.
        HalvorixCore.onOpen += OnOpen;
        HalvorixCore.onRemoteConfigLoaded += () => EngineLog.Info($"Remote configuration: {Config.GetTag()}");
        Halvorix.Init(isOldUser: false, gdprSupported: true);
    }

    /// <summary>
    /// The callback is static and would otherwise go on calling this component after its scene is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => HalvorixCore.onOpen -= OnOpen;

    private void OnOpen(bool termsRequired, TermsData terms)
    {
        HalvorixLog.Log("INIT", $"Halvorix Open Result, we can start the game or show gdpr -> {termsRequired}");
        if (termsRequired)
            HalvorixCore.Instance!.Compliance.AskForTerms(terms, PlayGame);
        else
            LoadGameSceneWithCmp();
    }

    private void LoadGameSceneWithCmp()
    {
        if (Partners.Consent is not { } platform)
        {
            HalvorixLog.Log("HALVORIX-FLOW", "There is no consent platform.");
            LoadGameScene();
            return;
        }

        var core = HalvorixCore.Instance!;
        // A missing partner or status does not count as refusal; any status other than
        // "authorized" does.
        var refusedTracking = Partners.Native?.TrackingStatus is not (null or "authorized");
        var flow = new ConsentFlow(
            core.isConsentPlatformEnabled,
            core.Compliance.IsInEurope,
            Forced: Config.GetBool("cmp_forced", false),
            AutoDeny: refusedTracking && Config.GetBool("is_auto_deny_enabled", true),
            Delayed: refusedTracking && Config.GetInt("cmp_delay_hour", 24) != 0);
        // The scene load is handed over as the flow's continuation and is not started here.
        platform.RunFlow(flow, LoadGameScene);
    }

    private void LoadGameScene()
    {
        HalvorixLog.Log("HALVORIX-FLOW", "END. HALVORIXUI - LoadGameScene");
        Partners.Publishing?.RegisterForPush();
        StartRoutine(LoadAfterMinimumTime());
    }

    private IEnumerator<Wait> LoadAfterMinimumTime()
    {
        var minimum = Config.GetFloat("halvorix_minimum_time_to_load_gamescene", 2.5f);
        // With the default of 2.5, a player who arrives after 1 second waits about 1.5 more, and
        // one who arrives after 4 does not wait.
        while (GameTime.Now - _startTime <= minimum)
            yield return Wait.Frame;

        HalvorixLog.Log("LOAD", "Loading Game Scene");
        Scenes.Load(GameSceneIndex);
    }
}
