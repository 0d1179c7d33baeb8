/*
 * Builds the upgrades page with its controller, and the menu button with its view. Build first
 * makes the page's widgets, then the panel that refers to them, and last the controller, which
 * holds that panel and the booster list. The rows' template is one hidden cell: Cell fills it with
 * pips, texts, a buy button and a coming-soon layer and hands them to its BoosterUpgradeItemView.
 * The sprites, fills and labels of the pips must agree in number, so they all take it from one
 * constant.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The booster upgrades' page and its menu button.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Pips are 98 wide with gaps of 7, so six of them end at x 158, and the buy button starts at
    /// 180. A seventh would run under the button.
    /// </summary>
    private const int Pips = 6;
    private const float PipTextSize = 32;
    private const float PipWidth = 98;

    public static SceneObject Build(out BoosterUpgradePanelController controller)
    {
        var page = Page(TextName.UPGRADES, out var back, Tone.Second,
            Counter(Icon.Diamond, out var money, 340).At(Anchor.Top, 0, -40),
            List(out var list, spacing: 28).Stretched(new Edges(0, 110, 0, 320)),
            Cell(out var cell).Hidden(),
            AdButton("", out var free, 620, 200).Named("Free diamonds").At(Anchor.Bottom, 0, 190).Out(out Label freeText)
                .With(Picture(Icon.Diamonds, 150).Rocking().At(Anchor.TopRight, -10, -5)));
        back.Object.Name = "Leave upgrades";
        free.EventName = "booster_free_diamonds";

        // Made before the controller, whose panel list needs it.
        var panel = page.Add(new BoosterUpgradePanel
        {
            EventName = "booster_upgrade_panel",
            IsAutoEventActive = true,
            _exitButton = back,
            _freeDiamondButton = free,
            _freeDiamondText = freeText,
            _moneyText = money,
            _scroller = list,
            _cellTemplate = cell,
        });
        return Layer("Booster upgrades", page).With(controller = new BoosterUpgradePanelController
        {
            _panels = [panel],
            _boosterDatas = new()
            {
                DataList =
                [
                    new() { BoosterType = BoosterType.Magnet, Icon = Icon.Magnet, UpgradeSprites = PipSprites(Tone.Main) },
                    new() { BoosterType = BoosterType.x2, Icon = Icon.Double, UpgradeSprites = PipSprites(Tone.Diamond) },
                    new() { BoosterType = BoosterType.ComingSoon, Icon = Icon.Lock },
                ],
            },
        });
    }

    public static SceneObject MenuButton(out BoosterMenuView view) =>
        MenuSlot.Build("Upgrades",
                Kit.MenuButton(Icon.Upgrade, TextName.UPGRADES, out var button, Tone.Second)
                    .Reporting("booster_upgrade_button").Badged(Badge().Out(out SceneObject mark)))
            .With(view = new BoosterMenuView { _button = button, _exclamationMark = mark });

    /// <summary>
    /// KitArt.Tile is called once and its sprite repeated, so the entries are all the same object.
    /// </summary>
    private static Sprite[] PipSprites(Tone tone) => [.. Enumerable.Repeat(KitArt.Tile(tone), Pips)];

    private static SceneObject Cell(out BoosterUpgradeItemView view)
    {
        var fills = new Image[Pips];
        var seconds = new Label[Pips];
        // A lazy query: no pip exists, and both arrays hold nulls, until the spread in With runs
        // it. It must run just once, as a second pass would make new pips and point the arrays at
        // those.
        var pips = Enumerable.Range(0, Pips).Select(i => Pip(i, out fills[i], out seconds[i]));
        var booster = Layer("Booster",
            Picture(KitArt.Glow, 260).Colored(Theme.Reward).At(-380, 80),
            Picture(null, 160).At(-380, 82).Out(out Image icon),
            Text("", 58, 720, 76).Aligned(Anchor.Left).At(90, 116).Out(out Label name),
            Text("", 38, 720, 60).Aligned(Anchor.Left).At(90, 52).Out(out Label description),
            PriceButton(out var buy, out var price, Tone.Claim, 290, 124).At(325, -76),
            Title(TextName.COMPLETED, 46, 290, 100, Tone.Reward.Lip).At(325, -72).Out(out Label completed))
            .With([.. pips]);
        buy.Object.Name = "Buy upgrade";

        // A layer of its own with a stretched tile, so that the view can swap it for the booster
        // layer as a whole.
        var coming = Layer("Coming soon",
            Tile(0, 0, Tone.Muted).Stretched(),
            Picture(Icon.Lock, 170).At(-340, 8),
            Title(TextName.BOOSTERCOMING, 60, 620, 220, Tone.Muted.Lip).At(110, 8));

        return Tile(1000, BoosterUpgradePanel.CellHeight).Out(out Image background).With(booster, coming)
            .With(view = new BoosterUpgradeItemView
            {
                _backgroundImage = background,
                _boosterBackgroundSprite = KitArt.Tile(Tone.Pale),
                _completedBoosterBackgroundSprite = KitArt.Tile(Tone.Reward),
                _completedSprites = PipSprites(Tone.Claim),
                _boosterContainer = booster,
                _boosterComingContainer = coming,
                _headerText = name,
                _descriptionText = description,
                _boosterIconImage = icon,
                _boosterLevelImages = fills,
                _boosterLevelTexts = seconds,
                _levelTextSize = PipTextSize,
                _upgradeButton = buy,
                _upgradePriceText = price,
                _completedText = completed,
            });
    }

    // Each pip is taller than the last, like a signal meter.
    private static SceneObject Pip(int index, out Image fill, out Label seconds)
    {
        // From 84 for the first to 139 for the sixth.
        float height = 84 + index * 11;
        fill = new Image { FillDirection = FillDirection.Up, BorderScale = 0.5f };
        // Adding half the height keeps each lower edge at -136: the first pip has its centre at
        // -94, the last at -66.5. The step across is 105, from x -416 to 109.
        return Plate(PipWidth, height, Theme.PanelEdge, 24).At(-416 + index * (PipWidth + 7), -136 + height / 2).With(
            Box("Fill").Stretched().With(fill),
            Title("", PipTextSize, PipWidth - 8, height - 20).Out(out seconds));
    }
}
