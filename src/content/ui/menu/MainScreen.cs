/*
 * Builds the menu and the run's HUD as one panel, then wires its widgets into a MainPanel. The
 * columns, boosters, hint and first-tap layer are made first, because the panel's tree and the
 * wiring both refer to them. Most builders hand back a view through an out parameter, which ends
 * up in a MainPanel field. A new feature therefore needs both steps: a place in the tree and an
 * assignment below.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The menu and the run's HUD. A feature's button goes into one of the two columns, in a <see cref="MenuSlot"/>.</summary>
public static class MainScreen
{
    private const float HeaderY = -112;
    private const float ColumnsY = -412;
    private const float ColumnX = 128;
    private const float BoosterX = 412;
    /// <summary>
    /// Makes neighbouring slots overlap by 40. A slot is 312 high, so rows are 272 apart and four
    /// of them take 4 * 312 - 3 * 40 = 1128.
    /// </summary>
    private const float CrowdedSpacing = -40;
    private const int Rows = 4;

    /// <param name="controller">For the hub.</param>
    /// <param name="counter">The diamond counter, for flying diamonds to land on.</param>
    public static SceneObject Build(out MainPanelController controller, out SceneObject counter)
    {
        var leftColumn = MenuColumn(Anchor.TopLeft, ColumnX, CrowdedSpacing,
            PassHud.MenuButton(out var pass),
            FeatureButtons.DailyMissions(out var missions),
            FeatureButtons.Halloween(out var halloween, out var halloweenTime),
            FeatureButtons.Seasonal(Icon.Tree, "XMAS", Tone.Claim, out var christmas, out var christmasTime),
            FeatureButtons.Seasonal(Icon.Heart, "LOVE", Tone.Pale, out var valentines, out var valentinesTime),
            FeatureButtons.MummyOffer(out var mummy));

        // A fifth event starts a new column, or it would reach the boosters.
        leftColumn.Get<LineLayout>()!.WrapAfter = Rows;

        // The column starts out with a spacing of 50, but MainPanel is given CrowdedSpacing for
        // it, so this value holds just until the panel applies its own. The x is negative because
        // it is measured from the right-hand corner.
        var rightColumn = MenuColumn(Anchor.TopRight, -ColumnX, spacing: 50,
            ShopButton.Build(out var shop),
            UpgradeScreen.MenuButton(out var upgrades),
            LeagueScreens.MenuButton(out var league),
            BonusLevelScreens.MenuEntry(out var bonus));

        // The hidden box and the button inside it go to MainPanel separately, so the box can be
        // shown or hidden without touching the button. Fever is built the same way.
        var startLonger = Box("Start longer", 220, 220).At(-BoosterX, 0).Hidden()
            .With(PreLevelButtons.StartLonger(out var startLongerButton));
        var fever = Box("Fever", 220, 220).At(BoosterX, 0).Hidden().With(PreLevelButtons.Fever(out var feverButton));
        // A box without size is just a point to hang the pair on: its children lie 412 to either
        // side, and moving it moves both. MainPanel gets its Rect for that, along with a height of
        // 280 in place of the 250 set here.
        var boosters = Box("Boosters", 0, 0).At(Anchor.Bottom, 0, 250).With(startLonger, fever);

        var hint = StartHint.Build(out var hand).At(Anchor.Bottom, 0, 230);
        // The controller needs the hand that StartHint.Build hands out, so the hint has to exist
        // first. In the panel this layer comes before the portrait contents, which puts the menu's
        // buttons above it.
        var firstTap = Layer("First tap").Blocking().With(new FirstClickController { infiniteHand = hand });

        // Later children lie over earlier ones, so the order matters: the effects come first, then
        // the first-tap layer and the controls, and the blocker last, where it covers everything
        // once shown. The hidden developer button has the same place as the diamond counter.
        var panel = Layer("Main panel",
            Hud.Confetti().Hidden().Out(out SceneObject confetti),
            Hud.PraiseText(),
            BoosterHud.Build(),
            firstTap,
            Portrait(
                hint,
                Hud.LevelTitle(out var levelText, out var levelNumber).At(Anchor.Top, 0, HeaderY + 14),
                Hud.LevelBar(out var levelBar).At(Anchor.Top, 0, HeaderY - 92).Hidden(),
                Hud.ProgressPicture().At(Anchor.Top, 0, -560),
                GiftBar.Build(out var giftBar).At(Anchor.Top, 0, -290),
                leftColumn,
                rightColumn,
                boosters,
                UpgradeCards.Build("magnet", out var magnetCard).At(Anchor.Bottom, -144, 235),
                UpgradeCards.Build("x2", out var doublerCard).At(Anchor.Bottom, 144, 235),
                PassHud.PlusOne(out var passPoint),
                OfferScreens.Rescue(out var rescue).At(Anchor.Bottom, 0, 470),
                RoundButton(Icon.Gear, out var settings).At(Anchor.TopLeft, 100, HeaderY).Reporting("settings_button"),
                Hud.DiamondCounter(out var money).At(Anchor.TopRight, -175, HeaderY).Out(out counter),
                Box("Developer button", 290, 104).At(Anchor.TopRight, -175, HeaderY).Hidden().Out(out SceneObject developer),
                // Under the counter, which a rocket brings back in mid-run.
                RestartButtons.Build().At(Anchor.TopRight, -100, HeaderY - 150)),
            Layer("Blocker").With(new KestraButton()).Hidden().Out(out KestraButton blocker));

        // Added after the tree is complete, as its fields are filled from the out variables above.
        // Add returns the component rather than the scene object, which lets the controller take
        // it. The columns' LineLayouts are passed so that the panel can change their spacing, and
        // the YPos values are heights for it to use, not ones already applied.
        var main = panel.Add(new MainPanel
        {
            _moneyView = money,
            _levelText = levelText,
            _levelNumberText = levelNumber,
            _levelBar = levelBar,
            _giftBar = giftBar,
            _settingsButton = settings,
            _leftPanel = leftColumn.Get<LineLayout>()!,
            _rightPanel = rightColumn.Get<LineLayout>()!,
            _feverAndStartLongerParent = boosters.Rect!,
            _startLongerButtonParent = startLonger,
            _feverObject = fever,
            _diamondDebugButtonGO = developer,
            _swipeToPlayGO = hint,
            _firstClickControlGO = firstTap,
            _firstClickController = firstTap.Get<FirstClickController>()!,
            _confetti = confetti,
            _blockerButton = blocker,

            _leaderboardMenuView = league,
            _feverButton = feverButton,
            _startLongerButton = startLongerButton,
            _magnetBoosterCard = magnetCard,
            _x2BoosterCard = doublerCard,
            _magnetBoosterCardData = new(BoosterType.Magnet, Icon.Magnet, "MagnetBoosterLevel"),
            _x2BoosterCardData = new(BoosterType.x2, Icon.Double, "X2BoosterLevel"),

            _battlePassMenuView = pass,
            _battlePassCurrencyView = passPoint,
            _boosterMenuView = upgrades,
            _shopMenuView = shop,
            _mummyOfferMenuView = mummy,
            _bonusLevelMenuView = bonus,
            _saveYourHairView = rescue,
            _halloweenMenuView = halloween,
            _dailyMissionMenuView = missions,

            _halloweenTimeText = halloweenTime,
            _christmasEventPanelButton = christmas,
            _christmasTimeText = christmasTime,
            _valentinesEventPanelButton = valentines,
            _valentinesTimeText = valentinesTime,

            // The booster cards take the bottom 440 units, between the two pre-level boosters.
            _leftPanelYPos = ColumnsY,
            _leftPanelSpacing = CrowdedSpacing,
            _rightPanelYPos = ColumnsY,
            _rightPanelSpacing = CrowdedSpacing,
            _swipeToPlayYPos = 620,
            _feverAndStartLongerParentYPos = 280,
        });
        // The controller takes a list, but this screen has a single panel. It sits on the outer
        // layer, so it stays in place when the panel itself is hidden.
        controller = new MainPanelController { _panels = [main] };
        return Layer("Main screen", panel).With(controller);
    }

    /// <summary>
    /// With its pivot at the top the column hangs from ColumnsY and grows downwards, so the first
    /// row keeps its place however many slots are showing. The caller picks the sign of x so that
    /// it points inwards from the corner.
    /// </summary>
    private static SceneObject MenuColumn(Vector2 corner, float x, float spacing, params SceneObject[] slots) =>
        Column(spacing, slots).Pivoted(Anchor.Top).At(corner, x, ColumnsY);
}
