/*
 * Puts saws on plain road with hair beside or between them, so that the hair marks the way through
 * or tempts her off it. Fixed saws hold one place, sliding ones move by their reach, and rising
 * ones are laid from a template, with delays to set one apart from the next. The flags of a
 * section must name what its lambda uses, because Section.NeedsOnly and Sections.Introducing judge
 * by them without laying anything.
 */
namespace Curlquest.Levels;

/// <summary>Sections of circular saws: standing, sliding and rising from the road.</summary>
internal static class Saws
{
    public static readonly Section[] All =
    [
        new("First cut", Feature.Saw, 1, s =>
        {
            // One flag and danger 1 rank this first among the plain saw sections here when
            // Sections.Introducing chooses, so it has to stay the gentlest.
            s.Road(48);
            s.Saw(Middle, 26);
            s.Hair(Left, 14, 6);
            s.Hair(Right, 22, 3);
        }),
        new("Saw slalom", Feature.Saw, 2, s =>
        {
            s.Road(60);
            s.Saw(-1.2f, 12);
            s.Hair(Right, 6, 3);
            s.Saw(1.2f, 46);
            s.Hair(Left, 38, 4);
        }),
        new("Eye of the needle", Feature.Saw, 2, s =>
        {
            s.Road(48);
            s.Saw(Left, 12);
            s.Saw(Right, 12);
            s.Hair(Middle, 6, 4);
            // This closes the one lane that the pair at 12 left open, so she cannot stay in Middle
            // throughout.
            s.Saw(Middle, 42);
            s.Hair(s.OneOf(Left, Right), 36, 3);
        }),
        new("Bait", Feature.Saw, 2, s =>
        {
            s.Road(48);
            // The hair draws her into Middle, which a saw closes at 30 together with Left. Right
            // is the way out.
            s.Hair(Middle, 2, 4);
            s.Saw(Middle, 30);
            s.Saw(Left, 30);
            s.Hair(Right, 28, 4);
        }),
        new("Sawmill", Feature.Saw, 4, s =>
        {
            s.Road(72);
            // Each pair of saws leaves one lane: Right at 8, Left at 36, Right at 64. The 28
            // between pairs is her room to cross, and the hair begins 4 before each pair.
            s.Saw(Left, 8);
            s.Saw(Middle, 8);
            s.Hair(Right, 4, 3);
            s.Saw(Middle, 36);
            s.Saw(Right, 36);
            s.Hair(Left, 32, 3);
            s.Saw(Left, 64);
            s.Saw(Middle, 64);
            s.Hair(Right, 60, 3);
        }),
        new("Central reservation", Feature.Saw | Feature.Gems, 2, s =>
        {
            s.Road(48);
            s.Saw(Middle, 10);
            s.Saw(Middle, 22);
            s.Saw(Middle, 34);
            s.Hair(Left, 10, 7);
            s.Gems(Right, 16, 4);
        }),
        new("Guarded treasure", Feature.Saw | Feature.BigHair, 3, s =>
        {
            s.Road(48);
            s.Saw(Middle, 16);
            s.BigHair(Right, 16);
            s.Saw(Right, 42);
            s.Hair(Left, 12, 3);
            s.Hair(Left / 2, 38, 2);
        }),
        new("Sweeper", Feature.SlidingSaw, 1, s =>
        {
            s.Road(48);
            s.SlidingSaw(Left / 2, 24, reach: Right / 2);
            s.Hair(Right, 12, 7);
        }),
        new("Wipers", Feature.SlidingSaw, 3, s =>
        {
            s.Road(60);
            s.SlidingSaw(Left / 2, 12, reach: Right / 2);
            s.Hair(Right, 6, 4);
            // The reach is Right / 2 for a saw that starts on either side, so it is a distance to
            // travel and not a place to go to.
            s.SlidingSaw(Right / 2, 46, reach: Right / 2, delay: 0.5f);
            s.Hair(Left, 40, 4);
        }),
        new("Crosscut", Feature.SlidingSaw | Feature.Saw, 5, s =>
        {
            s.Road(72);
            s.SlidingSaw(Right / 2, 8, reach: Right / 2);
            s.Hair(Left, 4, 3);
            s.Saw(Left, 34);
            s.Saw(Right, 34);
            s.Hair(Middle, 30, 3);
            s.SlidingSaw(Left / 2, 60, reach: Right / 2, delay: 0.3f);
            s.Hair(Right, 56, 4);
        }),
        new("Shark fin", Feature.RisingSaw, 1, s =>
        {
            s.Road(48);
            s.Moving(TemplateId.RisingSaw, Middle, 24);
            s.Hair(Middle, 4, 2);
            s.Hair(Right, 20, 5);
        }),
        new("Shark pool", Feature.RisingSaw, 4, s =>
        {
            s.Road(60);
            s.Moving(TemplateId.RisingSaw, Middle, 12);
            s.Moving(TemplateId.RisingSaw, Right, 12, delay: 0.6f);
            s.Hair(Left, 6, 4);
            s.Moving(TemplateId.RisingSaw, Left, 44, delay: 0.3f);
            s.Moving(TemplateId.RisingSaw, Middle, 44, delay: 0.9f);
            s.Hair(Right, 38, 5);
        }),
        new("Off switch", Feature.Button | Feature.SlidingSaw, 3, s =>
        {
            s.Road(48);
            // The saw is laid as an argument, so it is down before Button runs, and its result
            // tells the button which saw it works.
            s.Button(Left, 6, s.SlidingSaw(Middle, 34, reach: Right));
            s.Hair(Left, 12, 2);
            s.Hair(Left, 28, 5);
        }),
    ];
}
