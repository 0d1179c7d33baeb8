namespace Curlquest.Gameplay;

/// <summary>Every item of one kind that the game has art for. The remote catalogue decides which are sold.</summary>
public sealed class ShopTypeItemList : Asset
{
    public required ShopType ShopType;
    public required ShopItemData[] ShopItemDatas;
}
