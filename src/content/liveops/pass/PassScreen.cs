/*
 * Builds the pass's page and the two cards that open over it, and joins them under one controller.
 * Build places a scrolling list below a fixed header, collects the header's widgets through out
 * variables and gives them to BattlePassPanel together with the row template. The page starts
 * hidden and the cards come after it in the layer, so they appear above it. Progress, the two
 * headings and DebugButtons each make one part of the page.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The battle pass's page, with the two cards that open over it.</summary>
public static class PassScreen
{
    public const string Name = "DIRA VIVE";

    private const float HeaderHeight = 640;
    private const float TitleX = -78;
    /// <summary>
    /// The headings are 224 high and centred 520 below the top, so they end at 632, 8 above the
    /// list, which starts at 640. Move these values together.
    /// </summary>
    private const float TracksY = -520;

    public static SceneObject Build(out BattlePassPanelController controller)
    {
        var page = Layer("Pass page",
            Backdrop(Tone.Diamond),
            Portrait(
                List(out var list, spacing: 0).Stretched(new Edges(0, HeaderHeight, 0, 0)),
                PassRow.Build(out var row).Hidden(),
                Praise(Name, 100, 540, 140).At(Anchor.Top, TitleX, -100),
                Countdown(out var time, 300, 62).At(Anchor.Top, TitleX, -205),
                Wallet(out var money),
                PageBack(out var exit).Named("Leave pass"),
                RoundButton(Icon.Question, out var info, size: 104).At(Anchor.TopLeft, 105, -315),
                Progress(out var progress, out var fill, out var points, out var nextTier).At(Anchor.Top, 70, -315),
                FreeHeading().At(Anchor.Top, -PassRow.SideX, TracksY),
                PremiumHeading(out var unlock, out var rays, out var gleam).At(Anchor.Top, PassRow.SideX, TracksY),
                DebugButtons().At(Anchor.Bottom, 0, 130)));

        // The unlock button's label has no out variable, so it is searched for in the button,
        // inactive children included. The field needs that button to have been built with a label.
        var panel = page.Add(new BattlePassPanel
        {
            EventName = "battle_pass_panel",
            _exitButton = exit,
            _battlePassTimeText = time,
            _moneyText = money,
            _progressBarImage = fill,
            _progressBarText = points,
            _nextTierText = nextTier,
            _unlockPremiumButton = unlock,
            _unlockPremiumButtonShineRect = gleam,
            _unlockPremiumButtonText = unlock.Object.GetInChildren<Label>(includeInactive: true)!,
            _premiumTextShineRect = rays,
            _infoPopupButton = info,
            _progressBarButton = progress,
            _scroller = list,
            _rowTemplate = row,
        });
        var screen = Layer("Battle pass", page.Hidden(), PassPopups.Skip(out var skip), PassPopups.Info(out var howTo));
        return screen.With(controller = new BattlePassPanelController
        {
            _panels = [panel],
            _rewardList = PassRewards.List(),
            _skipTierPopupPanel = skip,
            _infoPanel = howTo,
        });
    }

    /// <summary>
    /// The whole 820 by 130 area is one button. The bar is 690 wide, so the shell and the next
    /// tier's disc at -345 and 345 sit on its two ends.
    /// </summary>
    private static SceneObject Progress(out KestraButton button, out Image fill, out Label points, out Label nextTier) =>
        Pressable("Pass progress", 820, 130, out button,
            ProgressBar(out fill, Tone.Reward, 690, 80),
            Title("", 48, 400, 70).Out(out points),
            Picture(Icon.Shell, 132).Tilted(12).At(-345, 4),
            PassRow.TierDisc(out nextTier).At(345, 0));

    private static SceneObject FreeHeading() =>
        Tile(PassRow.SideWidth + 20, 224, Tone.Second).With(
            Title(LangVal.FREE, 60, 360, 80).At(0, 54),
            Row(-6, Picture(Icon.Diamonds, 100), Picture(Icon.Gift, 100), Picture(Icon.Dress, 100)).At(0, -36));

    // The offer lies over the word that shows once it has been taken.
    private static SceneObject PremiumHeading(out KestraButton unlock, out UiRect rays, out UiRect gleam)
    {
        // The streak is 90 by 220 and tilted by 20 degrees, so it reaches about 80 to either side
        // of its centre. Starting at -240 it ends at -160, the left edge of the 320 wide mask, and
        // is out of sight until it is moved.
        var streak = Picture(KitArt.Glow, 90, 220).Tilted(-20).Colored(Color.White with { A = 0.7f })
            .At(-240, 0).Out(out gleam);
        var offer = Button("UNLOCK 0/0", out unlock, Tone.Claim, Icon.Ad, 396, 112).Named("Unlock premium");
        unlock.EventName = "battle_pass_premium";
        // The offer spans y -94 to 18, so it hides the ACTIVE row at -32 but leaves the PREMIUM
        // row, whose crown starts at 20, in view.
        return Tile(PassRow.SideWidth + 20, 224, Tone.Reward).With(
            Picture(KitArt.Rays, 300).At(0, 54).Out(out rays),
            Row(10, Picture(Icon.Crown, 76), Title("PREMIUM", 56, 290, 80, Tone.Reward.Lip).Snug()).At(0, 58),
            Row(10, Picture(Icon.Done, 64), Title("ACTIVE", 44, 200, 60, Tone.Reward.Lip).Snug()).At(0, -32),
            offer.At(0, -38).With(Box("Gleam", 320, 86).At(0, 8).Masked().With(streak)));
    }

    private static SceneObject DebugButtons()
    {
        static SceneObject Give(Sprite icon, out KestraButton button) =>
            RoundButton(icon, out button, Tone.Pale, 96).Named($"Give {icon.Name}");

        // Both rows come to 888 wide: two fields of 330 and two buttons of 96 with three gaps of
        // 12, or one field of 672 and two buttons with two gaps. The gift button has no field.
        var tools = Column(10,
            Row(12,
                InputField("Diamonds", out var diamonds, width: 330, height: 84), Give(Icon.Diamond, out var giveDiamonds),
                InputField("Keys", out var keys, width: 330, height: 84), Give(Icon.Key, out var giveKeys)),
            Row(12,
                InputField("Item id", out var item, width: 672, height: 84), Give(Icon.Dress, out var giveItem),
                Give(Icon.Gift, out var giveGift)));
        return Plate(960, 240, Theme.Dim).Named("Test rewards").Blocking().With(tools).With(new BattlePassDebugButtons
        {
            diamondCount = diamonds,
            itemName = item,
            chestKeyCount = keys,
            collectGiftBoxButton = giveGift,
            collectDiamondButton = giveDiamonds,
            collectShopItemButton = giveItem,
            collectChestKeyButton = giveKeys,
        });
    }
}
