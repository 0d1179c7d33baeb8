namespace Curlquest.Content;

public static partial class Kit
{
    private const float PopupWidth = 880;

    /// <summary>A white rounded card that stops the pointer.</summary>
    public static SceneObject Card(float width, float height) => Picture(KitArt.Card, width, height).Blocking();

    /// <summary>A tinted hollow in a card.</summary>
    public static SceneObject Well(float width, float height) => Plate(width, height, Theme.PanelTint, 44);

    public static SceneObject Ribbon(Words words, Tone? tone = null, float width = 760)
    {
        tone ??= Tone.Main;
        return Picture(KitArt.Ribbon(tone), width, 188).With(Caption(words, tone, 68, width - 190, 124).At(0, 22));
    }

    /// <summary>
    /// A hidden popup: a card as high as the column of its contents, with a ribbon and a close button. The popup
    /// controller supplies the dimmed background.
    /// </summary>
    public static SceneObject Popup(Words title, out KestraButton close, params SceneObject[] contents) =>
        Popup(title, [.. contents, CloseButton(out close).At(Anchor.TopRight, -22, -26).Floating()]);

    /// <summary>A popup that only its own buttons close.</summary>
    public static SceneObject Popup(Words title, params SceneObject[] contents) =>
        Layer($"Popup {title}",
            Card(PopupWidth, 600).PoppingIn()
                .With(new LineLayout { Vertical = true, Spacing = 32, Padding = new(0, 130, 0, 90), FitsContent = true })
                .With(Ribbon(title, width: 720).At(Anchor.Top, 0, -10).Floating())
                .With(contents))
            .Hidden();

    /// <summary>Gives a popup its own dimmed background, for one that opens over a page or over another popup.</summary>
    public static SceneObject Dimmed(SceneObject popup)
    {
        popup.SetActive(true);
        return Layer(popup.Name, Dim(), popup).Hidden();
    }

    /// <summary>
    /// For a popup that spends or pays: it takes no tap for a moment after it shows, but on the buttons that spend
    /// nothing, such as its close, which answer as soon as it is drawn.
    /// </summary>
    public static SceneObject HoldingTaps(this SceneObject popup, params KestraButton[] free)
    {
        var held = popup.Add(new CanvasGroup());
        foreach (var button in free)
            button.Object.Add(new CanvasGroup { Ignores = held });
        return popup.With(new TapsHeldWhileOpening { Group = held });
    }

    /// <summary>Darkens all that lies under it and keeps the pointer off it.</summary>
    public static SceneObject Dim() => Picture(null, 0).Named("Dim").Stretched().Colored(Theme.Dim).Blocking();

    /// <summary>An opaque, softly lit background for a full screen.</summary>
    public static SceneObject Backdrop(Tone? tone = null)
    {
        tone ??= Tone.Second;
        var sky = new Image { Gradient = new LinearGradient(tone.Body, Color.Lerp(tone.Light, Color.Hex(0xFFC2E0), 0.7f)) };
        var backdrop = Layer("Backdrop").Blocking().With(sky);
        for (int i = 0; i < 18; i++)
        {
            // Irrational steps scatter the twinkles evenly without a visible pattern.
            var place = new Vector2((0.1f + i * 0.7549f) % 1, (0.3f + i * 0.5698f) % 1);
            backdrop.With(Picture(Icon.Twinkle, 36 + i % 4 * 18).At(place)
                .Colored(Color.White with { A = 0.22f }).Pulsing(0.25f, 2 + i % 5 * 0.4f));
        }

        return backdrop;
    }

    /// <summary>A hidden full screen with a title and a back button. Its contents have all but the top 220 units.</summary>
    public static SceneObject Page(Words title, out KestraButton back, Tone? tone, params SceneObject[] contents) =>
        Layer($"Page {title}",
            Backdrop(tone),
            Portrait(
                Box("Contents").Stretched(new Edges(0, 220, 0, 0)).With(contents),
                Title(title, 80, 700, 150).At(Anchor.Top, 0, -110),
                PageBack(out back)))
            .Hidden();

    /// <summary>A full screen's way back, in its top left corner.</summary>
    public static SceneObject PageBack(out KestraButton back) =>
        BackButton(out back, Tone.Main).At(Anchor.TopLeft, 105, -110);

    /// <summary>The diamonds in a full screen's top right corner, where the menu shows its own counter.</summary>
    public static SceneObject Wallet(out Label money) =>
        Counter(Icon.Diamond, out money).At(Anchor.TopRight, -175, -112);

    /// <summary>Turning beams and a glow, to stand behind a prize.</summary>
    public static SceneObject Shine(float size, Color? color = null) =>
        Box("Shine", size, size).With(
            Picture(KitArt.Rays, size).Colored(color ?? Theme.Reward).Spinning(),
            Picture(KitArt.Glow, size * 0.7f).Colored(Color.Lerp(color ?? Theme.Reward, Color.White, 0.6f)));

    /// <summary>
    /// Holds a 3D model or particles among the widgets. It is drawn in its turn and cut by masks, and one unit of the
    /// model is <paramref name="scale"/> canvas units. The viewer looks along +z.
    /// </summary>
    public static SceneObject Model(SceneObject model, float scale) =>
        Box($"Model {model.Name}", 0, 0).Zoomed(scale).With(model);
}
