/*
 * Walks through the developer tools as a player would, by tapping controls by name, and pictures
 * them on the way. Each stop starts its own windowed game with the developer configuration. The
 * steps build on each other: a panel must be open before its controls can be tapped, and switches
 * set early show in later pictures.
 */
namespace Curlquest.Playtest;

internal static class DeveloperStops
{
    [TourStop]
    private static void OverlayAndConsole()
    {
        using var game = Game.Start(config: "developer", window: true);
        Look(game, "debug-menu");
        game.Tap("Open console");
        game.Tap("Is Event Logs Active");
        Look(game, "debug-console-options");
        game.Tap("Close console");
        game.OpenDebugOverlay();
        game.Tap("Run timer");
        game.Tap("Rainbow look");
        Look(game, "debug-overlay");
        game.Tap("Languages");
        Look(game, "debug-languages");
        game.Tap("German");
        Look(game, "debug-language-chosen");
        // English is put back here, so the pictures that follow are in English again.
        game.Choose("Languages", "English");
        game.Tap("Camera");
        // A tap at a chosen point of the slider sets a value, which a tap by name couldn't choose.
        game.Tap(Game.PointOn(game.Button("Slider Distance")!, 0.55f));
        game.Tap("Button sky");
        Look(game, "debug-camera-panel");
        game.Tap("Button sky");
        game.Tap("Apply");
        // The run timer was switched on in the overlay above, and needs a run to be pictured.
        game.RunStraight(25);
        game.Picture("debug-run-timer");
        game.Release();
        game.Tap("Open console");
        game.Tap("Log");
        Look(game, "debug-console-log");
    }

    [TourStop]
    private static void Creative()
    {
        using var game = Game.Start(config: "developer", window: true);
        game.OpenDebugOverlay();
        game.Tap("Creative");
        game.Tap("Creative mode");
        // The picker is there to be found only once the creative tools are open. The same one is
        // used again further down, for the background.
        var picker = Scenes.Find<ColorPicker>()!;
        game.Tap(Game.PointOn(picker, 0.82f, 0.82f));
        game.Tap(Game.PointOn(picker, 0.55f, 0.75f));
        Look(game, "creative-looks");

        game.Tap("Buildings");
        game.Tap("Paint background");
        game.Tap(Game.PointOn(picker, 0.5f, 0.74f));
        game.Tap("Free camera");
        foreach (var key in new[] { "Move right", "Move right", "Move right", "Turn left", "Turn down", "Move down" })
            game.Tap(key);
        Look(game, "creative-camera");
        game.Tap("Close creative");
        game.Tap("Close debug");
        game.RunStraight(25);
        game.Picture("creative-run");
    }

    [TourStop]
    private static void TestScene()
    {
        using var game = Game.Start(config: "developer", window: true);
        game.OpenDebugOverlay();
        game.Tap("Test scene");
        game.Tap("Check internet");
        game.Tap("Check name");
        // With the second that Look adds, the two checks have three seconds to answer before the
        // picture.
        game.Wait(2);
        Look(game, "debug-test-scene");
    }

    /// <summary>
    /// Gives a panel one second to settle before its picture.
    /// </summary>
    private static void Look(Game game, string picture)
    {
        game.Wait(1);
        game.Picture(picture);
    }
}
