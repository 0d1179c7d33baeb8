/*
 * Builds the rows in which a day's missions are shown. Day makes one row for each mission of the
 * day, stacks them in a hidden column and returns their components in the same order. Mission lays
 * out every state of a row at once, such as go, watch, done, ticked and torn off. It then hands
 * the widgets, with the sprites for running and completed missions, to a NewDailyMissionItemRow.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The five rows of a day.</summary>
public static class MissionRows
{
    private const float Width = 1000;
    private const float Height = 184;
    /// <summary>
    /// The text column runs from -328 to 192, which leaves 18 to the icon's disc on its left and 18
    /// to the buttons on its right. Moving or widening it closes one of these gaps.
    /// </summary>
    private const float TextX = -68;
    private const float TextWidth = 520;
    private const float ButtonX = 345;
    private const float ButtonY = 6;

    private static readonly Tone Mint = new(Color.Hex(0xF2FFFA), Color.Hex(0xC6F8E6), Color.Hex(0x58CBA6));

    // The row's right end with its face torn off, as if the buttons had gone with it.
    private static readonly Sprite Rip = new("Rip", new Vector2(300, 164), canvas =>
    {
        // The right side that the three shapes share: rounded corners of 46 and the way back to
        // the top, where Z closes the path along the torn edge.
        const string End = "H254Q300 164 300 118V46Q300 0 254 0Z";
        // Each later shape begins further right, at 52, 66 and then 76, so a strip of the one
        // before stays visible as the paper's torn edge. Painted in another order, the white would
        // cover the rest.
        canvas.FillPath("M52 0L34 22L46 38L18 62L34 80L10 104L24 122L4 146L12 164" + End, Color.White);
        canvas.FillPath("M66 0L52 24L58 42L36 64L46 84L28 106L36 126L20 148L28 164" + End, Color.Hex(0x8575B8));
        canvas.FillPath("M76 0L62 26L68 45L46 67L56 87L38 109L46 129L30 151L37 164" + End, Color.Hex(0xA395D2));
    });

    public static SceneObject Day(string name, out NewDailyMissionItemRow[] rows)
    {
        // ToArray is needed because the sequence is read twice, for the components and for the
        // column. Left lazy, it would build every row twice, and the returned components would
        // belong to rows that are not on screen.
        var objects = Enumerable.Range(0, DailyMissionsPrefManager.MissionsADay).Select(Mission).ToArray();
        // The null-forgiving mark relies on Mission putting this component on the row's root.
        rows = [.. objects.Select(row => row.Get<NewDailyMissionItemRow>()!)];
        return Column(10, objects).Named(name).Hidden();
    }

    private static SceneObject Mission(int index)
    {
        var bar = ProgressBar(out var fill, Tone.Main, TextWidth, 50);
        // Has to be read before the progress title joins the bar below: the groove is found as the
        // last child but one, and one more child would shift that index to another object.
        var groove = bar.Transform.Children[^2].Object.Get<Image>()!;
        // The states share the row's right end. Replace and go together reach from 210 to 481, the
        // watch button alone from 210 to 480, and the done button and the tick sit on the same
        // centre, so the row component has to pick what is shown. The rip comes last to cover
        // them, and its offsets are half of 300 by 164, which puts it flush in the corner.
        var row = Tile(Width, Height).Named($"Mission {index}").Out(out Image background).With(
            Capsule(136, 136, Theme.PanelEdge with { A = 0.55f }).At(-414, 8).With(Picture(null, 108).Out(out Image icon)),
            Text("", 40, TextWidth, 72).Aligned(Anchor.Left).At(TextX, 42).Out(out Label description),
            bar.At(TextX, -26).With(Title("", 32, 400, 48).At(0, 1).Out(out Label progress)),
            RoundButton(Icon.Restart, out var replace, Tone.Second, 96).Named($"Replace {index}").At(258, ButtonY)
                .KnownAs(EventInfoType.daily_missions_replace_mission_button),
            Button("GO", out var go, Tone.Main, width: 166, height: 112).Named($"Go {index}").At(398, ButtonY)
                .KnownAs(EventInfoType.daily_missions_go_button),
            AdButton("WATCH", out var watch, 270, 112).Named($"Watch {index}").At(ButtonX, ButtonY)
                .KnownAs(EventInfoType.daily_missions_watch_rewarded_button),
            Button("DONE", out var done, Tone.Reward, Icon.Check, 262, 112).Named($"Done {index}").At(ButtonX, ButtonY)
                .KnownAs(EventInfoType.daily_missions_done_button).Pulsing(),
            Picture(Icon.Done, 124).At(ButtonX, ButtonY).Out(out SceneObject tick),
            Picture(Rip, 300, 164).At(Anchor.TopRight, -150, -82).Hidden().Out(out SceneObject rip)
                .With(Picture(Icon.Clock, 84).Colored(Color.White with { A = 0.45f }).At(20, 0)));

        // Both looks are handed over ready-made, so a row can turn from running to completed by
        // swapping sprites, without being rebuilt.
        return row.With(new NewDailyMissionItemRow
        {
            IconImage = icon,
            DescriptionText = description,
            ProgressText = progress,
            ProgressFillImage = fill,
            MainBGImage = background,
            InProgressFillSprite = KitArt.Bar(Tone.Main),
            CompletedFillSprite = KitArt.Bar(Tone.Claim),
            InProgressMainSprite = KitArt.Tile(Tone.Pale),
            CompletedMainSprite = KitArt.Tile(Mint),
            RewardedWatchButton = watch,
            GoButton = go,
            ReplaceButton = replace,
            DoneButton = done,
            TickContent = tick,
            _progressBackFillImage = groove,
            _ripImage = rip,
            _passedBGGradient = new LinearGradient(Color.Hex(0xE6DEF8), Color.Hex(0xCFC4EC)),
            _passedPprogressBackFillImageColor = Tone.Muted.Body,
        });
    }
}
