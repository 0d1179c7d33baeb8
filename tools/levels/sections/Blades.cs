/*
 * Builds a table of recipes, each pairing a name, the features it uses and a number with a lambda
 * that lays road and obstacles on a Stretch. Campaign asks for sections by name, while Planner
 * draws them by feature, length and danger; LevelLayout.Lay then hands the chosen section's Lay to
 * its course. The course may mirror it, so Left and Right stand for opposite sides, not fixed
 * ones. Each recipe lays its road first, then places things by distance from the section's own
 * start.
 */
namespace Curlquest.Levels;

/// <summary>Sections of blades that drop, swing, chop, spin and swell.</summary>
internal static class Blades
{
    public static readonly Section[] All =
    [
        new("The gate", Feature.Guillotine, 1, s =>
        {
            s.Road(48);
            s.Guillotine(Middle, 26);
            s.Hair(Right, 14, 6);
            s.Hair(Left, 22, 2);
        }),
        new("Side door", Feature.Guillotine, 2, s =>
        {
            s.Road(48);
            // Left / 2 lies midway between Left and Middle, so a blade two lanes wide shuts both
            // and only Right stays open. The trail ends there before the blade at 28.
            s.Guillotine(Left / 2, 28, lanes: 2);
            s.HairTrail(Middle, Right, 4, 4);
            s.Hair(Right, 24, 4);
        }),
        new("Two doors", Feature.Guillotine, 3, s =>
        {
            s.Road(60);
            s.Guillotine(Left / 2, 12, lanes: 2);
            s.Hair(Right, 6, 4);
            // The open lane changes from Right to Left, with 34 of road since the blade at 12 to
            // cross over. The hair from 40 shows the new side in time.
            s.Guillotine(Right / 2, 46, lanes: 2, delay: 0.5f);
            s.Hair(Left, 40, 4);
        }),
        new("Barber's row", Feature.Guillotine | Feature.Gems, 4, s =>
        {
            s.Road(72);
            // No row of blades may shut all three lanes. Here the gap is Middle at 8, Left at 36
            // and Right at 64, and each time the hair starts 4 before the blades, in the open
            // lane.
            s.Guillotine(Left, 8);
            s.Guillotine(Right, 8, delay: 0.4f);
            s.Hair(Middle, 4, 3);
            s.Guillotine(Right / 2, 36, lanes: 2);
            s.Hair(Left, 32, 3);
            s.Gems(Right, 42, 2);
            s.Guillotine(Left / 2, 64, lanes: 2, delay: 0.7f);
            s.Hair(Right, 60, 3);
        }),
        new("Wash and cut", Feature.Guillotine | Feature.Saw, 3, s =>
        {
            s.Road(60);
            // The two saws leave Left open, and the guillotine at 46 leaves only Right. Saw is not
            // part of Turnable, so Planner cannot choose this for a sideways leg.
            s.Saw(Middle, 10);
            s.Saw(Right, 10);
            s.Hair(Left, 4, 4);
            s.Guillotine(Left / 2, 46, lanes: 2);
            s.Hair(Right, 40, 4);
        }),
        new("Tick-tock", Feature.Pendulum, 2, s =>
        {
            s.Road(48);
            s.Moving(TemplateId.Pendulum, Middle, 24);
            s.Hair(Left, 2, 3);
            s.Hair(Right, 38, 3);
        }),
        new("Clockwork", Feature.Pendulum | Feature.BigHair, 4, s =>
        {
            s.Road(60);
            s.Moving(TemplateId.Pendulum, Middle, 10);
            // This hair lies between the pendulums at 10 and 36, drawing the runner off the middle
            // before the second, whose delay sets it apart from the first.
            s.Hair(Left, 20, 2);
            s.Moving(TemplateId.Pendulum, Middle, 36, delay: 0.6f);
            s.BigHair(4, 54);
        }),
        new("Chop", Feature.Chopper, 1, s =>
        {
            s.Road(48);
            s.Chopper(Right, 24);
            s.Hair(Right, 2, 3);
            s.Hair(Left, 24, 5);
        }),
        new("Chop chop", Feature.Chopper | Feature.Saw, 4, s =>
        {
            s.Road(60);
            s.Chopper(Left, 10);
            s.Chopper(Right, 10, delay: 0.5f);
            s.Hair(Middle, 4, 4);
            // The choppers at 10 leave Middle to run through, so the saw stands there next, and
            // with the chopper beside it leaves Right.
            s.Saw(Middle, 44);
            s.Chopper(Left, 44, delay: 0.2f);
            s.Hair(Right, 38, 5);
        }),
        new("Whirligig", Feature.Windmill, 1, s =>
        {
            s.Road(48);
            s.Moving(TemplateId.Windmill, Middle, 24);
            s.Hair(Left, 12, 7);
        }),
        new("Wind farm", Feature.Windmill, 3, s =>
        {
            s.Road(60);
            // Shifted off the middle, away from the hair on Right. The second windmill mirrors it,
            // so the roomier side changes between 12 and 46.
            s.Moving(TemplateId.Windmill, -1.5f, 12);
            s.Hair(Right, 6, 4);
            s.Moving(TemplateId.Windmill, 1.5f, 46, delay: 0.4f);
            s.Hair(Left, 40, 4);
        }),
        new("Puffer", Feature.Popper, 1, s =>
        {
            s.Road(48);
            s.Moving(TemplateId.Popper, Middle, 24);
            s.Hair(Right, 12, 7);
        }),
        new("Burr patch", Feature.Popper, 4, s =>
        {
            s.Road(60);
            // The poppers come in pairs, 4 apart, that leave one side lane free: Right for the
            // first pair, Left for the second.
            s.Moving(TemplateId.Popper, Middle, 10);
            s.Moving(TemplateId.Popper, Left, 14, delay: 0.4f);
            s.Hair(Right, 6, 4);
            s.Moving(TemplateId.Popper, Middle, 44, delay: 0.2f);
            s.Moving(TemplateId.Popper, Right, 48, delay: 0.7f);
            s.Hair(Left, 40, 4);
        }),
    ];
}
