/*
 * Brings mediation up in steps. OnCreate makes the first manager the lasting one, and OnStart
 * starts the SDK unless ads are disabled, it is already starting or there is none. The SDK's
 * answer arrives in OnInitialized, which schedules the first request and the ready event. A call
 * to init supplies the bid floor switches, ad units and retry waits that the loading code reads,
 * so it has to come before the first load fails.
 */
using System.Globalization;

namespace KestraGames.Advertisements;

// From the open answer to the ready event.
public sealed partial class KSAdvertisementManager
{
    private const string Tag = "MEDIATION";
    private const float FirstRequestSeconds = 2;

    private static readonly string[] DefaultRetryPeriods = ["2", "4", "8", "16"];

    private AdTiers _interstitialTiers = AdUnits.InterstitialTiers;
    private RevenueForwardingUtils? _revenueForwarding;
    private bool _autoShowEnabled;
    private bool _isMediationStarting;

    private static RemoteConfig Config => RemoteConfig.GetInstance();
    private static OpenResponse? OpenAnswer => HalvorixCore.Instance?.openResponse;
    private static bool HasAttributionId => !string.IsNullOrEmpty(Partners.Attribution?.Id);

    /// <summary>
    /// Empty while the bid floor is off, as it is until init has run; a set whose ids are all empty
    /// is left out.
    /// </summary>
    private IEnumerable<AdTiers> TiersInUse =>
        _isBidFloorEnabled ? new[] { _interstitialTiers, _tiers }.Where(tiers => tiers.Ids.Any(id => id != "")) : [];

    public void init(bool isDebugEnabled)
    {
        if (_autoShowEnabled)
        {
            HalvorixLog.LogError(nameof(KSAdvertisementManager), "Auto show is enabled, don't manual init.");
            return;
        }

        var config = OpenAnswer?.ad_config ?? new AdConfig();
        _isBidFloorEnabled = config.bidfloor_enabled;
        _isBidFloorRwEnabled = config.bidfloor_rw_enabled;
        // The check comes second, so its event is sent only when the config asks for the test
        // flow. Both sets change together or not at all.
        if (config.bidfloor_test_flow_enabled && AdUnits.CheckTestFlow())
            (_interstitialTiers, _tiers) = (AdUnits.TestInterstitialTiers, AdUnits.TestRewardedTiers);
        if (Config.Get("ks_custom_rewarded_ad_unit_id_android", "") is { Length: > 0 } customUnit)
            _rewardedVideoAdUnit = customUnit;

        timers = ReadSeconds(config.GetList("retry_periods", DefaultRetryPeriods)) ?? ReadSeconds(DefaultRetryPeriods)!;
        _revenueForwarding = RevenueForwardingUtils.GetInstance(
            Config.GetDouble("rev_fw_threshold", 1000), Config.GetInt("rev_fw_frequency_percentage", 10));
    }

    void IAdMediationListener.OnInitialized()
    {
        // RetryAfter does the retrying, with its own waits and choice of tier, so the SDK's is
        // turned off for the tiers before the first is requested.
        foreach (var unit in TiersInUse.SelectMany(tiers => tiers.Ids))
            Mediation.SetUnitParameter(unit, "disable_auto_retries", "true");
        StartRoutine(RequestFirstAd());
        // Listeners of the ready event may ask for an ad at once, and CheckInitialized would
        // refuse them without this.
        _isMediationInitialized = true;
        StartRoutine(AnnounceReady());
        if (Config.GetBool("mediation_debugger_enabled", false))
            Mediation.ShowDebugger();
    }

    protected override void OnCreate()
    {
        if (_instance != null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Scenes.Keep(Object);
        AppAnalyticsStartUp.Run();
        Partners.Native?.CreateAdsController();
    }

    protected override void OnStart()
    {
        _autoShowEnabled = Config.GetBool("tovrel_ads_enabled", false);
        if (OpenAnswer?.internal_config is { ads_disabled: true })
            HalvorixLog.Log(Tag, "Ads are disabled via config");
        else if (_isMediationStarting)
            HalvorixLog.Log(Tag, "Mediation initialization already started");
        else if (Partners.Mediation != null)
            StartMediation("consent_disabled");
    }

    /// <summary>
    /// One text that is not a whole number spoils the list: "2", "x", "8" gives null, and init then
    /// falls back on the default waits.
    /// </summary>
    private static List<int>? ReadSeconds(string[] texts)
    {
        var seconds = new List<int>();
        foreach (var text in texts)
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                return null;
            seconds.Add(value);
        }

        return seconds;
    }

    /// <summary>
    /// Waits for the attribution id without a limit, unlike AnnounceReady, so the SDK may get the
    /// user id long after the ready event.
    /// </summary>
    private static IEnumerator<Wait> IdentifyUser()
    {
        while (!HasAttributionId)
            yield return Wait.Frame;
        Mediation.SetUserId($"{HalvorixCore.Instance?.userId}|{Partners.Attribution!.Id}");
    }

    /// <summary>
    /// A missing attribution id delays the ready event but does not prevent it: with the default,
    /// the error is logged after about one second and the event still goes out.
    /// </summary>
    private static IEnumerator<Wait> AnnounceReady()
    {
        var patience = Config.GetFloat("attribution_id_wait_seconds", 1);
        var since = GameTime.Real;
        while (!HasAttributionId && GameTime.Real - since < patience)
            yield return Wait.Frame;
        if (!HasAttributionId)
            HalvorixLog.LogError(Tag, FormattableString.Invariant($"ADID fetch timed out after {patience} seconds"));

        Halvorix.Event("OnSdkInitializedEvent", -1);
        OnKestraAdsSdkInitializedEvent?.Invoke();
    }

    private void StartMediation(string consent)
    {
        HalvorixLog.Log(Tag, $"Starting mediation initialization with consent: {consent}");
        _isMediationStarting = true;
        foreach (var tiers in TiersInUse)
            Mediation.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', tiers.Ids));
        Partners.BidNetwork?.Start(AdUnits.BidNetworkAppId, AdUnits.MediationName, "custom", ["1.0", "2.0", "3.0"]);
        Mediation.SetAppKey(HalvorixThirdPartyIds.MediationKey);
        Mediation.SetVerboseLogging(Config.GetBool("tovrel_ads_verbose_logging_enabled", false));
        StartRoutine(IdentifyUser());
        SegmentTargeting.Apply(OpenAnswer?.segment_config, Mediation);
        Mediation.Initialize(this);
    }

    private IEnumerator<Wait> RequestFirstAd()
    {
        yield return Wait.RealSeconds(FirstRequestSeconds);

        // By this switch alone, though a tier is only ever shown when both are on: the service sets them together.
        RequestRewardedAd(_isBidFloorRwEnabled ? _tiers.High : _rewardedVideoAdUnit);
    }
}
