/*
 * Pictures the battle pass, booster upgrades, pre-level campaigns and seasonal events. Saved
 * values and remote switches passed to Game.Start put the game straight into the wanted state, so
 * little has to be played first. Menu covers the stops that need one switch and one picture, and
 * Event covers the visit, payment and theme of a seasonal event. The pass stops run their own
 * scripts, because each depends on a different amount of progress.
 */
namespace Curlquest.Playtest;

internal static class LiveOpsStops
{
    [TourStop]
    private static void PassPoints()
    {
        using var game = Game.Start(window: true, remote: Game.EarlyPass);
        game.Tap("Button SPOOKY");
        // Set while the event is open, so that leaving it returns to a menu with two points still
        // to bank.
        GameManager.instance.GameBattlePassPoint = 2;
        game.Tap("Leave event");
        game.Wait(0.6f);
        game.Picture("pass-banking");
        game.LeaveLiveOps();
        game.Picture("pass-menu");

        var shell = game.Placed(TemplateId.PassPoint);
        // Stops with the shell less than 9 ahead: for a shell at Z 50, once the runner is past Z
        // 41. The shell is looked up beforehand because the condition reads its position on each
        // check.
        game.RunUntil(() => shell.Position.Z - game.Runner.Z < 9, new Autopilot { TakesPrizes = true });
        game.Picture("pass-shell");
        // The last argument steers the runner into the shell, so the second picture shows it
        // taken.
        game.RunPast(shell, 8, Game.Into(shell));
        game.Picture("pass-shell-taken");
    }

    [TourStop]
    private static void PassPage()
    {
        using var game = Game.Start(
            window: true, remote: Game.EarlyPass, saved: new() { ["BattlePassPointCountKey"] = 3 });
        game.Tap("Button pass");
        game.Wait(1.5f);
        game.Tap("About premium");
        game.Wait(0.5f);
        game.Picture("pass-page");
        game.Tap("Button question");
        game.Wait(2.2f);
        game.Picture("pass-info");
        game.Tap("Button close");
        game.Tap("Skip tier");
        game.Wait(0.5f);
        game.Picture("pass-skip");
        game.WatchAd("Skip for an ad");
        game.Wait(2);
        // Two ads are watched one after the other before the premium picture is taken.
        game.WatchAd("Unlock premium");
        game.WatchAd("Unlock premium");
        game.Wait(4);
        game.Picture("pass-premium");
    }

    [TourStop]
    private static void PassComplete()
    {
        // Copies the shared settings before adding the debug switch, so that other stops using
        // Game.EarlyPass do not receive it.
        using var game = Game.Start(window: true, remote: new(Game.EarlyPass) { ["debug_active"] = "true" }, saved: new()
        {
            ["BattlePassPointCountKey"] = 99,
            ["BattlePassTierFreeRewardsStatusKey"] = "30,31",
        });
        game.Tap("Button pass");
        game.Wait(1.5f);
        game.Picture("pass-complete");
    }

    [TourStop]
    private static void PassRewards()
    {
        using var game = Game.Start(
            window: true, saved: new() { ["BattlePassLastUnlockedTierKey"] = 3 },
            remote: new(Game.EarlyPass)
            {
                ["battle_pass_free_funnel_items"] = "saveyourhair_1,chestkey_1,diamond_500,giftbox_1,fever_1",
            });
        game.Wait(4);
        game.Picture("pass-prizes-waiting");
        game.Tap("Button pass");
        game.Wait(1.5f);
        game.TurnWheel(new Vector2(270, 600), 200);
        game.Wait(1);
        // The same button name is tapped on each pass, which works because a claimed reward no
        // longer offers it. The longer wait after the picture lets the payout finish before the
        // next claim.
        for (var reward = 1; reward <= 3; reward++)
        {
            game.Tap("Claim free");
            game.Wait(1.4f);
            game.Picture($"pass-pays-{reward}");
            game.Wait(3);
        }

        // Scrolls back the other way, since the fourth reward is claimed from a different part of
        // the page.
        game.TurnWheel(new Vector2(270, 600), -200);
        game.Tap("Claim free");
        game.Wait(1);
        game.Picture("pass-pays-gift");
    }

    [TourStop]
    private static void PassIntro()
    {
        using var game = Game.Start(
            window: true, remote: Game.EarlyPass, saved: new() { ["BattlePassLevelCompletedCount"] = 3 });
        game.Wait(1);
        game.Picture("pass-intro");
    }

    [TourStop]
    private static void Upgrades()
    {
        using var game = Game.Start(window: true, saved: new()
        {
            [CorvUtil.PKEY_MONEY] = 4000,
            ["MagnetBoosterLevel"] = 1,
            ["X2BoosterLevel"] = 6,
        });
        game.Tap("Button UPGRADES");
        game.Tap("Buy upgrade");
        game.Wait(1.5f);
        game.Picture("upgrades");
    }

    [TourStop]
    private static void UpgradeCards() => Menu("upgrade-cards", "new_booster_logic_active", new()
    {
        [CorvUtil.PKEY_MONEY] = 700,
        ["X2BoosterLevel"] = 6,
        ["FeverCount"] = 2,
        ["StartLongerPurchaseArrayIndex"] = 1,
    });

    [TourStop]
    private static void PreLevelBoosters() => Menu("pre-level-boosters", "is_booster_upgrade_active", []);

    [TourStop]
    private static void QuonCampaign() => Menu("pre-level-quon", "quon_fever_mode_active", []);

    [TourStop]
    private static void LunevraCampaign() => Menu("pre-level-lunevra", "lunevra_active", []);

    [TourStop]
    private static void Halloween()
    {
        using var game = Game.Start(window: true, remote: new() { ["halloween_unlock_rw_amount"] = "1" });
        // The payment goes in as an action because it is the one step that differs between events:
        // an ad here, diamonds for Valentines.
        Event(game, "halloween", "Button SPOOKY", () => game.WatchAd("Unlock for ads"));
    }

    [TourStop]
    private static void Valentines()
    {
        using var game = Game.Start(
            window: true, config: "alternate", saved: new() { [CorvUtil.PKEY_MONEY] = 1501 },
            remote: new() { ["valentines_unlock_type"] = "2" });
        Event(game, "valentines", "Button LOVE", () => game.Tap("Unlock for diamonds"));
    }

    /// <summary>
    /// Copies the caller's saved values and then sets Level to 3, replacing any level given there.
    /// The information panel is turned off so that it does not cover the menu.
    /// </summary>
    private static void Menu(string picture, string switchedOn, Dictionary<string, object> saved)
    {
        using var game = Game.Start(
            window: true, saved: new(saved) { ["Level"] = 3 },
            remote: new() { [switchedOn] = "true", ["information_panel_active"] = "false" });
        game.Wait(1.5f);
        game.Picture(picture);
    }

    /// <summary>
    /// Takes four pictures: the event page, then 0.8 and 2.5 after the payment, and the menu with
    /// the event's theme once the page is left.
    /// </summary>
    private static void Event(Game game, string name, string button, Action pay)
    {
        game.Tap(button);
        game.Wait(1.5f);
        game.Picture($"event-{name}");
        pay();
        game.Wait(0.8f);
        game.Picture($"event-{name}-unlocking");
        game.Wait(1.7f);
        game.Picture($"event-{name}-unlocked");
        game.Tap("Leave event");
        game.Wait(1);
        game.Picture($"event-{name}-theme");
    }
}
