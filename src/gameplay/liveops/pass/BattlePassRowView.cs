/*
 * Shows one tier and passes the player's taps on to the panel controller. SetData binds the row to
 * a tier and subscribes it to the controller's events, and OnDisable ends both the subscriptions
 * and the running tweens. Unlocking is played in steps, driven from outside: UnlockTier empties
 * the frame and fills the tier's mark, while FillBorders draws the frame of a row that has become
 * the next. Reward states are read afresh from the tier data and the saved progress whenever
 * SetRewardItemsUI runs.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.BattlePass;

/// <summary>One tier in the list: its number between its two rewards, and a frame while it is the next to unlock.</summary>
public sealed class BattlePassRowView : ListCell
{
    public const float StepSeconds = 1;

    private const float SparkleScale = 0.8f;
    private const int SparkleOrder = 10;

    public required Label _tierIndexText;
    public required Image _tierTextBackgroundImage;
    public required Image _giftImage;
    public required Image _tierFillImage;
    public required Image _topLine;
    public required Image _bottomLine;
    public required Image _shineImage;
    public required KestraButton _skipTierButton;
    public required BattlePassRewardView _free;
    public required BattlePassRewardView _premium;

    [NotCopied] private BattlePassPanelController? _controller;
    [NotCopied] private BattlePassTierData _tierData = null!;

    public void SetData(BattlePassPanelController panelController, BattlePassTierData tierData)
    {
        (_controller, _tierData) = (panelController, tierData);
        // Each call subscribes again, so the row must be disabled before it is given another tier,
        // or its handlers would run twice for one event.
        _controller.OnPremiumActivated += OnPremiumActivated;
        _controller.OnScrollerScrolled += CloseMessageBox;

        int tier = tierData.TierIndex;
        _tierIndexText.Text = $"{tier}";
        _tierTextBackgroundImage.Object.SetActive(tier != 0);
        _giftImage.Object.SetActive(tier == 0);
        _tierFillImage.Fill = tier > GetLastUnlockedTier() ? 0 : 1;
        _free.SetData(tierData.FreeRewardData);
        _premium.SetData(tierData.PremiumRewardData);
        SetRewardItemsUI();

        // With tier 3 unlocked, rows 0 to 3 are filled, and row 4 alone has the frame and the skip
        // button.
        bool isNext = tier == GetNextTier();
        _topLine.Fill = _bottomLine.Fill = isNext ? 1 : 0;
        OfferSkip(isNext);
    }

    public void SetRewardItemsUI()
    {
        _free.Show(_tierData.Status(false), hasPadlock: false);
        _premium.Show(_tierData.Status(true), hasPadlock: !GetPremiumActive());
    }

    public void UnlockTier()
    {
        OfferSkip(false);
        _tierFillImage.Fill = 0;
        // The rewards are redrawn only after the frame has emptied. The new last tier must be
        // saved by then, because the status is read from it and would otherwise still be locked.
        TweenBorders(1, 0).OnComplete(() =>
        {
            _tierFillImage.TweenFill(1, StepSeconds).Id(this);
            SetRewardItemsUI();
        });
    }

    public void UnlockPremiumReward(float duration) => _premium.GrowClaimButton(duration);

    public void FillBorders()
    {
        TweenBorders(0, 1);
        // The skip button appears at once, not after the frame has filled, and stays hidden when
        // all tiers are already unlocked.
        OfferSkip(!GetAllTiersUnlocked());
    }

    public void CloseBorders() => _topLine.Fill = _bottomLine.Fill = 0;

    public void ShowMessageBox(bool isPremiumReward)
    {
        // Raised before the new message is shown, since it closes the messages of the subscribed
        // rows, this one's included. Afterwards it would close the new message too.
        _controller!.OnScrollerScrolled?.Invoke();
        // The first case ignores the status: while premium is inactive, a premium reward asks for
        // activation even if its tier has not been reached. On an open track, a status other than
        // collected gives the message about collecting more.
        var (message, status) = _tierData.Status(isPremiumReward) switch
        {
            _ when isPremiumReward && !GetPremiumActive() =>
                ("Activate the Dira Vive to get this reward!", "activate_premium"),
            BattlePassRewardItemStatus.Collected => ("This reward has already been collected", "already_collected"),
            _ => ($"Collect more {BattlePassValues.CurrencyName} to unlock this reward!", "locked"),
        };
        (isPremiumReward ? _premium : _free).ShowMessage(message);
        BattlePassAnalytics.Tapped("battle_pass_reward_icon",
            ("tier_type", BattlePassAnalytics.Track(isPremiumReward)), ("reward_status", status));
    }

    public void CloseMessageBox()
    {
        _free.CloseMessage();
        _premium.CloseMessage();
    }

    protected override void OnCreate()
    {
        _skipTierButton.Clicked += AskToSkip;
        _free._claimButton.Clicked += () => Claim(_free, isPremium: false);
        _premium._claimButton.Clicked += () => Claim(_premium, isPremium: true);
        _free._messageButton.Clicked += () => ShowMessageBox(false);
        _premium._messageButton.Clicked += () => ShowMessageBox(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(this);
        // A row can be disabled before it was ever given a tier, and then has no subscriptions to
        // end.
        if (_controller is null)
            return;

        _controller.OnPremiumActivated -= OnPremiumActivated;
        _controller.OnScrollerScrolled -= CloseMessageBox;
    }

    private void Claim(BattlePassRewardView side, bool isPremium)
    {
        var reward = _tierData.Reward(isPremium);
        if (reward.IsCollected)
            return;

        // The claim is saved before the reward is handed over. The view is then set to collected
        // directly, as Status goes by the reward's IsCollected and not by the saved claim. This
        // also hides the claim button, so a second tap lands on the message button.
        SetTierRewardClaimStatus(_tierData.TierIndex, isPremium);
        side.Show(BattlePassRewardItemStatus.Collected, hasPadlock: false);
        _controller!.GiveReward(side._claimButton.Rect, reward, _tierData.TierIndex, isPremium);
    }

    private void AskToSkip()
    {
        BattlePassAnalytics.Tapped("battle_pass_skip_tier_button");
        // The popup runs this action only when the ad has been watched to its end.
        _controller!.OpenSkipTierPopupPanel(
            _skipTierButton.EventName, _skipTierButton.Rect, () => _controller.OnSkipTier?.Invoke());
    }

    private void OfferSkip(bool offered)
    {
        _skipTierButton.Object.SetActive(offered);
        _shineImage.Object.SetActive(offered);
        // Set to clear first, so that the shine fades in from nothing each time it is offered.
        _shineImage.Alpha = 0;
        if (offered)
            _shineImage.TweenAlpha(1, StepSeconds).Id(this);
    }

    private Tween TweenBorders(float from, float to) =>
        Tweens.Float(from, to, StepSeconds, fill => _topLine.Fill = _bottomLine.Fill = fill).Id(this);

    private void OnPremiumActivated()
    {
        // The message may be the one asking for premium, which no longer holds.
        CloseMessageBox();
        SetRewardItemsUI();
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle, _premium._statusImage.Transform.Position, new Vector3(SparkleScale),
            layer: "UI", renderOrder: SparkleOrder);
    }
}
