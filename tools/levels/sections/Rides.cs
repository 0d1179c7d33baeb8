/*
 * Lays the sections in which something carries her over a gap or a saw: trampolines, a swing,
 * rails and a slide. Roads, bridges and gaps add up in call order, and the distances of the rides
 * have to be read against those sums, so changing one length means moving the take-off and landing
 * behind it.
 */
namespace Curlquest.Levels;

/// <summary>Sections that take her off her feet.</summary>
internal static class Rides
{
    public static readonly Section[] All =
    [
        new("Bounce", Feature.Trampoline, 0, s =>
        {
            s.Road(24);
            s.Gap(24);
            s.Road(24);
            // The gap runs from 24 to 48, so a landing at 54 has 6 to spare. With a trampoline in
            // all three lanes, none leads straight into the gap.
            s.Trampoline(Left, 20, landsAt: 54);
            s.Trampoline(Middle, 20, landsAt: 54);
            s.Trampoline(Right, 20, landsAt: 54);
            s.Hair(Left, 2, 3);
            s.Hair(Right, 60, 3);
        }),
        new("Leap of faith", Feature.Trampoline | Feature.Pit, 3, s =>
        {
            s.Road(12);
            s.Bridge(12, Right);
            s.Gap(24);
            s.Road(24);
            // At 20 she is on the bridge, which covers 12 to 24 in this lane, so the two must
            // share it.
            s.Trampoline(Right, 20, landsAt: 54);
            s.Hair(Right, 4, 3);
            s.HairTrail(Right, Middle, 58, 4);
        }),
        new("Over the top", Feature.Trampoline | Feature.Saw, 2, s =>
        {
            s.Road(60);
            s.Trampoline(Left, 10, landsAt: 44);
            s.Saw(Left, 26);
            s.Saw(Middle, 26);
            s.Hair(Right, 22, 2);
            s.Hair(Left, 46, 4);
        }),
        new("Island hopping", Feature.Trampoline | Feature.Pit, 4, s =>
        {
            s.Road(12);
            s.Gap(24);
            s.Road(24);
            s.Gap(24);
            s.Road(12);
            s.Trampoline(Left, 8, landsAt: 39);
            s.Trampoline(Middle, 8, landsAt: 39);
            // The second gap, 60 to 84, has its one trampoline here, and the trail from 42 leads
            // across to it.
            s.Trampoline(Right, 56, landsAt: 88);
            s.HairTrail(Middle, Right, 42, 3);
            s.Hair(Right, 91, 2);
        }),
        new("Playground", Feature.Swing, 0, s =>
        {
            s.Road(12);
            s.Gap(36);
            s.Road(36);
            s.Put(TemplateId.Swing, Middle, 8);
            s.HairTrail(Middle, Left, 66, 5);
        }),
        new("Hanging by a hair", Feature.Rails, 0, s =>
        {
            s.Road(24);
            s.Gap(36);
            s.Road(36);

            // She needs some hair to hang by, whatever has just been cut.
            s.Hair(Middle, 0, 4);
            s.Put(TemplateId.Rails, Middle, 20);
            s.HairTrail(Middle, Right, 78, 5);
        }),
        new("Water park", Feature.Slide, 0, s =>
        {
            s.Road(12);
            s.Gap(72);
            s.Road(36);
            s.Slide(6, (s.OneOf(-7, -9), 2), (s.OneOf(6, 9), s.OneOf(0, 4)));
            s.Hair(Middle, 106, 4);
        }),
    ];
}
