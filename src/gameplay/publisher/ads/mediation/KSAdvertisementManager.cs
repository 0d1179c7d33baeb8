/*
 * Shows rewarded ads and follows each through the SDK's callbacks. showRewardedVideo picks a unit;
 * OnDisplayed clears the reward flag, OnRewardGranted sets it, and OnHidden reads it to report
 * Finished or Skipped, while OnDisplayFailed reports Failed. Both endings request a replacement
 * through Replace. Paid impressions take another way, through a queue that OnUpdate empties.
 * Nothing can be shown until the SDK has answered and the manager is marked as initialized.
 */
using System.Collections.Concurrent;

namespace KestraGames.Advertisements;

/// <summary>
/// Stands between the game and the ad mediation SDK: keeps a rewarded ad loaded, shows it, and turns the network's
/// callbacks into exactly one result for each ad shown.
/// </summary>
public sealed partial class KSAdvertisementManager : Component, IAdMediationListener
{
    private const string NotInitialized =
        "KSAdvertisementManager is not initialized properly! " +
        "Please make sure that you registered OnSdkInitializedEvent event";

    public static Action? OnKestraAdsSdkInitializedEvent;
    public static Action? OnKestraAdsRewardedVideoClickedEvent;
    public static Action? OnKestraAdsRewardedVideoReceivedRewardEvent;
    public static Action? OnKestraAdsRewardedVideoClosedEvent;

    /// <summary>
    /// The revenue callback only adds to this queue, from whatever thread it comes; the recording
    /// itself happens in OnUpdate.
    /// </summary>
    private static readonly ConcurrentQueue<AdInfo> PaidImpressions = [];
    private static KSAdvertisementManager? _instance;

    private KestraRewardedAd _rewardedAd = new();
    private bool _isRewardAvailable;
    private bool _isMediationInitialized;

    /// <summary>
    /// _instance is null until OnCreate has run, so a manager already in the scene is looked for
    /// before a new one is spawned.
    /// </summary>
    public static KSAdvertisementManager Instance =>
        _instance
        ?? Scenes.Find<KSAdvertisementManager>()
        ?? Scenes.Spawn(nameof(KSAdvertisementManager)).Add(new KSAdvertisementManager());

    public Action<KSRewardedAdResult>? rewardedAdResultCallback { get; set; }

    // Only reached once mediation has started, which it does only when there is such an SDK.
    private static IAdMediation Mediation => Partners.Mediation!;

    public bool isRewardedVideoAvailable()
    {
        if (!CheckInitialized())
            return false;

        // The dearest tier noted as loaded is the only one asked: with Mid and Normal loaded, the
        // answer is Mid's. Without a note of either upper tier, Normal is asked.
        var unit = !IsTiered ? _rewardedVideoAdUnit
            : _loadedUnits.Contains(_tiers.High) ? _tiers.High
            : _loadedUnits.Contains(_tiers.Mid) ? _tiers.Mid
            : _tiers.Normal;
        return Mediation.IsReady(unit);
    }

    /// <summary>
    /// Notes the tap before a unit is chosen, so the tap is reported even if no ad comes up. A
    /// single unit that is not ready shows nothing and brings no result, so callers should ask
    /// isRewardedVideoAvailable first.
    /// </summary>
    public void showRewardedVideo(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        if (!CheckInitialized())
            return;

        _rewardedAd.Tapped(category, source, item);
        if (IsTiered)
        {
            var (unit, tier) = Mediation.IsReady(_tiers.High) ? (_tiers.High, "high")
                : Mediation.IsReady(_tiers.Mid) ? (_tiers.Mid, "mid")
                : (_tiers.Normal, "normal");
            HalvorixLog.Log("Bidfloor test: ", $"showRewardedVideo, {tier}");
            Mediation.Show(unit);
        }
        else if (Mediation.IsReady(_rewardedVideoAdUnit))
        {
            Mediation.Show(_rewardedVideoAdUnit);
        }
    }

    void IAdMediationListener.OnDisplayed(AdInfo ad)
    {
        // The flag outlives the ad that earned it, so it is cleared here; otherwise a skipped ad
        // after a finished one would count as finished.
        _isRewardAvailable = false;
        _rewardedAd.Displayed(ad);
        Report("OnRewardedVideoShownEvent", ad);
    }

    void IAdMediationListener.OnClicked(AdInfo ad)
    {
        Report("OnRewardedVideoClickedEvent", ad);
        OnKestraAdsRewardedVideoClickedEvent?.Invoke();
    }

    void IAdMediationListener.OnRevenuePaid(AdInfo ad) => PaidImpressions.Enqueue(ad);

    void IAdMediationListener.OnRewardGranted(AdInfo ad)
    {
        _isRewardAvailable = true;
        Report("OnRewardedVideoReceivedRewardEvent", ad);
        OnKestraAdsRewardedVideoReceivedRewardEvent?.Invoke();
        KestraEventUtils.GetInstance().SendRewardedEvents();
    }

    void IAdMediationListener.OnHidden(AdInfo ad)
    {
        Replace(ad.AdUnitId, nextTier: _tiers.High);
        if (!_isRewardAvailable)
        {
            _rewardedAd.Skipped();
            _rewardedAd = new KestraRewardedAd();
        }

        rewardedAdResultCallback?.Invoke(_isRewardAvailable ? KSRewardedAdResult.Finished : KSRewardedAdResult.Skipped);
        Report("OnRewardedVideoClosedEvent", ad);
        OnKestraAdsRewardedVideoClosedEvent?.Invoke();
        Halvorix.ResetSoundWithDelay();
    }

    void IAdMediationListener.OnDisplayFailed(AdInfo ad, string error)
    {
        // The tier that failed is not the next one tried: High gives way to Mid, and Mid or Normal
        // to High. A single unit is requested again.
        Replace(ad.AdUnitId, nextTier: ad.AdUnitId == _tiers.High ? _tiers.Mid : _tiers.High);
        rewardedAdResultCallback?.Invoke(KSRewardedAdResult.Failed);
        Report("OnRewardedVideoFailedToPlayEvent", ad, error);
    }

    protected override void OnUpdate()
    {
        while (PaidImpressions.TryDequeue(out var impression))
            AdRevenue.Record(impression, _rewardedAd, _revenueForwarding);
    }

    private bool CheckInitialized()
    {
        if (!_isMediationInitialized)
            EngineLog.Error(NotInitialized);
        return _isMediationInitialized;
    }

    private void Report(string step, AdInfo ad, string? error = null, string? loadFailure = null) =>
        Halvorix.AdEventV2(step, JsonHelper.Write(new
        {
            revenue = ad.Revenue,
            networkName = ad.NetworkName,
            adUnitId = ad.AdUnitId,
            placement = ad.Placement,
            networkPlacement = ad.NetworkPlacement,
            creativeId = ad.CreativeId,
            adFormat = AdInfo.RewardedFormat,
            cycleId = _rewardedCycle,
            isReadyToShow = Mediation.IsReady(ad.AdUnitId),
            errorMessage = error,
            adLoadFailInfo = loadFailure,
        }));
}
