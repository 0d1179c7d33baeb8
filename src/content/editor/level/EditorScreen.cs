/*
 * Puts together the level editor's object tree and wires its controls to the components that act
 * on them. Build first equips the templates, then creates the panels, passing toggles from one to
 * the next, docks them on a desk that scales with the window, and last creates the LevelEditor,
 * which receives the controls and the menu parts. The game's interface stays in the scene; an
 * EditorStage fades it through a CanvasGroup added here to the hub.
 */
using static Curlquest.Content.EditorKit;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The level editor as one root of the game scene: its panels around the window, its selection box and its lamp.</summary>
public static class EditorScreen
{
    /// <summary>
    /// Lower than the debug canvases, which start at 948, so those are drawn over the editor.
    /// </summary>
    private const int AboveTheGame = 50;
    private const float Margin = 24;
    /// <summary>
    /// Six tiles of 176, two dividers of 30, seven gaps of 12 and 26 of padding at either end make
    /// a bar 1252 wide.
    /// </summary>
    private const float ToolWidth = 176;

    private const string Keys =
        "W, S: along the track    A, D: in side view and free look    Shift: faster\n"
        + "Wheel: zoom    Right button: look around    Nothing here is saved";

    /// <summary>
    /// Equip has to come first: it adds the trampoline landing template that the item panel looks
    /// up and photographs. It also hangs grids and handles on the prefabs, so a second run on the
    /// same catalogue would add them twice.
    /// </summary>
    public static SceneObject Build(GamePrefabData catalogue, Scenery scenery, UIManager game)
    {
        EditorTemplates.Equip(catalogue);

        // The tools come before the other panels because the selection and pattern panels take the
        // select toggle, and the selection panel the move toggle as well.
        var views = Tools(out var select, out var move, out var keys);
        // The row fills the inner width exactly: 512 + 12 + 240 = 764.
        var objects = Panel("Objects",
            Heading(Icon.Scissors, "Objects"),
            Row(Gap, Choice("Object", out var templates, 512), Tick("Place", out var add, 240)));
        // Four tiles of 182 and three gaps of 12 also come to 764, so a fifth marker would need
        // narrower tiles.
        var markers = Panel("Markers",
            Heading(Icon.Flag, "Markers", Note("one of each", width: 200)),
            Row(Gap,
                Mode("Item", Icon.Gift, out var item, 182),
                Mode("Key", Icon.Key, out var key, 182),
                Mode("Pass token", Icon.Token, out var pass, 182),
                Mode("Extra token", Icon.Ticket, out var remotePass, 182)));
        var level = Foot();

        var roads = RoadPanel.Build(out var roadTiles, out var puzzle);
        var items = ItemPanel.Build(catalogue);
        // Needs toggles from three places: placing from the objects panel, select and move from
        // the tools, and the puzzle control from the road panel, which must therefore be built
        // earlier.
        var selection = SelectionPanel.Build(add, select, move, puzzle, out var count, out var delete);
        var patterns = PatternPanel.Build(select);
        // The delete button sits in the selection panel, but the deleting is done by the motion
        // part of the tools bar.
        delete.Clicked += views.DeleteSelectedObjects;

        var canvas = Box("Editor panels").With(new Canvas { Order = AboveTheGame });
        canvas.Get<Canvas>()!.FitWindow();
        // Kept in a variable because it is used twice: as a child of the desk, and by the
        // EditorStage, which shows it only while there are no roads.
        var welcome = Welcome();
        canvas.With(Box("Desk").With(new EditorDesk()).With(
            welcome,
            Docked(views.Object, Anchor.Top),
            Docked(level.Object, Anchor.Bottom),
            Docked(Column(Gap, roads.Object, items.Object), Anchor.TopLeft),
            Docked(markers, Anchor.BottomLeft),
            Docked(Column(Gap, objects, selection.Object), Anchor.TopRight),
            Docked(patterns.Object, Anchor.BottomRight)));

        return new SceneObject("Level editor")
            .With(canvas, SelectionBox(), Lamp())
            .With(new RaycastManager())
            .With(new EditorStage { GameInterface = game.Object.Add(new CanvasGroup()), Welcome = welcome })
            .With(new LevelEditor
            {
                ObjectDropDown = templates,
                RoadButtonParent = roadTiles.Transform,
                RoadButtonPrefab = RoadPanel.PieceButton(),
                DependentMenuParts = [selection, roads, views, level, items, patterns],
                GameStartCanvas = game.Object.GetInChildren<MainPanel>(includeInactive: true)!.Object,
                VisualFeedback = game.Object.GetInChildren<VisualFeedback>(includeInactive: true)!.Object,
                MainLight = scenery.MainLight,
                Builds = scenery.Builds,
                CameraSpeed = 24,
                ScrollSpeed = 150,
                CameraRotateSensitivity = 0.1f,
                shortCutToogle = keys,
                PlaceItemPointToggle = item,
                PlaceKeyPointToggle = key,
                BattlePassCurrencyPointToggle = pass,
                BattlePassRemotePointToggle = remotePass,
                _currentSelectedObjectCount = count,
            });
    }

