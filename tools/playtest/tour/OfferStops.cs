/*
 * Pictures chests, bonus levels, rewarded offers, the hair rescue and live offers. Stops seed
 * saved values and remote switches so that the offer appears early, then answer it by tapping or
 * watching an ad. OpenAll holds the chest script shared by the two stops about what a chest
 * contains, and skips the road by handing out keys directly. Where an offer opens in its own time,
 * the script waits for its button or for the offer itself.
 */
namespace Curlquest.Playtest;

internal static class OfferStops
{
    [TourStop]
    private static void ChestRoom()
    {
        using var game = Game.Start(new() { ["Level"] = 3, ["Key"] = 2 }, config: null, window: true);
        var pilot = new Autopilot { TakesPrizes = true };
        // Two keys are saved, so the one picked up on this run is the third.
        game.RunUntil(() => ChestKeyUI.instance.IsTakeKey, pilot);
        var collected = GameTime.Real;
        // Keeps the pilot steering for 0.7 of real time after the pickup, so the key is pictured
        // in mid-run. A pickup at 12.0 is pictured after 12.7. The start time is read once, before
        // the condition uses it.
        game.RunUntil(() => GameTime.Real > collected + 0.7f, pilot);
        game.Picture("chest-key");
        game.PlayLevel(pilot);
        game.Wait(0.5f);
        game.Picture("chest-room");
        // One key per chest: these three taps use up the keys, and the remaining chests need the
        // ad below.
        foreach (var chest in (int[])[0, 4, 5])
            game.Tap($"Chest {chest}");
        game.Wait(4.5f);
        game.Picture("chest-keys-spent");
        game.WatchAd("Button OPENALL");
        game.Wait(0.6f);
        game.Picture("chest-all-open");
    }

    [TourStop]
    private static void MoreKeys()
    {
        using var game = Game.Start(
            new() { ["Level"] = 3, ["Key"] = 2, ["FirstKeyPanel"] = "False", ["NextType"] = 2 },
            new() { ["new_chest_logic_active"] = "true" }, config: null, window: true);
        game.PlayLevel(new Autopilot { TakesPrizes = true });
        for (var chest = 0; chest < 3; chest++)
            game.Tap($"Chest {chest}");
        game.Wait(0.5f);
        game.Picture("chest-glimpse");
    }

    [TourStop]
    private static void HairColorInAChest() => OpenAll("chest-hair-prize", ownsEverything: false);

    [TourStop]
    private static void NoPrizeLeft() => OpenAll("chest-no-prize", ownsEverything: true);

    [TourStop]
    private static void BonusLevelTries()
    {
        using var game = Game.Start(
            new() { ["Level"] = 2, ["BonusLevelCompleteCount0"] = 3, ["BonusLevelCompleteCount1"] = 1 },
            new() { ["bonus_level_logic"] = "2" }, window: true);
        game.Tap("Button BONUS");
        game.Wait(2);
        // The centre is taken from the current window size, so the wheel lands on the list
        // whatever that size is.
        game.TurnWheel(new Vector2(Screen.Width, Screen.Height) / 2, 20);
        game.Wait(1);
        game.Picture("bonus-tries");
    }

    [TourStop]
    private static void NeedMoreDiamonds()
    {
        using var game = Game.Start(window: true);
        game.Tap("Button UPGRADES");
        // No money is saved for this game, so trying to buy leads to the offer instead of an
        // upgrade.
        game.Tap("Buy upgrade");
        game.Wait(1);
        game.Picture("offer-need-diamonds");
    }

    [TourStop]
    private static void BonusLevels()
    {
        using var game = Game.Start(
            new() { ["Level"] = 2 }, new() { ["bonus_level_active"] = "true" }, config: null, window: true);
        game.Tap("Button BONUS");
        game.Wait(2);
        game.Picture("bonus-list");
        game.WatchAd("Button PLAY");
        // Stops partway for a picture; WinLevel then carries the same bonus run to its end.
        game.RunUntil(() => game.Runner.Z > 90);
        game.Picture("bonus-run");
        game.WinLevel();
        game.Wait(2);
        game.Picture("bonus-won");
        game.Claim();
        game.Wait(3);
        game.Picture("bonus-next-unlocked");
    }

