/*
 * Builds the default, league and bonus win screens, each a hidden layer with a GameWinPanel that
 * holds the widgets it works with. The helpers below make the shared pieces and hand their inner
 * widgets back through out parameters, which the screen then assigns to the panel's fields. The
 * claim buttons of a screen sit in one layer under one CanvasGroup. Several of them take up the
 * same room and start hidden, so what the player sees depends on the panel and the offer views.
 */
using static Curlquest.Content.Kit;
using WinPanelType = Curlquest.Gameplay.GameWinPanel.WinPanelType;

namespace Curlquest.Content;

/// <summary>The three win screens. They leave room for the menu's counter and shop button, which stay in use.</summary>
public static class WinScreens
{
    private const int UnderTheMenu = -1;
    private const float OfferY = -560;
    private const float PlainClaimY = -770;

    // Stops short of the shop button.
    private const float BannerWidth = 620;

    public static SceneObject Default()
    {
        // Arguments are evaluated from left to right, so PlainClaim has to come before the bar
        // that takes its button. The fixed offer and the bar's button are both centred on OfferY
        // and both start hidden, as alternatives to each other.
        var claims = Claims(out var group,
            PlainClaim(out var get, out var amount),
            FixedOffer(out var offer),
            MultiplierBar.Plain(get, OfferY).Out(out DynamicRewardedView bar));

        return Screen("Win screen", Banner(), Centrepiece(out var gift).At(0, 160), claims).With(new GameWinPanel
        {
            EventName = "win_panel",
            IsAutoEventActive = true,
            _winPanelType = WinPanelType.Default,
            _getButton = get,
            _getButtonRewardText = amount,
            _claimButtons = group,
            _claimX3 = offer,
            _dynamicRewardedView = bar,
            _giftBoxView = gift,
        });
    }

    public static SceneObject League()
    {
        // The diamond icon and both extra labels are kept because the multiplier bar further down
        // needs them. The hair icon has no other user here, so it is discarded.
        var rewards = Row(16,
            Reward(Icon.Diamond, out var diamondIcon, out var diamonds, out var extraDiamonds),
            Reward(Icon.Hair, out _, out var hair, out var extraHair)).At(-36, 362);
        var card = LeagueTable.Card(out var table, out var time).At(172, -12);
        var summary = card.Add(new LeagueWinSummary
        {
            _remainingTimeText = time,
            _leaderboardDiamondIcon = diamondIcon,
            _rewardDiamondText = diamonds,
            _rewardHairText = hair,
            _leaderboardPopup = table,
        });

        // This dial sits lower than the default one. Its button is 200 high at -695 and so reaches
        // down to -795, across the room of the GET button at -770. That is why the bar has a
        // refusal of its own at -865, and the view gets that button rather than GET.
        var claims = Claims(out var group,
            PlainClaim(out var get, out var amount),
            FixedOffer(out var offer),
            MultiplierBar.League(diamondIcon, extraDiamonds, extraHair, y: -695, plainY: -865)
                .Out(out DynamicRewardedView bar));

        var stage = Stage(
            LeagueTable.Player().At(-352, -250), GiftBoxes.View(170, out var gift).At(-428, 500), Banner(), rewards, card, claims);
        return Layer("League win screen", Backdrop().Lifted(UnderTheMenu), stage).Hidden()
            .With(new GameWinLeaderboardController())
            .With(new GameWinPanel
            {
                EventName = "leaderboard_win_panel",
                IsAutoEventActive = true,
                _winPanelType = WinPanelType.Leaderboard,
                _getButton = get,
                _getButtonRewardText = amount,
                _claimButtons = group,
                _claimX3 = offer,
                _dynamicRewardedView = bar,
                _giftBoxView = gift,
                _league = summary,
            });
    }

    public static SceneObject Bonus()
    {
        // There is no advert offer on this screen, so the claim is made larger and the second At
        // moves it from PlainClaimY up to the offer's place. The panel's offer fields stay unset.
        var claims = Claims(out var group, PlainClaim(out var get, out var amount, Tone.Claim, 640, 190).At(0, OfferY));
        return Screen("Bonus win screen", Banner(), Centrepiece(out var gift).At(0, 60), claims).With(new GameWinPanel
        {
            EventName = "bonus_win_panel",
            IsAutoEventActive = true,
            _winPanelType = WinPanelType.Bonus,
            _getButton = get,
            _getButtonRewardText = amount,
            _claimButtons = group,
            _giftBoxView = gift,
        });
    }

