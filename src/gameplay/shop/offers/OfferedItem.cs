namespace Curlquest.Gameplay;

/// <summary>The last steps of every offer of a shop item.</summary>
public static class OfferedItem
{
    /// <summary>Opens the shop on an item that was just equipped, and dresses the runner in it.</summary>
    public static void ShowOff(ShopItemData item)
    {
        UIManager.Instance.ProcessToShop(item.ItemId);
        UIManager.Instance.OnControlShopPlayerPlayAnimation?.Invoke(true);

        // As on leaving the shop: at the finish she stays as she is, and the next level dresses her.
        if (!GameManager.instance.gameFinish)
            PlayerCreater.instance.UpdateCharacter([item.ShopType]);
        GameManager.instance.SetPreviousAppClosedLocation();
    }
}
