namespace Curlquest.Gameplay;

/// <summary>
/// The shop's pictures by item id. Each source answers null for an id that is not of its kind, and draws a picture
/// only when it is first asked for.
/// </summary>
public sealed class ShopSprites : Asset
{
    public required Func<string, Sprite?> hairType;
    public required Func<string, Sprite?> hairStyleType;
    public required Func<string, Sprite?> playerType;
    public required Func<string, Sprite?> accessoryType;
    public required Func<string, Sprite?> hairSilhouetteType;
    public required Func<string, Sprite?> playerSilhouetteType;
    public required Func<string, Sprite?> accessorySilhouetteType;
    public required Func<string, Texture?> hairTypeTexture;
    public required Sprite questionSprite;
    public required Sprite noThumbnail;

    public Texture? GetHairTexture(string itemId) => hairTypeTexture(itemId);

    public Sprite GetSprite(ShopType kind, string itemId) => kind switch
    {
        ShopType.Hair => hairType(itemId),
        ShopType.Player => playerType(itemId),
        ShopType.Accessory => accessoryType(itemId),
        ShopType.HairStyle => hairStyleType(itemId),
        _ => null,
    } ?? noThumbnail;

    /// <summary>The picture of an item that is still locked. Hair styles are not kept secret.</summary>
    public Sprite GetSilhouetteSprite(ShopType kind, string itemId) => kind switch
    {
        ShopType.Hair => hairSilhouetteType(itemId),
        ShopType.Player => playerSilhouetteType(itemId),
        ShopType.Accessory => accessorySilhouetteType(itemId),
        ShopType.HairStyle => hairStyleType(itemId),
        _ => null,
    } ?? noThumbnail;
}
