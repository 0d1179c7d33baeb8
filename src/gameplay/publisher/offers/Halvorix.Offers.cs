/*
 * Gives the game its way into live-ops offers: it registers a listener, asks whether an offer is
 * due and can dismiss the offer screen. The listener and the report of readiness may come in
 * either order, because whichever comes second leads to OnLiveOpsReady. A check is handed to the
 * HalvorixLiveOpsManager among the core's adapters.
 */
namespace HalvorixSDK;

// Live-ops offers.
public static partial class Halvorix
{
    public static Action? OnDismissOfferUI;

    private static bool isLiveOpsReady;

    public static IOfferListener? OfferListener { get; private set; }

    public static void SetOfferListener(IOfferListener listener)
    {
        OfferListener = listener;
        if (isLiveOpsReady)
            listener.OnLiveOpsReady();
    }

    public static void ReportLiveOpsReady()
    {
        isLiveOpsReady = true;
        OfferListener?.OnLiveOpsReady();
    }

    /// <summary>Asks the service, and shows the offer if there is one. The callback gets null for no answer.</summary>
    public static void IsOfferEligibleToShow(OfferMetaData snapshot, Action<OfferData?> callback)
    {
        // The callback is only called through the adapter. Where the core is absent, live-ops is
        // disabled or no adapter is found, the error is logged and no call follows, so a caller
        // must not wait for one.
        if (HalvorixCore.Instance is not { } core)
        {
            HalvorixLog.LogError("HALVORIX", "The SDK core is missing from the first scene.");
            return;
        }

        if (callback is null)
            throw new NullReferenceException("IsOfferEligibleToShow callback cannot be null!");

        if (!HalvorixLiveOpsManager.IsEnabled)
        {
            HalvorixLog.LogError("OFFER", "Live-Ops Tool Disabled");
        }
        else if (core.Adapters.OfType<HalvorixLiveOpsManager>().FirstOrDefault() is { } adapter)
        {
            HalvorixLog.Log("OFFER", "Checking offer eligibility: " + snapshot.triggerPoint);
            adapter.OfferGenerateRequest(core, snapshot, callback);
        }
        else
        {
            HalvorixLog.LogError("HALVORIX", "Halvorix LiveOps is not implemented");
        }
    }

    public static void DismissOfferUI() => OnDismissOfferUI?.Invoke();
}
