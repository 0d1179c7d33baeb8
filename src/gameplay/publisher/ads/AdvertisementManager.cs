using KestraGames.Advertisements;

namespace Curlquest.Gameplay;

/// <summary>
/// Where every reward button asks for its video. Exactly one of a button's three callbacks runs when the ad ends.
/// </summary>
public sealed class AdvertisementManager : Component
{
    // Only the first few videos are analytics milestones. Skipped and failed ones count too.
    private const int WatchedCountCap = 6;

    // This button reports its own completion, with the item's details.
    private const string ShopButton = "ShopADButton";

    public static KestraAction? OnRewardedStarted;

    /// <summary>Raised after every finished ad, following the button's own callback.</summary>
    public static KestraAction? OnAnyRewardedCompleted;

    public bool isChineBuild;

    private readonly KestraAction OnRewardedFinished = new();
    private readonly KestraAction OnRewardedSkipped = new();
    private readonly KestraAction OnRewardedFailed = new();

    public static AdvertisementManager Instance { get; private set; } = null!;

    public bool IsSdkInitialized { get; private set; }

    /// <summary>A rewarded ad has been asked for and has no result yet. It may not cover the screen so far.</summary>
    public bool IsAwaitingReward { get; private set; }

    /// <summary>The button whose ad is showing, or "".</summary>
    public string adButtonName { get; private set; } = "";

    private static KSAdvertisementManager Wrapper => KSAdvertisementManager.Instance;

    /// <summary>With no ad ready it shows a toast at the button and calls nothing back at all.</summary>
    public void ShowRewarded(
        string adButtonName,
        UiRect? buttonTransform,
        Action? OnFinished,
        Action? OnSkipped = null,
        Action? OnFailed = null,
        Action<bool>? hasRewarded = null)
    {
        if (!IsSdkInitialized)
        {
            hasRewarded?.Invoke(false);
            return;
        }

        if (!Wrapper.isRewardedVideoAvailable())
        {
            TellNotReady(buttonTransform);
            return;
        }

        hasRewarded?.Invoke(true);
        ForgetButton();
        AnalyticsManager.Instance.SendAdsStatus(PrefManager.GetLevel, AdvertisementEventStatus.rw_ad_impression);
        this.adButtonName = adButtonName;
        OnRewardedFinished.Add(OnFinished);
        OnRewardedSkipped.Add(OnSkipped);
        OnRewardedFailed.Add(OnFailed);
        IsAwaitingReward = true;
        OnRewardedStarted?.Invoke();
        Wrapper.showRewardedVideo(RewardedAdCategory.Other, RewardedAdSource.Other, "");
    }

    /// <summary>Always answers, and at once.</summary>
    public void HasRewardedAD(Action<bool> isRewardedAvailable) =>
        isRewardedAvailable(!DataUtility.DirectSalesActive && IsSdkInitialized && Wrapper.isRewardedVideoAvailable());

    // The screens still ask for sponsored videos, interstitials and cross promotion; the game shows none of them.
    public void ShowDirectSalesRewarded(
        string adButtonName,
        UiRect? buttonTransform,
        Action? OnFinished,
        Action? OnSkipped = null,
        Action? OnFailed = null,
        Action<bool>? hasRewarded = null)
    {
    }

    public void ShowInterstitial(
        string source,
        Action? OnFinished = null,
        Action? OnSkipped = null,
        Action? OnFailed = null,
        Action<bool>? hasInterstitial = null) =>
        hasInterstitial?.Invoke(false);

    public void RequestDirectSalesRewardedAd() { }
    public bool IsDirectSalesRewardedVideoAvailable() => false;
    public void ShowInter2(ADType aDType) { }
    public void Init(bool checkCrossPromo) { }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Scenes.Keep(Object);
        Wrapper.init(isDebugEnabled: false);
        Wrapper.rewardedAdResultCallback = RewardedAdResultCallback;
        KSAdvertisementManager.OnKestraAdsSdkInitializedEvent += OnSDKInitialized;
        if (DataUtility.DirectSalesActive)
            KestraLogger.SpecialLog("InitializeDirectSalesMediation", LogEnvironment.Development);
    }

    private static void TellNotReady(UiRect? button)
    {
        UIManager.Instance?.ShowMessage(CorvUtil.TOAST_MESSAGE_AD, button);
        AnalyticsManager.Instance.SendRewardedNotReady(PrefManager.GetLevel);
        AnalyticsManager.Instance.SendAdIsNotReady(PrefManager.GetLevel, new() { ["ad_type"] = "rewarded" });
    }

    private void OnSDKInitialized()
    {
        IsSdkInitialized = true;
        BattlePassPanelController.OnShowRewarded += ShowRewarded;
    }

    private void RewardedAdResultCallback(KSRewardedAdResult result)
    {
        IsAwaitingReward = false;
        if (PrefManager.TotalWatchedRwCount < WatchedCountCap)
            PrefManager.TotalWatchedRwCount++;

        switch (result)
        {
            case KSRewardedAdResult.Failed:
                Report(AdvertisementEventStatus.rw_ad_failed);
                OnRewardedFailed.Invoke();
                break;
            case KSRewardedAdResult.Skipped:
                Report(AdvertisementEventStatus.rw_ad_skipped);
                OnRewardedSkipped.Invoke();
                break;
            case KSRewardedAdResult.Finished:
                if (adButtonName != ShopButton)
                    Report(AdvertisementEventStatus.rw_ad_completed);
                OnRewardedFinished.Invoke();
                OnAnyRewardedCompleted?.Invoke();
                break;
        }

        Prefs.SetInt(CorvUtil.INTER_ACTIVATED, 0);
        ForgetButton();
    }

    private void Report(AdvertisementEventStatus status) =>
        AnalyticsManager.Instance.SendAdsStatus(PrefManager.GetLevel, status, adButtonName);

    private void ForgetButton()
    {
        adButtonName = "";
        OnRewardedFinished.Clear();
        OnRewardedSkipped.Clear();
        OnRewardedFailed.Clear();
    }
}
