/*
 * Builds the row that the pass's list uses as its template for a tier. Build lays a shine and a
 * vertical track behind two reward tiles, puts the tier's disc, a gift and a skip button in the
 * middle, and gives all the moving parts to BattlePassRowView. Side makes each tile with a view of
 * its own, which the row's view holds as free or premium. PassScreen also uses the disc and the
 * side measures, so that its header matches the rows.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>A tier of the pass: two reward tiles either side of a track that fills as tiers unlock.</summary>
internal static class PassRow
{
    public const float SideX = 305;
    /// <summary>
    /// A side centred at 305 and 410 wide spans 100 to 510, inside the row's half-width of 540.
    /// That leaves 200 between the sides, just enough for the skip button's 196.
    /// </summary>
    public const float SideWidth = 410;

    /// <summary>
    /// The track is as tall as the row and the list has no spacing, so the tracks of neighbouring
    /// rows join into one line.
    /// </summary>
    private const float Height = BattlePassPanel.RowHeight;
    private const float TrackWidth = 34;

    public static SceneObject Build(out BattlePassRowView view)
    {
        var row = Box("Tier", 1080, Height).With(
            Picture(null, 1080, Height).Colored(Color.White).Out(out Image shine),
            Picture(null, TrackWidth, Height).Colored(Theme.Ink with { A = 0.3f }),
            Picture(null, TrackWidth - 10, Height).Colored(Theme.Reward).Out(out Image fill),
            Border(FillDirection.Right, out var top).At(Anchor.Top, 0, -5),
            Border(FillDirection.Left, out var bottom).At(Anchor.Bottom, 0, 5),
            Side("free", Tone.Pale, out var free).At(-SideX, 0),
            Side("premium", Tone.Reward, out var premium).At(SideX, 0),
            TierDisc(out var number).Out(out Image disc),
            Picture(Icon.Gift, 140).Rocking().Out(out Image gift),
            SkipButton(out var skip).Named("Skip tier").At(0, -118));

        shine.Gradient = new LinearGradient(Color.White with { A = 0.55f }, Theme.Reward with { A = 0.35f });
        // The fill runs downward, so the bar grows from one tier towards the row below it.
        fill.FillDirection = FillDirection.Down;
        skip.EventName = "battle_pass_skip_tier";
        return row.With(view = new BattlePassRowView
        {
            _tierIndexText = number,
            _tierTextBackgroundImage = disc,
            _giftImage = gift,
            _tierFillImage = fill,
            _topLine = top,
            _bottomLine = bottom,
            _shineImage = shine,
            _skipTierButton = skip,
            _free = free,
            _premium = premium,
        });
    }

    public static SceneObject TierDisc(out Label number) =>
        Picture(KitArt.Pill(Tone.Main), 124).With(Caption("", Tone.Main, 56, 96, 80).At(0, 7).Out(out number));

    // The word has the pill's whole width, since in some languages it is a long one, and the ad's mark sits on the
    // pill's corner: beside the word, it left German's "ÜBERSPRINGEN" 6 pixels high.
    private static SceneObject SkipButton(out KestraButton skip)
    {
        const float Width = 196, Height = 88, Mark = 44;
        var caption = Caption(TextName.SKIP, Tone.Claim, Height * 0.38f, Width - Height * 0.55f, Height * 0.66f).Snug();
        // The mark is centred at -72, 30. Its left edge is 4 inside the pill and its top is 8
        // above it.
        var mark = Picture(Icon.Ad, Mark).At(-(Width - Mark) / 2 + 4, (Height - Mark) / 2 + 8);
        return Button($"Button {TextName.SKIP}", Box("Skip", Width, Height).With(caption, mark), out skip, Tone.Claim,
            Width, Height);
    }

    /// <summary>
    /// The two borders of a row fill in opposite directions. Each is 10 high and set 5 in from its
    /// edge, so it stays inside the row.
    /// </summary>
    private static SceneObject Border(FillDirection direction, out Image line) =>
        Box("Border", 1080, 10).With(line = new Image { Color = Theme.Reward, FillDirection = direction });

    private static SceneObject Side(string track, Tone tone, out BattlePassRewardView view)
    {
        // Order matters, since later children lie on top: the claim button comes after the tap
        // area and so gets its own taps, and the message plate comes last to cover the reward when
        // it pops in.
        var side = Tile(SideWidth, 312, tone).Named($"Reward {track}").With(
            Picture(KitArt.Glow, 330, 260).At(0, -14)
                .Colored(tone == Tone.Pale ? Tone.Diamond.Light with { A = 0.5f } : Color.White),
            Picture(null, 200).At(0, -8).Out(out Image picture),
            Text("", 38, SideWidth - 60, 52).At(0, 116).Out(out Label description),
            Picture(Icon.Lock, 92).At(Anchor.BottomRight, -58, 72).Out(out Image status),
            TapArea($"About {track}", out var about),
            Button(TextName.CLAIM, out var claim, Tone.Claim, width: 250, height: 92).Named($"Claim {track}").At(0, -120),
            Plate(SideWidth - 24, 170, Theme.Ink with { A = 0.94f }).At(0, 4).PoppingIn().Hidden()
                .With(Text("", 38, SideWidth - 64, 146).Colored(Color.White).Out(out Label message)));
        // The status picture starts as a lock; the view holds both sprites so that it can change
        // it to a tick.
        return side.With(view = new BattlePassRewardView
        {
            _tickSprite = Icon.Done,
            _lockSprite = Icon.Lock,
            _rewardImage = picture,
            _statusImage = status,
            _descriptionText = description,
            _claimButton = claim,
            _messageButton = about,
            _messageText = message,
        });
    }
}