    [TourStop]
    private static void RewardedOffers()
    {
        using var game = Game.Start(
            remote: new()
            {
                ["just_for_you_active"] = "true",
                ["just_for_you_session"] = "1",
                ["just_for_you_level"] = "0",
                ["just_for_you_type_offer_text"] = "A new outfit!,A new accessory!,A new hair colour!",
                ["mummy_offer_active"] = "true",
                ["mummy_offer_end_time"] = "{every 7}",
                ["mummy_offer_force_landing_level"] = "0",
                ["locked_feature_info_popup_active"] = "true",
            },
            config: null, window: true);
        // The offer opens by itself after the start, so the script waits until it can be claimed.
        game.Until(() => game.CanTap("Claim offer"));
        game.Wait(0.5f);
        game.Picture("offer-just-for-you");
        game.Wait(1);
        game.Picture("offer-just-for-you-turned");
        game.WatchAd("Claim offer");
        game.Tap("Button CONTINUE_TEXT");
        game.LeaveShop();
        game.Wait(1.5f);
        game.Picture("offer-just-for-you-skin");
        // Clears remaining offers so that the menu picture is not covered by one.
        game.DeclineOffers();
        game.Picture("offer-menu");
        game.Tap("Button EXCLUSIVE");
        game.Wait(1);
        game.Picture("offer-mummy");
    }

    [TourStop]
    private static void Rescue()
    {
        using var game = Game.Start(
            new() { ["SaveYourHairCount"] = 2 }, new() { ["save_your_hair_active"] = "true" }, config: null, window: true);
        // Lays a course of its own, with hairs to collect and then a saw ahead, so the cut does
        // not depend on any level's layout. The straight pilot runs into it, and the run ends when
        // the rescue button can be tapped.
        new Course().Hairs(30).Put(TemplateId.Saw, 0, 60).Lay(game);
        game.RunUntil(() => game.CanTap("Save your hair"), Course.StraightOn);
        game.Release();
        game.Wait(1.5f);
        game.Picture("offer-rescue");
    }

    [TourStop]
    private static void PrizeOfTheRoad()
    {
        using var game = Game.Start(new() { ["Level"] = 4 }, new() { ["new_shop_active"] = "true" }, config: null,
            window: true);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        // Claiming takes the player into the shop, so the shop has to be left before the win can
        // be claimed.
        game.WatchAd("Button SHOWROOM_CLAIM_TEXT");
        game.Wait(2);
        game.Picture("offer-road-prize-in-shop");
        game.LeaveShop();
        game.Wait(1);
        game.Picture("offer-road-prize-back");
        game.Claim();
        game.Wait(1);
        game.Picture("offer-road-prize-worn");
    }

    [TourStop]
    private static void LiveOps()
    {
        using var game = Game.Start(
            new() { [MetaDataUtils.LevelCompleteCount] = 20 }, new() { ["live_ops_tool_enabled"] = "true" },
            config: null, window: true);
        game.Until(() => game.ShowsLiveOffer);
        game.Wait(1);
        game.Picture("offer-live-ops");
        // Tries the first button with no money saved, which leads to the picture of an offer that
        // is too dear.
        game.Tap(game.LiveOfferButtons[0]);
        game.Wait(0.5f);
        game.Picture("offer-live-ops-too-dear");
    }

    private static void OpenAll(string picture, bool ownsEverything)
    {
        using var game = Game.Start(new() { ["FirstKeyPanel"] = "False" }, config: null, window: true);
        // Owning everything has to be settled before a chest is opened, since a prize is picked
        // from what the player lacks.
        if (ownsEverything)
            ShopPrefManager.OpenAllProducts();

        // The gifts' rotation starts with a hair colour.
        Prefs.SetInt("NextType", 0);
        // Gives exactly the three keys that the taps below spend; the ad then opens the rest.
        RewardManager.CollectChestKey(3);
        for (var chest = 0; chest < 3; chest++)
            game.Tap($"Chest {chest}");
        game.WatchAd("Button OPENALL");
        game.Wait(3);
        game.Picture(picture);
    }
}