    private static MotionMenuPart Tools(out Toggle select, out Toggle move, out Toggle keys)
    {
        var tools = Bar("Tools", Cell.Y,
            Mode("Select (E)", Icon.Select, out select, ToolWidth),
            Mode("Move (Q)", Icon.Move, out move, ToolWidth),
            Divider(),
            Mode("Motions", Icon.Motion, out var motions, ToolWidth),
            Mode("Side view", Icon.SideView, out var side, ToolWidth),
            Mode("Free look", Icon.Eye, out var free, ToolWidth),
            Divider(),
            Mode("Keys", Icon.Keyboard, out keys, ToolWidth));
        // Motions and shortcut keys start switched on; the values are set before any component is
        // given the toggles.
        motions.IsOn = keys.IsOn = true;
        return tools.Add(new MotionMenuPart { MotionObjectsToggle = motions, SideLookToggle = side, FreeLookToggle = free });
    }

    private static LevelMenuPart Foot()
    {
        var foot = Bar("Level", 88,
            Text("Level", TextSize, 100),
            InputField("no.", out var number, InputKind.Integer, 160, LineHeight).Named("Level number"),
            Note(Keys, lines: 2, width: 1140));
        // Four characters allow level numbers up to 9999.
        number.MaxLength = 4;
        return foot.Add(new LevelMenuPart { LevelInputField = number });
    }

    private static SceneObject Welcome() => Panel("Welcome",
        Picture(Icon.Road, 200),
        Text("Level editor", 72).Colored(Theme.Main),
        Note("Pick a piece under Roads to lay the start.\nThen pick a thing, and click on the grid.", lines: 2));

    private static SceneObject Docked(SceneObject panel, Vector2 anchor)
    {
        // An anchor on an edge lies half a unit from the centre, so doubling the difference gives
        // the full margin. The top left corner moves 24 right and 24 down; the middle of the top
        // edge moves 24 down only.
        var inwards = (Anchor.Center - anchor) * 2 * Margin;
        return panel.Pivoted(anchor).At(anchor, inwards.X, inwards.Y);
    }

    private static SceneObject Divider() => Box("Divider", 30, Cell.Y).With(Capsule(6, 110, Theme.PanelEdge));

    private static SceneObject SelectionBox()
    {
        // The same renderer is added to the object, which draws it, and given to the area
        // selection, which thus works on the outline on screen.
        var outline = new LineRenderer { Width = 0.25f, StartColor = Palette.Violet, EndColor = Palette.Violet };
        return new SceneObject("Selection box").With(outline)
            .With(new LevelEditorAreaSelection { LineRenderer = outline });
    }

    // Seen from straight above, it is the shadow that tells what a thing is.
    private static SceneObject Lamp() => Prop.Node("Editor light").Turned(52, -35, 0).With(new Light());
}