    // Opaque like the league's: the tower's numbers and its high-score mark would show through behind the gift.
    private static SceneObject Screen(string name, params SceneObject[] contents) =>
        Layer(name, Backdrop().Lifted(UnderTheMenu), Stage(contents)).Hidden();

    /// <summary>
    /// The side stars lean outwards, and the delays bring the stars in from left to right: 0.15,
    /// 0.25, 0.35. The middle one is listed last so that it lies over its neighbours.
    /// </summary>
    private static SceneObject Banner() =>
        Box("Banner", BannerWidth, 190).At(0, 520).With(
            Star(130, -150, 125, 16, 0.15f), Star(130, 150, 125, -16, 0.35f), Star(170, 0, 150, 0, 0.25f),
            Ribbon(TextName.SUCCESS_TEXT, width: BannerWidth).PoppingIn(0.3f));

    // The gift box is away once it has opened, and for good when there is nothing left to give.
    private static SceneObject Centrepiece(out GiftBoxView gift)
    {
        var box = GiftBoxes.View(400, out gift);
        var trophy = Box("Trophy").With(Shine(800), Picture(Icon.Trophy, 400).Rocking(3)).Hidden();
        return Box("Centrepiece").With(trophy, box).With(new StandIn { Principal = box, Substitute = trophy });
    }

    /// <summary>
    /// The delay is the second argument of PoppingIn. The ribbon's single 0.3 in Banner is the
    /// first one, and so not a delay.
    /// </summary>
    private static SceneObject Star(float size, float x, float y, float tilt, float delay) =>
        Picture(Icon.Star, size).At(x, y).Tilted(tilt).PoppingIn(0, delay);

    /// <summary>
    /// One CanvasGroup covers the whole layer, so the panel can treat the buttons as one. A claim
    /// button added outside this layer would not follow it.
    /// </summary>
    private static SceneObject Claims(out CanvasGroup group, params SceneObject[] buttons) =>
        Layer("Claims", buttons).With(group = new CanvasGroup());

    /// <summary>
    /// The contents scale with the button, and their widths have to fit inside it along with two
    /// gaps of 14. At 470 by 136 they come to about 197 + 71 + 122 + 28 = 418, and at 640 by 190 to
    /// about 562.
    /// </summary>
    private static SceneObject PlainClaim(
        out KestraButton button, out Label amount, Tone? tone = null, float width = 470, float height = 136)
    {
        // A default parameter value must be a compile-time constant, which a Tone is not, so null
        // selects the usual one.
        tone ??= Tone.Second;
        var content = Row(14,
            Caption(TextName.GET, tone, height * 0.38f, width * 0.42f, height * 0.66f).Snug(),
            Picture(Icon.Diamond, height * 0.52f),
            Caption("0", tone, height * 0.42f, width * 0.26f).Snug().Out(out amount));
        return Button("Button GET", content, out button, tone, width, height).At(0, PlainClaimY);
    }

    /// <summary>
    /// The advert offer with a fixed multiplier. The caption starts empty and the badge as a bare
    /// "x"; both labels go to the FixedMultiplierOffer, which sits on the hidden button itself.
    /// </summary>
    private static SceneObject FixedOffer(out FixedMultiplierOffer offer)
    {
        var content = Row(18,
            Picture(Icon.Ad, 104),
            Caption("", Tone.Claim, 54, 400, 120).Snug().Out(out Label label),
            Picture(Icon.Diamond, 84).Out(out SceneObject diamond));
        var button = Button("Button CLAIM", content, out var claim, Tone.Claim, 720, 190).At(0, OfferY).With(
            Tag("x", Tone.Reward, 150, 92).At(Anchor.TopRight, -50, -4).Tilted(-12).Out(out Label badge));
        claim.EventName = "claimx3_button";
        offer = new FixedMultiplierOffer
        {
            _claimX3Button = claim,
            _claimButtonRewardText = label,
            _adMultiplierText = badge,
            _claimDiamondPosition = diamond.Transform,
        };
        return button.Hidden().With(offer);
    }

    /// <summary>
    /// The row needs 76 + 100 + 110 and two gaps of 8, which is 302 of the capsule's 310, so there
    /// is hardly room for a wider label. The extra amount is blank until something writes to it.
    /// </summary>
    private static SceneObject Reward(Sprite icon, out Image picture, out Label amount, out Label extra) =>
        Capsule(310, 88, Theme.Panel).With(Row(8,
            Picture(icon, 76).Out(out picture),
            Text("0", 52, 100).Snug().Out(out amount),
            Text("", 42, 110).Colored(Tone.Claim.Lip).Snug().Out(out extra)));
}
