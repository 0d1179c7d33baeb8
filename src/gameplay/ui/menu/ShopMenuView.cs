/*
 * Runs the shop's button in its two places. Initialize picks the icon, wires the click and
 * requests the time that the discount needs. ShowView then sets the button up: on the menu it
 * refreshes the decorations, the exclusive mark and the discount badge, at a level's end it only
 * hides the exclusive mark. Both ways update the warning icon and may start the bouncing badge,
 * which runs as a routine on the hub.
 */
namespace Curlquest.Gameplay;

/// <summary>The shop's button, on the menu and at a level's end.</summary>
public sealed partial class ShopMenuView : Component
{
    // With the league on, the win screen has less room for it.
    public const float MenuScale = 1.136382f;
    private const float LevelEndScale = 0.8f;

    private const float BouncePeriod = 2.25f;
    private const float BounceHeight = 25;
    private const float BounceUpSeconds = 1.5f;
    private const float BounceDownSeconds = 0.25f;

    public required KestraButton _openPanelButton;

    /// <summary>Says that the player can afford an item.</summary>
    public required SceneObject _warningIconObject;

    public required SceneObject _exclusiveIconObject;
    public required SceneObject _shopHalloweenHatObject;
    public required SceneObject _shopChristmasHatObject;
    public required SceneObject _shopValentinesObject;
    public required SceneObject _shopOldIcon;

    /// <summary>Its first child is a badge that bounces.</summary>
    public required SceneObject _shopNewIcon;

    private UIManager _uiManager = null!;
    /// <summary>
    /// Set and cleared by Bounce, so that a second ShowView does not start another loop, which
    /// would take a position in mid-bounce for the resting one.
    /// </summary>
    private bool _isBouncing;

    private Transform ButtonParent => _openPanelButton.Transform.Parent!;

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        _openPanelButton.Clicked += OnShopButtonClicked;
        _shopNewIcon.SetActive(RemoteValues.IsNewShopIconActive);
        _shopOldIcon.SetActive(!_shopNewIcon.Active);
        ShowDecorations();
        // Subscribed before the time is requested, because SetUpDiscount hands the hub's delegate
        // to the timer as it is at that moment.
        uiManager.OnDiscountTimeEnd += OnDiscountTimeEnd;
        KestraTime.Instance.GetUniversalTime(SetUpDiscount);
    }

    public void ShowView(bool isLevelEnd)
    {
        Object.SetActive(true);
        // Read before the icon is checked, so the new icon needs a first child even when the old
        // one is in use.
        var badge = _shopNewIcon.Transform.Children[0];

        // On the hub, so that it can tidy up after this view is hidden.
        if (!_isBouncing && _shopNewIcon.Active && badge.Object.Active)
            _uiManager.StartRoutine(Bounce(badge));

        // Both places set their scale, so each undoes the other's; with the league off the scale
        // is left alone.
        if (RemoteValues.LeaderboardActive)
            ButtonParent.LocalScale = new Vector3(isLevelEnd ? LevelEndScale : MenuScale);
        if (isLevelEnd)
            _exclusiveIconObject.SetActive(false);
        else
            SetShopButtonUI();
        ControlWarningIcon(true);
    }

    public void HideView() => Object.SetActive(false);

    /// <summary>
    /// True is only a request: at a price of 500 the icon shows with 500 diamonds and stays off
    /// with 499.
    /// </summary>
    public void ControlWarningIcon(bool value) =>
        BadgeWobble.Show(_warningIconObject, value && PrefManager.GetMoney >= RemoteValues.ShopUnlockItemPrice);

    public void OnShopButtonClicked()
    {
        // The reward may be a revive or the next level, and neither must arrive behind the shop.
        if (AdvertisementManager.Instance.IsAwaitingReward)
            return;

        _uiManager.ActivateShopPanel(true, EventSource.menu);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_menu);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "shop_button");
        ControlWarningIcon(false);
        // Reaches MainPanel.ControlGiftBar through the hub, so this view needs no reference to the
        // panel.
        _uiManager.OnControlGiftBar?.Invoke(false);
    }

    private void SetShopButtonUI()
    {
        ShowDecorations();
        _exclusiveIconObject.SetActive(RemoteValues.ExclusiveItemOnLaneActive);
        ShowDiscountBadge();
    }

    private void ShowDecorations()
    {
        _shopHalloweenHatObject.SetActive(DataUtility.IsHalloweenThemeActive);
        _shopChristmasHatObject.SetActive(DataUtility.IsChristmasThemeActive);
        _shopValentinesObject.SetActive(DataUtility.IsValentinesThemeActive);
    }

    private IEnumerator<Wait> Bounce(Transform badge)
    {
        var rest = badge.LocalPosition;
        _isBouncing = true;
        // Checked once per period, so the tidying up can come as late as 2.25 seconds after
        // hiding. If the button is back by then, the same loop simply goes on.
        while (ButtonParent.Object.ActiveInHierarchy)
        {
            // Up takes 1.5 seconds and down 0.25, which leaves 0.5 of the period at rest; longer
            // moves would run into the next bounce.
            badge.TweenLocalPositionY(BounceHeight, BounceUpSeconds).Ease(Ease.OutElastic)
                .OnComplete(() => badge.TweenLocalPositionY(rest.Y, BounceDownSeconds).Ease(Ease.Linear));
            yield return Wait.Seconds(BouncePeriod);
        }

        // The tweens go first, since one still running would move the badge away from its resting
        // place again.
        badge.KillTweens();
        badge.LocalPosition = rest;
        _isBouncing = false;
    }
}
