namespace Curlquest.Gameplay;

/// <summary>The pick-up that shows an exclusive item or a pet on the road.</summary>
public sealed class ExclusiveItemOnLane : Component
{
    private const float BobDelay = 1;
    private const float BobHeight = 0.25f;
    private const float BobSeconds = 2;

    /// <summary>Shows the item's icon.</summary>
    public required Material Material;

    private Vector3 _startPosition;
    [NotCopied] private Run? _startAnimation;
    [NotCopied] private Tween? _animationSequence;

    /// <summary>The item on show, or null when the player owns them all.</summary>
    public ShopItemData? ShopItem { get; private set; }

    public void Initialize()
    {
        // Pooled: the bob of an earlier level would pull the pick-up back to that level's height.
        StopBobbing();
        _startPosition = Transform.Position;
        ShopItem = ShopPrefManager.GetRemoteExclusiveItemOnLane();
        if (ShopItem is null)
            return;

        Material.MainTexture = ShopItem.ItemImage.Texture;
        _startAnimation = Run.After(BobDelay, StartBobbing);
    }

    protected override void OnDestroy() => StopBobbing();

    private void StartBobbing() =>
        _animationSequence = Tweens.Sequence()
            .Append(Transform.TweenPositionY(_startPosition.Y + BobHeight, BobSeconds))
            .Append(Transform.TweenPositionY(_startPosition.Y, BobSeconds))
            .Forever(Loop.Restart);

    private void StopBobbing()
    {
        _startAnimation?.Abort();
        _startAnimation = null;
        _animationSequence?.Kill();
    }
}
