namespace Curlquest.Gameplay;

/// <summary>The item lists of all kinds.</summary>
public sealed class ShopTypeList : Asset
{
    public required ShopTypeItemList[] ShopTypeItemList;

    public ShopItemData[] this[ShopType kind] => ShopTypeItemList.First(list => list.ShopType == kind).ShopItemDatas;
}
