/*
 * Loads an offer's screen, builds it, and reports its opening and closing as events. Show stores
 * the offer with the asset manager first, and later reports read the trigger point back from
 * there. The screen's own close callback runs Close, which tells the game's listener and then
 * dismisses; a dismissal raised through Halvorix goes straight to Dismiss, without telling the
 * listener.
 */
namespace HalvorixSDK;

/// <summary>Shows one offer at a time, and passes the player's choice on to the game.</summary>
public sealed class OfferUIManager : Component
{
    public const string LogTag = "OFFERUI";

    private OfferScreen? _screen;

    private static OfferAssetManager Assets => OfferAssetManager.GetInstance();

    public void Show(OfferData offer, OfferMetaData snapshot)
    {
        if (_screen.IsAlive())
        {
            HalvorixLog.Log(LogTag, "There is already a shown offer!");
            return;
        }

        // Has to come before any Report, which takes the trigger point from Assets even when the
        // build fails.
        Assets.SetOffer(offer, snapshot);
        var screen = Resources.Load<SceneObject>(OfferScreen.Resource)!.Copy().Get<OfferScreen>()!;
        try
        {
            screen.Build(offer.OfferUIData, Close);
        }
        catch (InvalidDataException fault)
        {
            HalvorixLog.Log(LogTag, $"UI Couldn't be shown in trigger point: {snapshot.triggerPoint} Reason: {fault.Message}");
            Report("offerui_not_shown", Params.New().Set("error", fault.Message));
            screen.Object.DestroyNow();
            return;
        }

        // Set only after a successful build, so a failed one leaves the manager free to show the
        // next offer.
        _screen = screen;
        OfferHistory.Note(offer.OfferName);
        Halvorix.OfferListener?.OnLiveOpsOfferShown(screen.PurchaseOptions);
        Report("offer_shown", Describe(offer));
    }

    protected override void OnEnable() => Halvorix.OnDismissOfferUI += Dismiss;

    protected override void OnDisable() => Halvorix.OnDismissOfferUI -= Dismiss;

    private static Params Describe(OfferData offer) =>
        Params.New().Set("segment", offer.Segment).Set("offer_name", offer.OfferName);

    private static void Report(string eventName, Params parameters) => Halvorix.Event(
        eventName,
        MetaDataUtils.GetInstance().GetCurrentLevel(),
        parameters.Set("trigger_point", Assets.OfferMetaData.triggerPoint));

    private void Close()
    {
        // The listener is told first, because Dismiss clears _screen, whose purchase options are
        // read here.
        Halvorix.OfferListener?.OnLiveOpsOfferDismissed(_screen!.PurchaseOptions);
        Dismiss();
    }

    private void Dismiss()
    {
        if (!_screen.IsAlive())
        {
            HalvorixLog.LogError(LogTag, "No canvas to destroy.");
            return;
        }

        Report("offer_closed", Describe(Assets.OfferData));
        _screen.Object.Destroy();
        _screen = null;
    }
}
