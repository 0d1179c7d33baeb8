/*
 * Builds one cell of the grid with every mark it might need already in place: ad capsule, padlock,
 * season, tick and discounts. Which of them apply is not decided here; Build passes the parts to a
 * NewShopPanelShopButton. Window crops the item's picture and Discounts makes the three kinds of
 * price mark. The index goes into the cell's name and its timer's id, so it has to differ from
 * cell to cell.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>One cell of the shop's grid, with every mark that it may have to show.</summary>
public static class ShopCell
{
    private const float Width = 304;
    private const float Height = 256;
    /// <summary>
    /// Extra height of the crop above the cell's inner border. The window is 256 - 24 + 40 = 272
    /// high and raised by 20, so it spans -116 to 156: level with the inner border below, 40 over
    /// it above. The icon frame is lowered by the same 20, which puts it back in the middle of the
    /// cell.
    /// </summary>
    private const float Headroom = 40;

    /// <summary>
    /// One dictionary, handed to every cell. A theme that is not a key here has no icon.
    /// </summary>
    private static readonly Dictionary<ThemeType, Sprite> Seasons = new()
    {
        [ThemeType.halloween_theme] = Icon.Pumpkin,
        [ThemeType.christmas_theme] = Icon.Tree,
        [ThemeType.valentines_theme] = Icon.Heart,
        [ThemeType.spring_break_theme] = ShopArt.Blossom,
        [ThemeType.summer_theme] = ShopArt.Sun,
    };

    public static SceneObject Build(int index)
    {
        // Shadow and picture share one layer, so moving the icon moves both. The picture is
        // pivoted at its top: scaled up it grows downwards, where the window cuts it off.
        var icon = Layer("Icon",
            Picture(null, 0).Stretched(new Edges(0, 6, 0, -6)).Colored(Theme.Ink with { A = 0.16f }).Out(out Image shadow),
            Picture(null, 0).Pivoted(Anchor.Top).Stretched().Out(out Image picture));
        // Later parts lie over earlier ones. The background is 24 smaller than the border plate,
        // so a rim of 12 shows all round, and its corner radius is smaller by 11 to keep that rim
        // even.
        var cell = Pressable($"Cell {index}", Width, Height, out var button,
            Plate(Width, Height, Theme.Ink with { A = 0.16f }, 52).At(0, -9),
            Plate(Width, Height, Color.White, 52).Out(out Image border),
            Plate(Width - 24, Height - 24, Color.White, 41).Out(out Image background),
            Window(icon),
            Capsule(150, 52, Color.White).At(Anchor.BottomRight, -68, 6).Out(out Image adArea).With(
                AdMark(62).At(Anchor.Left, 18, 2),
                Text("", 36, 88, 46).Colored(Color.White).At(23, 0).Out(out Label adText)),
            Picture(Icon.Lock, 84).At(Anchor.BottomRight, -44, 48).Out(out SceneObject padlock),
            Picture(null, 72).At(Anchor.TopLeft, 40, -40).Out(out Image season),
            Capsule(70, 70, Color.White).At(Anchor.BottomRight, -26, 26).Out(out SceneObject equipped)
                .With(Capsule(58, 58, Tone.Claim.Body), Picture(Icon.Check, 38)),
            Discounts(index, out var discounts));
        button.EventName = "ShopADButton";
        // White tints nothing, so a cell that cannot be pressed keeps its colours.
        button.Colors = StateColors.Default with { Disabled = Color.White };
        return cell.With(new NewShopPanelShopButton
        {
            _button = button,
            _group = cell.Add(new CanvasGroup()),
            _buttonBGImage = background,
            _borderGradient = border,
            _equippedMark = equipped,
            _itemImageRect = icon.Rect!,
            _itemImage = picture,
            _itemImageShadow = shadow,
            _adButtonBorderImage = adArea,
            _adText = adText,
            _lockImage = padlock,
            _eventImage = season,
            _eventIcons = Seasons,
            _discountBadges = discounts,
        });
    }

    /// <summary>A tag with a price that no longer holds.</summary>
    public static SceneObject StruckPrice(out Label price) =>
        Tag("", Tone.Pale, 136, 54).Out(out price).With(Capsule(100, 6, Theme.Danger).Tilted(9));

    /// <summary>Cuts a close-up off at the cell's lower border. Whatever is lifted may stand out over the upper one.</summary>
    private static SceneObject Window(SceneObject icon) =>
        Box("Window", Width - 24, Height - 24 + Headroom).At(0, Headroom / 2).Masked()
            .With(Box("Icon frame", Width - 30, Height - 30).At(0, -Headroom / 2).With(icon));

    private static SceneObject Discounts(int index, out DiscountBadges badges)
    {
        // The array is passed on as it is, so its order says which mark an index means: 0 the
        // countdown, 1 the percentage, 2 the old and new price.
        SceneObject[] types =
        [
            Layer("Countdown",
                Picture(Icon.Sale, 76).At(Anchor.TopRight, -40, -40),
                Countdown(out var time, 200, 46).At(Anchor.Bottom, 0, 20)),
            Capsule(112, 112, Color.White).At(Anchor.TopRight, -48, -48).Tilted(-10).With(
                Capsule(100, 100, Theme.Danger), Caption("", Tone.Danger, 32, 88, 80).Out(out Label percent)),
            Row(6, StruckPrice(out var oldPrice), Tag("", Tone.Danger, 136, 54).Out(out Label newPrice))
                .At(Anchor.Bottom, 0, 26),
        ];
        // The whole layer starts hidden. Cell 7 gets the timer id "NewShopPanelShopButton7", so
        // renaming that class changes the ids.
        return Layer("Discount", types).Hidden().With(badges = new DiscountBadges
        {
            _discountTypes = types,
            _discountTimeText = time,
            _discountText = percent,
            _oldPriceText = oldPrice,
            _newPriceText = newPrice,
            TimerId = nameof(NewShopPanelShopButton) + index,
        });
    }
}
