/*
 * Takes one chest from closed to opened for a ChestPanel, which holds the keys, the prize item and
 * the flag that awards it. A tap goes through OpenChest, which spends a key, while OpenDirect
 * needs none; both end in Open, which settles the content, shows it and pays it out. SetReward
 * settles the content only once until the next OnEnable, so a chest glimpsed through
 * ShowSeeThrough later gives what it showed. Initialize has to run before the chest is shown, as
 * it records the closed picture that ShowClosed restores.
 */
namespace Curlquest.Gameplay;

/// <summary>One chest of the chest room.</summary>
public sealed class ChestButton : Component
{
    private const string PulseId = "Chest";
    private const float PulseAmount = 0.1f;
    private const float PrizeScale = 0.8f;
    private const float SeeThroughAlpha = 0.4f;

    // What stands in for the prize when there is none left to win.
    private const int PrizeDiamonds = 100;

    // The pictures of hair colours are far larger than all others.
    private const float HairScale = 0.3176f;
    private static readonly Vector2 HairOffset = new(0, 27);

    public required KestraButton _button;
    public required CanvasGroup _group;

    /// <summary>Holds the picture: of the closed chest, or of the prize.</summary>
    public required SceneObject _chestGo;
    public required Image _chestImage;
    public required SceneObject _diamondAreaGo;
    public required Label _diamondCountText;

    private ChestPanel _chestPanel = null!;
    private Sprite? _chestSprite;
    private Vector2 _defaultSize;
    private Vector2 _defaultAnchPos;
    private bool _isRewardReady;
    private bool _isAllowPrize;
    private int _diamondAmount;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Also null when this chest was allowed the prize but the panel has no item to give; Open then
    /// pays PrizeDiamonds instead.
    /// </summary>
    private ShopItemData? Prize => _isAllowPrize ? _chestPanel.RewardItemData : null;

    public void Initialize(ChestPanel chestPanel)
    {
        _chestPanel = chestPanel;
        _chestSprite = _chestImage.Sprite;
        (_defaultSize, _defaultAnchPos) = (_chestImage.Rect.Size, _chestImage.Rect.AnchoredPosition);
        _button.Clicked += OpenChest;
    }

    public void OpenChest()
    {
        // The panel's OpenChest is asked last because it spends a key, which must not happen for
        // an open chest or during a glimpse.
        if (IsOpen || _chestPanel.IsInAnimation || !_chestPanel.OpenChest())
            return;

        // Noted before Open settles the content, since afterwards the flag is true in any case. A
        // chest already settled by a glimpse brings no new roll.
        var wasDecided = _isRewardReady;
        Open(forAd: _chestPanel.IsMoreKeyRewardedWatched, flyFrom: Transform);
        if (!wasDecided)
            _chestPanel.UpdateProbability();
    }

    /// <summary>Opens without a key, along with all the others.</summary>
    public void OpenDirect()
    {
        if (IsOpen)
            return;

        // Settled ahead of Open so that _isAllowPrize is known for flyFrom. With null, the coins
        // start from the panel instead of this chest.
        SetReward();
        Open(forAd: true, flyFrom: _isAllowPrize ? Transform : null);
    }

    /// <summary>Decides what the chest holds, unless that is settled.</summary>
    public void SetReward()
    {
        if (_isRewardReady)
            return;

        _isRewardReady = true;
        // Asking clears the panel's flag, so one allowance serves one chest.
        _isAllowPrize = _chestPanel.TakeAllowedPrize();
        // The upper bound of Range is excluded, so a chest without the prize holds 30, 40, 50 or
        // 60 diamonds.
        _diamondAmount = _isAllowPrize ? PrizeDiamonds : 10 * Rng.Range(3, 7);
    }

    /// <summary>Gives a glimpse of what the chest holds.</summary>
    public void ShowSeeThrough()
    {
        ShowContent();
        _group.Alpha = SeeThroughAlpha;
        After(RemoteValues.chest_item_show_duration, () =>
        {
            _chestPanel.IsInAnimation = false;
            ShowClosed(PrizeScale);
        });
    }

    protected override void OnEnable()
    {
        IsOpen = _isRewardReady = _isAllowPrize = false;
        // Goes before Pulse, because it kills running tweens and sets the scale from which the
        // pulse grows.
        ShowClosed(1);
        Pulse();
    }

    protected override void OnDisable() => _chestGo.Transform.KillTweens();

    private void Open(bool forAd, Transform? flyFrom)
    {
        SetReward();
        IsOpen = true;
        ShowContent();
        GameManager.instance.AudioManager.PlayAudio(_isAllowPrize ? AudioType.BigPrize : AudioType.ChestDiamondEarn, 0, 1);
        if (_isAllowPrize)
            _chestPanel.GivePrize(forAd);

        if (Prize is not null)
        {
            Pulse();
            return;
        }

        _chestPanel.CoinAnimation(flyFrom);
        Diamonds.Change(_diamondAmount, forAd ? "chest_rw" : "chest");
    }

    private void ShowContent()
    {
        if (Prize is not { } prize)
        {
            _diamondCountText.Text = $"{_diamondAmount}";
            _chestGo.SetActive(false);
            _diamondAreaGo.SetActive(true);
            return;
        }

        var isHair = prize.ShopType == ShopType.Hair;
        // The chests share this id, so the others stop pulsing too; Open then starts the pulse
        // again on the winner alone.
        Tweens.Kill(PulseId);
        // A hair colour ends at 0.8 * 0.3176, about 0.254, and other prizes at 0.8.
        var scale = PrizeScale * (isHair ? HairScale : 1);
        ShowPicture(prize.ItemImage, prize.ItemImage.Size, isHair ? HairOffset : _defaultAnchPos, scale);
    }

    private void ShowClosed(float scale)
    {
        _group.Alpha = 1;
        _chestGo.SetActive(true);
        _diamondAreaGo.SetActive(false);
        ShowPicture(_chestSprite, _defaultSize, _defaultAnchPos, scale);
    }

    private void ShowPicture(Sprite? sprite, Vector2 size, Vector2 position, float scale)
    {
        _chestImage.Sprite = sprite;
        _chestImage.Rect.Size = size;
        _chestImage.Rect.AnchoredPosition = position;
        _chestGo.Transform.KillTweens();
        _chestGo.Transform.LocalScale = new Vector3(scale);
    }

    // In proportion, or a hair colour's small scale would swell by nearly half.
    private void Pulse() => _chestGo.Transform.TweenScale(_chestGo.Transform.LocalScale * (1 + PulseAmount), 1)
        .Ease(Ease.Linear).Forever(Loop.BackAndForth).Id(PulseId);
}
