namespace Curlquest.Playtest;

internal static class HudStops
{
    private static readonly Dictionary<string, string> EveryButton = new()
    {
        ["daily_mission_active_v2"] = "true",
        ["halloween_active_VUR"] = "true",
        ["halloween_end_time"] = "05/01/2027",
        ["valentines_active_VUR"] = "true",
        ["valentines_end_time"] = "14/02/2027",
        ["mummy_offer_active"] = "true",
        ["mummy_offer_end_time"] = "30/12/2026",
        ["mummy_offer_force_landing_level"] = "0",
        ["store_discount_available"] = "true",
        ["exclusive_item_on_lane_active"] = "true",
    };

    [TourStop]
    private static void CrowdedMenu() => PictureCrowdedMenu("menu-crowded", (540, 960), "en-US");

    [TourStop]
    private static void SmallMenu() => PictureCrowdedMenu("menu-small-de-DE", (360, 640), "de-DE");

    [TourStop]
    private static void WideMenu() => PictureCrowdedMenu("menu-wide-ru-RU", (1100, 700), "ru-RU");

    [TourStop]
    private static void LargeMenu() => PictureCrowdedMenu("menu-large-th-TH", (1080, 1920), "th-TH");

    [TourStop]
    private static void RightToLeftMenu() => PictureCrowdedMenu("menu-ar-SA", (540, 960), "ar-SA");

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
        game.Ads.HasFill = false;
        game.Wait(1.2f);
        game.Picture("menu-variants");
        game.Tap(Screen.Size / 2);
        PictureCard(game, "moving-roads");
        game.Tap("Restart Rewarded");
        game.Wait(0.3f);
        game.Picture("toast");
    }

    [TourStop]
    private static void LockedFeature()
    {
        using var game = Game.Start(config: null, window: true);
        UIManager.Instance.ShowPopup(
            nameof(LockedFeatureInfoPopupPanel), OpenType.self_open, new() { ["feature_type"] = "bonus_levels" });
        game.Wait(0.5f);
        game.Picture("card-locked-feature");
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
        game.RunUntil(() => CorvUtil.VISUAL_FEEDBACK_TEXTS.Any(game.Shows));
        game.Wait(0.4f);
        game.Picture("hud");
        game.RunUntil(() => game.Status == GameStatus.Finish);
        game.Press(Screen.Size / 2);
        game.Until(() => Scenes.Find<MainPanel>()!._confetti.Active);
        game.Wait(1.2f);
        game.Picture("hud-confetti");
    }

    [TourStop]
    private static void MenuCards()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 5 }, config: null, window: true, remote: new()
        {
            ["boosterupgrade_info_panel_active"] = "true",
            ["leaderboard_info_panel_active"] = "true",
            ["dailymission_info_panel_active"] = "true",
            ["information_panel_active"] = "true",
            ["information_panel_level"] = "5",
        });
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

    private static void PictureCrowdedMenu(string name, (int, int) size, string language)
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = 12, ["GiftProgress"] = 2, ["Money"] = 12500 }, remote: EveryButton, config: null,
            window: true, language: language, options: new() { Size = size });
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

    private static void PictureCard(Game game, string name)
    {
        game.Until(() => game.CanTap("CONTINUE"));
        game.Wait(0.4f);
        game.Picture($"card-{name}");
        game.Tap("CONTINUE");
        game.Wait(1);
    }
}
