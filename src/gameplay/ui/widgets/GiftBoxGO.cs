namespace Curlquest.Gameplay;

/// <summary>A picture of the gift box, which hides itself when there is nothing left to give.</summary>
public sealed class GiftBoxGO : Component
{
    protected override void OnEnable()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) == null)
            Object.SetActive(false);
    }
}
