namespace Curlquest.Content;

/// <summary>
/// The widgets that every screen is made of. Each call returns an object to be placed with <see cref="Placement"/>
/// and given children with <c>With</c>. A screen is 1080 by 1920 units at least, and more along one side.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible box.</summary>
    public static SceneObject Box(string name, float width = 100, float height = 100) =>
        new SceneObject(name) { Layer = Layers.UI }.With(new UiRect()).Sized(width, height);

    /// <summary>An invisible box that covers its parent.</summary>
    public static SceneObject Layer(string name, params SceneObject[] children) => Box(name).Stretched().With(children);

    /// <summary>The reference screen's box, centred: what is put in it keeps together in a window of any shape.</summary>
    public static SceneObject Stage(params SceneObject[] children) =>
        Box("Stage", Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).With(children);

    /// <summary>As high as the window but no wider than a phone, for things that hug the top and bottom edges.</summary>
    public static SceneObject Portrait(params SceneObject[] children) =>
        Box("Portrait").Stretched(Anchor.Bottom, Anchor.Top, new Edges(-Canvas.ReferenceSize.X / 2, 0)).With(children);

    public static SceneObject Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Box(sprite?.Name ?? "Picture", width, height).With(new Image { Sprite = sprite });

    /// <summary>A flat rounded box.</summary>
    public static SceneObject Plate(float width, float height, Color color, float radius = 40) =>
        Box("Plate", width, height).With(new Image { Sprite = KitArt.Round, Color = color, BorderScale = radius / 100 });

    /// <summary>A flat capsule, or a disc.</summary>
    public static SceneObject Capsule(float width, float height, Color color) =>
        Plate(width, height, color, Math.Min(width, height) / 2);

    /// <summary>A raised, glossy rounded box that is no button: a cell, a row, a slot for a prize.</summary>
    public static SceneObject Tile(float width, float height, Tone? tone = null) =>
        Picture(KitArt.Tile(tone ?? Tone.Pale), width, height);

    /// <summary>Ink-coloured text for cards. It wraps and shrinks to stay in its box.</summary>
    public static SceneObject Text(Words words, float size = Theme.BodyText, float width = 700, float height = 0)
    {
        var label = new Label { FontSize = size, Color = Theme.Ink };
        var text = Box($"Text {words}", width, height > 0 ? height : size * 1.4f).With(label);
        words.WriteOn(label);
        return text;
    }

    /// <summary>White text with an outline, for lying on the world or on colour.</summary>
    public static SceneObject Title(
        Words words, float size = Theme.TitleText, float width = 900, float height = 0, Color? outline = null)
    {
        var title = Text(words, size, width, height).Out(out Label label);
        label.Color = Color.White;
        label.OutlineColor = label.ShadowColor = outline ?? Theme.Ink;
        label.OutlineWidth = 0.1f;
        label.ShadowDrop = 0.06f;
        label.LineSpacing = 0.9f;
        return title;
    }

    /// <summary>Golden text with a pink outline, for praise and prizes.</summary>
    public static SceneObject Praise(Words words, float size = Theme.HugeText, float width = 960, float height = 0)
    {
        var praise = Title(words, size, width, height, Tone.Main.Lip).Out(out Label label);
        label.Gradient = new LinearGradient(Color.Hex(0xFFFBC2), Color.Hex(0xFFC81F));
        return praise;
    }

    /// <summary>Children side by side. It is as large as they are.</summary>
    public static SceneObject Row(float spacing, params SceneObject[] children) => Line("Row", false, spacing, children);

    /// <summary>Children one under another. It is as large as they are.</summary>
    public static SceneObject Column(float spacing, params SceneObject[] children) =>
        Line("Column", true, spacing, children);

    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params SceneObject[] children) =>
        Box("Grid", columns * (cell.X + spacing) - spacing)
            .With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(spacing), FitsContent = true })
            .With(children);

    private static SceneObject Line(string name, bool vertical, float spacing, SceneObject[] children)
    {
        var sizes = children.Select(child => child.Rect!).Where(rect => !rect.IgnoresLayout).Select(rect => rect.Size);
        var largest = sizes.Aggregate(Vector2.Zero, Vector2.Max);
        var total = sizes.Aggregate(new Vector2(-spacing), (sum, size) => sum + size + new Vector2(spacing));
        return Box(name, vertical ? largest.X : total.X, vertical ? total.Y : largest.Y)
            .With(new LineLayout { Vertical = vertical, Spacing = spacing, FitsContent = true })
            .With(children);
    }
}
