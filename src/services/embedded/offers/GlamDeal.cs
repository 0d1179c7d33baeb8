/*
 * Describes one offer with two choices: an outfit for soft currency, or diamonds for a rewarded
 * ad. OfferRoutes serves a picture for each entry in Pictures, and sends Layout and Fields when it
 * decides to show the offer. Names tie the tables together: a picture's name finds its size and
 * address, while the text names and the buy and watch buttons recur in Fields, where some values
 * are ids from Options.
 */
namespace Curlquest.Services;

/// <summary>The one offer that the embedded service makes: an outfit for diamonds, or diamonds for an ad.</summary>
internal static class GlamDeal
{
    public const string Name = "glam_deal";
    private const int Price = 1200;

    private const int AdDiamonds = 750;

    /// <summary>
    /// The size is used twice, for rasterising the SVG in OfferRoutes and for the component's width
    /// and height in Layout, so changing it here keeps the two equal.
    /// </summary>
    public static readonly Dictionary<string, (string File, Vector2 Size)> Pictures = new()
    {
        ["card"] = ("offers/card.svg", new(940, 1120)),
        ["buy"] = ("offers/buy.svg", new(380, 150)),
        ["watch"] = ("offers/watch.svg", new(380, 150)),
        ["close"] = ("offers/close.svg", new(120, 120)),
        ["dress"] = ("icons/dress.svg", new(300)),
        ["diamonds"] = ("icons/diamonds.svg", new(300)),
        ["diamond"] = ("icons/diamond.svg", new(84)),
        ["ad"] = ("icons/ad.svg", new(84)),
    };

    public static readonly PurchaseOption[] Options =
    [
        new("outfit", [new(GameManager.OfferSkin, 1)], nameof(PurchaseType.soft_currency), $"{Price}"),
        new("free_diamonds", [new("diamonds", AdDiamonds)], nameof(PurchaseType.rewarded), "1"),
    ];

    /// <summary>
    /// In the verbatim strings \n stays a backslash and an n, not a line break.
    /// </summary>
    public static readonly TemplateField[] Fields =
    [
        new("title", "GLAM DEAL"), new("tagline", "Pick your treat!"),
        new("outfit_name", @"Surprise\noutfit"), new("buy", "outfit"), new("buy_price", "outfit"),
        new("diamonds_name", $@"{AdDiamonds}\ndiamonds"), new("watch", "free_diamonds"), new("watch_price", "free_diamonds"),
    ];

    /// <summary>
    /// The diamonds column repeats the outfit column 430 further right, as in 135 and 565 for the
    /// buttons.
    /// </summary>
    public static OfferUIData Layout => new(new ContainerData(1080, 1120),
    [
        Picture("card", 70, 0),
        Text("title", 240, 22, 600, 120, 84, 0xC41C72),
        Text("tagline", 190, 200, 700, 90, 58, 0x3B2A73),
        Picture("dress", 175, 360),
        Text("outfit_name", 145, 680, 360, 140, 54, 0x3B2A73),
        Picture("diamonds", 605, 360),
        Text("diamonds_name", 575, 680, 360, 140, 54, 0x3B2A73),
        Button("buy", 135, 890, "purchase"),
        Picture("diamond", 185, 914),
        Text("buy_price", 275, 910, 200, 90, 64, 0xC41C72) with { characters = "@price" },
        Button("watch", 565, 890, "purchase"),
        Picture("ad", 670, 914),
        Text("watch_price", 765, 910, 80, 90, 64, 0x0E9470) with { characters = "@price" },
        Button("close", 915, 60, "close"),
    ]);

    public static string PathOf(string picture) => $"/offers/{picture}.png";

    public static string Url(string picture) => Endpoints.At(PathOf(picture));

    /// <summary>
    /// A name missing from Pictures throws here, when Layout is read.
    /// </summary>
    private static ComponentData Picture(string name, float x, float y) => new()
    {
        type = "image",
        name = name,
        url = Url(name),
        x = x,
        y = y,
        width = Pictures[name].Size.X,
        height = Pictures[name].Size.Y,
    };

    private static ComponentData Button(string name, float x, float y, string action) =>
        Picture(name, x, y) with { type = "button", action = action };

    /// <summary>
    /// Dividing by 10f keeps the fraction: size 84 gives a stroke of 8.4, not 8.
    /// </summary>
    private static ComponentData Text(string name, float x, float y, float width, float height, int size, uint outline) => new()
    {
        type = "text",
        name = name,
        x = x,
        y = y,
        width = width,
        height = height,
        font_size = size,
        stroke = Color.Hex(outline),
        stroke_weight = size / 10f,
    };
}
