/*
 * Starts a fever for free on the start level and otherwise in return for a rewarded ad. Init
 * settles the price and a tap enters FeverButtonFunction; for an ad, OfferForAd may first run a
 * short preview. A watched ad calls StartFever, while a missed one cancels the fever and may bring
 * the frame back.
 */
namespace Curlquest.Gameplay;

/// <summary>
/// A fever button that needs nothing around it but a frame, its parent. No screen places it: the menu's fever place,
/// which stays for the run, holds <see cref="StudioKestra.UI.FeverButton"/>, which also spends fevers that were won.
/// </summary>
public sealed class FeverButton : Singleton<FeverButton>
{
    private const string EventName = "fever_button";
    private const float PreviewSeconds = 1;

    public bool isFree;

    private SceneObject? adIcon;

    private static FeverController Fever => FeverController.instance;

    public void Init()
    {
        int startLevel = RemoteValues.FeverModeStartLevel, currentLevel = PrefManager.GetLevel;
        // With a start level of 5 and the free first fever on, level 5 is free, level 6 costs an
        // ad and level 4 hides the frame.
        isFree = currentLevel == startLevel && RemoteValues.FeverModeFirstIsFree;
        adIcon?.SetActive(!isFree);
        if (currentLevel < startLevel)
            ShowFrame(false);
    }

    public void FeverButtonFunction()
    {
        if (!isFree)
        {
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.fever_rw);
            AdvertisementManager.Instance.HasRewardedAD(OfferForAd);
            return;
        }

        Fever.StartFever(true);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, EventName);
        ShowFrame(false);
    }

    protected override void OnCreate()
    {
        adIcon = Object.Find("AdIcon");
        Object.Get<Button>()!.Clicked += FeverButtonFunction;
    }

    protected override void OnEnable() => Init();

    protected override void OnStart() => Init();

    private void OfferForAd(bool isAvailable)
    {
        if (!isAvailable)
        {
            UIManager.Instance.ShowMessage(CorvUtil.TOAST_MESSAGE_AD);
            return;
        }

        // Stays hidden through preview and ad; only RewardedSkippedOrFailed shows it again.
        ShowFrame(false);
        if (RemoteValues.FeverModeHasPreview)
        {
            Fever.StartFever(true);
            Run.After(PreviewSeconds, () => ShowAd(TakeBackPreview));
        }
        else
        {
            ShowAd(RewardedSkippedOrFailed);
        }
    }

    /// <summary>
    /// After a preview whose fever is still active, StartFever returns at once, so the bonus bones
    /// are not added twice.
    /// </summary>
    private void ShowAd(Action notWatched) =>
        AdvertisementManager.Instance.ShowRewarded(
            EventName, Object.Rect, () => Fever.StartFever(true), notWatched, notWatched);

    private void TakeBackPreview()
    {
        // The preview added this many bones through StartFever(true), so the same number has to
        // go.
        HairBaseController.instance.RemoveHairBone(FeverController.BonusBones);
        RewardedSkippedOrFailed();
    }

    private void RewardedSkippedOrFailed()
    {
        Fever.CancelFever(false);
        // On other screens, such as after the run has ended, the frame stays hidden.
        if (GameManager.instance.ActiveStatus is GameStatus.InGame or GameStatus.MainPanel)
            ShowFrame(true);
    }

    /// <summary>
    /// Acts on the parent, so the button goes with it; when the frame returns, OnEnable runs Init
    /// again.
    /// </summary>
    private void ShowFrame(bool shown) => Object.Parent?.SetActive(shown);
}
