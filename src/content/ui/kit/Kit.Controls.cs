/*
 * Builds the input widgets: switches, tick boxes, sliders, text fields, dropdowns and scrolling
 * lists. Each method makes the visible parts first, then a component that holds references to
 * them, and returns the tree with that component attached and passed out. The component changes
 * the parts later, so its references must point into the same tree. Values and choices are not set
 * here; the caller does that through the component.
 */
namespace Curlquest.Content;

public static partial class Kit
{
    private const int DropdownOrder = 1000;

    /// <summary>A setting: its icon, its name and a switch. The switch's first image is its track.</summary>
    public static SceneObject SwitchRow(Sprite icon, Words words, out SwitchButton toggle)
    {
        var knob = Picture(KitArt.Pill(Tone.Pale), 80).Out(out UiRect knobRect);
        var state = Text("", 34, 104, 60).Colored(Color.White).Out(out Label stateLabel);
        var track = Capsule(216, 96, Theme.Claim).Out(out Image trackImage);
        // Later looks are drawn over earlier ones, so the knob comes last and passes over the
        // state text.
        var button = Pressable($"Switch {words}", 216, 96, out var press, track, state, knob);
        toggle = button.Add(new SwitchButton { Button = press, Track = trackImage, Knob = knobRect, State = stateLabel });
        // The icon and the switch both keep 28 units from the ends: 78 - 50 on the left and 136 -
        // 108 on the right. The name spans 156 to 496, and the switch begins at 516.
        return Well(760, 150).Named($"Setting {words}").With(
            Capsule(100, 100, Theme.Second).At(Anchor.Left, 78).With(Picture(icon, 58)),
            Text(words, 50, 340, 120).Aligned(Anchor.Left).At(Anchor.Left, 326),
            button.At(Anchor.Right, -136));
    }

    /// <summary>A tick box with its caption.</summary>
    public static SceneObject Toggle(Words words, out Toggle toggle, float width = 420, float height = 72)
    {
        // Out takes the outer plate's image, so the toggle's target is the rim and not the panel
        // inside it.
        var box = Hollow(height * 0.84f, height * 0.84f).At(Anchor.Left, height / 2).Out(out Image rim).With(
            Plate(0, 0, Theme.Claim, 20).Stretched().With(Picture(Icon.Check, height * 0.54f))
                .Hidden().Out(out SceneObject mark));
        // The inset clears the box: at a height of 72 the box ends near 66 and the caption starts
        // near 83.
        var caption = Text(words, height * 0.5f).Aligned(Anchor.Left).Stretched(new Edges(height * 1.15f, 0, 0, 0));
        toggle = new Toggle { Mark = mark, Target = rim };
        return Box($"Toggle {words}", width, height).With(toggle).With(box, caption);
    }

    public static SceneObject Slider(out Slider slider, float min = 0, float max = 1, float width = 560)
    {
        var bar = ProgressBar(out var fill, Tone.Second, width, 36);
        var handle = Picture(KitArt.Pill(Tone.Main), 68);
        slider = new Slider { Min = min, Max = max, Fill = fill, Handle = handle.Rect, Target = handle.Get<Image>() };
        // The box is 76 high around a bar of 36, so that the 68-unit handle fits inside it.
        return Box("Slider", width, 76).With(slider).With(bar, handle);
    }

    public static SceneObject InputField(
        Words placeholder, out InputField field, InputKind kind = InputKind.Text, float width = 640, float height = 110)
    {
        // The text and the hint share this margin, so typed text starts where the placeholder did.
        var margin = new Edges(height * 0.26f, 6);
        var caret = Plate(4, height * 0.52f, Theme.Main, 2).Hidden();
        // The caret is a child of the text, so its position is measured within the label.
        var text = Text("", height * 0.46f).Aligned(Anchor.Left).Stretched(margin).Out(out Label label).With(caret);
        var hint = Text(placeholder, height * 0.42f).Aligned(Anchor.Left).Stretched(margin)
            .Colored(Tone.Muted.Body).Out(out Label hintLabel);
        // Keeps a long entry on one line.
        label.Wraps = false;
        var frame = Hollow(width, height).Named($"Field {placeholder}").Out(out Image rim);
        field = new InputField { Label = label, Placeholder = hintLabel, Caret = caret.Rect, Kind = kind, Target = rim };
        field.Colors = StateColors.Default with { Selected = Tone.Main.Light };
        return frame.With(field).With(hint, text);
    }

