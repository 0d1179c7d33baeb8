/*
 * Draws a cell from its item, its ownership and the colours of the sub-tab. SetButton in the other
 * half stores the item and _colors first, then calls SetSelected and UpdateButton. UpdateButton
 * reads the ownership afresh and sets the badges, the lock and the ad counter, and LockedIcon
 * decides how much of an unowned item is revealed. It must be called again whenever ownership or
 * the ad count changes.
 */
namespace Curlquest.Gameplay;

// What the cell shows of its item, and of the way to win it.
public sealed partial class NewShopPanelShopButton
{
    private const float ClosedAlpha = 0.5f;
    private const float QuestionMarkInset = 40;
    private const float LockedColorLift = 35;
    /// <summary>
    /// The value of RemoteValues.ShopIconType that allows silhouettes in place of question marks.
    /// </summary>
    private const int SilhouetteIconType = 2;

    // From head to toe, a figure is too small in a cell for its outfit to be made out.
    private const float SkinCloseUp = 1.45f;

    public required CanvasGroup _group;
    public required Image _buttonBGImage;
    public required Image _borderGradient;
    public required SceneObject _equippedMark;

    /// <summary>Holds the icon and its shadow.</summary>
    public required UiRect _itemImageRect;
    public required Image _itemImage;
    public required Image _itemImageShadow;
    public required Image _adButtonBorderImage;
    public required Label _adText;
    public required SceneObject _lockImage;
    public required Image _eventImage;
    public required Dictionary<ThemeType, Sprite> _eventIcons;
    public required DiscountBadges _discountBadges;

    private ShopColors _colors = null!;

    private static ShopSprites Sprites => GameManager.instance.SpriteManager.ShopSprites;

    /// <summary>
    /// Needs an item in the cell. Hot items of Player qualify, while those of Pet don't, as they
    /// are won by ads.
    /// </summary>
    private bool IsUnlockedAtRandom => Item.SubShopType == SubShopType.Hot && !IsUnlockedByAds;

    public void SetSelected(bool selected)
    {
        SetLit(selected);
        _equippedMark.SetActive(selected);
    }

    /// <summary>
    /// Changes the border alone, so a cell can be lit without being marked as equipped.
    /// </summary>
    public void SetLit(bool lit) => _borderGradient.Gradient = lit ? _colors.SelectedBorder : _colors.Border;

    public void UpdateButton()
    {
        // IsActive is tested first here and below, because an empty cell has no item to ask about.
        IsBuy = IsActive && ShopPrefManager.GetIsBuy(ItemName);
        _group.Alpha = IsActive ? 1 : ClosedAlpha;
        _buttonBGImage.Color = IsActive ? _colors.Thumbnail : _colors.NoThumbnail;
        _itemImageRect.Object.SetActive(IsActive);

        var isLocked = IsActive && !IsBuy;
        var isEventItem = IsActive && Item.SubShopType == SubShopType.Exclusive && !IsUnlockedByAds;
        var isForSale = isLocked && IsUnlockedAtRandom;
        // Exclusive items that ads don't unlock show the lock until owned. Random ones show it
        // only while ShopVisible is set, when their real picture is displayed and the lock has to
        // tell that they are not owned.
        _lockImage.SetActive((isLocked && isEventItem) || (isForSale && RemoteValues.ShopVisible));
        // Ownership plays no part, so the event icon stays after the unlock. A theme without an
        // icon gives null, which hides the image.
        _eventImage.Sprite = isEventItem ? _eventIcons.GetValueOrDefault(Item.ThemeType) : null;
        _eventImage.Object.SetActive(_eventImage.Sprite is not null);
        _discountBadges.Show(isForSale && !RemoteValues.ShopVisible && _panel.IsDiscounted(Item.ShopType));
        _adButtonBorderImage.Object.SetActive(isLocked && IsUnlockedByAds);
        // Everything below reads the item, which an empty cell lacks.
        if (!IsActive)
            return;

        _adButtonBorderImage.Color = _colors.AdBorder;
        _adText.Text = $"{ShopPrefManager.GetAdCount(ItemName)}/{AdsNeeded}";
        SetItemIcon(IsBuy ? Item.ItemImage : LockedIcon());
    }

    /// <summary>
    /// Trendy items stay a question mark in every case. Items won by ads, and Exclusive ones, show
    /// their picture. Random ones are hidden unless ShopVisible is set, and become silhouettes only
    /// if the setting asks for it and their kind is among the discounted ones.
    /// </summary>
    private Sprite LockedIcon()
    {
        if (Item.SubShopType == SubShopType.Trendy)
            return Sprites.questionSprite;
        if (!IsUnlockedAtRandom || RemoteValues.ShopVisible)
            return Item.ItemImage;
        if (RemoteValues.ShopIconType != SilhouetteIconType || !_panel.DiscountShopTypes.Contains(Item.ShopType))
            return Sprites.questionSprite;

        // Head and hand items share the silhouettes filed under Accessory.
        var isAccessory = Item.ShopType is ShopType.HeadAccessory or ShopType.HandAccessory;
        return Sprites.GetSilhouetteSprite(isAccessory ? ShopType.Accessory : Item.ShopType, ItemName);
    }

    private void SetItemIcon(Sprite icon)
    {
        var isQuestion = icon == Sprites.questionSprite;
        var isSymbol = isQuestion || icon.Name == "Null";
        // An unowned Star hair colour is moved up by 35. The opposite signs in the edges below
        // shift the picture without resizing it.
        var lift = !IsBuy && Item is { ShopType: ShopType.Hair, SubShopType: SubShopType.Star } ? LockedColorLift : 0;
        _itemImage.Sprite = _itemImageShadow.Sprite = icon;
        _itemImage.Color = isSymbol ? _colors.QuestionMark : Color.White;
        // The close-up is for pictures of skins, so a question mark on a Player cell keeps its
        // size.
        _itemImage.Transform.LocalScale = new Vector3(Item.ShopType == ShopType.Player && !isSymbol ? SkinCloseUp : 1);
        _itemImageShadow.Object.SetActive(isSymbol || icon == Sprites.noThumbnail);
        _itemImageRect.Stretch(Anchor.BottomLeft, Anchor.TopRight,
            isQuestion ? QuestionMarkInset : new Edges(0, -lift, 0, lift));
    }
}
