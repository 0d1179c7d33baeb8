/*
 * Draws one reward with its status mark, and swaps two buttons over it: one claims, the other asks
 * for an explanation. SetData fills in the reward and Show then applies its status. The claim
 * button's tweens carry this view as their id, so a single kill stops both the bobbing and the
 * growing.
 */
namespace StudioKestra.BattlePass;

/// <summary>The free or the premium half of a tier's row.</summary>
public sealed class BattlePassRewardView : Component
{
    private const float BobDepth = 10;
    private const float BobSeconds = 1;
    private const float MessageSeconds = 10;

    public required Sprite _tickSprite;
    public required Sprite _lockSprite;
    public required Image _rewardImage;
    public required Image _statusImage;
    public required Label _descriptionText;
    public required KestraButton _claimButton;

    /// <summary>Takes the taps while there is nothing to claim, to say why.</summary>
    public required Button _messageButton;

    /// <summary>Its parent is the message box.</summary>
    public required Label _messageText;

    [NotCopied] private Routine? _messageTimeout;
    private float _rewardButtonStartY;

    public void SetData(BattlePassRewardData reward)
    {
        _rewardImage.Sprite = reward.RewardImage;
        _rewardImage.Enabled = reward.RewardImage != null;
        _descriptionText.Text = reward.Description;
        CloseMessage();
    }

    public void Show(BattlePassRewardItemStatus status, bool hasPadlock)
    {
        // The padlock wins over the tick, and with neither a padlock nor a collected reward the
        // mark is hidden.
        _statusImage.Sprite = hasPadlock ? _lockSprite : _tickSprite;
        _statusImage.Object.SetActive(hasPadlock || status == BattlePassRewardItemStatus.Collected);
        OfferClaim(status == BattlePassRewardItemStatus.Claim);
    }

    public void GrowClaimButton(float seconds)
    {
        // Must come before the scale is set to zero, since it kills this view's tweens and puts
        // the scale back to one.
        OfferClaim(true);
        _claimButton.Transform.LocalScale = Vector3.Zero;
        _claimButton.Transform.TweenScale(1, seconds).Id(this);
    }

    public void ShowMessage(string message)
    {
        _messageText.Text = message;
        _messageText.Object.Parent!.SetActive(true);
        // An earlier timeout is not stopped here. The row closes open messages before it calls
        // this, or the old timer would cut the new message short.
        _messageTimeout = After(MessageSeconds, CloseMessage);
    }

    public void CloseMessage()
    {
        _messageTimeout?.Stop();
        _messageText.Object.Parent!.SetActive(false);
    }

    /// <summary>
    /// The resting height is read once, before any bobbing has moved the button.
    /// </summary>
    protected override void OnCreate() => _rewardButtonStartY = _claimButton.Rect.AnchoredY;

    protected override void OnDisable() => Tweens.Kill(this);

    private void OfferClaim(bool offered)
    {
        // A killed tween leaves the button wherever it was, so scale and height are reset before a
        // new bob starts.
        Tweens.Kill(this);
        _claimButton.Object.SetActive(offered);
        _messageButton.Object.SetActive(!offered);
        _claimButton.Transform.LocalScale = Vector3.One;
        _claimButton.Rect.AnchoredY = _rewardButtonStartY;
        if (offered)
        {
            _claimButton.Rect.TweenAnchoredY(_rewardButtonStartY - BobDepth, BobSeconds)
                .Ease(Ease.Linear).Forever(Loop.BackAndForth).Id(this);
        }
    }
}
