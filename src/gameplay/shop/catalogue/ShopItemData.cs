namespace Curlquest.Gameplay;

/// <summary>One item of the shop.</summary>
public sealed class ShopItemData : Asset
{
    private Sprite? _itemImage;

    /// <summary>Unique over the catalogue, and also the saved key of the item's ownership.</summary>
    public required string ItemId;

    public required ShopType ShopType;

    /// <summary>Draws the icon. Icons are rendered from the models, so none is made before it is needed.</summary>
    public required Func<Sprite> DrawImage;

    /// <summary>The name reported when the item is equipped; the id is reported when it is empty.</summary>
    public string EventName = "";

    public ThemeType ThemeType;

    /// <summary>Overwritten from the remote catalogue, like <see cref="Order"/>.</summary>
    public SubShopType SubShopType;

    public int Order;

    public Sprite ItemImage => _itemImage ??= DrawImage();
}
