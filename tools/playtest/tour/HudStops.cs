/*
 * Pictures the menu, its cards, the settings and the display during a run, in various languages,
 * window sizes and remote settings. Most menu stops only pass their values to PictureMenu, which
 * starts a game with the same saved progress each time, so that the pictures differ by those
 * values alone. Other stops play through a short story of taps and waits. Waiting for a condition
 * comes before waiting for a time: the first makes sure that something has appeared, the second
 * lets it settle.
 */
namespace Curlquest.Playtest;

internal static class HudStops
{
    /// <summary>
    /// Shared by several menu stops, and so never changed: CardsMenu adds its key to a copy.
    /// </summary>
    private static readonly Dictionary<string, string> EveryButton = new()
    {
        ["valentines_active_VUR"] = "true",
        ["valentines_end_time"] = "14/02/2027",
        ["mummy_offer_active"] = "true",
        ["mummy_offer_end_time"] = "30/12/2026",
        ["mummy_offer_force_landing_level"] = "0",
        ["fever_rush_mode"] = "false",
    };

    [TourStop]
    private static void UsualMenu() => PictureMenu("menu-usual", (540, 960), "en-US", []);

    [TourStop]
    private static void CrowdedMenu() => PictureMenu("menu-crowded", (540, 960), "en-US", EveryButton);

    [TourStop]
    private static void CardsMenu() =>
        PictureMenu("menu-cards-hi-IN", (540, 960), "hi-IN", new(EveryButton) { ["new_booster_logic_active"] = "true" });

    [TourStop]
    private static void SmallMenu() => PictureMenu("menu-small-de-DE", (360, 640), "de-DE", EveryButton);

    [TourStop]
    private static void WideMenu() => PictureMenu("menu-wide-ru-RU", (1100, 700), "ru-RU", EveryButton);

    [TourStop]
    private static void LargeMenu() => PictureMenu("menu-large-th-TH", (1080, 1920), "th-TH", EveryButton);

    [TourStop]
    private static void RightToLeftMenu() => PictureMenu("menu-ar-SA", (540, 960), "ar-SA", EveryButton);

    [TourStop]
    private static void HebrewMenu() => PictureMenu("menu-he-IL", (540, 960), "he-IL", []);

    [TourStop]
    private static void JapaneseMenu() => PictureMenu("menu-ja-JP", (540, 960), "ja-JP", []);

