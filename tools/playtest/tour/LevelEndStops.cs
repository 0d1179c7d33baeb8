/*
 * Pictures what follows a level: win screens, gifts, showroom prizes, the finish hint and the fail
 * screen. Every stop starts a game from a saved level, plays it with an autopilot or by helper,
 * then waits and captures named pictures. Win and FallIntoPit bring a game to its two possible
 * ends, and InLanguage uses a pit and then a win to photograph both in one culture. The waits are
 * tuned to the screen animations, so changing one shifts what its picture shows.
 */
using Curlquest.App;
using Curlquest.Services;

namespace Curlquest.Playtest;

internal static class LevelEndStops
{
    /// <summary>
    /// SecondChance and InLanguage fail on purpose here by running without steering, so this level
    /// must keep a pit in the runner's straight path.
    /// </summary>
    private const int PitLevel = 5;

    /// <summary>
    /// Builds a new dictionary on each read, so callers never share one. With the automatic respawn
    /// off, a fall leads to the fail screen that the pictures need.
    /// </summary>
    private static Dictionary<string, string> NoFreeRespawn => new() { ["auto_respawn_active"] = "false" };

    [TourStop]
    private static void FixedMultiplier()
    {
        using var game = Win(level: 1, config: null);
        game.Wait(2.5f);
        game.Picture("win-fixed-multiplier");
        game.Tap("Button GET");
        game.Wait(1.4f);
        game.Picture("win-diamonds-flying");
    }

    [TourStop]
    private static void Dial()
    {
        using var game = Win(level: 3, config: null);
        game.Wait(3.5f);
        game.Picture("win-dial");
        game.WatchAd("Button multiply");
        game.Wait(0.8f);
        game.Picture("win-dial-stopped");
    }

    [TourStop]
    private static void League()
    {
        using var game = Win(level: 3, config: "default");
        game.Wait(5);
        game.Picture("win-league");
        game.WatchAd("Button multiply");
        game.Wait(2);
        game.Picture("win-league-multiplied");
    }

    [TourStop]
    private static void Gift()
    {
        // Progress of 4 at level 5 leaves the box one win short of full, so the win below fills
        // it.
        using var game = Game.Start(saved: new() { ["Level"] = 5, ["GiftProgress"] = 4 }, config: null, window: true);
        game.WinLevel();
        game.Wait(1.6f);
        game.Picture("gift-box-full");
        // Waits for the button itself, because the refusal becomes tappable only some time after
        // the showroom opens.
        game.Until(() => game.CanTap("Button LOSE_IT_TEXT"));
        game.Wait(0.5f);
        game.Picture("showroom-gift");
        game.WatchAd("Button SHOWROOM_CLAIM_TEXT");
        game.Wait(1);
        game.LeaveShop();
        game.Wait(1);
        game.Picture("win-after-the-gift");
    }

    [TourStop]
    private static void ExclusiveItem()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 6 }, window: true);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        game.Wait(2);
        game.Picture("showroom-exclusive");
        game.Tap("Button LOSE_IT_TEXT");
        game.Wait(1);
        game.LeaveShop();
        game.Wait(1);
        game.Picture("win-league-after-the-shop");
    }

    [TourStop]
    private static void ItemFromTheRoad()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 4 }, window: true);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        game.Wait(1.5f);
        game.Picture("showroom-item-from-the-road");
    }

    [TourStop]
    private static void TapAndHold()
    {
        using var game = Game.Start(config: null, window: true);
        game.RunUntil(() => game.Status == GameStatus.Finish);
        // The hint asks the player to hold, so the touch has to be let go before it can be
        // expected.
        game.Release();
        game.Until(() => game.Shows(CorvUtil.TAP_AND_HOLD));
        game.Picture("finish-tap-and-hold");
    }

    [TourStop]
    private static void SecondChance()
    {
        using var game = Game.Start(saved: new() { ["Level"] = PitLevel }, remote: NoFreeRespawn, window: true);
        FallIntoPit(game);
        // The skipped ad and the second fall come first, so the picture shows the fail screen
        // after a skip. The next ad uses the default outcome and earns the second chance.
        game.WatchAd("Button SECOND_CHANCE_TEXT", AdOutcome.Skipped);
        FallIntoPit(game);
        game.Picture("fail-with-skip");
        game.WatchAd("Button SECOND_CHANCE_TEXT");
        game.Wait(1.5f);
        game.Picture("fail-second-chance-taken");
    }

    [TourStop]
    private static void German() => InLanguage("de-DE", 360, 640);

    [TourStop]
    private static void Russian() => InLanguage("ru-RU", 540, 960);

    [TourStop]
    private static void Arabic() => InLanguage("ar-SA", 540, 960);

    [TourStop]
    private static void Hindi() => InLanguage("hi-IN", 540, 960);

    [TourStop]
    private static void Thai() => InLanguage("th-TH", 540, 960);

    [TourStop]
    private static void Japanese() => InLanguage("ja-JP", 1200, 700);

    [TourStop]
    private static void English() => InLanguage("en-US", 1080, 1920);

    /// <summary>
    /// Hands back a running game that the caller must dispose. Gift progress is kept one below the
    /// level, so level 3 starts with 2.
    /// </summary>
    private static Game Win(int level, string? config)
    {
        var game = Game.Start(saved: new() { ["Level"] = level, ["GiftProgress"] = level - 1 }, config: config, window: true);
        game.WinLevel();
        return game;
    }

    private static void FallIntoPit(Game game)
    {
        // The override answers 0 whatever it is asked, so the pilot does not steer away from the
        // pit.
        game.PlayLevel(new Autopilot { Override = _ => 0 });
        game.Wait(2);
    }

    /// <summary>
    /// Takes three pictures whose names begin with the culture, such as de-DE-card, de-DE-fail and
    /// de-DE-win. Two stops with the same culture would therefore use the same names.
    /// </summary>
    private static void InLanguage(string culture, int width, int height)
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = PitLevel }, remote: NoFreeRespawn, window: true,
            language: culture, options: new LaunchOptions { Size = (width, height) });
        game.Wait(1);
        game.Picture($"{culture}-card");

        FallIntoPit(game);
        game.Picture($"{culture}-fail");

        game.Tap("Button RETRY_TEXT");
        // Advances the game once after the retry tap, before the autopilot takes over the
        // restarted level.
        game.Step();
        game.WinLevel();
        game.Wait(5);
        game.Picture($"{culture}-win");
    }
}
