/*
 * Plays the gift box at the end of a level in one of two ways. ShowGiftBox raises the fill by one
 * level's share and, if that fills the box, hands over a random Trendy item; ShowGiftView starts
 * from amounts given by the caller and reports back through a callback. Both go through Prepare,
 * which resets the sprites, fill and pose, and both end in Burst once the target reaches
 * FullPercent. All the tweens carry this component as their id, so OnDisable can stop them
 * together.
 */
namespace Curlquest.Gameplay;

/// <summary>The gift box that fills a step with every won level, and bursts open when it is full.</summary>
public sealed class GiftBoxView : Component
{
    /// <summary>
    /// Below 100 so that rounded shares still count as full: a caller of ShowGiftView that adds 33
    /// to 66 reaches only 99.
    /// </summary>
    private const int FullPercent = 98;
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 0.5f;
    private const float ShakeDegrees = 3;
    private const float CrouchScale = 0.6f;
    private const float CrouchSeconds = 1;
    private const float BurstScale = 1.5f;
    private const float BurstSeconds = 0.4f;
    private const float SprayDistance = 2;
    private const float SprayScale = 3;
    private const float SpraySeconds = 3;

    public required Image _backgroundImage;
    public required Image _shadowImage;
    public required Image _giftBoxImage;
    public required Label _progressText;

    /// <summary>The part that shakes and swells.</summary>
    public required Transform _box;

    private GameWinPanel? _parentPanel;

    /// <summary>
    /// Call it before ShowGiftBox, which locks and unlocks the panel's buttons; without a panel
    /// those steps are skipped silently. ShowGiftView does not use the panel.
    /// </summary>
    public void Initialize(GameWinPanel parentPanel) => _parentPanel = parentPanel;

    /// <summary>Fills the box by this level's step. It stays hidden when there is nothing left to give.</summary>
    public void ShowGiftBox()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is null)
            return;

        // A remote value of zero or less counts as one level, which keeps the divisions below from
        // dividing by zero.
        var levels = Math.Max(1, RemoteValues.GiftOpenLevel);
        var progress = PrefManager.GetGiftProgress();
        // Whole-number division rounds down. With 3 levels and a progress of 1 the label runs from
        // 33 to 66; with a progress of 2 it runs from 66 to 100.
        var (from, to) = (100 * progress / levels, 100 * (progress + 1) / levels);
        Prepare(PrefManager.GetGiftIndex(), (float)progress / levels);
        ShowPercent(from);

        // The gift is handed over before the diamonds can be claimed.
        if (to >= FullPercent)
            _parentPanel?.SetButtonInteractable(false);

        // The same delay, length and easing as the count below, so the picture and the number rise
        // together. The 1f makes this a fractional division: 2 of 3 levels fill 0.667 of the box.
        _giftBoxImage.TweenFill((progress + 1f) / levels, FillSeconds)
            .Delay(FillDelay).Ease(Ease.Linear).OnPhysicsStep().Id(this);
        var count = Tweens.Count(from, to, FillSeconds, ShowPercent)
            .Delay(FillDelay).Ease(Ease.Linear).OnPhysicsStep().Unscaled().Id(this).OnStart(Shake);
        if (to >= FullPercent)
            count.OnComplete(() => Burst(pause: 0.5f, GiveGift));
    }

    /// <summary>Opens a box that was won whole. The amounts are percentages.</summary>
    public void ShowGiftView(float startFillAmount, float incrementValue, Action? afterIncrementAction)
    {
        // The fill runs from 0 to 1, so 66 percent becomes 0.66. The increment is not drawn; it
        // only decides whether the box opens.
        Prepare(giftIndex: 0, startFillAmount / 100);
        _progressText.Object.SetActive(false);
        Shake();
        if (startFillAmount + incrementValue >= FullPercent)
        {
            // The callback runs after the burst and its pause, so below FullPercent the box only
            // shakes and the callback is not called.
            _box.TweenScale(CrouchScale, CrouchSeconds).Ease(Ease.OutExpo).Id(this)
                .OnComplete(() => Burst(pause: 0.25f, () => afterIncrementAction?.Invoke()));
        }
    }

    protected override void OnDisable() => Tweens.Kill(this);

    /// <summary>
    /// Scale and rotation are reset because OnDisable can stop a shake or a burst halfway and leave
    /// the box bent or swollen.
    /// </summary>
    private void Prepare(int giftIndex, float fill)
    {
        var sprites = GameManager.instance.SpriteManager.GetGiftBoxSprites(giftIndex);
        _giftBoxImage.Sprite = sprites.giftBox;
        _backgroundImage.Sprite = sprites.giftBoxBG;
        _shadowImage.Sprite = sprites.giftBoxShadow;
        _giftBoxImage.Fill = fill;
        _box.LocalScale = Vector3.One;
        _box.LocalEuler = Vector3.Zero;
        Object.SetActive(true);
    }

    private void ShowPercent(int percent) => _progressText.Text = $"%{percent}";

    private void Shake() => Tweens.Sequence()
        .Append(_box.TweenLocalEuler(Vector3.UnitZ * ShakeDegrees, 0.05f))
        .Append(_box.TweenLocalEuler(Vector3.UnitZ * -ShakeDegrees, 0.1f).Loops(6, Loop.BackAndForth))
        .Append(_box.TweenLocalEuler(Vector3.Zero, 0.05f))
        .Id(this);

    private void Burst(float pause, Action then)
    {
        // Waits as long as one pass of the scale below, so the sound and the spray come when the
        // box is at its largest, before it shrinks back.
        Tweens.Wait(BurstSeconds).Id(this).OnComplete(Celebrate);
        Tweens.Sequence()
            .Append(_box.TweenScale(BurstScale, BurstSeconds).Ease(Ease.InBack, 3).Loops(2, Loop.BackAndForth))
            .AppendWait(pause)
            .Id(this)
            .OnComplete(then);
    }

    private void Celebrate()
    {
        var game = GameManager.instance;
        game.AudioManager.PlayAudio(AudioType.BigPrize, 0, 1);
        game.ParticleManager.GetParticle(
            ParticleType.ColorSprayParticle, _box.Position - Vector3.UnitZ * SprayDistance, new Vector3(SprayScale),
            destroyTime: SpraySeconds, layer: "UI");
    }

    private void GiveGift()
    {
        // The last item may have been bought in the shop while the box was filling.
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is { } gift)
            CharacterShowroomPopupPanel.Present(gift.ItemId, isPrize: false, OpenType.self_open);
        // Outside the condition, so the panel is unlocked even when there was no item left to
        // present.
        _parentPanel?.SetButtonInteractable(true);
        Object.SetActive(false);
    }
}
