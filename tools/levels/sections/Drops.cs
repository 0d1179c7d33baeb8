/*
 * Builds its gaps with Bridge, which lays road only in the lanes it names and leaves the others
 * open. Road, Bridge and Wave calls follow one another along the run, so their order is the shape
 * of the section, and each distance counts from the section's start, not from the latest piece.
 * Changing one length shifts everything after it, and the hair that marks the way has to be moved
 * to match.
 */
namespace Curlquest.Levels;

/// <summary>Sections in which some of the road is missing.</summary>
internal static class Drops
{
    public static readonly Section[] All =
    [
        new("Pothole", Feature.Pit, 1, s =>
        {
            s.Road(24);
            s.Bridge(12, Left, Right);
            s.Road(12);
            s.HairTrail(Middle, Right, 2, 4);
            s.Hair(Right, 22, 4);
        }),
        new("Catwalk", Feature.Pit, 2, s =>
        {
            s.Road(12);
            s.Bridge(s.OneOf(24, 36), Right);
            // Length is read before the last road is laid, so the guide stops where the bridge
            // does: at 36 for a bridge of 24, or at 48 for one of 36.
            s.HairGuide(Right, 4, s.Length, 7);
            s.Road(12);
        }),
        new("Staircase", Feature.Pit, 3, s =>
        {
            s.Bridge(24, Left);
            // Neighbouring pieces share a lane, so there is always road to step across: Left until
            // 36, Middle from 24 to 48, Right from 36 to 60.
            s.Bridge(12, Left, Middle);
            s.Bridge(12, Middle, Right);
            s.Bridge(12, Right);
            s.HairGuide(Left, -6, 24, 4);
            s.HairTrail(Left / 2, Right / 2, 32, 3);
            s.HairGuide(Right, 46, 60, 3);
        }),
        new("Zigzag bridges", Feature.Pit, 4, s =>
        {
            s.Bridge(24, Left);
            s.Road(24);
            s.Bridge(24, Right);
            // A negative distance lies on the road laid before this section. The bridge begins at
            // 0, so the runner has to be lined up with Left before then.
            s.HairGuide(Left, -6, 24, 4);
            s.HairGuide(Right, 42, 72, 4);
        }),
        new("Crumbling edge", Feature.Pit, 5, s =>
        {
            s.Bridge(12, Right);
            s.Bridge(12, Middle, Right);
            // Only Middle is left from 24 to 36. The pieces on either side of it share a lane with
            // it, and each guide starts 2 before its lane becomes the only one, at 22 and at 46.
            s.Bridge(12, Middle);
            s.Bridge(12, Left, Middle);
            s.Bridge(24, Left);
            s.HairGuide(Right, -6, 12, 3);
            s.HairGuide(Middle, 22, 36, 3);
            s.HairGuide(Left, 46, 72, 4);
        }),
        new("Risk and riches", Feature.Pit | Feature.Guillotine | Feature.BigHair, 3, s =>
        {
            s.Road(12);
            s.Bridge(48, Left, Right);
            s.HairGuide(Left, 6, 60, 7);
            // The gap in Middle runs from 12 to 60, so the side is chosen before it: plain hair on
            // Left, or this blade with two big hairs behind it on Right.
            s.Guillotine(Right, 24);
            s.BigHair(Right, 42);
            s.BigHair(Right, 54);
        }),
        new("Fork in the road", Feature.Pit | Feature.Gems, 2, s =>
        {
            s.Road(12);
            s.Bridge(36, Left, Right);
            s.HairGuide(Left, 6, 48, 7);
            s.Gems(Right, 20, 5);
        }),
        new("Saw on the ledge", Feature.Pit | Feature.Saw, 4, s =>
        {
            s.Bridge(60, Middle, Right);
            s.Saw(Middle, 14);
            s.HairGuide(Right, -4, 20, 4);
            // The open lane swaps from Right at 14 to Middle here, as Left has no road at all. The
            // guide in Middle starts 6 earlier.
            s.Saw(Right, 46);
            s.HairGuide(Middle, 40, 60, 4);
        }),
        new("Ribbon", Feature.Waves, 2, s =>
        {
            s.Wave(Middle);
            s.Wave(Right);
            s.HairGuide(Middle, -4, 20, 4);
            s.Hair(3.6f, 32, 3);
            s.Hair(Middle, 48);
        }),
        new("Perm", Feature.Waves, 4, s =>
        {
            s.Wave(Left);
            s.Wave(Right);
            s.Wave(Left);
            s.HairGuide(Middle, 0, 72, 4);
            // One off-centre hair for each wave, 24 apart, leaning to the side that its wave was
            // given.
            s.Hair(-3.6f, 10, 2);
            s.Hair(3.6f, 34, 2);
            s.Hair(-3.6f, 58, 2);
        }),
    ];
}
