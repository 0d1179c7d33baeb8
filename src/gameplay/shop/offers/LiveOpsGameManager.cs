/*
 * Passes the SDK's offer callbacks on to the game: a purchase request goes to GameManager, a
 * dismissal raises OnMenuUncovered, and an offer being shown or the SDK being ready is only
 * logged.
 */
namespace Curlquest.Gameplay;

/// <summary>Hears from the SDK what happens on an offer's screen.</summary>
public sealed class LiveOpsGameManager : IOfferListener
{
    public void OnLiveOpsOfferPurchaseRequested(PurchaseOption option) => GameManager.instance.HandlePurchaseRequest(option);

    public void OnLiveOpsOfferShown(List<PurchaseOption> options) => Log("OnLiveOpsOfferShown");

    public void OnLiveOpsOfferDismissed(List<PurchaseOption> options)
    {
        Log("OnLiveOpsOfferDismissed");
        // Raised whatever options the offer held, since the list is not read.
        UIManager.Instance.OnMenuUncovered?.Invoke();
    }

    public void OnLiveOpsReady() => Log("OnLiveOpsReady");

    private static void Log(string message) => HalvorixLog.Log(OfferUIManager.LogTag, message);
}
