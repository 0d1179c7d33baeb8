/*
 * Makes the league's table row in any size and holds the looks of the five tiers. Row builds a
 * player's plate and a tier heading in the same place, and gives both to one LeaderboardFullCell,
 * so a single cell can serve as either. LeagueScreens uses it for the list template and the pinned
 * player, and LeagueTable for the win screen. Medals and Frames are also shared with the popups,
 * and all the tier arrays follow the order of Tones.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The rows of the league's tables, and the tiers' colours and medals.</summary>
internal static class LeagueRows
{
    private static readonly Tone Silver = new(Color.Hex(0xDDE2F5), Color.Hex(0xA3ACD6), Color.Hex(0x646FA8));
    private static readonly Tone Bronze = new(Color.Hex(0xFFC391), Color.Hex(0xE58A4E), Color.Hex(0xA8501E));
    /// <summary>
    /// A tier is its index here, from diamond down, and Medals must keep the same order and length,
    /// as Zip silently drops whatever has no partner. Static initialisers run from top to bottom,
    /// so Tones has to stay above Frames and TierLooks, and Medals above TierLooks; otherwise they
    /// would read null.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Diamond, Tone.Reward, Silver, Bronze, Tone.Muted];

    public static Sprite[] Medals { get; } = [Icon.MedalDiamond, Icon.MedalGold, Icon.MedalSilver, Icon.MedalBronze, Icon.Comb];

    public static LinearGradient[] Frames { get; } = [.. Tones.Select(tone => new LinearGradient(tone.Light, tone.Body))];

    /// <summary>
    /// The player cell's two colours are the tone's light shade, taken 42% and 62% of the way to
    /// white.
    /// </summary>
    private static SpecialCellColorInfo[] TierLooks { get; } =
    [
        .. Tones.Zip(Medals, (tone, medal) => new SpecialCellColorInfo
        {
            tierPlayerCellColors = [Color.Lerp(tone.Light, Color.White, 0.42f), Color.Lerp(tone.Light, Color.White, 0.62f)],
            tierTextColor = tone.Lip,
            tierBgColor = tone.Body,
            tierSprite = medal,
        }),
    ];

    /// <summary>Everything in it is sized from its height, so it suits the lists and the small table alike.</summary>
    public static SceneObject Row(float width, float height, out LeaderboardFullCell cell, bool hasRoomToEdit = true)
    {
        // The plate fills nine tenths of the height, and the rest is the gap between rows: a row
        // of 117 has a face of 105.3, which is why the lists can use a spacing of 0.
        float face = height * 0.9f;
        float scoreWidth = height * 2.1f;
        float nameLeft = height * 1.25f;
        // The name takes what the rank, the score and the margin leave. At 940 by 117 with room to
        // edit that is 940 - 146.25 - 245.7 - 128.7 = 419.35; at 630 by 84 without it, 630 - 105 -
        // 176.4 - 21 = 327.6. The flag changes only this width, as the rename button is built
        // either way.
        float nameWidth = width - nameLeft - scoreWidth - height * (hasRoomToEdit ? 1.1f : 0.25f);

        var score = Capsule(scoreWidth, face * 0.68f, Color.White with { A = 0.85f }).With(
            Picture(Icon.Hair, face * 0.74f).At(Anchor.Left, face * 0.32f),
            Text("", height * 0.38f, scoreWidth - face * 0.85f).At(face * 0.3f, 0).Out(out Label scoreLabel));
        // Positions mean a widget's middle, so the name is shifted by half its width to start at
        // nameLeft. Its tags are left unread and wrapping is off, so a typed name stays plain text
        // on one line.
        var player = Plate(width, face, Color.White, face * 0.32f).Named("Player").Out(out Image background).With(
            Capsule(face * 0.96f, face * 0.68f, Color.White).At(Anchor.Left, face * 0.66f)
                .With(Text("", height * 0.36f, face * 0.8f).Out(out Label rank)),
            Text("", height * 0.39f, nameWidth).Aligned(Anchor.Left).At(Anchor.Left, nameLeft + nameWidth / 2)
                .Out(out Label name),
            RoundButton(Icon.Pencil, out var edit, size: face * 0.82f).Named("Button rename")
                .At(Anchor.Right, -scoreWidth - face * 0.72f),
            score.At(Anchor.Right, -scoreWidth / 2 - face * 0.16f));
        (name.ReadsTags, name.Wraps) = (false, false);

        // Kit.Row is spelled out because a bare Row would mean this class's own method.
        var heading = Capsule(width, face * 0.8f, Color.White).Named("Tier").Out(out Image headingBackground).With(
            Capsule(width - face, face * 0.2f, Color.White with { A = 0.25f }).At(0, face * 0.22f),
            Kit.Row(16,
                Picture(Icon.MedalGold, height * 0.94f).Out(out Image medal),
                Title("", height * 0.44f, width * 0.6f).Snug().Out(out Label tierName)));

        cell = new LeaderboardFullCell
        {
            cell = player,
            idLabel = rank,
            nameLabel = name,
            hairScoreLabel = scoreLabel,
            changeNameButton = edit,
            background = background,
            playerColor = Theme.Main,
            playerTextColor = Color.White,
            rivalTextColor = Theme.Ink,
            specialCell = heading,
            specialCellTierNameText = tierName,
            specialCellBg = headingBackground,
            specialTierImage = medal,
            specialCellColorInfos = TierLooks,
        };
        // The row itself starts hidden, and so does the heading inside it, so showing the row
        // alone gives a player's plate.
        return Box("League row", width, height).With(cell).With(player, heading.Hidden()).Hidden();
    }
}