    [TourStop]
    private static void MenuVariants()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 21, ["GiftProgress"] = 1 }, config: null, window: true, remote: new()
        {
            ["giftbox_level_interval"] = "3",
            ["new_shop_ui_active"] = "true",
            ["new_diamond_ui_active"] = "true",
            ["swipe_to_play_content"] = "true",
            ["store_discount_available"] = "true",
            ["store_discount_type"] = "2",
            ["movingroads_info_panel_active"] = "true",
            ["restart_button_active"] = "true",
        });
        // Set before the rewarded restart is tapped, so that there is no ad to show and the tap
        // leads to the message pictured as the toast.
        game.Ads.HasFill = false;
        game.Wait(1.2f);
        game.Picture("menu-variants");
        // The tap on the middle of the screen brings up the card that PictureCard then waits for.
        game.Tap(Screen.Size / 2);
        PictureCard(game, "moving-roads");
        game.Tap("Restart Rewarded");
        game.Wait(0.3f);
        game.Picture("toast");
    }

    [TourStop]
    private static void FirstLaunch()
    {
        using var game = Game.Start(window: true);
        game.Wait(1);
        game.Picture("menu-first-launch");
    }

    [TourStop]
    private static void LockedFeature()
    {
        using var game = Game.Start(window: true, remote: new() { ["locked_feature_info_popup_active"] = "true" });
        game.Wait(1);
        game.Tap("Locked bonus levels");
        game.Wait(0.5f);
        game.Picture("card-locked-feature");
        // Nothing is pictured after this. It only shows that the popup's button can be tapped.
        game.Tap("PLAY LEVELS");
    }

    [TourStop]
    private static void SettingsAndRun()
    {
        using var game = Game.Start(
            saved: new() { ["Money"] = 800 }, config: null, window: true,
            remote: new() { ["restart_button_active"] = "true", ["visual_feedback"] = "true", ["visual_feedback_hair_frequency"] = "2" });
        game.Tap("Button gear");
        game.Tap("Switch MUSIC");
        game.Wait(0.5f);
        game.Picture("settings");
        game.Tap("Button close");
        // Runs until one of the praise texts is on screen, whichever it is, and lets it grow for a
        // moment before the picture.
        game.RunUntil(() => CorvUtil.VISUAL_FEEDBACK_TEXTS.Any(game.Shows));
        game.Wait(0.4f);
        game.Picture("hud");
        game.RunUntil(() => game.Status == GameStatus.Finish);
        // The press is held while the finish plays on, until the confetti is active. The panel is
        // looked up anew at each check.
        game.Press(Screen.Size / 2);
        game.Until(() => Scenes.Find<MainPanel>()!._confetti.Active);
        game.Wait(1.2f);
        game.Picture("hud-confetti");
    }

    [TourStop]
    private static void FreeRestart()
    {
        // With a cost of nothing the button goes by another name, Restart Free, which is what gets
        // tapped below.
        using var game = Game.Start(window: true, remote: new() { ["restart_button_cost"] = "0" });
        game.RunStraight(20);
        game.Release();
        game.Picture("hud-free-restart");
        game.Tap("Restart Free");
        // The stop ends only when the restart has led back to the menu.
        game.Until(() => game.OnMenu);
    }

    [TourStop]
    private static void MenuCards()
    {
        // The saved level equals information_panel_level, both 5, so that the last card is due.
        using var game = Game.Start(saved: new() { ["Level"] = 5 }, config: null, window: true, remote: new()
        {
            ["boosterupgrade_info_panel_active"] = "true",
            ["leaderboard_info_panel_active"] = "true",
            ["dailymission_info_panel_active"] = "true",
            ["information_panel_active"] = "true",
            ["information_panel_level"] = "5",
        });
        // These three follow one another as each is closed. The fourth appears only after a tap on
        // the screen, so it can't be moved up.
        PictureCard(game, "boosters");
        PictureCard(game, "league");
        PictureCard(game, "missions");
        game.Tap(Screen.Size / 2);
        PictureCard(game, "stopping");
    }

    [TourStop]
    private static void InArabic() => PictureSettingsIn("ar-SA");

    [TourStop]
    private static void InJapanese() => PictureSettingsIn("ja-JP");

    /// <summary>
    /// Starts a game well into its progress, clears away the live offers and pictures the menu
    /// under the given name.
    /// </summary>
    private static void PictureMenu(string name, (int, int) size, string language, Dictionary<string, string> remote)
    {
        Dictionary<string, object> saved = new() { ["Level"] = 12, ["GiftProgress"] = 2, ["Money"] = 12500 };
        // Marks each information card as already shown, with one saved key per enum value, so that
        // none covers the menu.
        foreach (var card in Enum.GetValues<InformationPanelType>())
            saved[$"Is{card}Shown"] = 1;
        using var game = Game.Start(saved, remote, window: true, language: language, options: new() { Size = size });
        game.LeaveLiveOps();
        game.Wait(1.5f);
        game.Picture(name);
    }

    private static void PictureSettingsIn(string language)
    {
        using var game = Game.Start(config: null, window: true, language: language);
        game.Tap("Button gear");
        game.Wait(0.5f);
        game.Picture($"settings-{language}");
    }

    /// <summary>
    /// Waits until the card's button can really be tapped, not merely until it exists. The second
    /// after the tap gives this card time to leave, or the next call could take its button for that
    /// of the following card.
    /// </summary>
    private static void PictureCard(Game game, string name)
    {
        game.Until(() => game.CanTap("CONTINUE"));
        game.Wait(0.4f);
        game.Picture($"card-{name}");
        game.Tap("CONTINUE");
        game.Wait(1);
    }
}
