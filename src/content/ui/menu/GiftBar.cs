/*
 * Builds a row of five level nodes over a progress rail, with a gift on the last one, and gives
 * the parts to a GiftProgressController to fill in. The nodes start blank and in the "ahead" look.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The menu's string of level beads, which ends in the gift box.</summary>
public static class GiftBar
{
    private const int Nodes = 5;
    private const float Pitch = 200;
    private const float NodeSize = 104;

    public static SceneObject Build(out GiftProgressController controller)
    {
        var (ahead, current, passed) = (KitArt.Pill(Tone.Muted), KitArt.Pill(Tone.Main), KitArt.Pill(Tone.Claim));
        // The title must stay each node's first child, because the last node's number is hidden
        // through Children[0] before the gift's own label is added.
        List<SceneObject> nodes =
        [
            .. Enumerable.Range(0, Nodes).Select(_ =>
                Picture(ahead, NodeSize).Named("Node").With(Title("", 46, NodeSize * 0.72f).At(0, 6))),
        ];

        // The gift stands on the last node, and carries that level's number in the node's stead.
        nodes[^1].Transform.Children[0].Object.Hidden();
        nodes[^1].With(
            Picture(KitArt.Glow, 250).Colored(Theme.Reward with { A = 0.7f }),
            Picture(Icon.Gift, 140).At(0, 26).Rocking().With(new GiftBoxGO()).Out(out Image gift),
            Title("", 46, 130).At(0, -44).Out(out Label giftLevel));

        // Five nodes have four gaps, so the rail is 4 * 200 = 800 long, from the centre of the
        // first node to that of the last. The outer box adds one node's width for the two halves
        // that stick out: 904.
        var length = (Nodes - 1) * Pitch;
        // Pitch runs from centre to centre while the layout wants the gap between edges: 200 - 104
        // = 96.
        var row = new LineLayout { Spacing = Pitch - NodeSize, Alignment = Anchor.Left };
        var rail = ProgressBar(out var railFill, Tone.Claim, length, 38);
        controller = new GiftProgressController
        {
            nodes = nodes,
            firstNodeTextures = [current, passed],
            undoneNodeTextures = [ahead, KitArt.Pill(Tone.Reward)],
            currentTexture = current,
            doneTexture = passed,
            giftImage = gift,
            giftText = giftLevel,
            bgImage = rail.Rect!,
            bgFill = railFill,
            layoutGroup = row,
        };
        return Box("Gift bar", length + NodeSize, NodeSize).With(controller)
            .With(rail.At(0, 6), Layer("Nodes").With(row).With(nodes));
    }
}
