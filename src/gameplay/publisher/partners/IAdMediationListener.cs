namespace HalvorixSDK;

/// <summary>
/// What the mediation SDK reports. A shown ad is displayed, perhaps clicked, paid for and rewarded, then hidden; or it
/// fails to display. Only <see cref="OnRevenuePaid"/> may arrive on another thread.
/// </summary>
public interface IAdMediationListener
{
    void OnInitialized();
    void OnLoaded(AdInfo ad);
    void OnLoadFailed(string adUnitId, string error);
    void OnDisplayed(AdInfo ad);
    void OnClicked(AdInfo ad);
    void OnRevenuePaid(AdInfo ad);
    void OnRewardGranted(AdInfo ad);
    void OnHidden(AdInfo ad);
    void OnDisplayFailed(AdInfo ad, string error);
}
