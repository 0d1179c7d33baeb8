/*
 * Builds an offer's widgets from a layout and passes purchase clicks to the game. Build scales the
 * container to the canvas and copies a template for each image, button and text. It throws when
 * something needed is missing, and widgets already added then stay, so the caller has to discard
 * the screen. OfferAssetManager must hold the offer and its options beforehand, because texts,
 * prices and clicks are looked up there.
 */
namespace HalvorixSDK;

/// <summary>A blank screen that fills itself with copies of its templates, as the service's layout says.</summary>
public sealed class OfferScreen : Component
{
    public const string Resource = "OfferScreen";

    /// <summary>The fonts that a layout may name are text templates among the resources.</summary>
    public const string FontFolder = "Fonts/";
    /// <summary>
    /// Must be among the resources, as it stands in for a font that is not found.
    /// </summary>
    public const string DefaultFont = "BALOO2 HALVORIX";

    private const string PriceMark = "@price";

    public required UiRect Container;
    public required SceneObject ImageTemplate;
    public required SceneObject ButtonTemplate;

    /// <summary>
    /// Close buttons are left out, so that they still work once Purchase has disabled these.
    /// </summary>
    private readonly List<Button> _purchaseButtons = [];

    /// <summary>The options whose prices are on show.</summary>
    public List<PurchaseOption> PurchaseOptions { get; } = [];

    private static OfferAssetManager Assets => OfferAssetManager.GetInstance();

    /// <exception cref="InvalidDataException">The layout cannot be shown.</exception>
    public void Build(OfferUIData? layout, Action close)
    {
        if (layout is not { container: { width: > 0, height: > 0 } container, components: { } components })
            throw new InvalidDataException("The offer has no layout.");

        Container.Size = new Vector2(container.width, container.height);
        // The smaller ratio is used, so that the whole layout fits and keeps its proportions:
        // ratios of 1.2 and 0.9 give a scale of 0.9. The check above has ruled out a division by
        // zero.
        var room = Canvas.ReferenceSize / Container.Size;
        Container.Transform.LocalScale = new Vector3(Math.Min(room.X, room.Y));
        // Null components and other types, such as animation, are passed over.
        foreach (var component in components)
        {
            if (component?.type == "image")
                AddPicture(ImageTemplate, component);
            else if (component?.type == "button")
                AddButton(component, close);
            else if (component?.type == "text")
                AddText(component);
        }

        // The screen blocks the whole game, and buying is not always possible.
        if (!components.Any(component => component is { type: "button", action: "close" }))
            throw new InvalidDataException("The offer has no close button.");
    }

    /// <summary>
    /// One scale serves both axes, from 0 at the left or bottom to 1 at the right or top. Any other
    /// name, or none, centres the text.
    /// </summary>
    private static float Alignment(string? name) => name?.ToUpperInvariant() switch
    {
        "LEFT" or "BOTTOM" => 0,
        "RIGHT" or "TOP" => 1,
        _ => 0.5f,
    };

    /// <summary>
    /// The price is a number of ads for a rewarded option and a cost for the others. A missing one
    /// stops the build, so that no offer appears without its price.
    /// </summary>
    private static int PriceOf(PurchaseOption option) => option.typeEnum switch
    {
        PurchaseType.unknown => throw new InvalidDataException("Purchase option type is undefined: " + option.type),
        PurchaseType.rewarded => option.RewardedAdCount
            ?? throw new InvalidDataException(option.name + " has no RewardedAdCount."),
        _ => option.CurrencyCost ?? throw new InvalidDataException(option.name + " has no cost."),
    };

    private SceneObject Place(SceneObject template, ComponentData component)
    {
        var widget = template.Copy(Container.Transform);
        widget.Name = template.Name;
        widget.Rect!.Size = new Vector2(component.width, component.height);
        // Layout y grows downwards, and the pinned point is the widget's centre. With x 100, y 50,
        // width 200 and height 80 it is (200, -90).
        widget.Rect.Pin(Anchor.TopLeft, new Vector2(component.x + component.width / 2, -component.y - component.height / 2));
        widget.Transform.LocalEuler = new Vector3(0, 0, component.rotation);
        return widget;
    }

    private SceneObject AddPicture(SceneObject template, ComponentData component)
    {
        var widget = Place(template, component);
        widget.GetInChildren<Image>()!.Sprite =
            OfferPictures.Find(component.url) ?? throw new InvalidDataException("Picture is missing: " + component.url);
        return widget;
    }

    private void AddButton(ComponentData component, Action close)
    {
        var button = AddPicture(ButtonTemplate, component).Get<Button>()!;
        if (component.action == "close")
        {
            button.Clicked += close;
        }
        else if (component.action == "purchase")
        {
            _purchaseButtons.Add(button);
            button.Clicked += () => Purchase(component);
        }
    }

    private void AddText(ComponentData component)
    {
        var font = Resources.Load<SceneObject>(FontFolder + component.font_post_script_name)
            ?? Resources.Load<SceneObject>(FontFolder + DefaultFont)!;
        var label = Place(font, component).Get<Label>()!;
        // A backslash followed by an n arrives as two characters and becomes one line break.
        label.Text = TextOf(component).Replace("\\n", "\n");
        // Kept at 1 or more because the outline width is divided by it: a stroke of 2 at size 40
        // gives 0.05.
        label.FontSize = Math.Max(component.font_size, 1);
        label.Color = component.fill;
        label.OutlineColor = component.stroke;
        label.OutlineWidth = component.stroke_weight / label.FontSize;
        label.Alignment = new Vector2(Alignment(component.text_align_horizontal), Alignment(component.text_align_vertical));
    }

    private string TextOf(ComponentData component)
    {
        var characters = component.characters ?? "";
        if (!Assets.TryGetField(component, out var value))
            throw new InvalidDataException("Dynamic field is missing: " + component.name);
        if (!characters.Contains(PriceMark))
            return string.IsNullOrEmpty(value) ? characters : value;
        if (Assets.OptionOf(component) is not { } option)
            return characters;

        PurchaseOptions.Add(option);
        return $"{PriceOf(option)}";
    }

    private void Purchase(ComponentData component)
    {
        // Disabled before the game is told, so that a second click cannot request another
        // purchase. Nothing in this class enables them again.
        _purchaseButtons.ForEach(button => button.Interactable = false);
        if (Assets.OptionOf(component) is { } option)
            Halvorix.OfferListener?.OnLiveOpsOfferPurchaseRequested(option);
    }
}
