namespace HalvorixSDK;

/// <summary>The game's side of an offer screen. The SDK only shows offers; paying and giving are the game's.</summary>
public interface IOfferListener
{
    void OnLiveOpsOfferPurchaseRequested(PurchaseOption option);

    void OnLiveOpsOfferShown(List<PurchaseOption> options);

    void OnLiveOpsOfferDismissed(List<PurchaseOption> options);

    void OnLiveOpsReady();
}
