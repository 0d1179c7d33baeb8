/*
 * Keeps one SDK object alive across scenes, gives it its ids and starts its long-running routines.
 * OnCreate claims Instance and sets the log level from the cached configuration, OnStart rebuilds
 * the request queue, and Init settles the ids before it starts InitSDK. Outgoing records pass
 * through InEnvelope, which stamps them with the current session, and Ask posts the result.
 * Records read their ids and order numbers back from Instance, so OnCreate must have run before
 * one is filled.
 */
namespace HalvorixSDK;

/// <summary>The heart of the publisher SDK: it opens the session and carries every record to the service.</summary>
public sealed partial class HalvorixCore : Component
{
    private const float FirstHealthCheckSeconds = 1;
    private const float HealthCheckSeconds = 300;
    private const float AskSeconds = 10;
    private const string VendorIdKey = "halvorix_vendor_id";

    public static Action? onInitialized;

    /// <summary>Carries whether the terms must be accepted, and their texts.</summary>
    public static Action<bool, TermsData>? onOpen;

    public static Action? onRemoteConfigLoaded;

    private readonly List<IHalvorixAdapter> _adapters = [];
    private SessionData? currentSession;

    public HalvorixCore() => Compliance = new ComplianceManager(this);

    /// <summary>Absent until the first scene is created.</summary>
    public static HalvorixCore? Instance { get; private set; }

    public ComplianceManager Compliance { get; }

    /// <summary>Blank, but for the cached configuration, until the open request is answered.</summary>
    public OpenResponse openResponse { get; private set; } = new();

    public string gameID { get; private set; } = "";
    public string gameSecret { get; private set; } = "";
    public string userId { get; private set; } = "";
    public string idfv { get; private set; } = "";
    public bool sdkIsReady { get; private set; }
    public bool isSoundFixEnabled { get; private set; }
    public bool isConsentPlatformEnabled { get; private set; }
    public string consentStatus { get; set; } = "";

    // Milliseconds since 1970.
    public long installTime { get; private set; }
    public long firstInstallTime { get; private set; }
    public long realSessionId { get; private set; }

    /// <summary>Milliseconds played before the current session.</summary>
    public long timeSpend { get; private set; }

    /// <summary>Numbers the records of a session.</summary>
    public int eventOrder { get; set; }

    public IReadOnlyList<IHalvorixAdapter> Adapters => _adapters;

    private static RemoteConfig Config => RemoteConfig.GetInstance();
    /// <summary>
    /// With no native partner the device counts as connected.
    /// </summary>
    private static bool IsConnected => Partners.Native?.IsConnected ?? true;

    public void AddAdapters(IHalvorixAdapter adapter)
    {
        HalvorixLog.Log("Adapters", adapter.GetType().Name);
        _adapters.Add(adapter);
    }

    public void Init(bool isOldUser, bool gdprSupported)
    {
        // The routine begins with a wait of one second, so no health record is filled before idfv
        // is set below.
        StartRoutine(CheckHealth());
        gameID = HalvorixThirdPartyIds.GameId;
        gameSecret = HalvorixThirdPartyIds.GameSecret;
        idfv = Prefs.GetString(VendorIdKey, "");
        // The id is made once and stored, so later launches read the same one back.
        if (idfv == "")
            Prefs.SetString(VendorIdKey, idfv = Rng.NewGuid().ToString());
        MonitoringUtils.GetInstance().LogBatteryLevel(MonitoringUtils.SessionStart);
        onInitialized?.Invoke();
        StartRoutine(InitSDK(new OpenData { is_old_user = isOldUser, gdpr_supported = gdprSupported }));
    }

    public SessionData GetCurrentSession()
    {
        // A session made here fills its own record and so uses up an order number: if eventOrder
        // is 0 when InEnvelope calls, the session takes 0 and the record being sent takes 1.
        if (currentSession == null)
            HalvorixLog.LogError("SESSION", "Current session was null when accessed");
        return currentSession ??= SessionData.CreateSessionData();
    }

    /// <summary>Fills a record's base data in and writes it as the body of a request.</summary>
    public string InEnvelope(BaseData record)
    {
        var session = GetCurrentSession().GetSessionID();
        record.FillBaseData(session);
        // The record becomes a string inside the envelope, JSON within JSON. It must be filled
        // before this line, as later changes to it do not reach the body.
        return JsonHelper.Write(new HalvorixData(JsonHelper.Write(record), session));
    }

    /// <summary>Posts a record to which an answer is wanted. One of the two callbacks runs, in a later frame.</summary>
    public void Ask<T>(string url, BaseData record, Action<GenericResponse<T>>? onResponse, Action<string>? onError) =>
        StartRoutine(
            new GenericNetworkManager<T>().PostWithResponse(url, InEnvelope(record), onResponse, onError, AskSeconds));

    protected override void OnCreate()
    {
        // A second core removes itself and leaves the first, with its session and adapters, in
        // charge.
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Scenes.Keep(Object);
        SdkFiles.SetAsideDamaged();
        // Serves here only to choose the log level. Without a cached document nothing is loaded
        // into it, and the switch is read with false, meaning Prod, as its default.
        var cached = new RemoteConfig();
        if (SdkFiles.Read(SdkFiles.RemoteConfig) is { Length: > 0 } document)
            cached.Init(document);
        FollowLogSwitch(cached);
    }

    protected override void OnStart()
    {
        RebuildQueue();
        processQueues = true;
    }

    protected override void OnUpdate()
    {
        if (sdkIsReady && openResponse.internal_config is { monitoring_enabled: true } config)
            MonitoringUtils.GetInstance().Sample(IsConnected, config.memory_usage_enabled);
    }

    protected override void OnLateUpdate() => ProcessQueues(forceToSend: false);

    private static void FollowLogSwitch(RemoteConfig config) => HalvorixLog.UpdateLogLevel(
        config.GetBool("halvorix_logs_enabled", false) ? HalvorixLogLevel.Debug : HalvorixLogLevel.Prod);

    private IEnumerator<Wait> CheckHealth()
    {
        yield return Wait.Seconds(FirstHealthCheckSeconds);
        // Ask runs in a routine of its own, so the pause counts from the sending and not from the
        // answer: checks go out about 1, 301 and 601 seconds after Init. A failure is only logged,
        // and each check takes an order number.
        while (true)
        {
            Ask<object>(Endpoints.Health, new BaseData(), null, error => HalvorixLog.Log("HEALTH", error));
            yield return Wait.Seconds(HealthCheckSeconds);
        }
    }
}
