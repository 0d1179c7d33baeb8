/*
 * Follows the main path of the game, from the loading screen through a run, the finish and the win
 * to the next level. Other stops cover a road prize, an event splash, the end-of-level camera and
 * some harder levels. They wait for states, such as a status or a runner position, where timing
 * may vary, and for fixed times where an animation is to be caught midway. Stops that need the
 * loading screen start with toMenu false, because it would be gone by the time the menu is up.
 */
namespace Curlquest.Playtest;

internal static class MainRoadStops
{
    [TourStop]
    private static void FirstTwoLevels()
    {
        using var game = Game.Start(window: true, toMenu: false);
        // The pattern is false while no loading screen exists, so the wait simply goes on until
        // one is found and filled past 0.6.
        game.Until(() => Scenes.Find<LoadingScreen>() is { ProgressImage.Fill: > 0.6f });
        game.Picture("road-1-loading");
        game.Until(() => game.OnMenu);
        game.Wait(1);
        game.Picture("road-2-menu");
        game.RunUntil(() => game.Runner.Z > 200);
        game.Picture("road-3-run");
        game.RunUntil(() => game.Status == GameStatus.Finish);
        game.Picture("road-4-finish");
        game.Until(() => GameManager.instance.GameHairLength > 0);
        game.Wait(1.5f);
        game.Picture("road-5-tower");
        game.Until(() => game.Status == GameStatus.GameEndPanel);
        // The touch is let go only when the end panel is up, unlike in CameraViews, which releases
        // at the finish.
        game.Release();
        game.Wait(4);
        game.Picture("road-6-win");
        game.Claim();
        game.Wait(1);
        game.Picture("road-7-next-level");

        game.RunUpTo<Scissor>(distance: 20);
        // The runner stands about 20 short of the scissor, so this is roughly its position. From Z
        // 100 it gives 120, and the unsteered run below stops beyond 127, past the cut.
        float saw = game.Runner.Z + 20;
        game.RunUntil(() => game.Runner.Z > saw + 7, new Autopilot { Override = _ => 0 });
        game.Picture("road-8-cut");
    }

    [TourStop]
    private static void Extras()
    {
        using var game = Game.Start(window: true, saved: new() { ["Level"] = 4 });
        var pilot = new Autopilot { TakesPrizes = true };
        game.RunUpTo<ItemOnLane>(distance: 9, pilot);
        game.Picture("road-item-on-lane");
        // Ends on a condition instead of a picture: the stop completes only once the item has been
        // picked up.
        game.RunUntil(() => GameManager.instance.TakedOnLaneItem != null, pilot);
    }

    [TourStop]
    private static void EventSplash()
    {
        using var game = Game.Start(window: true, remote: new() { ["apple_arcade_splash_active"] = "true" }, toMenu: false);
        game.Until(() => Scenes.Find<LoadingScreen>() is { ProgressImage.Fill: > 0.6f });
        game.Picture("road-event-splash");
    }

    [TourStop]
    private static void CameraViews()
    {
        using var game = Game.Start(window: true, config: null, saved: new() { ["HighScore"] = 300 }, remote: new()
        {
            ["new_booster_logic_active"] = "true",
            ["is_short_levelend_animation_active"] = "false",
        });
        game.Wait(1);
        game.Picture("camera-tap-to-start");
        game.RunUntil(() => game.Status == GameStatus.Finish);
        game.Release();
        game.Wait(4);
        game.Picture("camera-orbit");
        // Stays false while no multiplier has been set, then passes for one below the saved high
        // score of 300.
        game.Until(() => FinishController.instance.lastHighScoreMultiplier is { multiplierIndex: < 300 });
        game.Wait(1);
        game.Picture("camera-score");
        game.Wait(3);
        game.Picture("camera-best-score");
        game.Wait(2.4f);
        game.Picture("camera-long-ending");
        game.Until(() => game.Status == GameStatus.GameEndPanel);
    }

    /// <summary>Harder levels, and a curvy one, as the autopilot steers through them.</summary>
    [TourStop]
    private static void LaterLevels()
    {
        foreach (var (level, curvy) in new[] { (41, false), (101, false), (160, false), (33, true) })
        {
            var remote = new Dictionary<string, string> { ["curvy_levels"] = curvy ? "true" : "false" };
            // Declared inside the loop, so each level's game is disposed before the next one
            // starts.
            using var game = Game.Start(window: true, saved: new() { ["Level"] = level }, remote: remote);
            string name = $"road-level-{level}{(curvy ? "-curvy" : "")}";
            // Both pictures come from one run, so the distances must ascend. Level 33 gives
            // road-level-33-curvy-at-120 and then the one at 260.
            foreach (float z in new[] { 120f, 260f })
            {
                game.RunUntil(() => game.Runner.Z > z);
                game.Picture($"{name}-at-{z}");
            }
        }
    }
}