    /// <summary>Its list opens downwards, or upwards for one near the foot of the screen.</summary>
    public static SceneObject Dropdown(out Dropdown dropdown, float width = 480, float height = 84, bool upwards = false)
    {
        // A hidden template for the options, handed to the dropdown below.
        var row = Pressable("Option", width - 24, height * 0.86f, out var rowButton,
            Plate(0, 0, Theme.PanelTint, 18).Stretched(),
            Text("", height * 0.4f).Aligned(Anchor.Left).Stretched(new Edges(18, 4)));
        // The list's pivot and anchor are opposite edges, so it hangs from the dropdown's foot or
        // stands on its top. At the default height it is about 454 high and shows some five and a
        // half rows.
        var list = Hollow(width, height * 5.4f).Blocking()
            .Pivoted(upwards ? Anchor.Bottom : Anchor.Top).At(upwards ? Anchor.Top : Anchor.Bottom)
            .With(ScrollColumn(out _, 6, row.Hidden()).Stretched(10));
        // The tap area reaches 5000 units past every side to catch presses elsewhere. It comes
        // before the list, which therefore lies over it and gets its own presses.
        var menu = Layer("Options", TapArea("Outside", out var outside).Stretched(-5000), list)
            .Lifted(DropdownOrder).Hidden();
        var caption = Text("", height * 0.42f).Aligned(Anchor.Left).Stretched(new Edges(22, 6, height * 0.8f, 6));

        // The list is a child of the dropdown, so it has its own button to keep stray presses from reopening it.
        list.Add(new Button());
        dropdown = new Dropdown { Caption = caption.Get<Label>()!, Menu = menu, Backdrop = outside, RowTemplate = rowButton };
        return Hollow(width, height).Named("Dropdown").With(dropdown).With(
            caption, Picture(Icon.Down, height * 0.4f).Colored(Theme.Second).At(Anchor.Right, -height * 0.46f), menu);
    }

    /// <summary>A masked column that scrolls. Size or stretch it; more rows can be added to the view's content.</summary>
    public static SceneObject ScrollColumn(out ScrollView view, float spacing, params SceneObject[] rows)
    {
        // Pinned by its top edge, so added rows extend it downwards.
        var content = Column(spacing, rows).Pivoted(Anchor.Top).Stretched(Anchor.TopLeft, Anchor.TopRight);
        return Box("Scroll view").Masked().With(view = new ScrollView { Content = content.Rect! }).With(content);
    }

    /// <summary>A masked list that reuses its cells. Size or stretch it, then give it a source and reload it.</summary>
    public static SceneObject List(out RecyclingList list, float spacing = 16, bool vertical = true)
    {
        // The cells' box spans the view across the scrolling direction and is pinned at the
        // starting edge: the top, or the left for a horizontal list.
        var content = Box("Cells").Pivoted(vertical ? Anchor.Top : Anchor.Left)
            .Stretched(vertical ? Anchor.TopLeft : Anchor.BottomLeft, vertical ? Anchor.TopRight : Anchor.TopLeft);
        list = new RecyclingList { Content = content.Rect!, Vertical = vertical, Spacing = spacing, Padding = spacing };
        return Box("List").Masked().With(list).With(content);
    }

    /// <summary>
    /// A rim plate with a panel inset by 5. The inner corner is 24 - 5 = 19, which keeps the rim
    /// even around the corners, so change the three numbers together.
    /// </summary>
    private static SceneObject Hollow(float width, float height) =>
        Plate(width, height, Theme.PanelEdge, 24).With(Plate(0, 0, Theme.Panel, 19).Stretched(5));
}
