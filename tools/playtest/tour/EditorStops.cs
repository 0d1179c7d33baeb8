/*
 * Drives the level editor through taps, keys and the mouse, and pictures the results. Layout is
 * one long session: it places items and objects, then hands the same game to helpers for settings,
 * patterns, roads and views. Their order matters, because each works on the pieces, modes and
 * camera position that earlier steps left behind. The other two stops start afresh, one for a
 * range of road pieces and objects, the other for a small window.
 */
namespace Curlquest.Playtest;

/// <summary>The level editor: a short level is laid out, and every panel and view is pictured on the way.</summary>
internal static class EditorStops
{
    [TourStop]
    private static void Layout()
    {
        using var game = Game.StartEditor(window: true);
        game.Picture("editor-empty");

        game.Tap("Short");
        game.Wait(0.1f);
        PlaceItems(game);
        game.Picture("editor-items");

        game.Tap("Place");
        (string, float, float)[] objects = [("13|Saw", -4.6f, 70), ("22|ElectricSled", 4.6f, 76), ("23|StopSign", -6, 62)];
        // Each entry is an option of the object list with the x and z of the click that lays it.
        // PictureSettings later looks these three up by their template, so they must be laid
        // first.
        foreach (var (option, x, z) in objects)
        {
            game.Choose("Object", option);
            game.ClickRoad(x, z);
        }

        // The first tap opens the list for its picture, and the tap on an entry then makes a
        // choice from it.
        game.Tap("Object");
        game.Picture("editor-objects");
        game.Tap("23|StopSign");

        PictureSettings(game);
        PicturePatterns(game);
        PictureRoads(game);
        PictureViews(game);
    }

    [TourStop]
    private static void Catalogue()
    {
        using var game = Game.StartEditor(window: true);
        foreach (string piece in new[] { "Long", "Bow left", "Raft", "Reverse", "Skate", "Ice", "Corner" })
            game.Tap(piece);
        game.HoldFor(Key.W, 2);
        game.TurnWheel(Screen.Size / 2, -28);
        game.Tap("Place");
        float z = 36;
        // At most twelve objects are laid in a row. As z grows before it is used, the first lands
        // at 43 and the twelfth at 36 + 12 * 7 = 120.
        foreach (string option in LevelEditor.Instance!.ObjectDropDown.Options.Take(12))
        {
            game.Choose("Object", option);
            game.ClickRoad(0, z += 7);
        }

        game.Picture("editor-catalogue");
        game.Tap("Side view");
        game.Picture("editor-catalogue-side");
    }

    [TourStop]
    private static void NarrowWindow()
    {
        using var game = Game.StartEditor(window: true, size: (1024, 768));
        game.Tap("Short");
        game.Tap("Object");
        game.Picture("editor-narrow");
    }

    private static void PlaceItems(Game game)
    {
        (string Tool, float X, float Z)[] items =
        [
            ("Hair", -4.6f, 38), ("Mega", 4.6f, 39), ("Running", 0, 42), ("Double", 4.6f, 45), ("Magnet", 0, 47),
            ("Combo 3", -4.6f, 48), ("Bounce", 0, 53), ("Landing", 0, 72), ("Speed", 4.6f, 54), ("Moving", 0, 59),
        ];
        // The colour moves on one step before each tool, so neighbouring items don't repeat it by
        // default.
        foreach (var (tool, x, z) in items)
        {
            game.Tap("Next colour");
            game.Tap(tool);
            game.ClickRoad(x, z);
        }

        foreach (var (marker, x, z) in new[] { ("Key", 4.6f, 62), ("Item", 0, 65), ("Pass token", 4.6f, 66) })
        {
            game.Tap(marker);
            game.ClickRoad(x, z);
        }
    }

    /// <summary>
    /// Takes the first laid piece of each template, and would throw if there were none. The clicks
    /// lie between two strikes of E, and PicturePatterns begins with a strike of its own, so adding
    /// or dropping one here affects what follows.
    /// </summary>
    private static void PictureSettings(Game game)
    {
        game.Strike(Key.E);
        foreach (var (id, name) in new[] { (TemplateId.StopSign, "sign"), (TemplateId.Trampoline, "trampoline") })
        {
            game.Click(game.Laid(id)[0]);
            game.Picture($"editor-{name}");
            game.Click(game.Laid(id)[0]);
        }

        game.Click(game.Laid(TemplateId.ElectricSled)[0]);
        game.Picture("editor-sled");
        game.Click(game.Laid(TemplateId.Saw)[0]);
        game.Tap("Bind");
        game.Step(2);
        game.Picture("editor-button");
        game.Strike(Key.E);
    }

    private static void PicturePatterns(Game game)
    {
        game.Strike(Key.E);
        // The picture is taken while the button is still held, because the box is being drawn only
        // until the release. From z 35.5 to 43 it takes in the first three items of PlaceItems, at
        // 38, 39 and 42, and leaves out the next, at 45.
        game.Press(game.OnRoad(-9, 35.5f));
        game.MoveTo(game.OnRoad(9, 43));
        game.Wait(0.3f);
        game.Picture("editor-box");
        game.Release();

        game.Tap("Keys");
        game.Enter("Pattern name", "Three wigs");
        game.Tap("Keep");
        game.Tap("Keys");
        game.HoldFor(Key.W, 1.2f);
        game.Tap("Stamp");
        game.ClickRoad(-4.6f, 83);
        game.Strike(Key.E);
        // The last pick-up in the list is clicked, after the stamp has been set down at z 83.
        game.Click(game.Laid(TemplateId.HairPickUp)[^1]);
        game.Picture("editor-pattern");
    }

    /// <summary>
    /// Works on the road at z 80 throughout. Road mode is tapped four times in all, and the road is
    /// clicked again after the middle two, before the lanes are pictured.
    /// </summary>
    private static void PictureRoads(Game game)
    {
        game.Tap("Road mode");
        game.ClickRoad(0, 80);
        game.Tap("Left lane");
        game.Tap("Lane");
        game.Tap("Road mode");
        game.Tap("Road mode");
        game.ClickRoad(0, 80);
        game.Picture("editor-lanes");

        game.Tap("Right lane");
        game.Tap("Lane");
        game.Tap("Puzzle");
        game.Wait(0.1f);
        game.Picture("editor-puzzle");
        game.Tap("Road mode");
    }

    /// <summary>
    /// The side view is tapped once to enter and once to leave, before free look begins. The three
    /// right-button drags start from the middle of the screen, with moves by W and S between them,
    /// so each depends on where the last one left the camera.
    /// </summary>
    private static void PictureViews(Game game)
    {
        game.HoldFor(Key.S, 1);
        game.Tap("Side view");
        game.TurnWheel(Screen.Size / 2, 5);
        game.Picture("editor-side");

        game.Tap("Side view");
        game.Tap("Free look");
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 260), button: MouseButton.Right);
        game.HoldFor(Key.W, 0.9f);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 190), button: MouseButton.Right);
        game.HoldFor(Key.S, 2.4f);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, -150), button: MouseButton.Right);
        game.Picture("editor-free");
    }
}
