namespace Curlquest.Content;

public static partial class Kit
{
    /// <summary>A red dot that asks for attention.</summary>
    public static SceneObject Badge(float size = 64) =>
        BadgeDisc(size, Tone.Danger).With(Picture(Icon.Exclamation, size * 0.52f));

    /// <summary>A dot with a number in it.</summary>
    public static SceneObject Badge(out Label count, Tone? tone = null, float size = 68) =>
        BadgeDisc(size, tone ?? Tone.Danger)
            .With(Text("1", size * 0.56f, size * 0.72f, size * 0.8f).Colored(Color.White).Out(out count));

    /// <summary>A small coloured capsule with a word or a number: a timer, a price, a sale.</summary>
    public static SceneObject Tag(Words words, Tone? tone = null, float width = 180, float height = 56) =>
        Capsule(width, height, Color.White).Named($"Tag {words}").With(
            Picture(KitArt.Bar(tone ?? Tone.Main), 0).Stretched(4),
            Caption(words, tone ?? Tone.Main, height * 0.56f, width - height * 0.5f, height * 0.8f));

    /// <summary>A dark capsule for a countdown, such as under a menu button.</summary>
    public static SceneObject Timer(out Label time, float width = 190, float height = 50) =>
        Capsule(width, height, Theme.Ink with { A = 0.85f }).Named("Timer").With(
            Picture(Icon.Clock, height).At(Anchor.Left, height * 0.4f, 2),
            Text("", height * 0.58f, width - height * 1.2f, height * 0.9f).Colored(Color.White)
                .At(height * 0.35f, 0).Out(out time));

    /// <summary>A timer that counts down to the end that it is given.</summary>
    public static SceneObject Countdown(out RemainingTimeText countdown, float width = 190, float height = 50) =>
        Timer(out var label, width, height).With(countdown = new RemainingTimeText { _text = label });

    /// <summary>The mark of a rewarded ad, for the corner of a button that has no room for it inside.</summary>
    public static SceneObject AdMark(float size = 76) => Picture(Icon.Ad, size).Named("Ad mark").Tilted(-8);

    /// <summary>A white pill with an icon and an amount. Its first image is the pill.</summary>
    public static SceneObject Counter(Sprite icon, out Label amount, float width = 290, float height = 104) =>
        Box($"Counter {icon.Name}", width, height).With(
            PillFace(Tone.Pale, height),
            Picture(icon, height * 0.92f).At(Anchor.Left, height * 0.44f, height * FaceLift),
            Text("0", height * 0.5f, width - height * 1.25f, height * 0.7f)
                .At(height * 0.32f, height * FaceLift).Out(out amount));

    /// <summary>An icon with an amount across its foot.</summary>
    public static SceneObject Prize(Sprite? icon, out Image picture, out Label amount, float size = 170) =>
        Box("Prize", size, size).With(
            Picture(icon, size * 0.84f).At(0, size * 0.08f).Out(out picture),
            Title("", size * 0.27f, size * 1.1f).At(0, -size * 0.34f).Out(out amount));

    /// <summary>A bar that shows as much as <paramref name="fill"/>'s <c>Fill</c> says.</summary>
    public static SceneObject ProgressBar(out Image fill, Tone? tone = null, float width = 600, float height = 56)
    {
        float rim = height * 0.13f;
        fill = new Image { Sprite = KitArt.Bar(tone ?? Tone.Main), Fill = 0, BorderScale = height / 100 };
        return Box("Progress bar", width, height).With(
            Capsule(width, height, Tone.Pale.Lip).Stretched(new Edges(0, rim, 0, -rim)),
            Capsule(width, height, Color.White).Stretched(),
            Capsule(width, height, Color.Hex(0xE4D9FB)).Stretched(rim),
            Box("Fill").Stretched(rim).With(fill));
    }

    public static SceneObject Spinner(float size = 140) =>
        Picture(Icon.Spinner, size).With(new LoadingImage { speed = -300 });

    private static SceneObject BadgeDisc(float size, Tone tone) =>
        Capsule(size, size, Color.White).Named("Badge").With(Capsule(size * 0.84f, size * 0.84f, tone.Body));
}
