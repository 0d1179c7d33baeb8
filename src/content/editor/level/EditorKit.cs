/*
 * Supplies the editor's panels with widgets cut to one set of measures, so that rows from
 * different panels line up. Panel and Bar make cards that grow with their content, vertically and
 * horizontally; the remaining methods make what goes inside them. Most wrap a widget of the
 * general kit with fixed heights and text sizes, name the object, and pass the control out for the
 * caller to wire up.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The kit's widgets at the small size of a desktop tool.</summary>
internal static class EditorKit
{
    /// <summary>
    /// A panel is 820 wide, so this leaves 28 free on either side. Callers choose their widths so
    /// that a row with its gaps comes to no more than 764.
    /// </summary>
    public const float Inner = 764;
    public const float Gap = 12;
    public const float LineHeight = 76;
    public const float TextSize = 35;
    private const float PanelWidth = 820;
    private const float LabelWidth = 200;

    /// <summary>What is left of a row beside its label.</summary>
    public const float ControlWidth = Inner - LabelWidth - Gap;

    public static readonly Vector2 Cell = new(143, 150);

    /// <summary>A card as high as the rows that it shows.</summary>
    public static SceneObject Panel(string name, params SceneObject[] rows) => Sheet(name, PanelWidth, 200)
        .With(new LineLayout { Vertical = true, Spacing = Gap, Padding = new(0, 20, 0, 38), FitsContent = true })
        .With(rows);

    /// <summary>A card as wide as the cells that it shows.</summary>
    public static SceneObject Bar(string name, float height, params SceneObject[] cells) => Sheet(name, 200, height + 58)
        .With(new LineLayout { Spacing = Gap, Padding = new(26, 20, 26, 38), FitsContent = true })
        .With(cells);

    /// <summary>A panel's title, with controls at its right end.</summary>
    public static SceneObject Heading(Sprite icon, string title, params SceneObject[] controls) =>
        Box("Heading", Inner, LineHeight).With(
            Picture(icon, 68).At(Anchor.Left, 34),
            Text(title, 46, 300).Aligned(Anchor.Left).Colored(Theme.Main).At(Anchor.Left, 232),
            controls.Length > 0 ? Row(Gap, controls).Pivoted(Anchor.Right).At(Anchor.Right) : null);

    /// <summary>
    /// Controls start at 212, after the label's 200 and a gap of 12, which leaves them 552 of the
    /// row's 764.
    /// </summary>
    public static SceneObject Setting(string label, params SceneObject[] controls) =>
        Box($"Setting {label}", Inner, LineHeight).With(
            Text(label, TextSize, LabelWidth).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left),
            Row(Gap, controls).Pivoted(Anchor.Left).At(Anchor.Left, LabelWidth + Gap));

    /// <summary>
    /// The height is 44 for each line, so the caller has to state the number of lines: a text with
    /// one line break needs 2, which gives 88.
    /// </summary>
    public static SceneObject Note(string text, int lines = 1, float width = Inner) =>
        Text(text, 32, width, lines * 44).Colored(Theme.SoftInk);

    /// <summary>
    /// Five cells of 143 with four gaps of 12 make 763, which just fits the inner width of 764; a
    /// wider cell would push the grid out of its panel.
    /// </summary>
    public static SceneObject Tiles(params SceneObject[] cells) => Grid(5, Cell, Gap, cells);

    /// <summary>A tile that lights up while its mode is on.</summary>
    public static SceneObject Mode(string name, SceneObject picture, out Toggle toggle, float width = 143)
    {
        // The plain face and the lit one have the same size and place. The toggle gets the lit one
        // as its mark, and it is added after the face but before the picture and caption, so that
        // it covers the face and leaves those two readable.
        var face = Tile(width, Cell.Y).Out(out Image image);
        var lit = Tile(width, Cell.Y, Tone.Reward).Hidden();
        return Box(name, width, Cell.Y).With(toggle = new Toggle { Mark = lit, Target = image })
            .With(face, lit, picture.At(0, 27), TileCaption(name, width));
    }

    public static SceneObject Mode(string name, Sprite icon, out Toggle toggle, float width = 143) =>
        Mode(name, Picture(icon, 80), out toggle, width);

    /// <summary>
    /// Leaves 8 free at each side of the tile: 143 gives a caption 127 wide.
    /// </summary>
    public static SceneObject TileCaption(string text, float width) => Text(text, 29, width - 16, 42).At(0, -36);

    public static SceneObject Tick(string text, out Toggle toggle, float width) =>
        Toggle(text, out toggle, width, 68).Named(text);

    public static SceneObject Command(string text, out KestraButton button, Tone tone, float width, Sprite? icon = null) =>
        Button(text, out button, tone, icon, width, 84).Named(text);

    public static SceneObject Number(string name, out InputField field, float width = 176)
    {
        // The frame is the widget to lay out, while the field passed out is the control to read,
        // so callers need both.
        var frame = InputField("", out field, InputKind.Decimal, width, LineHeight).Named(name);
        field.MaxLength = 9;
        return frame;
    }

    public static SceneObject Choice(string name, out Dropdown dropdown, float width, bool upwards = false) =>
        Dropdown(out dropdown, width, 84, upwards).Named(name);

    /// <summary>A photograph of a template, taken when it is first shown.</summary>
    public static Sprite Photo(PrefabData template, Framing framing) => Sprite.FromTexture(
        new ModelPicture(template.Prefab.CopyDetached, 128, 128) { Framing = framing });

    /// <summary>
    /// The 200 given by Panel as height and by Bar as width is only a starting size, since their
    /// layouts fit the content. Bar's extra 58 of height is its padding, 20 and 38.
    /// </summary>
    private static SceneObject Sheet(string name, float width, float height) =>
        Box(name, width, height).Blocking().With(new Image { Sprite = KitArt.Card, BorderScale = 0.6f });
}
