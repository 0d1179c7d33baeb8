/*
 * Pictures the daily missions: a first day with tasks to finish, a week of earlier days, the
 * developer sheet and a wide German window. Game.MissionProgress supplies saved progress and
 * Game.MissionDay the remote settings for a day; the stops add their own entries to those
 * dictionaries before starting the game. From there each script opens the missions and works
 * through them in order, as later buttons appear only after earlier steps.
 */
using Curlquest.App;
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Playtest;

internal static class MissionStops
{
    [TourStop]
    private static void FirstDay()
    {
        // The helper fills in these three missions, and the lines below add money and two more
        // progress keys by hand to the same dictionary.
        var saved = Game.MissionProgress((Complete_x_levels, 1), (Collect_x_Hairs, 42), (Activate_Fever_Mode_once, 1));
        saved[CorvUtil.PKEY_MONEY] = 900;
        saved["Change_your_characterDailyMissionProgressKey"] = 1;
        saved["Collect_x_hairs_with_Magnet_BoosterDailyMissionProgressKey"] = 5;
        using var game = Game.Start(saved, Game.MissionDay(1), config: null, window: true);
        game.Wait(1);
        game.Picture("missions-menu");
        game.OpenMissions();
        game.Tap("Done 0");
        game.Wait(1);
        game.Picture("missions-today");
        game.Tap("Replace 1");
        game.Wait(0.6f);
        game.Picture("missions-replace");
        // Missions 1 and 4 are both replaced for diamonds, so the saved 900 has to pay twice.
        // Mission 3 is then settled with an ad.
        game.Tap("Replace for diamonds");
        game.Tap("Replace 4");
        game.Tap("Replace for diamonds");
        game.WatchAd("Watch 3");
        game.Wait(0.5f);
        game.ConfirmMissions();
        game.Wait(0.6f);
        game.Picture("missions-all-done");
        game.Tap("Claim day");
        game.Wait(0.9f);
        game.Picture("missions-claimed");
    }

    [TourStop]
    private static void PassedDays()
    {
        var saved = Game.MissionProgress((Collect_x_Hairs, 120));
        saved["DailyMissionDay4Claimed"] = 1;
        saved["DailyMissionDay1RewardRewardCount"] = 2;
        var remote = Game.MissionDay(7);
        // With the diamond choice off, the replace dialog offers only the ad, which is what its
        // picture shows.
        remote["daily_mission_replace_diamond_active"] = "false";
        using var game = Game.Start(saved, remote, config: null, window: true);
        game.OpenMissions();
        game.Tap("Replace 0");
        game.Wait(0.6f);
        game.Picture("missions-replace-for-ad");
        // Closes the dialog without replacing anything, so the missions stay as saved.
        game.Tap("Keep mission");
        game.Until(() => game.CanTap("Earlier day"));
        game.Picture("missions-day-7");
        // Starts from day 7 and steps back once per pass, ending on day 2. The ad after the loop
        // therefore applies to day 2.
        for (var day = 6; day >= 2; day--)
        {
            game.Tap("Earlier day");
            game.Wait(0.5f);
            game.Picture($"missions-day-{day}");
        }

        game.WatchAd("Watch for day");
        game.Wait(1.5f);
        game.Picture("missions-item-in-shop");
    }

    [TourStop]
    private static void NextDayFromTheDeveloperSheet()
    {
        var remote = Game.MissionDay(1);
        remote["debug_active"] = "true";
        remote["boosterupgrade_info_panel_active"] = "false";
        using var game = Game.Start(Game.MissionProgress(), remote, config: "developer", window: true);
        game.LeaveLiveOps();
        game.OpenMissions();
        game.Wait(1);
        game.Picture("missions-developer-day-1");
        game.Tap("Leave missions");
        game.Wait(0.5f);

        game.OpenDebugOverlay();
        game.Tap("Next day");
        // Both sheet buttons are tapped before the level is won, because the ended league week is
        // shown after a win.
        game.Tap("End week");
        game.Wait(0.5f);
        game.Picture("missions-developer-sheet");
        game.Tap("Close debug");
        game.WinLevel();
        game.Wait(1);
        game.Picture("league-developer-week-ended");
        // Tolerates any number and order of reward screens, taking collect first when both buttons
        // are there. It ends once neither can be tapped.
        while (game.CanTap("Button COLLECT") || game.CanTap("Button CONTINUE_TEXT"))
        {
            game.Tap(game.CanTap("Button COLLECT") ? "Button COLLECT" : "Button CONTINUE_TEXT");
            game.Wait(3);
        }

        game.LeaveLiveOps();

        game.OpenMissions();
        game.Wait(1);
        game.Picture("missions-developer-day-2");
    }

    [TourStop]
    private static void WideWindow()
    {
        using var game = Game.Start(
            Game.MissionProgress(), Game.MissionDay(4), config: null, window: true, language: "de-DE",
            options: new LaunchOptions { Size = (1000, 700) });
        game.OpenMissions();
        game.Wait(1.5f);
        game.Picture("missions-wide-de");
    }
}
