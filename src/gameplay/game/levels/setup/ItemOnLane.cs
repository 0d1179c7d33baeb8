namespace Curlquest.Gameplay;

/// <summary>Marks the shop item that a level offers on the road.</summary>
public sealed class ItemOnLane : Component
{
    public required ShopItemData ItemData;
}
