/*
 * Pictures the runner's outfits and the prizes found on the road. Wearing shows a saved outfit on
 * the menu, while running and after stopping. Taking runs up to a prize of a given component type
 * and pictures it before and after it is collected. HatsOverHair instead changes items within one
 * running game, so that several combinations can be compared without a restart.
 */
namespace Curlquest.Playtest;

internal static class LookStops
{
    [TourStop]
    private static void DressedUp() => Wearing("look-dressed-up", new()
    {
        ["Player"] = "Player31",
        ["Hair"] = "Rainbow_Rainbow",
        ["HairStyle"] = "RabbitHair",
        ["HeadAccessory"] = "TrendyAccessory0",
        ["HandAccessory"] = "ExclusiveAccessory18",
    });

    [TourStop]
    private static void Boy() => Wearing("look-boy", new() { ["Player"] = "Player16", ["HandAccessory"] = "Bag6" });

    [TourStop]
    private static void Mummy() => Wearing("look-mummy", new() { ["Player"] = DataUtility.LimitedTimeOffer1RW });

    [TourStop]
    private static void HatsOverHair()
    {
        using var game = Game.Start(window: true, config: null, remote: new() { ["new_shop_active"] = "true" });
        foreach (var (style, hat) in new[]
        {
            ("StraightHair", "ExclusiveAccessory30"), ("BraidHair", "ExclusiveAccessory1"),
            ("PonyTailHair", "HotAccessory3"), ("RabbitHair", "ExclusiveAccessory23"),
        })
        {
            // Hair and hat are made active before the course is laid and run. The pictures are
            // named by hair style alone, so each style may appear only once in the list.
            ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);
            ShopPrefManager.SetActiveItem(ShopType.HeadAccessory, hat);
            new Course().Hairs(6).Lay(game);
            game.RunStraight(30);
            game.Picture($"look-hat-{style}");
            // Lets go of the touch so that the next pass starts without one held over from this
            // run.
            game.Release();
        }
    }

    [TourStop]
    private static void HairStyleWon()
    {
        using var game = Game.Start(
            new() { ["Level"] = 4 }, new() { ["item_on_lane_type"] = "HairStyle" }, config: null, window: true);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        // The claim button shows up only after the win has been played out, so the stop waits for
        // it rather than for a fixed time.
        game.Until(() => game.CanTap("Button SHOWROOM_CLAIM_TEXT"));
        game.Wait(1);
        game.Picture("prize-hair-style-won");
    }

    [TourStop]
    private static void AccessoryOnTheRoad() => Taking<ItemOnLane>("prize-accessory", level: 4, []);

    [TourStop]
    private static void HairStyleOnTheRoad() =>
        Taking<ItemOnLane>("prize-hair-style", level: 4, new() { ["item_on_lane_type"] = "HairStyle" });

    [TourStop]
    private static void Key() => Taking<ChestKey>("prize-key", level: 3, []);

    [TourStop]
    private static void ExclusiveSkin() => Taking<ExclusiveItemOnLane>("prize-exclusive", level: 5, new()
    {
        ["exclusive_item_on_lane_active"] = "true",
        ["exclusive_item_on_lane_sequence"] = "Player23",
    });

    private static void Taking<T>(string picture, int level, Dictionary<string, string> remote)
        where T : Component
    {
        using var game = Game.Start(new() { ["Level"] = level }, remote, config: null, window: true);
        var pilot = new Autopilot { TakesPrizes = true };
        // Looked up before the run, so a level without the prize fails at once with a clear
        // message instead of running on for something that never comes.
        var prize = Scenes.Find<T>() ?? throw new PlaytestException($"Level {level} has no {typeof(T).Name}.");
        game.RunUpTo<T>(9, pilot);
        game.Picture(picture);

        // Worked out before the prize is collected, so the target does not depend on the object
        // afterwards. A prize at Z 100 is pictured as taken once the runner is beyond Z 114.
        float past = prize.Transform.Position.Z + 14;
        game.RunUntil(() => game.Runner.Z > past, pilot);
        game.Picture(picture + "-taken");
    }

    private static void Wearing(string picture, Dictionary<string, object> saved)
    {
        using var game = Game.Start(saved, window: true);
        game.Wait(1);
        game.Picture(picture + "-menu");
        // The touch in the middle of the window stays down until the release below, which keeps
        // the runner going for the second picture.
        game.Press(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1.5f);
        game.Picture(picture + "-running");
        game.Release();
        game.Wait(1);
        game.Picture(picture + "-stopped");
    }
}
