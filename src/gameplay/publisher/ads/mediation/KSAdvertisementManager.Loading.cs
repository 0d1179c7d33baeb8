/*
 * Requests rewarded ads and answers the SDK's load callbacks. On tiers, each success requests the
 * next tier down until the lowest is loaded, so that up to three ads are in hand; a failure waits
 * and then moves to the next tier, wrapping to the top. Spent units come back through Replace.
 */
namespace KestraGames.Advertisements;

// Keeping an ad in hand: on the single unit, or on three price tiers from the dearest down.
public sealed partial class KSAdvertisementManager
{
    private const int BidWidth = 320;
    private const int BidHeight = 480;

    private readonly HashSet<string> _loadedUnits = [];
    private string _rewardedVideoAdUnit = AdUnits.Rewarded;
    private AdTiers _tiers = AdUnits.RewardedTiers;
    private bool _isBidFloorEnabled;
    private bool _isBidFloorRwEnabled;
    private bool _hasAskedForBid;
    /// <summary>
    /// Goes up with each request for the top tier, so reports on the lower tiers that follow share
    /// its number.
    /// </summary>
    private int _rewardedCycle;

    // Seconds between failed loads.
    private List<int> timers = [];
    private int rewardedRequestTimerIndex;

    private bool IsTiered => _isBidFloorEnabled && _isBidFloorRwEnabled;

    void IAdMediationListener.OnLoaded(AdInfo ad)
    {
        rewardedRequestTimerIndex = 0;
        Report("OnRewardedVideoLoadedEvent", ad);
        if (!IsTiered)
            return;

        _loadedUnits.Add(ad.AdUnitId);
        if (ad.AdUnitId != _tiers.Normal)
            RequestRewardedAd(_tiers.After(ad.AdUnitId));
    }

    void IAdMediationListener.OnLoadFailed(string adUnitId, string error)
    {
        _loadedUnits.Remove(adUnitId);
        Report("OnRewardedVideoFailedEvent", new AdInfo(adUnitId), error, loadFailure: error);
        _rewardedAd.FailedToLoad();
        _rewardedAd = new KestraRewardedAd();
        StartRoutine(RetryAfter(adUnitId));
    }

    private IEnumerator<Wait> RetryAfter(string failedUnit)
    {
        if (timers.Count == 0)
            throw new InvalidOperationException("KSAdvertisementManager has not been initialized!");

        // With waits of 2, 4, 8 and 16 seconds, the fifth failure in a row waits 2 again; a
        // successful load returns to the first.
        yield return Wait.RealSeconds(timers[rewardedRequestTimerIndex]);
        rewardedRequestTimerIndex = (rewardedRequestTimerIndex + 1) % timers.Count;
        RequestRewardedAd(IsTiered ? _tiers.After(failedUnit) : _rewardedVideoAdUnit);
    }

    /// <summary>
    /// The single unit is requested again as itself; a tier gives way to the tier the caller names.
    /// </summary>
    private void Replace(string spentUnit, string nextTier)
    {
        _loadedUnits.Remove(spentUnit);
        RequestRewardedAd(spentUnit == _rewardedVideoAdUnit ? spentUnit : nextTier);
    }

    private void RequestRewardedAd(string unit)
    {
        HalvorixLog.Log("KSADS-EVENTS", $"RequestRewardedAd: {unit}");
        if (unit == _tiers.High)
            _rewardedCycle++;
        Report("OnRewardedRequested", new AdInfo(unit));
        _rewardedAd = new KestraRewardedAd();

        // Only the first request asks for a bid. Its load waits until the answer or error is set
        // as a parameter of the unit; later requests load at once.
        if (_hasAskedForBid || Partners.BidNetwork is not { } network)
        {
            Mediation.Load(unit);
            return;
        }

        _hasAskedForBid = true;
        network.RequestVideoBid(
            AdUnits.BidNetworkRewardedSlot, BidWidth, BidHeight,
            bid => LoadWith("bid_response", bid),
            error => LoadWith("bid_error", error));

        void LoadWith(string parameter, string answer)
        {
            Mediation.SetUnitParameter(unit, parameter, answer);
            HalvorixLog.Log("KSADS-EVENTS", $"{parameter}: {answer}");
            Mediation.Load(unit);
        }
    }
}
