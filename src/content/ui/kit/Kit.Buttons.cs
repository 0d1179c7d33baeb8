namespace Curlquest.Content;

// Every button clicks, squashes, and greys out when it is not interactable. Its looks hang under one child, its
// first, so that a screen can scale or move the button itself.
public static partial class Kit
{
    public const float MenuTileWidth = 196;
    public const float MenuTileHeight = 178;

    // A face's middle lies above the middle of its box, because of the lip.
    private const float FaceLift = 0.06f;

    /// <summary>Makes a button of any looks.</summary>
    public static SceneObject Pressable(
        string name, float width, float height, out KestraButton button, params SceneObject[] looks)
    {
        var body = Layer("Body", looks);
        button = new KestraButton
        {
            Body = body.Transform,
            TargetGraphics = [.. body.GetAllInChildren<Graphic>(includeInactive: true)],
        };
        return Box(name, width, height).Blocking().With(button).With(body);
    }

    /// <summary>The standard pill, with a caption and perhaps an icon before it.</summary>
    public static SceneObject Button(
        Words words, out KestraButton button, Tone? tone = null, Sprite? icon = null, float width = 560, float height = 160)
    {
        tone ??= Tone.Main;
        float iconSize = icon == null ? 0 : height * 0.54f;
        var caption = Caption(words, tone, height * 0.38f, width - height * 0.55f - iconSize, height * 0.66f).Snug();
        var content = icon == null ? Row(0, caption) : Row(height * 0.11f, Picture(icon, iconSize), caption);
        return Button($"Button {words}", content, out button, tone, width, height);
    }

    /// <summary>A pill around any content, such as a row of an icon and two labels.</summary>
    public static SceneObject Button(
        string name, SceneObject content, out KestraButton button, Tone tone, float width = 560, float height = 160) =>
        Pressable(name, width, height, out button, PillFace(tone, height), content.At(0, height * FaceLift));

    /// <summary>A button that plays a rewarded ad.</summary>
    public static SceneObject AdButton(Words words, out KestraButton button, float width = 620, float height = 170) =>
        Button(words, out button, Tone.Claim, Icon.Ad, width, height);

    /// <summary>A button that costs diamonds.</summary>
    public static SceneObject PriceButton(
        out KestraButton button, out Label price, Tone? tone = null, float width = 340, float height = 130) =>
        Button("0", out button, tone ?? Tone.Second, Icon.Diamond, width, height).Named("Price button").Out(out price);

    public static SceneObject RoundButton(Sprite icon, out KestraButton button, Tone? tone = null, float size = 130) =>
        Pressable($"Button {icon.Name}", size, size, out button,
            PillFace(tone ?? Tone.Second, size),
            Picture(icon, size * 0.5f).At(0, size * FaceLift));

    public static SceneObject CloseButton(out KestraButton button, float size = 116) =>
        RoundButton(Icon.Close, out button, Tone.Danger, size);

    public static SceneObject BackButton(out KestraButton button, Tone? tone = null) => RoundButton(Icon.Back, out button, tone);

    /// <summary>Bare words, for the lesser choice under a big button.</summary>
    public static SceneObject TextButton(Words words, out KestraButton button, bool onCard = false, float width = 560) =>
        Pressable($"Button {words}", width, 110, out button,
            onCard ? Text(words, 48, width).Colored(Theme.SoftInk) : Title(words, 54, width));

    /// <summary>A feature's button on the menu: a big icon on a tile, with its name across the foot.</summary>
    public static SceneObject MenuButton(Sprite? icon, Words words, out KestraButton button, Tone? tone = null) =>
        MenuTile($"Button {words}", tone, out button, MenuIcon(icon), MenuCaption(words));

    /// <summary>A menu button with other looks than one icon and one name.</summary>
    public static SceneObject MenuTile(string name, Tone? tone, out KestraButton button, params SceneObject[] looks) =>
        Pressable(name, MenuTileWidth, MenuTileHeight, out button, [Tile(MenuTileWidth, MenuTileHeight, tone), .. looks]);

    public static SceneObject MenuIcon(Sprite? icon) => Picture(icon, 124).At(0, 32);

    public static SceneObject MenuCaption(Words words) => Title(words, 33, MenuTileWidth - 16, 58).At(0, -49);

    /// <summary>A tab with an icon, a caption or both. <paramref name="chosen"/> is its hidden highlight.</summary>
    public static SceneObject Tab(
        Sprite? icon, Words? words, out KestraButton button, out SceneObject chosen, float width = 160, float height = 140)
    {
        var content = new List<SceneObject>();
        float iconSize = icon == null ? 0 : height * 0.68f;
        if (icon != null)
            content.Add(Picture(icon, iconSize));
        if (words is { } caption)
            content.Add(Title(caption, height * 0.34f, width - iconSize - 40, height * 0.7f).Snug());
        return Pressable($"Tab {words?.ToString() ?? icon?.Name}", width, height, out button,
            Tile(width, height, Tone.Muted),
            Tile(width, height, Tone.Main).Named("Chosen").Hidden().Out(out chosen),
            Row(8, [.. content]).At(0, height * FaceLift));
    }

    /// <summary>An invisible button over the whole of its parent.</summary>
    public static SceneObject TapArea(string name, out Button button) =>
        Layer(name).Blocking().With(button = new Button());

    /// <summary>Names the button for analytics and reports each tap.</summary>
    public static SceneObject Reporting(this SceneObject widget, string eventName)
    {
        widget.Out(out KestraButton button);
        button.EventName = eventName;
        button.IsAutoEventActive = true;
        return widget;
    }

    /// <summary>Gives a button the name under which its owner reports it.</summary>
    public static SceneObject KnownAs(this SceneObject widget, EventInfoType eventName)
    {
        widget.Get<KestraButton>()!.EventName = eventName.ToString();
        return widget;
    }

    /// <summary>Text as it is written on a surface of a tone.</summary>
    public static SceneObject Caption(Words words, Tone tone, float size, float width, float height = 0) =>
        tone == Tone.Pale ? Text(words, size, width, height) : Title(words, size, width, height, tone.Lip);

    private static SceneObject PillFace(Tone tone, float height) =>
        Box("Face").Stretched().With(new Image { Sprite = KitArt.Pill(tone), BorderScale = height / 242 });
}
