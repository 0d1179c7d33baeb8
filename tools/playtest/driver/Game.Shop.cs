namespace Curlquest.Playtest;

// Finding one's way about the shop.
public sealed partial class Game
{
    public bool InShop => Scenes.Find<NewShopPanel>() is not null;

    public int ItemsOwned => Prefs.Keys.Count(key => ShopPrefManager.GetShopItem(key) != null && ShopPrefManager.GetIsBuy(key));

    /// <summary>The shop's cell that holds an item, on whichever page of the open sub-tab.</summary>
    public KestraButton ShopCell(string itemId) =>
        Scenes.FindAll<NewShopPanelShopButton>().Find(cell => cell.ItemName == itemId)?._button
        ?? throw Stuck($"No cell shows {itemId}");

    /// <summary>Opens the shop if need be, and then each of these tabs.</summary>
    public void OpenShop(params string[] tabs)
    {
        if (!InShop)
            Tap(Scenes.Find<ShopMenuView>()!._openPanelButton);
        Wait(0.1f);
        foreach (var tab in tabs)
            Tap("Tab " + tab);
        Wait(0.6f);
    }

    public void LeaveShop()
    {
        Tap("Leave shop");
        Step(2);
    }

    /// <summary>Swipes the shop's grid to its next page.</summary>
    public void TurnShopPage()
    {
        var middle = Scenes.Find<TarnwheelRect>()!.Rect.ScreenArea.Center;
        Drag(middle, middle - Vector2.UnitX * Screen.Width * 0.25f, 0.2f);
        Wait(0.5f);
    }
}
