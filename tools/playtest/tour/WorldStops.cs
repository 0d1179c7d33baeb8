/*
 * Photographs the surroundings of the road: times of day, themes, low quality, the frame rate
 * display, and gates that fade or dissolve. The views of levels and themes go through Run, which
 * starts a game from a saved level and theme and takes every picture at the same point of the
 * road, so that they can be compared. The remaining stops start games of their own with the
 * setting or piece they need.
 */
namespace Curlquest.Playtest;

internal static class WorldStops
{
    [TourStop]
    private static void WorldDay() => Run("world-day", level: 2);

    [TourStop]
    private static void WorldSunset() => Run("world-sunset", level: 16);

    [TourStop]
    private static void WorldDusk() => Run("world-dusk", level: 19);

    [TourStop]
    private static void WorldMorning() => Run("world-morning", level: 22);

    [TourStop]
    private static void WorldHalloween() => Run("world-halloween", level: 14, ThemeType.halloween_theme);

    [TourStop]
    private static void WorldChristmas() => Run("world-christmas", level: 15, ThemeType.christmas_theme);

    [TourStop]
    private static void WorldValentines() => Run("world-valentines", level: 17, ThemeType.valentines_theme);

    [TourStop]
    private static void WorldSpring() => Run("world-spring", level: 18, ThemeType.spring_break_theme);

    [TourStop]
    private static void WorldSummer() => Run("world-summer", level: 20, ThemeType.summer_theme);

    [TourStop]
    private static void WorldLowQuality()
    {
        (Device.OperatingSystem, Device.ProcessorMegahertz) = ("Android", 1000);
        // Run starts the game, so the slow device must be in place before it is called.
        Run("world-low-quality", level: 2);
    }

    [TourStop]
    private static void WorldFrameRate()
    {
        using var game = Game.Start(window: true, remote: new() { ["is_fps_profiler_on"] = "true", ["CameraMode"] = "2" });
        game.RunStraight(80);
        game.Picture("world-frame-rate-and-high-camera");
    }

    [TourStop]
    private static void WorldFading()
    {
        using var game = Game.StartWith(TemplateId.Guillotine, window: true);
        var gate = game.Placed(TemplateId.Guillotine);
        game.RunPast(gate, 9);
        game.Picture("world-faded-gate");
    }

    [TourStop]
    private static void WorldDissolving()
    {
        using var game = Game.Start(window: true);
        new Course().Put(TemplateId.Guillotine, 0, 6).Lay(game);
        // The gate is given its dissolver here, and the picture is taken halfway through the
        // effect, while part of the gate can still be seen.
        var dissolver = game.Placed(TemplateId.Guillotine).Object
            .Add(new Dissolver { meshesDetection = Dissolver.MeshesDetection.GetComponentsInChildren });
        dissolver.Dissolve();
        game.Wait(dissolver.Duration / 2);
        game.Picture("world-dissolving-gate");
    }

    private static void Run(string picture, int level, ThemeType theme = ThemeType.normal_theme)
    {
        using var game = Game.Start(
            saved: new() { [CorvUtil.PKEY_LEVEL] = level, ["ActiveTheme"] = theme.ToString() }, window: true);
        // This is a position in the world, not a distance from the player's start.
        game.RunUntil(() => game.Runner.Z > 170);
        game.Picture(picture);
    }
}
