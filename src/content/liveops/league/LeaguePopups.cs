/*
 * Builds three of the league's overlays as trees of scene objects. Each method lays out its
 * widgets, catches the ones that matter through out variables, and hands them to a panel component
 * on the root. That component is what LeagueScreens.Build later looks up on each returned object
 * to fill the controller's panel list. The tiers and the name editor are dimmed popups, while the
 * connection notice is a bare plate near the bottom of a hidden layer.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The tiers, the name editor and the notice of a lost connection.</summary>
internal static class LeaguePopups
{
    private const int LongestName = 14;

    private static readonly Vector2 TierCell = new(370, 400);

    public static SceneObject Tiers()
    {
        // The gold medal and the empty texts only hold places; the widgets are caught here so that
        // the cell component below can point at them.
        var cell = Well(TierCell.X, TierCell.Y).Named("Tier").With(
            Picture(KitArt.Glow, 300).At(0, 85),
            Picture(Icon.MedalGold, 180).At(0, 95).Out(out Image medal),
            Text("", 46, 330).At(0, -28).Out(out Label name),
            Text("", 40, 330).Colored(Theme.SoftInk).At(0, -76).Out(out Label ranks),
            Counter(Icon.Diamond, out var reward, 260, 84).At(0, -146));
        // Hidden hands back the same object and Add returns the component, so template refers to
        // the very cell that goes into the grid.
        var template = cell.Hidden().Add(new LeaderboardInfoTierCell
        {
            tierImage = medal,
            tierNameText = name,
            tierRankRext = ranks,
            tierRewardText = reward,
        });

        // The hidden template lives inside the grid that is also given to the panel as the parent
        // for cells, so the grid holds one child more than the tiers on view.
        var grid = Grid(2, TierCell, 24, cell);
        return Dimmed(Popup(TextName.REWARD, out var close, Text(TextName.ATTHEENDOFTHEWEEK, 46, 740, 130), grid))
            .With(new LeaderboardTierInfoPopupPanel
            {
                _tierSprites = LeagueRows.Medals,
                _gridParent = grid.Transform,
                _cellTemplate = template,
                _closeButton = close,
            });
    }

    public static SceneObject Name()
    {
        // The name field box has the size and place of the input field and comes after it, so its
        // tap area lies on top. The accepted and rejected marks share one spot at the right end,
        // so only one of them should show at a time.
        var entry = Box("Entry", 740, 176).With(
            InputField(TextName.ENTERYOURNAME, out var field, width: 740, height: 124).At(Anchor.Top, 0, -62),
            Box("Name field", 740, 124).At(Anchor.Top, 0, -62).With(
                TapArea("Button name field", out var fieldButton),
                Picture(Icon.Done, 84).At(Anchor.Right, -64).PoppingIn(0.2f).Out(out SceneObject accepted),
                Picture(Icon.Warning, 84).At(Anchor.Right, -64).PoppingIn(0.2f).Out(out SceneObject rejected)),
            Text(TextName.INVALIDNAME, 42, 700).Colored(Theme.Danger).At(Anchor.Bottom, 0, 14).Out(out Label invalid));
        field.MaxLength = LongestName;

        var paid = Row(14,
            Caption(TextName.CHANGE, Tone.Second, 58, 270, 100).Snug(),
            Picture(Icon.Diamond, 84),
            Caption("", Tone.Second, 58, 140).Snug().Out(out Label price));
        // The four buttons get no position, so they lie on one another in the middle of the box,
        // and the panel needs a reference to every one to choose which is seen.
        var buttons = Box("Buttons", 620, 160).With(
            Button(TextName.CREATE, out var enter, Tone.Main, Icon.Pencil),
            Button("Button paid change", paid, out var diamond, Tone.Second, 620),
            Button(TextName.RETRY_LEADERBOARD, out var retry, Tone.Second, Icon.Restart),
            Button(TextName.CONTINUE_TEXT, out var done, Tone.Claim, Icon.Check).Named("Button done"));

        var popup = Popup(TextName.ENTERYOURNAME, out var close,
            Picture(Icon.Girl, 220),
            entry,
            Text(TextName.BYSUBMITTINGMYNAME, 36, 720, 100).Colored(Theme.SoftInk),
            buttons);
        return Dimmed(popup).HoldingTaps(close).With(new LeaderboardNameChangePopupPanel
        {
            _inputfield = field,
            _inputfieldButton = fieldButton,
            _acceptedImage = accepted,
            _rejectedImage = rejected,
            _invalidNameText = invalid,
            _enterButton = enter,
            _createDiamondButton = diamond,
            _diamondButtonCG = diamond.Object.Add(new CanvasGroup()),
            _priceText = price,
            _retryButton = retry,
            _doneButton = done,
            _exitButton = close,
        });
    }

    public static SceneObject NoConnection()
    {
        // The dark plate is inset by 6 on a white one, which leaves a white rim. Its corner radius
        // is 6 smaller as well, 56 against 62, so the rim keeps its width round the corners.
        var notice = Plate(900, 190, Color.White, 62).At(Anchor.Bottom, 0, 320).With(
            Plate(0, 0, Theme.Ink, 56).Stretched(6),
            Picture(Icon.Offline, 140).At(Anchor.Left, 110),
            Text(TextName.CONNECTIONLOST, 52, 660).Colored(Theme.Reward).At(85, 34),
            Text(TextName.PLEASECHECKYOURINTERNETCON, 36, 660, 70).Colored(Color.White).At(85, -34));
        // The panel gets the plate's rectangle, not the layer's, so it can move the notice without
        // moving the whole layer.
        return Layer("League notice", notice).Hidden()
            .With(new LeaderboardNoInternetConnectionPopupPanel { _panel = notice.Rect! });
    }
}
