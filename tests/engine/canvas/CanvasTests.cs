/*
 * Exercises canvas widgets in a headless game: hit testing, clicks against scrolling, anchors,
 * list recycling and drawing order. Widget and Blocker build square widgets sized in canvas units,
 * Show puts them under a new canvas with later ones on top, and Headless.Step lets changes take
 * effect before they are checked. Pointer positions and the centres that AssertAt compares are in
 * window pixels, so sizes halve on the way.
 */
namespace Curlquest.Tests;

// The window is 540 by 960, so a canvas unit is half a pixel.
public sealed class CanvasTests
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Both blockers are 200 units wide and centred, so Top covers Bottom at the middle unless the
    /// change lets the pointer past. In the turned case Top is moved by 90 both ways: upright it
    /// would still cover the middle, but at 45 degrees the middle lies 127 units out along its own
    /// axis, beyond the half width of 100.
    /// </summary>
    [Scenario]
    public void The_topmost_widget_that_stops_the_pointer_is_hit()
    {
        (string Case, Action<SceneObject> Change, string Hit)[] cases =
        [
            ("an invisible blocker", _ => { }, "Top"),
            ("decoration", top => top.With(new Image()).Rect!.BlocksPointer = false, "Bottom"),
            ("hidden", top => top.SetActive(false), "Bottom"),
            ("scaled to nothing", top => top.Transform.LocalScale = Vector3.Zero, "Bottom"),
            ("scaled flat", top => top.Transform.LocalScale = new Vector3(1, 1, 0), "Top"),
            ("far behind in depth", top => top.Transform.LocalPosition = new Vector3(0, 0, 5000), "Top"),
            ("moved to the back", top => top.Transform.SiblingIndex = 0, "Bottom"),
            ("faded out", top => top.Add(new CanvasGroup { Alpha = 0 }), "Top"),
            ("in a group that lets through", top => top.Add(new CanvasGroup { BlocksPointer = false }), "Bottom"),
            ("its corner turned away",
                top => (top.Rect!.AnchoredPosition, top.Transform.LocalEuler) = (new(90), new(0, 0, 45)), "Bottom"),
            ("under a lifted sibling", top => top.Parent!.Find("Bottom")!.Add(new Canvas { Order = 1 }), "Bottom"),
            ("outside its mask",
                top => top.Parent!.With(Widget("Mask", 0).With(new Mask()).With(top)).Find("Mask")!.Rect!.AnchoredX = 50, "Bottom"),
        ];

        Headless.Start();
        foreach (var (name, change, hit) in cases)
        {
            var root = Show(Blocker("Bottom"), Blocker("Top"));
            change(root.Find("Top")!);
            Headless.Step();
            Assert.Equal((name, hit), (name, CanvasProbe.HitAt(Middle)?.Object.Name));
            // A leftover canvas would still be there to stop the pointer in the next case.
            root.DestroyNow();
        }
    }

    [Scenario]
    public void A_press_clicks_only_if_it_ends_on_its_button_without_scrolling_even_while_paused()
    {
        Headless.Start();
        GameTime.Scale = 0;
        var (button, clicks) = (new Button(), 0);
        button.Clicked += () => clicks++;
        var content = Widget("Content", 2000).With(Widget("Button", 400).With(button));
        var view = new ScrollView { Content = content.Rect!, Inertia = false };
        Show(Widget("View", 800).With(view).With(content));

        Swipe(Middle, Middle + new Vector2(0, 4));
        Assert.Equal(1, clicks);

        var before = view.Offset;
        Swipe(Middle, Middle + new Vector2(0, 50));
        Assert.Equal(1, clicks);
        // The 50 pixels are 100 units, and the range leaves room for some to go by before the drag
        // begins. The press still ends on the button, so it is the scrolling that keeps it from
        // clicking.
        Assert.InRange(view.Offset - before, 70, 101);

        view.Enabled = false;
        // The button reaches 100 pixels from the middle, so 180 sideways ends off it.
        Swipe(Middle, Middle + new Vector2(180, 0));
        button.Interactable = false;
        Swipe(Middle, Middle);
        Assert.Equal(1, clicks);
    }

    [Scenario]
    public void Anchors_follow_the_window_and_a_row_closes_up_around_a_hidden_child()
    {
        Headless.Start();
        SceneObject[] cells = [Widget("A", 100), Widget("B", 100), Widget("C", 100)];
        var row = Widget("Row", 100).With(new LineLayout { Spacing = 20, FitsContent = true }).With(cells);
        row.Rect!.Pivot = Anchor.TopRight;
        row.Rect.Pin(Anchor.TopRight, new Vector2(-40));
        Show(row);
        // The row's right edge is at 540 - 20 = 520 and it is 3 * 50 + 2 * 10 = 170 wide, so A is
        // centred at 350 + 25.
        AssertAt(new Vector2(375, 915), cells[0]);

        cells[1].SetActive(false);
        Screen.Resize(1600, 960);
        Headless.Step();
        // With B hidden the row is 110 wide and ends at 1580, so A is centred at 1470 + 25.
        AssertAt(new Vector2(1495, 915), cells[0]);
        AssertAt(new Vector2(1555, 915), row.Copy(row.Transform.Parent).Find("C")!);
    }

    [Scenario]
    public void A_long_list_reuses_a_few_cells()
    {
        Headless.Start();
        var content = Widget("Cells", 100);
        content.Rect!.Pivot = Anchor.Top;
        content.Rect.Pin(Anchor.Top, Vector2.Zero);
        var list = new RecyclingList { Content = content.Rect, Source = new Thousand(Widget("Cell", 100).Add(new ListCell())) };
        Show(Widget("List", 450).With(list).With(content));

        list.Reload();
        list.JumpTo(500, place: 0.5f);
        // The view is 450 units high with cell 500 centred, so it reaches 225 each way: 498 and
        // 502, which cover 150 to 250, are the last to show.
        Assert.Equal([498, 499, 500, 501, 502], list.ShownCells.Select(cell => cell.DataIndex).Order());
        AssertAt(Middle, list.ShownCells.Single(cell => cell.DataIndex == 500).Object);
        Assert.Equal(5, content.Transform.Children.Count);
    }

    [Scenario]
    public void A_model_is_drawn_between_its_neighbours_and_cut_by_their_mask()
    {
        Headless.Start();
        var model = new SceneObject("Model");
        Show(Widget("Mask", 200).With(new Mask())
            .With(Widget("Under", 900).With(new Image()), model, Widget("Over", 900).With(new Image())));

        var mesh = new CanvasMesh();
        mesh.Rebuild();
        var batches = mesh.Batches.ToArray();
        // The batch without a texture is the model, which must come between the two images, not
        // before or after both.
        Assert.Equal([true, false, true], batches.Select(batch => batch.Texture != null));
        Assert.All(batches, batch => Assert.Equal(100, batch.Clip.Size.X, 0.01f));
        Assert.Same(model, mesh.Models[0]);
    }

    private static SceneObject Widget(string name, float size)
    {
        var widget = new SceneObject(name);
        widget.Add(new UiRect()).Size = new Vector2(size);
        return widget;
    }

    private static SceneObject Blocker(string name)
    {
        var widget = Widget(name, 200);
        widget.Rect!.BlocksPointer = true;
        return widget;
    }

    private static SceneObject Show(params SceneObject[] widgets) =>
        Scenes.Spawn(Widget("Canvas", 0).With(new Canvas()).With(widgets));

    private static void AssertAt(Vector2 pixel, SceneObject widget) =>
        Assert.Equal(pixel, Vector2.Round(widget.Rect!.ScreenArea.Center));

    private static void Swipe(Vector2 from, Vector2 to)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetButton(MouseButton.Left, down: true);
        // The first step shows the press at the start before the pointer moves. The last move
        // reaches the target with no step after it in the loop, so the release is handled there.
        for (var step = 0; step <= 10; step++)
        {
            Headless.Step();
            InputFeed.MovePointer(Vector2.Lerp(from, to, step / 10f));
        }

        InputFeed.SetButton(MouseButton.Left, down: false);
        Headless.Step(2);
    }

    private sealed class Thousand(ListCell template) : IListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public ListCell GetCellView(RecyclingList list, int dataIndex) => list.GetCellView(template);
    }
}
