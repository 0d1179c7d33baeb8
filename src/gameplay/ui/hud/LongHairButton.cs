/*
 * Decides once, in OnStart, whether the longer hair costs diamonds or an ad, and sets the icon and
 * the price to match. A click then takes one of two routes. The diamond route charges, grows the
 * hair and sets the status to InGame at once. The ad route closes the menu to taps, may grow the
 * hair first as a preview, and leaves the rest to the ad's callbacks.
 */
namespace Curlquest.Gameplay;

/// <summary>
/// A plain button that starts the run with longer hair, for diamonds or for an ad. No screen places it: the menu's
/// start-longer place, shown on the same levels, holds <see cref="StudioKestra.UI.StartLongerButton"/>, which also
/// spends boosters that were won.
/// </summary>
public sealed class LongHairButton : Singleton<LongHairButton>
{
    private const string ButtonName = "start_longer_hair_button";
    private const int AdMode = 0;
    private const int DiamondMode = 1;
    private const int RemoteBoneCount = -1;
    private const float PreviewSeconds = 2;

    public static KestraAction? OnStartLongerActivated;

    public required Button button;
    public required Label priceText;
    public required SceneObject buttonBottom;
    public required SceneObject adIconGO;

    private bool startLongerWithAD;

    private static GameManager gameManager => GameManager.instance;

    private static HairBaseController hairBaseController => HairBaseController.instance;

    public void MakeLongHair() => hairBaseController.MakeLongHair(RemoteBoneCount);

    public void RemoveHair() => hairBaseController.CutHairManually();

    public void ActivateButton(bool active)
    {
        button.Interactable = active;
        // A button without a target skips this assignment.
        button.Target?.Enabled = active;
        buttonBottom.SetActive(active);
        Transform.Children[0].Object.SetActive(active);
    }

    protected override void OnStart()
    {
        if (!RemoteValues.HasStartLongerHairButton() || gameManager.debugActive)
            Object.SetActive(false);

        var modes = RemoteValues.GetStartLongerPurchaseArray();
        // The remainder keeps a growing index inside the list: with two modes, index 3 gives
        // modes[1].
        var mode = modes[PrefManager.GetStartLongerPurchaseArrayIndex % modes.Length];
        // Diamond mode falls back to an ad when the balance is short: at a price of 100, a balance
        // of 80 gives an ad and 100 gives diamonds.
        startLongerWithAD = mode == AdMode || (mode == DiamondMode && PrefManager.GetMoney < RemoteValues.StartLongerPrice);
        adIconGO.SetActive(startLongerWithAD);
        priceText.Text = RemoteValues.StartLongerPrice.ToString();
        priceText.Object.SetActive(mode == DiamondMode && !startLongerWithAD);
        button.Clicked += ButtonLongHair;
    }

    private void ButtonLongHair()
    {
        gameManager.SetAppClosedLocation(AppClosedLocation.start_longer_rw);
        if (startLongerWithAD)
            AdvertisementManager.Instance.HasRewardedAD(OfferAd);
        else
            PayWithDiamonds(RemoteValues.StartLongerPrice);
    }

    private void OfferAd(bool isAvailable)
    {
        if (!isAvailable)
        {
            UIManager.Instance.ShowMessage(CorvUtil.TOAST_MESSAGE_AD, button.Rect);
            return;
        }

        // Otherwise a tap on the menu could start the run during the preview or the ad.
        // OnRWSkipped allows it again.
        UIManager.Instance.OnFirstClickControl?.Invoke(false);
        ActivateButton(false);
        if (RemoteValues.StartLongerHasPreview)
        {
            MakeLongHair();
            Run.After(PreviewSeconds, ShowAd);
        }
        else
        {
            ShowAd();
        }
    }

    private void ShowAd() =>
        AdvertisementManager.Instance.ShowRewarded(ButtonName, button.Rect, OnRWCompleted, OnRWSkipped, OnRWSkipped);

    private void PayWithDiamonds(int price)
    {
        // The balance is checked again here, because OnStart chose the mode earlier and the money
        // may have changed since.
        if (PrefManager.GetMoney < price)
        {
            UIManager.Instance.ShowMessage(CorvUtil.YOU_NEED_MORE_DIAMOND, button.Rect);
            return;
        }

        // Charged before the report below, which reads the balance that is left.
        PrefManager.ChangeMoney(-price, 1, 0);
        AnalyticsManager.Instance.SendTransaction(PrefManager.GetLevel, "diamond", -price, PrefManager.GetMoney, ButtonName);
        MakeLongHair();
        gameManager.ActiveStatus = GameStatus.InGame;
    }

    private void OnRWCompleted()
    {
        gameManager.ActiveStatus = GameStatus.InGame;
        OnStartLongerActivated?.Invoke();
        // With a preview, OfferAd has already grown the hair.
        if (!RemoteValues.StartLongerHasPreview)
            MakeLongHair();
        gameManager.SetPreviousAppClosedLocation();
    }

    private void OnRWSkipped()
    {
        UIManager.Instance.OnFirstClickControl?.Invoke(true);
        // Without a completed ad, the previewed hair is not kept.
        RemoveHair();
        gameManager.SetPreviousAppClosedLocation();
    }
}
