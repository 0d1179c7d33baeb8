/*
 * Assembles the league's interface: seven screens under one controller, and the menu button. Build
 * creates the screens, collects the panel component of each and hands them over with the fallback
 * names. The full page and the list popup differ in frame and size, but both pass their card,
 * status line and buttons to Furnish, which adds the list, the pinned player row, the spinner and
 * the bottom buttons. Furnish returns the widgets as one object, which the panel then keeps.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The league's button on the menu and its two lists.</summary>
public static class LeagueScreens
{
    /// <summary>
    /// Stands in the timers, here and on the win screen's card, until a real time is written.
    /// </summary>
    internal const string UnknownTime = "--:--";

    private const float RowHeight = 117;

    public static SceneObject Build(out LeaderboardPanelController controller)
    {
        // Later screens are drawn over earlier ones, so the tiers and the name editor come after
        // the two lists that they cover, and the connection notice comes last to lie above
        // everything.
        SceneObject[] screens =
        [
            FullScreen(), ListPopup(), LeaguePopups.Tiers(), LeaguePopups.Name(), LeagueResultPopups.LevelReward(),
            LeagueResultPopups.WeekResult(), LeaguePopups.NoConnection(),
        ];
        // The panels keep the order of screens. Every screen must carry a component derived from
        // KestraPanel on its root object, since the lookup is made there and a screen without one
        // would leave a gap in the list.
        controller = new LeaderboardPanelController
        {
            _panels = [.. screens.Select(screen => screen.Get<KestraPanel>())],
            _fakeNameList = LeagueNames.Build(),
        };
        return Layer("League", screens).With(controller);
    }

    public static SceneObject MenuButton(out LeaderboardMenuView view)
    {
        // Both icons take the same place on the tile, and the hidden loading disc comes after them
        // so that it covers them when shown.
        var button = MenuTile("Button LEAGUE", Tone.Diamond, out var open,
            MenuIcon(Icon.Trophy).Out(out SceneObject oldIcon),
            MenuIcon(Icon.MedalGold).Out(out SceneObject newIcon),
            MenuCaption(TextName.HAIRTOURNAMENT_UPPERCASE),
            Capsule(110, 110, Theme.Dim).At(0, 16).With(Spinner(80)).Hidden().Out(out SceneObject loading));
        open.EventName = "leaderboard_button";
        var timer = MenuSlot.TimerTab(out var time);
        view = new LeaderboardMenuView
        {
            _timerText = time,
            _leaderboardButton = open,
            _loadingObject = loading,
            _leaderboardOldIcon = oldIcon,
            _leaderboardNewIcon = newIcon,
        };
        return MenuSlot.Build("League button", button, timer).With(view);
    }

    private static SceneObject FullScreen()
    {
        // The top inset of 590 equals the header's height, so the card begins where the header
        // ends. Change the two together, along with the header's offset of -295, which is half of
        // it.
        var card = Card(0, 0).Stretched(new Edges(40, 590, 40, 30));
        var header = Box("Header", 1080, 590).At(Anchor.Top, 0, -295).With(
            Shine(620).At(0, -45),
            Picture(Icon.MedalSilver, 150).At(-220, -70).Tilted(14),
            Picture(Icon.MedalDiamond, 150).At(220, -70).Tilted(-14),
            Picture(Icon.Trophy, 270).At(0, -40).Rocking(3),
            Title("", 76, 700, 150).At(0, 185).Out(out Label title),
            PageBack(out var back),
            RoundButton(Icon.Info, out var info, Tone.Diamond).At(435, 185));
        // A box without size serves as an anchor: what Furnish adds is placed around this point,
        // 535 below the top and so still inside the header.
        var status = Box("Status", 0, 0).At(Anchor.Top, 0, -535);
        var widgets = Furnish(card, rowWidth: 940, bottom: 56, status, title, back, info);
        return Layer("League page", Backdrop(), Portrait(header, status, card)).Hidden().With(new LeaderboardPanel
        {
            EventName = "leaderboard_panel",
            IsAutoEventActive = true,
            Widgets = widgets,
            _leaderboardType = LeaderboardType.Fullscreen,
        });
    }

    private static SceneObject ListPopup()
    {
        var card = Card(920, 1560).At(0, -30).PoppingIn();
        var status = Box("Status", 0, 0).At(Anchor.Top, 0, -140);
        card.With(
            Ribbon("", width: 760).At(Anchor.Top, 0, -10).Out(out Label title),
            CloseButton(out var back).At(Anchor.TopRight, -22, -26),
            RoundButton(Icon.Info, out var info, Tone.Diamond, 116).At(Anchor.TopLeft, 22, -26),
            status);
        // The insets make room for the popup's own parts. The bottom buttons reach from 60 to 210
        // above the card's lower edge, and the pinned row starts at 229; the status line ends at
        // most 185 below the top, and the list starts at 200.
        var widgets = Furnish(card, rowWidth: 850, bottom: 235, status, title, back, info, top: 200);
        return Layer("League list popup", Dim(), card).Hidden().With(new LeaderboardPopupPanel
        {
            EventName = "leaderboard_popup_panel",
            IsAutoEventActive = true,
            Widgets = widgets,
            _leaderboardType = LeaderboardType.Popup,
        });
    }

    /// <summary>Puts the list and its buttons into the card, and the week's number and time into the status line.</summary>
    private static LeaderboardListWidgets Furnish(
        SceneObject card, float rowWidth, float bottom, SceneObject status, Label title, KestraButton back, KestraButton info,
        float top = 26)
    {
        // The notice that the tournament has ended is centred across both the week tag and the
        // timer, so it can be read only while those two are hidden.
        status.With(
            Tag("", Tone.Reward, 300, 76).At(-215, 0).Out(out Label week),
            Timer(out var time, 400, 70).At(165, 0),
            Text(TextName.TOURNAMENTHASENDED, 52, 800, 90).Out(out Label ended));
        time.Text = UnknownTime;

        // The white rim parts the pinned row from the rows that pass under it.
        var pinned = LeagueRows.Row(rowWidth, RowHeight, out var playerCell)
            .At(Anchor.Bottom, 0, bottom + RowHeight / 2 - 6).Blocking();
        // The rim is larger than the row by 8 at each side and by 9 above and below. As a child of
        // the row, it appears and disappears with it.
        pinned.With(Plate(rowWidth + 16, RowHeight + 18, Theme.Panel, 20).Out(out SceneObject rim));
        // A child added last would cover the player's plate; index 0 moves the rim behind it.
        rim.Transform.SiblingIndex = 0;

        // The order is also the drawing order: the pinned row follows the list so that it covers
        // the rows scrolling beneath, and the spinner and buttons lie over both. Continue and go
        // back share one position, so at most one of them should be visible.
        card.With(
            List(out var list, spacing: 0).Stretched(new Edges(10, top, 10, bottom)),
            LeagueRows.Row(rowWidth, RowHeight, out var template),
            pinned,
            Spinner().Colored(Theme.Second).Out(out SceneObject loading),
            Button(TextName.CONTINUE_TEXT, out var proceed, Tone.Main, Icon.Next, height: 150).At(Anchor.Bottom, 0, 135),
            Button(TextName.GOBACK, out var goBack, Tone.Second, Icon.Back, height: 150).At(Anchor.Bottom, 0, 135));

        return new LeaderboardListWidgets
        {
            _vScroller = list,
            _cellTemplate = template,
            _playerCell = playerCell,
            _remaininTimeText = time,
            _weekCountText = week,
            _tournamentNameText = title,
            _tournamentEndedText = ended,
            _backButton = back,
            _infoButton = info,
            _continueButton = proceed,
            _goBackButton = goBack,
            _loading = loading,
        };
    }
}
