/*
 * Builds the popup with a week's result and the one that pays out a weekly reward. Both are put
 * together from the same helpers: Podium for the medal, Amount for an icon with a number, and
 * CollectButton. The helpers pass their live widgets back through out parameters, and the popup's
 * panel component receives them. Both panels also get the frame gradients and medals of
 * LeagueRows, two arrays in the same tier order, so one tier index fits both.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The two popups that end a league week.</summary>
internal static class LeagueResultPopups
{
    public static SceneObject WeekResult()
    {
        // The heading is left empty because its label is the one that receives the league's name.
        // Two field names are easily mixed up further down: the large praise line goes to
        // _resultDescriptionText, and the small soft line under the podium goes to
        // _descriptionText.
        var popup = Popup("",
            Tag("", Tone.Reward, 300, 72).Out(out Label week),
            Praise("", 76, 780, 110).Out(out Label verdict),
            Podium(out var frame, out var medal, Title("", 72, 680).Out(out Label rank)),
            Text("", 46, 740).Colored(Theme.SoftInk).Out(out Label description),
            Amount(Icon.Diamond, 440, out var diamond, out var diamonds),
            CollectButton(out var collect)).Named("League result").Out(out Label title);

        return Dimmed(popup).With(new LeaderboardEndPopupPanel
        {
            _leaderboardNameText = title,
            _weekNameText = week,
            _resultDescriptionText = verdict,
            _rankText = rank,
            _descriptionText = description,
            _diamondCountText = diamonds,
            _rankFrameImage = frame,
            _rankIconImage = medal,
            _diamondIcon = diamond.Transform,
            _collectButton = collect,
            _rankFrameGradients = LeagueRows.Frames,
            _rankIconImages = LeagueRows.Medals,
        });
    }

    public static SceneObject LevelReward()
    {
        // The two amounts of 358 and the gap of 24 add up to 740, the width of the podium below
        // them. The hair picture is dropped with out _, since the panel takes only the diamond's
        // transform.
        var popup = Popup(TextName.YOUREICONIC,
            Row(24, Amount(Icon.Diamond, 358, out var diamond, out var diamonds), Amount(Icon.Hair, 358, out _, out var hair)),
            Text(TextName.QUALIFIEDFORLASTWEEK, 50, 740, 130),
            Podium(out var frame, out var medal, Title(TextName.LASTWEEKSMEDAL, 58, 680)),
            Text(TextName.COLLECTYOURWEEKLYREWARD, 44, 740).Colored(Theme.SoftInk),
            CollectButton(out var collect));

        return Dimmed(popup).HoldingTaps().With(new LeaderboardCollectRewardPopupPanel
        {
            _rankFrameImage = frame,
            _rankIconImage = medal,
            _diamondCountText = diamonds,
            _hairCountText = hair,
            _collectButton = collect,
            _diamondIcon = diamond.Transform,
            _rankFrameGradients = LeagueRows.Frames,
            _rankIconImages = LeagueRows.Medals,
        });
    }

    /// <summary>A medal in its tier's colours, with a caption under it.</summary>
    private static SceneObject Podium(out Image frame, out Image medal, SceneObject caption) =>
        Plate(740, 480, Color.White, 56).Out(out frame).With(
            Layer("Beams", Shine(700, Color.White).At(0, 50)).Masked(),
            Picture(Icon.Sparkle, 90).At(-250, 130).Pulsing(0.15f),
            Picture(Icon.Sparkle, 64).At(255, 10).Pulsing(0.2f, 1.6f),
            Picture(Icon.MedalGold, 320).At(0, 55).Rocking(4).PoppingIn(0, 0.15f).Out(out medal),
            caption.At(Anchor.Bottom, 0, 70));

    /// <summary>
    /// The text gets what is left after the icon of 104, the gap of 18 and 38 of margin, 160 in
    /// all: a width of 440 leaves 280 for the number, and 358 leaves 198.
    /// </summary>
    private static SceneObject Amount(Sprite icon, float width, out Image picture, out Label amount) =>
        Well(width, 130).With(Row(18, Picture(icon, 104).Out(out picture), Text("0", 76, width - 160).Snug().Out(out amount)));

    private static SceneObject CollectButton(out KestraButton button) =>
        Button(TextName.COLLECT, out button, Tone.Claim, Icon.Gift, 600, 170);
}
