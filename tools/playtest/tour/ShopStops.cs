/*
 * Walks through the shop's tabs and pages and photographs them under different saved states and
 * remote settings. Browsing buys and watches ads in one long visit, so its steps depend on those
 * before; the other two stops only look, each with settings that change how the shop is laid out.
 * What is owned, and the money to spend, is fixed when the game starts.
 */
namespace Curlquest.Playtest;

internal static class ShopStops
{
    [TourStop]
    private static void Browsing()
    {
        // The saved money has to pay for the four random unlocks in the loop below.
        using var game = Game.Start(new() { ["Level"] = 2, [CorvUtil.PKEY_MONEY] = 9000 }, window: true);
        game.OpenShop();
        game.Picture("shop-skins");
        foreach (var tab in (string[])["skins", "hair colours", "hand accessories", "head accessories"])
        {
            game.OpenShop(tab);
            game.Tap("Button UNLOCK_RANDOM_TEXT");
            game.Until(() => game.CanTap("Leave shop"));
            game.Wait(0.9f);
            // Spaces become hyphens: "hair colours" gives shop-won-hair-colours.
            game.Picture($"shop-won-{tab.Replace(' ', '-')}");
        }

        game.OpenShop("skins", "EXCLUSIVE");
        game.TurnShopPage();
        game.Picture("shop-exclusive");
        game.OpenShop("hair colours", "STAR_TEXT");
        game.Picture("shop-star");
        game.OpenShop("TRENDY_TEXT");
        game.Picture("shop-trendy");
        game.OpenShop("hair styles");
        game.Picture("shop-styles");
        game.OpenShop("pets");
        // The cell is looked up anew for each of the three ads.
        for (var ad = 0; ad < 3; ad++)
            game.WatchAd(game.ShopCell("UnicornPet"));
        game.Wait(1);
        game.Picture("shop-pets");
        game.LeaveShop();
        game.Wait(1);
        game.Picture("shop-left");
    }

    [TourStop]
    private static void ItemsUnderLocks()
    {
        using var game = Game.Start(remote: new() { ["shop_visible"] = "true" }, window: true);
        game.OpenShop();
        game.Picture("shop-under-locks");
        game.OpenShop("STAR_TEXT");
        game.Picture("shop-star-skins");
    }

    [TourStop]
    private static void SingleAccessorySlot()
    {
        using var game = Game.Start(
            new() { ["Accessory"] = "Bag1", ["Bag1"] = 1 },
            new() { ["store_discount_available"] = "true", ["store_discount_type"] = "3", ["store_icon_type"] = "2" },
            config: null, window: true);
        game.OpenShop("accessories");
        game.Picture("shop-single-slot");
        game.OpenShop("EXCLUSIVE");
        game.Picture("shop-seasons");
    }
}
