/*
 * Builds the league's part of the win screen. Card stacks a small table of five rows, a spinner
 * and a connection notice in one place, and gives them to a GameEndLeaderboardPopup. The rows come
 * from LeagueRows.Row, as in the full lists, but in a smaller size. Player sets the character on a
 * pedestal, with an updater that holds both.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>What the league puts on the win screen: the small table, and the player beside it.</summary>
internal static class LeagueTable
{
    private const int RowCount = 5;
    private const float RowHeight = 84;
    private const float RowWidth = 630;
    private const float CharacterScale = 300;

    public static SceneObject Card(out GameEndLeaderboardPopup table, out Label time)
    {
        var rows = Box("Rows", RowWidth, RowCount * RowHeight).At(0, 10);
        var cells = new LeaderboardFullCell[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            // The middle of row i lies (i + 0.5) * 84 below the top, from 42 for the first to 378
            // for the last in a box of 420. The cells array therefore runs from the top row down.
            // Without room to edit, the name gets the space kept elsewhere for the rename button.
            rows.With(LeagueRows.Row(RowWidth, RowHeight, out cells[i], hasRoomToEdit: false)
                .At(Anchor.Top, 0, -(i + 0.5f) * RowHeight));
        }

        var offline = Well(RowWidth, RowCount * RowHeight + 36).At(0, -12).Hidden().With(
            Picture(Icon.Offline, 150).At(0, 135),
            Text(TextName.CONNECTIONLOST, 46, 580).At(0, 28),
            Text(TextName.PLEASECHECKYOURINTERNETCON, 32, 580, 70).Colored(Theme.SoftInk).At(0, -32),
            Button(TextName.RETRY_LEADERBOARD, out var retry, Tone.Second, Icon.Restart, 380, 116).At(0, -140));

        // Kit.Card is written in full because Card alone would mean this method. The offline well
        // comes after the rows and the spinner, so it is drawn over them once shown.
        var card = Kit.Card(680, 600).Named("League card").PoppingIn().With(
            Text(TextName.HAIRTOURNAMENT_UPPERCASE, 38, 380, 70).Aligned(Anchor.Left).At(Anchor.TopLeft, 232, -46),
            Timer(out time, 210, 54).At(Anchor.TopRight, -137, -46),
            rows,
            Spinner().Colored(Theme.Second).Out(out SceneObject loading),
            offline,
            Button(TextName.ONLINELEADERBOARD, out var open, Tone.Diamond, Icon.Trophy, 520, 88).Named("Button full list")
                .At(Anchor.Bottom, 0, 50));
        // The timer label is no part of the table component; it goes out to the caller, who has to
        // keep it up to date.
        time.Text = LeagueScreens.UnknownTime;

        table = new GameEndLeaderboardPopup
        {
            _cells = cells,
            _loadingObject = loading,
            _noConnectionObject = offline,
            _retryConnectionButton = retry,
            _openLeaderboardPopupButton = open,
        };
        return card.With(table);
    }

    /// <summary>Her feet are at its middle.</summary>
    public static SceneObject Player()
    {
        var character = DollRig.Display();
        character.Transform.LocalEuler = new Vector3(0, 165, 0);
        // Added before the model, so the character is drawn standing on the pedestal and not
        // behind it.
        var pedestal = Picture(ShowroomPopups.Pedestal, 340, 117).At(0, -16);
        return Box("League player", 0, 0)
            .With(Shine(640, Color.White with { A = 0.5f }).At(0, 270), pedestal, Model(character.Object, CharacterScale))
            .With(new LeaderboardCharacterUpdater { ShowroomCharacter = character, Platform = pedestal });
    }
}
