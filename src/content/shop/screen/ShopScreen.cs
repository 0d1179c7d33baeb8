/*
 * Assembles the shop screen and wires it up. Build makes the tabs, the grid and the two buying
 * buttons, lays them over the boutique and passes the parts that change to a NewShopPanel on a
 * layer that starts hidden. The ShopPanelController, on the layer around it, holds that panel, the
 * item lists and the showroom's doll. PagedGrid builds the cells of all pages at once, together
 * with the dots that mark the page.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The shop: the boutique above, and under it a panel of tabs, cells and the two buying buttons.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Boutique stands its room and sparkles on this height too, so changing it moves the showroom
    /// with the panel. The positions inside the panel are written out as numbers and do not follow.
    /// </summary>
    public const float PanelHeight = 1030;

    private const int Pages = 5;
    private const float Width = 1080;
    private const float GridHeight = 580;

    /// <summary>
    /// The sub-tabs, their placeholders and their colours are each made from this array, so an
    /// index means the same sub-tab in all three.
    /// </summary>
    private static readonly (TextName Name, Tone Tone)[] SubTabs =
    [
        (TextName.HOT_TEXT, Tone.Main), (TextName.TRENDY_TEXT, Tone.Second),
        (TextName.STAR_TEXT, Tone.Reward), (TextName.EXCLUSIVE, Tone.Diamond),
    ];

    public static SceneObject Build(out ShopPanelController controller)
    {
        // The row of tabs is laid out from the dictionary's values, so the order written here is
        // the order on screen.
        var tabs = new Dictionary<ShopType, ShopTab>
        {
            [ShopType.Hair] = KindTab("hair colours", Icon.HairColor),
            [ShopType.HairStyle] = KindTab("hair styles", Icon.Comb),
            [ShopType.Player] = KindTab("skins", Icon.Dress),
            [ShopType.Accessory] = KindTab("accessories", Icon.Bow),
            [ShopType.HandAccessory] = KindTab("hand accessories", Icon.Wand),
            [ShopType.HeadAccessory] = KindTab("head accessories", Icon.Crown),
            [ShopType.Pet] = KindTab("pets", Icon.Paw),
        };
        var subTabs = Array.ConvertAll(SubTabs, tab => SubTab(tab.Name, tab.Tone));
        // In the row each placeholder follows its own tab: tab 0, placeholder 0, tab 1 and so on.
        // It starts hidden and is as wide as the tab, so swapping one for the other does not shift
        // the row.
        var placeholders = Array.ConvertAll(SubTabs, _ => NoSubTab());
        var counter = Wallet(out var money);

        // Arguments are evaluated from left to right, so PagedGrid has to come before the line
        // that reads grid.indexTableManager. The white strip is 10 higher than the panel drawn
        // over it and shows as a line along its top. The click blocker comes last in order to lie
        // over everything else.
        var screen = Layer("Shop",
            Boutique.Build(out var showroom),
            Strip(PanelHeight + 10).Colored(Color.White),
            Strip(PanelHeight).Out(out Image panel),
            Portrait(
                Row(30, [.. tabs.Values.Select(tab => tab.Object)]).At(Anchor.Bottom, 0, PanelHeight + 14),
                Row(44, [.. subTabs.Zip(placeholders).SelectMany(slot => new[] { slot.First.Object, slot.Second })])
                    .At(Anchor.Bottom, 0, 886),
                PagedGrid(out var grid).At(Anchor.Bottom, 0, 530),
                grid.indexTableManager.Object.At(Anchor.Bottom, 0, 218),
                Plate(964, 150, Color.White with { A = 0.9f }, 52).At(Anchor.Bottom, 0, 106)
                    .With(Text("", 46, 900, 126).Out(out Label hint)),
                Row(36,
                        RandomUnlock(out var random, out var price, out var oldPrice),
                        TwoLineButton(TextName.GET_FREE_TEXT, Icon.Ad, Tone.Claim, out var free, out var freeAmount))
                    .At(Anchor.Bottom, 0, 104).With(new CanvasGroup()).Out(out CanvasGroup buttons),
                BackButton(out var exit).Named("Leave shop").At(Anchor.TopLeft, 100, -112),
                counter),
            RewardFlies.Burst(counter.Transform.Children[1], out var burst),
            Layer("Click blocker").Blocking().Hidden().Out(out SceneObject blocker));
        free.EventName = "shop_get_free_button";

        // It is dimmed when there is nothing left to buy; tinted as well, it could not be read.
        random.Colors = StateColors.Default with { Disabled = Color.White };

        // There are two canvas groups: one on the row of both buying buttons, and one on the
        // random unlock button alone, so that it can be dimmed by itself.
        var shop = screen.Hidden().Add(new NewShopPanel
        {
            EventName = "shop_panel",
            IsAutoEventActive = true,
            _shopPanelObjectsController = showroom,
            _exitButton = exit,
            _moneyText = money,
            _shopTypeButtons = tabs,
            _subShopTypeButtons = subTabs,
            _emptySubShopTypeButtons = placeholders,
            _colors = Array.ConvertAll(SubTabs, tab => ColorsOf(tab.Tone)),
            _tabletSubShopTypeParentMargin = 12,
            _bottomPanelUIGradient = panel,
            _infoText = hint,
            _tarnwheelRect = grid,
            _clickBlocker = blocker,
            _purchaseButtons = buttons,
            _randomUnlockButton = random,
            _randomUnlockGroup = random.Object.Add(new CanvasGroup()),
            _getFreeMoneyAdButton = free,
            _oldPriceText = oldPrice,
            _randomUnlockText = price,
            _adMoneyText = freeAmount,
            _coinAnimation = burst,
        });
        // The controller gets the same doll that stands in the boutique, and item records made
        // anew for it.
        controller = new ShopPanelController
        {
            Items = ShopItems.Lists(),
            _panels = [shop],
            ShopShowroomCharacter = showroom._character,
        };
        return Layer("Shop screen", screen).With(controller);
    }

    /// <summary>
    /// Derives the colours of a whole page from the tone of its sub-tab. Lerp's last number is the
    /// share of the second colour: a channel of 0.5 in tone.Light becomes 0.5 + 0.5 * 0.72 = 0.86
    /// in Thumbnail. SelectedBorder comes from Tone.Claim and not from the tone, so a chosen cell
    /// is marked alike on every sub-tab.
    /// </summary>
    private static ShopColors ColorsOf(Tone tone) => new()
    {
        Panel = new LinearGradient(Color.Lerp(tone.Light, Color.White, 0.15f), Color.Lerp(tone.Light, tone.Body, 0.8f)),
        Thumbnail = Color.Lerp(tone.Light, Color.White, 0.72f),
        NoThumbnail = tone.Body,
        Border = new LinearGradient(Color.White, Color.White),
        SelectedBorder = new LinearGradient(Tone.Claim.Body, Tone.Claim.Lip),
        QuestionMark = Color.Lerp(tone.Body, tone.Lip, 0.8f),
        AdBorder = tone.Lip,
    };

    /// <summary>
    /// The two anchors form a line along the bottom of the window, so the strip is as wide as the
    /// window. The negative edge pushes its top up from that line: Strip(1030) is 1030 high.
    /// </summary>
    private static SceneObject Strip(float height) =>
        Picture(null, 0).Named("Panel").Stretched(Anchor.BottomLeft, Anchor.BottomRight, new Edges(0, -height, 0, 0));

    /// <summary>
    /// The highlight is as large as the plain tile and lies between it and the icon, so when shown
    /// it replaces the tile's colour.
    /// </summary>
    private static ShopTab KindTab(string name, Sprite icon) =>
        Pressable($"Tab {name}", 140, 132, out var button,
                Tile(140, 132),
                Tile(140, 132, Tone.Reward).Hidden().Out(out SceneObject chosen),
                Picture(icon, 100).At(0, 8))
            .Add(new ShopTab { Button = button, Highlight = chosen });

    /// <summary>
    /// Here the highlight lies underneath. It is 12 larger than the coloured capsule each way, so
    /// only a rim of 6 shows around the tab.
    /// </summary>
    private static ShopTab SubTab(TextName name, Tone tone) =>
        Pressable($"Tab {name}", 206, 84, out var button,
                Capsule(218, 82, Color.White).Hidden().Out(out SceneObject chosen),
                Capsule(206, 70, tone.Lip),
                Picture(KitArt.Bar(tone), 198, 62),
                Caption(name, tone, 34, 172, 52))
            .Add(new ShopTab { Button = button, Highlight = chosen });

    private static SceneObject NoSubTab() =>
        Box("No tab", 206, 70).With(Picture(Icon.Twinkle, 48).Colored(Color.White with { A = 0.55f })).Hidden();

    private static SceneObject PagedGrid(out TarnwheelRect view)
    {
        // Cells are numbered through all pages: place 4 on page 2 is cell 2 * CellsPerPage + 4.
        // Within a page the remainder by 3 gives the column, at x = -330, 0 or 330, and the
        // quotient gives the row, at y = 141, then -141. Place 4 is thus the middle of the second
        // row.
        var pages = Enumerable.Range(0, Pages).Select(page => Box($"Page {page}", Width, GridHeight).With(
            Enumerable.Range(0, NewShopPanel.CellsPerPage).Select(place => ShopCell
                .Build(page * NewShopPanel.CellsPerPage + place).At((place % 3 - 1) * 330, 141 - place / 3 * 282))));
        // The query above is lazy and is run only here; going through it a second time would build
        // a second set of cells. Pages lie side by side without a gap, so one page is a step of
        // exactly Width.
        var content = Row(0, [.. pages]).Pivoted(Anchor.Left).Stretched(Anchor.BottomLeft, Anchor.TopLeft);

        SceneObject[] dots = [.. Enumerable.Range(0, Pages).Select(_ => Capsule(18, 18, Color.White))];
        // The mark is the white ring, with the dark dot as its child, so the two move as one. It
        // starts on the first dot, to match the first page.
        dots[0].With(Capsule(34, 34, Color.White).With(Capsule(20, 20, Theme.Ink)).Out(out Image mark));
        var indicator = Row(26, dots).Named("Page indicator").Add(new IndexTableManager
        {
            Dots = Array.ConvertAll(dots, dot => dot.Get<Image>()!),
            indicatorImage = mark,
        });
        view = new TarnwheelRect { Content = content.Rect!, Vertical = false, Inertia = false, indexTableManager = indicator };
        // The mask is one page in size, so the other pages are cut off. The indicator is not added
        // here; Build places it below the grid through view.indexTableManager.
        return Box("Grid", Width, GridHeight).Masked().With(view).With(content);
    }

    /// <summary>
    /// The struck price is a child of the button, so it dims along with it.
    /// </summary>
    private static SceneObject RandomUnlock(out KestraButton button, out Label price, out Label oldPrice) =>
        TwoLineButton(TextName.UNLOCK_RANDOM_TEXT, Icon.Dice, Tone.Second, out button, out price)
            .With(ShopCell.StruckPrice(out oldPrice).At(Anchor.TopRight, -64, 8).Tilted(-6));

    /// <summary>
    /// The second line's label comes back as amount: the price on the random unlock button, the
    /// diamonds to be gained on the ad button. The "0000" only holds its place until the panel sets
    /// it.
    /// </summary>
    private static SceneObject TwoLineButton(
        TextName words, Sprite icon, Tone tone, out KestraButton button, out Label amount) =>
        Button($"Button {words}",
            Row(14,
                Picture(icon, 88),
                Column(-4,
                    Caption(words, tone, 34, 290, 66),
                    Row(8, Picture(Icon.Diamond, 52), Caption("0000", tone, 52, 220, 56).Snug().Out(out amount)))),
            out button, tone, 484, 164);
}
