/*
 * Builds the bonus levels' interface and the data behind it. MenuEntry makes the menu's open and
 * locked buttons, and List makes the popup, which receives the Levels array and a row template to
 * show it with. The template only lays out the parts and hands them to BonusLevelRow, with the
 * colours for its states. Each level's picture is painted in code, by a delegate given to its
 * sprite.
 */
using SkiaSharp;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The bonus levels' menu button and popup, and the list of those levels.</summary>
public static class BonusLevelScreens
{
    private const float RowWidth = 780;
    /// <summary>
    /// Includes a connector strip above and below, so the plate itself is 320 - 2 * 26 = 268 high.
    /// </summary>
    private const float RowHeight = 320;
    private const float ConnectorHeight = 26;

    /// <summary>
    /// Of the two sprites, the first is stamped once, in front, and the second twice behind it.
    /// </summary>
    public static readonly BonusLevelRowData[] Levels =
    [
        Level(401, "Hair heaven", Tone.Main, Icon.Hair, Icon.Magnet),
        Level(402, "Diamond mile", Tone.Second, Icon.Diamonds, Icon.DiamondPink),
        Level(403, "Big splash", Tone.Diamond, ShopArt.Wave, ShopArt.Sun),
        Level(404, "Funfair", Tone.Reward, Icon.Ticket, Icon.Candy),
        Level(405, "Roller disco", Tone.Claim, Icon.Skate, Icon.Star),
        Level(406, "Winter ball", Tone.Diamond, Icon.Castle, Icon.Crown),
    ];

    /// <summary>
    /// Both buttons are built, with the same icon and caption, and the view holds both. Only the
    /// open one is given an event name here.
    /// </summary>
    public static SceneObject MenuEntry(out BonusLevelMenuView view) =>
        MenuSlot.Build("Bonus levels", Box("Buttons").With(
                MenuButton(Icon.Bonus, "BONUS", out var open, Tone.Main).Reporting("bonus_level_button"),
                MenuButton(Icon.Bonus, "BONUS", out var locked, Tone.Muted).Named("Locked bonus levels")
                    .With(Picture(Icon.Lock, 76).At(Anchor.TopRight, -14, -12))))
            .With(view = new BonusLevelMenuView { _openPanelButton = open, _openLockedFeatureInfoPanelButton = locked });

    /// <summary>
    /// The list is 320 * 3.45 = 1104 high, so a fourth row is cut off at the edge and shows that
    /// there is more to scroll to.
    /// </summary>
    public static SceneObject List() =>
        Popup("BONUS LEVELS", out var close, ScrollColumn(out var rows, 0).Sized(RowWidth + 20, RowHeight * 3.45f))
            .HoldingTaps(close)
            .With(new BonusLevelPopupPanel
            {
                EventName = "bonus_level_panel",
                IsAutoEventActive = true,
                _bonusLevelRowPrefab = RowTemplate(),
                _bonusLevels = Levels,
                _scrollRect = rows,
                _exitButton = close,
            });

    private static BonusLevelRow RowTemplate()
    {
        // Later parts lie over earlier ones. The inner plate is 20 units smaller than the border
        // plate, which leaves a rim of 10 to be coloured. The play button, padlock and check share
        // one place, and BonusLevelRow gets all three.
        var row = Box("Bonus level", RowWidth, RowHeight).With(
            Connector(Anchor.Top, out var top),
            Connector(Anchor.Bottom, out var bottom),
            Plate(RowWidth, RowHeight - 2 * ConnectorHeight, Color.White, 54).Out(out Image border),
            Plate(RowWidth - 20, RowHeight - 2 * ConnectorHeight - 20, Theme.PanelTint, 45),
            Picture(null, 300, 220).At(-216, 0).Out(out Image picture),
            Text("", 52, 410, 80).At(158, 66).Out(out Label slogan),
            AdButton("PLAY", out var play, 340, 122).At(158, -44),
            Picture(Icon.Lock, 112).At(158, -40).Out(out SceneObject padlock),
            Picture(Icon.Done, 112).At(158, -40).Out(out SceneObject check),
            Tag("", Tone.Second, 120, 58).At(-306, -84).Out(out Label tries));
        play.EventName = "bonus_level_play_button";
        return row.Add(new BonusLevelRow
        {
            _levelImage = picture,
            _levelSlogan = slogan,
            _triesPanel = tries.Object.Parent!,
            _levelCompleteCount = tries,
            _playButton = play,
            _borderImage = border,
            _topFillImage = top,
            _bottomFillImage = bottom,
            _lockImage = padlock,
            _checkImage = check,
            _levelImageLockedColor = Tone.Muted.Lip,
            _borderLockedColor = Theme.PanelEdge,
            _borderUnlockedColor = Tone.Reward.Body,
        });
    }

    /// <summary>
    /// Shifts the strip by half its height, into the margin that the plate leaves free: an edge
    /// with Y = 1 gives 26 * (0.5 - 1) = -13, one with Y = 0 gives 13.
    /// </summary>
    private static SceneObject Connector(Vector2 edge, out Image fill) =>
        Picture(null, 36, ConnectorHeight).At(edge, 0, ConnectorHeight * (0.5f - edge.Y)).Colored(Theme.PanelEdge).With(
            Layer("Fill").With(fill = new Image { Color = Tone.Reward.Body }));

    /// <summary>The picture is a postcard: the road running off to the horizon, and what waits on it.</summary>
    private static BonusLevelRowData Level(int id, string slogan, Tone sky, Sprite main, Sprite extra) =>
        new(id, new Sprite($"Bonus level {id}", new Vector2(300, 220), canvas =>
        {
            // The clip must be set before anything is painted, since it rounds the corners of all
            // that follows.
            using var frame = new SKRoundRect(SKRect.Create(300, 220), 36);
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.FillRound(frame.Rect, 0, sky.Body, Color.Lerp(sky.Light, Color.White, 0.6f));
            // Eight pale strips, 36 wide and 40 apart. The remainder scatters their tops without
            // chance: i = 0, 1, 2, 3 gives 84, 121, 102, 139. They run to 240, past the lower edge
            // at 220, so their rounded lower corners are cut off.
            for (var i = 0; i < 8; i++)
                canvas.FillRound(new SKRect(i * 40 - 8, 84 + i * 37 % 56, i * 40 + 28, 240), 6, Color.White with { A = 0.35f });
            // The white road lies inside the coloured one, 5 units in at the horizon and 22 at the
            // front, so the visible kerb widens towards the viewer.
            canvas.FillPath("M124 110H176L286 220H14Z", Theme.Main);
            canvas.FillPath("M129 110H171L264 220H36Z", Color.White);
            canvas.Stamp(extra, 50, 56, 70);
            canvas.Stamp(extra, 254, 74, 54);
            canvas.Stamp(main, 150, 120, 160);
        }), slogan);
}
