/*
 * Walks the league screens in a windowed game and takes a named picture at each point of interest.
 * Each method marked TourStop starts its own Game and disposes it on return, so its steps build
 * only on what it did itself. Within a stop the order is fixed, because taps find buttons by name
 * and a button has to be on screen first. Look pairs a short wait with a picture, and PlayAWeek is
 * one script run by two stops in different languages and window sizes.
 */
using Curlquest.App;
using Curlquest.Services;

namespace Curlquest.Playtest;

internal static class LeagueStops
{
    [TourStop]
    private static void ListAndName()
    {
        using var game = Game.Start(window: true);
        Look(game, "league-menu");
        game.Tap("Button LEAGUE");
        Look(game, "league-tiers");
        game.Tap("Button close");
        Look(game, "league-list");

        // Two attempts at a name: the short text leads to the refused picture, then the retry
        // button reopens the entry for the longer text that is accepted.
        game.Tap("Button rename");
        game.Type("Jo");
        game.Tap("Button CREATE");
        Look(game, "league-name-refused");
        game.Tap("Button RETRY_LEADERBOARD");
        game.Type("sephine");
        game.Tap("Button CREATE");
        Look(game, "league-name-allowed");
        game.Tap("Button done");
        game.Wait(0.5f);
        game.TurnWheel(new Vector2(270, 400), -200);
        Look(game, "league-list-foot");
        game.Tap("Button rename");
        Look(game, "league-name-paid");
    }

    [TourStop]
    private static void Offline()
    {
        using var game = Game.Start(window: true);
        game.Wait(1);
        // Must be set before the league button is tapped, so that the requests behind that screen
        // meet a refusal.
        game.Service.Script.Answer(ServiceScript.Everything, ServiceAnswer.Refused);
        game.Tap("Button LEAGUE");
        Look(game, "league-notice");
        game.WinLevel();
        game.Wait(3);
        game.Picture("league-table-offline");
    }

    [TourStop]
    private static void ShopFromTheTable()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 3 }, window: true);
        game.WinLevel();
        game.Wait(4);
        game.Picture("league-table-dial");
        game.WatchAd("Button multiply");
        game.Wait(3);
        game.Picture("league-table-multiplied");
        game.OpenShop();
        game.LeaveShop();
        Look(game, "league-table-after-shop");
    }

    [TourStop]
    private static void EveryResult()
    {
        using var game = Game.Start(
            remote: new() { ["new_leaderboard_ui_active"] = "true" }, window: true, date: Headless.DefaultDate.AddDays(6));
        Look(game, "league-menu-last-day");
        // Raises the panel's event directly, so four ranks are shown without playing a week for
        // each. The handler has to be subscribed already, since invoking a null delegate throws.
        foreach (var rank in (int[])[2, 11, 93, 1501])
        {
            UIManager.Instance.OnLeaderboardEndPopupPanelShow!.Invoke(new() { rank = rank }, LeaderboardRewardCollectSource.Menu);
            Look(game, $"league-result-{rank}");
        }
    }

    [TourStop]
    private static void AWeek() => PlayAWeek("league", "en-US", (540, 960));

    [TourStop]
    private static void AWeekInGerman() => PlayAWeek("league-de", "de-DE", (900, 640));

    private static void PlayAWeek(string name, string language, (int, int) size)
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = 2 }, remote: new() { ["boosterupgrade_info_panel_active"] = "false" },
            window: true, language: language, options: new LaunchOptions { Size = size });
        game.WinLevel();
        Look(game, $"{name}-table-before");
        game.Wait(3);
        game.Picture($"{name}-table-climbed");
        game.Tap("Button full list");
        Look(game, $"{name}-list-popup");
        game.Tap("Button GOBACK");
        game.Claim();

        // Moving the clock seven days between the two wins makes the second win come after the
        // first one's week.
        WallClock.Set(WallClock.UtcNow.AddDays(7));
        game.WinLevel();
        Look(game, $"{name}-reward-waiting");
        game.Tap("Button COLLECT");
        Look(game, $"{name}-week-ended");
        game.Tap("Button CONTINUE_TEXT");
        Look(game, $"{name}-week-result");
        game.Tap("Button COLLECT");
        game.Wait(4);
        game.Picture($"{name}-week-paid");
    }

    private static void Look(Game game, string picture)
    {
        // Gives the animation started by the previous step time to play before the picture.
        game.Wait(0.8f);
        game.Picture(picture);
    }
}
