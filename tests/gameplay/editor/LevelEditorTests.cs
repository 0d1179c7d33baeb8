/*
 * Operates the level editor through its buttons, keys and clicks on the road, and checks what gets
 * laid, picked, changed and removed. StartOnRoad opens the editor and lays the first short piece,
 * Put chooses a tool and clicks a spot, and game.Laid returns the placed objects of one template.
 * X runs across the lanes and Z along the track. Many steps depend on the mode that an earlier tap
 * or key left on, above all placing, selecting (E) and moving (Q), so their order matters.
 */
namespace Curlquest.Tests;

public sealed class LevelEditorTests
{
    /// <summary>
    /// The distance between the middles of two neighbouring lanes: -Lane, 0 and Lane are the left,
    /// middle and right one.
    /// </summary>
    private const float Lane = RoadMenuPart.RoadsOneOfThirdLength;
    /// <summary>
    /// The height at which things placed on the road stand.
    /// </summary>
    private const float RoadTop = 1.5f;

    [Scenario]
    public void An_ordinary_launch_has_no_editor()
    {
        using var game = Game.Start();
        Assert.Null(LevelEditor.Instance);
    }

    // The menu opens cards and offers by itself at these levels, and some of them stop the clock.
    [Scenario]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(21)]
    public void Opens_on_an_empty_level_whatever_is_saved(int level)
    {
        // The save holds a pet as well as a level, and neither may bring anything into the
        // editor's scene.
        using var game = Game.StartEditor(new() { ["Level"] = level, ["Pet"] = "PandaPet", ["PandaPet"] = 1 });
        game.Wait(3);
        Assert.Empty(Scenes.FindAll<DataCapturePrefabInfo>());
        Assert.Null(Scenes.Find<PetController>());

        game.Tap("Short");
        game.Wait(0.1f);
        Put(game, "Hair", 0, 50);
        Assert.Single(game.Laid(TemplateId.HairPickUp));
        // Laying things must not start a run or change the saved level.
        Assert.True(game.OnMenu);
        Assert.Equal(level, game.Saved.Int("Level"));
    }

    [Scenario]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void No_panel_covers_another_in_a_narrower_window(int width, int height)
    {
        using var game = Game.StartEditor(size: (width, height));
        Assert.All(["Select (E)", "Keys", "Level number"], name => Assert.True(game.CanTap(name), name));
    }

    [Scenario]
    public void Roads_join_and_lanes_fill_the_width_once()
    {
        using var game = StartOnRoad();
        AssertAt(game.Laid(TemplateId.ShortRoad)[0], 0, 0, 84.02f);
        AssertAt(game.Laid(TemplateId.FallTrigger)[0], 0, RoadTop - 0.2f, 163.63f);

        game.Tap("Road mode");
        game.Strike(Key.E);
        // Moves the view along the track, so that the road near z 84 can be clicked.
        game.HoldFor(Key.W, 1.2f);
        // The third value is the number of lane roads after the step. Filling the left lane twice
        // still leaves one, and asking for a short piece in a single lane adds neither a lane nor
        // another short road. Only the right and the middle lane bring the count to 2 and 3.
        foreach (var (lane, piece, lanesLaid) in new[]
        {
            ("Left", "Lane", 1), ("Left", "Lane", 1), ("Middle", "Short", 1), ("Right", "Lane", 2), ("Middle", "Lane", 3),
        })
        {
            game.ClickRoad(0, 84);
            game.Tap($"{lane} lane");
            game.Tap(piece);
            Assert.Equal(lanesLaid, game.Laid(TemplateId.LaneRoad).Count);
        }

        Assert.Single(game.Laid(TemplateId.ShortRoad));
        Assert.Equal([-1, 0, 1], game.Laid(TemplateId.LaneRoad).Select(LaneOf).Order());

        game.Tap("Puzzle");
        game.Tap("M");
        game.Tap("L");
        game.Tap("Road mode");
        Assert.Equal([false, true, true], game.Laid(TemplateId.PuzzleRoad)[0].Get<PuzzleRoad>()!.IsTriggeringDownList);

        game.Tap("Remove");
        Assert.Empty(game.Laid(TemplateId.PuzzleRoad));
    }

    [Scenario]
    public void Remove_in_road_mode_deletes_only_a_selected_road()
    {
        using var game = StartOnRoad();
        game.HoldFor(Key.W, 1);
        Put(game, "Hair", Lane, 86);
        var hair = game.Laid(TemplateId.HairPickUp)[0];
        // Both kinds of road are gathered, so the test need not know which piece lies under the
        // click.
        var roads = game.Laid(TemplateId.Road).Concat(game.Laid(TemplateId.ShortRoad)).ToList();
        game.Tap("Road mode");
        game.Strike(Key.E);
        game.Tap("Pick roads too");
        game.Click(hair);
        // With road picking on, a click on the hair still takes the hair alone and not the road
        // beneath it.
        Assert.Equal([hair], game.Selection.Select(selected => selected.Object));

        game.Tap("Remove");
        // In road mode Remove ignores a selection that is not a road, and does not fall back on
        // some road either.
        Assert.All(roads.Append(hair), placed => Assert.True(placed.Active, $"{placed.Name} was removed."));

        game.ClickRoad(-Lane, 82);
        var picked = Assert.Single(roads, road => game.Selection.Any(selected => selected.Object == road));
        game.Tap("Remove");
        // Removed things turn inactive, so exactly the picked road may have changed.
        Assert.Equal(roads.Select(road => road != picked), roads.Select(road => road.Active));
        Assert.True(hair.Active);
    }

    [Scenario]
    public void Everything_can_be_placed_on_the_road_picked_and_deleted()
    {
        using var game = StartOnRoad();
        string[] items =
        [
            "Hair", "Mega", "Moving", "Running", "Double", "Magnet", "Combo 3", "Combo 4", "Combo 5", "Combo 6",
            "Bounce", "Landing", "Speed",
        ];
        foreach (string item in items)
            PlacePickAndDelete(game, item);
        // The options come from the editor's own list, so an object added there is tested without
        // a change here.
        foreach (string option in LevelEditor.Instance!.ObjectDropDown.Options)
        {
            game.Choose("Object", option);
            PlacePickAndDelete(game, "Place");
        }

        // A level holds one of each of these. Placing a second one at z 60 leaves a single object,
        // and it stands in the right lane.
        foreach (var (marker, id) in new[] { ("Item", 3), ("Key", 4), ("Pass token", 74), ("Extra token", 75) })
        {
            Put(game, marker, 0, 40);
            Put(game, marker, Lane, 60);
            Assert.Equal(1, LaneOf(Assert.Single(game.Laid(id))));
        }
    }

    [Scenario]
    public void Settings_reach_the_whole_selection_and_only_numbers_count()
    {
        using var game = StartOnRoad();
        game.Choose("Object", "21|ElectricFence");
        Put(game, "Place", -Lane, 50);
        // The tool stays chosen after a click, so another click alone lays the second fence.
        game.ClickRoad(Lane, 60);
        var fences = game.Laid(TemplateId.ElectricFence);
        var movers = fences.ConvertAll(fence => fence.GetInChildren<MotionObjectBase>()!);

        game.Strike(Key.E);
        // A click on a selected thing drops it again, so a press held for half a second must count
        // as one click and not as one a frame.
        game.Press(game.OnRoad(-Lane, fences[0].Transform.Position.Z));
        game.Wait(0.5f);
        game.Release();
        game.Enter("Time offset", "0.5");
        game.Click(fences[1]);
        // The two offsets differ, and the field shows dashes instead of either.
        Assert.Equal("---", ObjectMenuPart.Instance.TimeOffsetField.Text);

        game.Enter("Time offset", "2");
        // The movers have to get through three seconds with a duration of zero before a usable one
        // is entered.
        game.Enter("Duration", "0");
        game.Enter("Scale X", "2");
        game.Enter("Rotation Y", "30");
        game.Choose("Motion", "Right");
        game.Tap("Stopped");
        game.Wait(3);
        game.Enter("Duration", "3");
        // None of these is a number, so the offset of 2 and the turn of 30 must survive them.
        foreach (string nonsense in new[] { "", "-", ".", "xyz" })
        {
            game.Enter("Time offset", nonsense);
            game.Enter("Rotation Y", nonsense);
        }

        Assert.All(movers, mover =>
            Assert.Equal((2, 3, 1, false), (mover.Delay, mover.Duration, mover.MotionID, mover.IsStopped)));
        Assert.All(fences, fence => Assert.Equal(30, fence.Transform.LocalEuler.Y, 0.01f));
        Assert.All(fences, fence => Assert.Equal(2, fence.Get<ICustomScale>()!.GetScale().X));

        game.Tap("Bind");
        var button = Assert.Single(game.Laid(TemplateId.FloorButton));
        // The bound button lies one unit before the first selected fence and drives the movers of
        // both.
        Assert.Equal(fences[0].Transform.Position - Vector3.UnitZ, button.Transform.Position);
        Assert.Equal(movers, button.Get<ActivaterButton>()!.BindedObjects);
        game.Tap("Unbind");
        game.Step(2);
        Assert.Empty(game.Laid(TemplateId.FloorButton));
    }

    [Scenario]
    public void Each_kinds_own_settings_follow_the_selection()
    {
        using var game = StartOnRoad();
        game.Tap("Place");
        (string Option, float Z)[] things =
            [("21|ElectricFence", 40), ("21|ElectricFence", 48), ("23|StopSign", 56), ("22|ElectricSled", 72)];
        foreach (var (option, z) in things)
        {
            game.Choose("Object", option);
            game.ClickRoad(0, z);
        }

        game.Tap("Moving");
        game.Enter("Hair delay", "-");
        // Two clicks on one spot, the first while the delay is not a number, must end in a single
        // hair, with the delay of 1.5 entered before the second.
        game.ClickRoad(Lane, 36);
        game.Enter("Hair delay", "1.5");
        game.ClickRoad(Lane, 36);
        Assert.Equal(1.5f, Assert.Single(game.Laid(TemplateId.MovingHairPickUp)).GetInChildren<ObstacleControl>()!.Delay);

        // Selects one thing, edits it and clicks it again to drop it, so that the next edit
        // reaches only the next thing. The part is read from the object itself and not from the
        // editor's fields.
        T Edited<T>(SceneObject placed, Action edit) where T : class
        {
            game.Click(placed);
            edit();
            game.Click(placed);
            return placed.GetInChildren<T>()!;
        }

        game.Strike(Key.E);
        foreach (var fence in game.Laid(TemplateId.ElectricFence))
            Assert.Equal(1, Edited<MotionObjectBase>(fence, () => game.Choose("Motion", "Right")).MotionID);

        var sign = Edited<StopSign>(game.Laid(TemplateId.StopSign)[0], () => game.Choose("Sign", "DynamicObs"));
        var sled = Edited<DynamicObstacle>(game.Laid(TemplateId.ElectricSled)[0], () => game.Enter("Range", "7"));
        Assert.Equal((StopSignType.DynamicObs, 7), (sign.signType, sled.GetRange()));
    }

    // Two of a kind set apart, then both selected: the list shows that they differ, and a choice reaches each of them,
    // even the one choice that the first of them has already.
    [Scenario]
    [InlineData("23|StopSign", "Sign", "DynamicObs")]
    [InlineData("21|ElectricFence", "Motion", "Right")]
    public void A_choice_in_a_list_reaches_every_selected_thing_even_where_they_differ(
        string template, string list, string choice)
    {
        using var game = StartOnRoad();
        game.Choose("Object", template);
        Put(game, "Place", 0, 44);
        game.ClickRoad(0, 60);
        var things = game.Laid(template.StartsWith("23", StringComparison.Ordinal)
            ? TemplateId.StopSign : TemplateId.ElectricFence);
        // Reads the choice from the object: the sign's type, or the motion's name looked up by its
        // id.
        string Chosen(SceneObject thing) => thing.GetInChildren<StopSign>() is { } sign
            ? sign.signType.ToString()
            : thing.GetInChildren<MotionObjectBase>()!.MotionNames[thing.GetInChildren<MotionObjectBase>()!.MotionID];
        var dropdown = list == "Sign" ? ObjectMenuPart.Instance.StopSignDropdown : ObjectMenuPart.Instance.MotionDropDown;

        game.Strike(Key.E);
        game.Click(things[0]);
        game.Choose(list, choice);
        // Adds the second thing to the selection. The choice made before it joined must not have
        // reached it.
        game.Click(things[1]);
        Assert.NotEqual(choice, Chosen(things[1]));
        Assert.Equal("---", dropdown.Caption.Text);

        game.Choose(list, choice);
        // Drops the first thing, so that the list has only the second to show.
        game.Click(things[0]);
        Assert.Equal(choice, dropdown.Caption.Text);
        Assert.Equal([choice, choice], things.Select(Chosen));
    }

    // A road piece picked and moved, then widened and turned, snaps what is placed on it to the cells that it draws.
    [Scenario]
    public void Things_placed_on_a_moved_widened_or_turned_road_land_under_the_pointer()
    {
        using var game = StartOnRoad();
        var piece = game.Laid(TemplateId.ShortRoad)[0];
        var grid = piece.GetInChildren<GridController>()!.GridRenderer.Transform;
        float cell = GameManager.instance.GameSettings.GridOneSideSize;
        game.HoldFor(Key.W, 1.2f);

        // Where no hair lies yet, so that only the piece is picked.
        void Pick()
        {
            // Q and E switch their modes on and off, so each is struck only when its mode is in
            // the wrong state; a needless stroke would undo it.
            var tools = ObjectMenuPart.Instance;
            if (tools.MoveToggle.IsOn)
                game.Strike(Key.Q);
            if (!tools.SelectObjectToggle.IsOn)
                game.Strike(Key.E);
            // The grid's own coordinates run from -0.5 to 0.5, so this point is just inside a
            // corner, wherever the piece has been moved, scaled or turned.
            var corner = grid.TransformPoint(new Vector3(-0.45f, 0, 0.45f));
            game.ClickRoad(corner.X, corner.Z);
            Assert.Equal([piece], game.Selection.Select(selected => selected.Object));
        }

        void PlaceOnTheGrid(string how)
        {
            foreach (var (u, v) in new[] { (0f, 0f), (-0.3f, -0.3f), (0.3f, 0.25f) })
            {
                var aim = grid.TransformPoint(new Vector3(u, 0, v));
                var before = game.Laid(TemplateId.HairPickUp);
                // The tool is tapped only while it is off, as a tap may switch it off again.
                if (!LevelEditorHairUI.Instance.AddHairToggle.IsOn)
                    game.Tap("Hair");
                game.ClickRoad(aim.X, aim.Z);
                // The new hair is the one that was not there before the click.
                var hair = Assert.Single(game.Laid(TemplateId.HairPickUp).Except(before));
                var miss = new Vector2(hair.Transform.Position.X - aim.X, hair.Transform.Position.Z - aim.Z);
                // Snapping to the middle of a square cell moves a point by at most half its
                // diagonal, 0.71 of a side, so a miss of a whole side means the wrong cell.
                Assert.True(miss.Length() < cell, $"{how}: hair for a click at {aim} landed at {hair.Transform.Position}.");
            }
        }

        game.Tap("Pick roads too");
        Pick();
        game.Strike(Key.Q);
        var from = piece.Transform.Position;
        game.Drag(game.OnRoad(from.X, from.Z), game.OnRoad(from.X + 3 * Lane, from.Z));
        // The drag covers three lanes, but more than two are enough here: the piece only has to be
        // clearly away from where it was.
        Assert.True(piece.Transform.Position.X > from.X + 2 * Lane, $"The piece stands at {piece.Transform.Position}.");
        PlaceOnTheGrid("moved");

        Pick();
        game.Enter("Scale X", "2");
        PlaceOnTheGrid("widened");

        Pick();
        game.Enter("Rotation Y", "90");
        PlaceOnTheGrid("turned");
    }

    // A desktop that writes decimals with a comma gets the value it typed, and a second separator is not taken.
    [Scenario]
    public void A_comma_in_a_number_field_is_its_decimal_point()
    {
        using var game = StartOnRoad();
        game.Choose("Object", "21|ElectricFence");
        Put(game, "Place", 0, 50);
        var fence = game.Laid(TemplateId.ElectricFence)[0];
        var mover = fence.GetInChildren<MotionObjectBase>()!;

        game.Strike(Key.E);
        game.Click(fence);
        // In "2,5,1" the second comma is dropped but the digit after it is kept, which gives 2.51.
        foreach (var (typed, delay) in new[] { ("1,5", 1.5f), ("-0,25", -0.25f), ("2,5,1", 2.51f), ("3.5", 3.5f) })
        {
            game.Enter("Time offset", typed);
            Assert.Equal(delay, mover.Delay, 0.0001f);
        }

        game.Enter("Scale X", "1,5");
        Assert.Equal(1.5f, fence.Get<ICustomScale>()!.GetScale().X, 0.0001f);
    }

    [Scenario]
    public void Patterns_are_boxed_kept_stamped_and_moved_as_one()
    {
        using var game = StartOnRoad();
        Put(game, "Hair", Lane, 46);
        game.ClickRoad(0, 40);
        Put(game, "Magnet", 0, 70);
        game.Strike(Key.E);
        // The box reaches from z 37 to 50, so it takes in both hairs and leaves out the magnet at
        // 70.
        game.Drag(game.OnRoad(-10, 37), game.OnRoad(10, 50));
        Assert.Equal(2, game.Selection.Count);

        game.Enter("Pattern name", "Pair");
        game.Tap("Keep");
        Assert.True(game.Shows("Pair|1"));
        Put(game, "Stamp", -Lane, 56);
        var hairs = game.Laid(TemplateId.HairPickUp);
        // The stamp puts the first part in the clicked lane, -1, and the other keeps its distance
        // of one lane to the right, 0. The first two entries are the originals.
        Assert.Equal([0, 1, -1, 0], hairs.Select(LaneOf));
        Assert.All(hairs, hair => Assert.Equal(RoadTop, hair.Transform.Position.Y, 0.01f));

        game.Strike(Key.Q);
        game.Click(hairs[3]);
        // A click on one stamped part selects the whole stamp, and dragging it one lane to the
        // right moves both parts: -1 and 0 become 0 and 1.
        Assert.Equal(hairs[2..], game.Selection.Select(selected => selected.Object));
        var grip = hairs[2].Transform.Position;
        game.Drag(game.OnRoad(grip.X, grip.Z), game.OnRoad(0, grip.Z));
        Assert.Equal([0, 1, 0, 1], hairs.Select(LaneOf));

        game.Tap("Pick single parts");
        game.Click(hairs[0]);
        // With single parts on, the click adds one hair to the two already selected.
        Assert.Equal(3, game.Selection.Count);
    }

    [Scenario]
    public void A_pattern_with_a_road_joins_the_front_of_the_track()
    {
        using var game = StartOnRoad();
        game.HoldFor(Key.W, 1);
        Put(game, "Hair", Lane, 86);
        game.Strike(Key.E);
        game.Tap("Pick roads too");
        game.Click(game.Laid(TemplateId.HairPickUp)[0]);
        game.ClickRoad(-Lane, 82);
        game.Enter("Pattern name", "Bit");
        game.Tap("Keep");

        // A pattern that holds a road goes to the end of the track and not to the clicked spot, so
        // two stamps at the same place follow each other. Each adds 12: the road goes from 84.02
        // to 108.02, and the hair moves by the same 24.
        Put(game, "Stamp", 0, 70);
        game.ClickRoad(0, 70);
        float first = game.Laid(TemplateId.HairPickUp)[0].Transform.Position.Z;
        AssertAt(game.Laid(TemplateId.ShortRoad)[2], 0, 0, 108.02f);
        AssertAt(game.Laid(TemplateId.HairPickUp)[2], Lane, RoadTop, first + 24);
    }

    [Scenario]
    public void Motions_play_on_request_and_each_view_has_its_keys()
    {
        using var game = StartOnRoad();
        game.Tap("Motions");
        game.Choose("Object", "14|SlidingSaw");
        Put(game, "Place", 0, 50);
        var carriage = game.Laid(TemplateId.SlidingSaw)[0].Find("Carriage")!.Transform;
        // The first tap on Motions turned them off, so the carriage rests until the second tap.
        Assert.Equal(Vector3.Zero, Travel(carriage, () => game.Wait(0.5f)));
        game.Tap("Motions");
        Assert.NotEqual(Vector3.Zero, Travel(carriage, () => game.Wait(0.5f)));

        var camera = Camera.Main!;
        // Gives only the direction in which the held key moved the camera, and zero if it did not
        // move.
        Vector3 Steer(Key key) => Travel(camera.Transform, () => game.HoldFor(key, 0.2f)).Normalized;
        // Seen from above, W goes along the track and D does nothing; in the side view W goes up
        // and D along the track.
        Assert.Equal((Vector3.UnitZ, Vector3.Zero), (Steer(Key.W), Steer(Key.D)));
        game.TurnWheel(Screen.Size / 2, 100);
        // However far the wheel is turned, the view does not get closer than size 1.
        Assert.Equal(1, camera.OrthographicSize);

        game.Tap("Side view");
        Assert.Equal((Vector3.UnitY, Vector3.UnitZ), (Steer(Key.W), Steer(Key.D)));
        game.Tap("Free look");
        Assert.False(camera.Orthographic);
        Assert.Equal(-1, Steer(Key.W).X, 0.01f);
        game.Tap("Keys");
        // Tapping Keys makes the camera ignore the movement keys.
        Assert.Equal(Vector3.Zero, Steer(Key.W));

        game.Tap("Free look");
        Assert.True(camera.Orthographic);
        // Leaving the free look returns to the side view, at x 30, and not to the view from above.
        Assert.Equal(30, camera.Transform.Position.X);
    }

    [Scenario]
    public void Switching_the_editor_off_and_on_starts_afresh()
    {
        using var game = StartOnRoad();
        var editor = LevelEditor.Instance!;
        int roadButtons = editor.RoadButtonParent.Children.Count;
        editor.Object.SetActive(false);
        game.Wait(0.5f);
        Assert.False(Camera.Main!.Orthographic);

        editor.Object.SetActive(true);
        game.Wait(0.5f);
        Assert.True(Camera.Main.Orthographic);
        Assert.Empty(game.Laid(TemplateId.Road));
        // Starting again must not add a second set of buttons to the ones already there.
        Assert.Equal(roadButtons, editor.RoadButtonParent.Children.Count);
    }

    private static Game StartOnRoad()
    {
        // The level starts empty, so a piece of road is needed before anything can be placed. The
        // caller disposes of the game.
        var game = Game.StartEditor();
        game.Tap("Short");
        game.Wait(0.1f);
        return game;
    }

    private static void Put(Game game, string tool, float x, float z)
    {
        game.Tap(tool);
        game.ClickRoad(x, z);
    }

    private static void PlacePickAndDelete(Game game, string tool)
    {
        Put(game, tool, 0, 50);
        // The newest object is the last in the list. A click at z 50 is snapped to the grid, to
        // 49.39.
        var placed = StudioKestra.LevelManager.Instance.CurrentObjects[^1].Object;
        AssertAt(placed, 0, RoadTop, 49.39f);

        game.Strike(Key.E);
        game.Click(placed);
        // The click must select the placed object and nothing else, or Delete would take more away
        // with it.
        Assert.True(game.Selection is [var only] && only.Object == placed, $"{placed.Name} cannot be clicked.");
        game.Tap("Delete");
        Assert.False(placed.Active);
    }

    private static Vector3 Travel(Transform mover, Action act)
    {
        var from = mover.Position;
        act();
        return mover.Position - from;
    }

    /// <summary>
    /// Rounds to the nearest lane, so a thing less than half a lane off still counts as in it: -1
    /// left, 0 middle, 1 right.
    /// </summary>
    private static int LaneOf(SceneObject placed) => (int)MathF.Round(placed.Transform.Position.X / Lane);

    private static void AssertAt(SceneObject placed, float x, float y, float z) => Assert.True(
        Vector3.Distance(placed.Transform.Position, new Vector3(x, y, z)) < 0.02f,
        $"{placed.Name} stands at {placed.Transform.Position}.");
}
