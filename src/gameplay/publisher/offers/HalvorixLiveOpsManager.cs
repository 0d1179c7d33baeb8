/*
 * Asks the offers service for an offer and puts the answer on screen. The answer reaches the
 * game's callback before anything is shown. If the offer is to be shown, the purchase options and
 * pictures are fetched, unless an earlier fetch got them all, and then the one OfferUIManager on
 * the core's object shows it. Post turns a failed request into a null answer, so its callers have
 * just that case to handle.
 */
namespace HalvorixSDK;

/// <summary>The SDK core's way to the offers service.</summary>
public sealed class HalvorixLiveOpsManager : IHalvorixAdapter
{
    public const string OffersPath = "/api/v2/offers";
    public const string AssetsPath = "/api/v2/offers/assets";

    private const string LogTag = "LIVEOPS-HALVORIX";

    /// <summary>
    /// Set from the download's report that all pictures are there. After a partial download it is
    /// false, so the next offer fetches the options and pictures again.
    /// </summary>
    private bool _hasAssets;

    public static bool IsEnabled => RemoteConfig.GetInstance().GetBool("live_ops_tool_enabled", false);

    private static float TimeoutSeconds => RemoteConfig.GetInstance().GetFloat("offer_time_out", 10);

    public void OnConfigured(HalvorixCore core)
    {
        if (IsEnabled)
            Halvorix.ReportLiveOpsReady();
    }

    public void OfferGenerateRequest(HalvorixCore core, OfferMetaData snapshot, Action<OfferData?> callback)
    {
        HalvorixLog.Log(LogTag, "OfferGenerateRequest is Called");
        Post<Offer>(core, OffersPath, snapshot.Request, answer =>
        {
            var offer = answer is null ? null : OfferData.From(answer);
            callback(offer);
            if (offer is { Show: true })
                FetchAssets(core, () => Present(core, offer, snapshot));
        });
    }

    private static void Post<T>(HalvorixCore core, string path, BaseData record, Action<T?> answered)
        where T : class =>
        core.StartRoutine(new GenericNetworkManager<T>().PostWithResponse(
            Endpoints.At(path),
            core.InEnvelope(record),
            response => answered(response.data),
            error =>
            {
                HalvorixLog.LogError(LogTag, $"{path}: {error}");
                answered(null);
            },
            TimeoutSeconds));

    private static void Present(HalvorixCore core, OfferData offer, OfferMetaData snapshot)
    {
        if (core.Object.Get<OfferUIManager>() is not { } screen)
        {
            screen = core.Object.Add(new OfferUIManager());
            HalvorixLog.Log(OfferUIManager.LogTag, "OfferUIManager added.");
        }

        screen.Show(offer, snapshot);
    }

    // Most sessions see no offer, so nothing is fetched before the first.
    private void FetchAssets(HalvorixCore core, Action fetched)
    {
        if (_hasAssets)
        {
            fetched();
            return;
        }

        Post<OfferAssets>(core, AssetsPath, new BaseData(), assets =>
        {
            if (assets is null)
                return;

            // The options are set before fetched runs, because the screen looks up prices in them.
            // fetched runs even after a partial download, as the pictures of this offer may be
            // among those that arrived.
            OfferAssetManager.GetInstance().SetPurchaseOptions(assets.purchase_options ?? []);
            OfferPictures.Download(assets.image_urls ?? [], TimeoutSeconds, isComplete =>
            {
                _hasAssets = isComplete;
                fetched();
            });
        });
    }
}
