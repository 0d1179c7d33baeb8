/*
 * Checks the menu and what it shares with a run: settings, cards for new features, the gift bar,
 * the restart offers and the boosters' saved levels. A scenario starts a game from a prepared save
 * and remote values, taps by name or words, and then reads status, save or labels. Those that need
 * a run go through StartRun, which must be called from the menu.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class MenuTests
{
    [Scenario]
    public void Settings_pause_a_run_save_their_switches_and_give_the_run_back()
    {
        // Sound and music both start off, so the mixer is muted, and turning on the sound alone
        // must be enough to unmute it.
        using var game = Game.Start(saved: new() { ["Sound"] = 0, ["Music"] = 0 });
        StartRun(game);
        game.Tap("Button gear");
        Assert.Equal((0, GameStatus.SettingPanel, true), (GameTime.Scale, game.Status, AudioMixer.Muted));

        game.Tap("Switch SOUND");
        game.Tap("Switch VIBRATION");
        Assert.Equal((1, 0, false), (game.Saved.Int("Sound"), game.Saved.Int("Vibration"), AudioMixer.Muted));

        game.Tap("Backdrop");
        Assert.Equal((1, GameStatus.InGame), (GameTime.Scale, game.Status));
    }

    [Scenario]
    public void Three_cards_that_are_due_together_each_show_once()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 5 }, config: null, remote: new()
        {
            ["boosterupgrade_info_panel_active"] = "true",
            ["leaderboard_info_panel_active"] = "true",
            ["dailymission_info_panel_active"] = "true",
        });

        // The first card flies away and fades, which must leave no mark on the second.
        InformationPopupPanel.closePoints.TryAdd(
            InformationPanelType.BoosterInformationPanel, Scenes.Find<MainPanel>()!._settingsButton.Rect);
        // The cards must come in this order. Each round waits for its own subtitle as well as the
        // button, so a tap cannot be spent on the card before.
        foreach (var subtitle in new[] { "BOOSTER UPGRADE", "ONLINE LEADERBOARD", "DAILY MISSIONS" })
        {
            game.Until(() => game.Shows(subtitle) && game.CanTap("CONTINUE"));
            game.Tap("CONTINUE");
        }

        // Closing the settings returns to the menu, which looks for due cards again.
        game.Tap("Button gear");
        game.Tap("Button close");
        game.Wait(1);
        Assert.False(game.Shows("NEW FEATURE"));
    }

    [Scenario]
    public void The_menu_works_when_the_gift_progress_is_past_the_last_node()
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = 8, ["GiftProgress"] = 7 }, config: null,
            remote: new() { ["giftbox_level_interval"] = "9" });
        // Seven steps done at level 8 put the start of the bar at level 1, and an interval of 9
        // puts its end at level 9. The five labels show the first four levels and the last.
        Assert.Equal(["1", "2", "3", "4", "9"], GiftBarNumbers());
        StartRun(game);
    }

    [Scenario]
    public void A_short_gift_period_trims_the_bar_and_the_saved_progress()
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = 8, ["GiftProgress"] = 4 }, config: null,
            remote: new() { ["giftbox_level_interval"] = "3" });
        // A period of 3 leaves steps 0 to 2, so the saved 4 is cut to 2. The bar then starts at 8
        // - 2 = 6.
        Assert.Equal(["6", "7", "8"], GiftBarNumbers());
        Assert.Equal(2, game.Saved.Int("GiftProgress"));
    }

    [Scenario]
    public void The_restart_offer_follows_the_diamonds_and_is_paid_once()
    {
        // One diamond short of the price: at 499 the ad is offered, and one more makes the 500
        // that the restart takes.
        using var game = Game.Start(
            saved: new() { ["Money"] = 499 }, config: null, remote: new() { ["restart_button_active"] = "true" });
        StartRun(game);
        game.Until(() => game.CanTap("Restart Rewarded"));

        PrefManager.ChangeMoney(1, 0, 0);
        game.Tap("Restart Diamond");
        game.Wait(1);
        // Nothing is left of the 500, the menu is back, and the rewarded offer has gone with the
        // run.
        Assert.Equal((0, true, false), (game.Saved.Int("Money"), game.OnMenu, game.CanTap("Restart Rewarded")));
    }

    [Scenario]
    public void The_rewarded_restart_outlasts_every_ad_that_comes_to_nothing()
    {
        using var game = Game.Start(config: null, remote: new() { ["restart_button_active"] = "true" });
        StartRun(game);
        // After an ad skipped or not shown the run must go on, and the button must still work for
        // the next round.
        foreach (var outcome in new[] { AdOutcome.Skipped, AdOutcome.FailedToShow })
        {
            game.WatchAd("Restart Rewarded", outcome);
            Assert.Equal(GameStatus.InGame, game.Status);
        }

        game.WatchAd("Restart Rewarded");
        game.Until(() => game.OnMenu);
    }

    [Scenario]
    public void Five_events_leave_every_button_of_the_menu_clear_of_the_others()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 3 }, remote: new()
        {
            ["valentines_active_VUR"] = "true",
            ["mummy_offer_active"] = "true",
            ["mummy_offer_end_time"] = "30/12/2099",
            ["mummy_offer_force_landing_level"] = "0",
        });
        game.Wait(1);
        string[] names = ["pass", "DAILYMISSIONS", "SPOOKY", "LOVE", "EXCLUSIVE", "SHOP", "LEAGUE", "start longer"];
        var middles = Array.ConvertAll(names, name => game.Button($"Button {name}")!.Transform.Position);
        // A tile's width in world units: its width in the canvas's own units, scaled by world
        // height over reference height.
        var tile = Kit.MenuTileWidth * Canvas.WorldHeight / Canvas.ReferenceSize.Y;
        // Each middle is at distance 0 from itself, so exactly one hit within a tile's width means
        // that no other button is that near.
        Assert.All(middles, middle => Assert.Single(middles, other => Vector3.Distance(middle, other) < tile));
    }

    [Scenario]
    public void Booster_levels_are_rescaled_when_the_number_of_prices_changes()
    {
        using var game = Game.Start(
            saved: new()
            {
                ["PlayerWithNewBoosterLogic"] = 1,
                ["NewBoosterUpgradeCount"] = 12,
                ["MagnetBoosterLevel"] = 2,
                ["X2BoosterLevel"] = 7,
            },
            config: null,
            remote: new() { ["new_booster_logic_active"] = "true", ["upgrade_prices"] = string.Join(',', Enumerable.Range(1, 18)) });
        // Going from 12 prices to 18 is a factor of 1.5, which takes level 2 to 3. Level 7 would
        // come to 10.5, yet 9 is expected, so the factor alone does not give the result.
        Assert.Equal((3, 9), (game.Saved.Int("MagnetBoosterLevel"), game.Saved.Int("X2BoosterLevel")));
    }

    /// <summary>
    /// Reads the labels beneath the bar in the order they are found, so the expected numbers depend
    /// on the order of the nodes.
    /// </summary>
    private static IEnumerable<string> GiftBarNumbers() =>
        GiftProgressController.instance.Object.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Gives the menu a second to settle, taps the middle of the screen and checks that the run
    /// began, so a failed start shows here and not in a later step.
    /// </summary>
    private static void StartRun(Game game)
    {
        game.Wait(1);
        game.Tap(Screen.Size / 2);
        Assert.Equal(GameStatus.InGame, game.Status);
    }
}
