/*
 * Sets each booster ahead of what it is meant for: hair to gather, an obstacle to pass or, for
 * Lift-off, whatever section is laid next. The recipes that pass 0 hold no blade or barrier, and
 * the others add one or more. Planner waits until every feature a recipe names is known, so a
 * mixed one such as Frozen gates comes no earlier than the later of its two lessons.
 */
namespace Curlquest.Levels;

/// <summary>Sections built around a booster, with something to spend it on.</summary>
internal static class Boosts
{
    public static readonly Section[] All =
    [
        new("Fast lane", Feature.SpeedPad, 0, s =>
        {
            s.Road(60);
            s.Put(TemplateId.SpeedPad, Right, 6);
            s.Hair(Right, 14, 4);
            s.HairTrail(Right, Middle, 36, 5);
        }),
        new("Attraction", Feature.Magnet, 0, s =>
        {
            s.Road(48);
            s.Put(TemplateId.Magnet, Left / 2, 6);
            // The two rows lie on opposite sides at almost the same distance, 20 and 22, so
            // steering alone cannot follow both. The magnet has to come before them.
            s.Hair(Left, 20, 5);
            s.Hair(Right, 22, 5);
        }),
        new("Seeing double", Feature.Doubler, 0, s =>
        {
            s.Road(48);
            s.Put(TemplateId.Doubler, Right / 2, 6);
            s.HairTrail(Right, Left, 18, 7);
        }),
        new("Double or diamonds", Feature.Doubler | Feature.Gems | Feature.BigHair, 0, s =>
        {
            s.Road(48);
            s.Put(TemplateId.Doubler, Left, 6);
            // The gems lie across from the doubler and beside it, so the runner picks one. The big
            // hair in the middle at 40 can be reached from either side.
            s.Gems(Right, 4, 4);
            s.Hair(Left, 16, 3);
            s.BigHair(Middle, 40);
        }),
        new("Cold snap", Feature.Freeze, 0, s =>
        {
            s.Road(48);
            s.Combo(ComboBoosterType.FREEZE, Left, 4);
            s.HairTrail(Left, Right, 26, 6);
        }),
        new("Lift-off", Feature.Rocket, 0, s =>
        {
            // The row ends late, so that its rocket reaches well into what follows.
            s.Road(48);
            s.HairTrail(Left, Right, 2, 6);
            // Nothing in this section can be hit, and LevelLayout.Lay throws when a rocket row has
            // no target. Planner therefore follows it with a threat that answers it, and a level
            // laid by hand has to do likewise.
            s.ComboEndingAt(ComboBoosterType.ROCKET, Right, 44);
        }),
        new("Guarded magnet", Feature.Magnet | Feature.Saw, 2, s =>
        {
            s.Road(60);
            s.Saw(Middle, 8);
            s.Put(TemplateId.Magnet, Right, 8);
            s.Hair(Left, 26, 4);
            s.Hair(Right, 28, 4);
            s.Saw(Middle, 50);
        }),
        new("Speed trap", Feature.SpeedPad | Feature.Saw, 3, s =>
        {
            s.Road(60);
            s.Put(TemplateId.SpeedPad, Middle, 4);
            s.Hair(Middle, 10, 3);
            // Pad and first hair hold the runner in Middle, which is shut here along with Left.
            // The hair from 36 on Right marks the way out.
            s.Saw(Middle, 42);
            s.Saw(Left, 42);
            s.Hair(Right, 36, 5);
        }),
        new("Frozen gates", Feature.Freeze | Feature.Guillotine, 2, s =>
        {
            s.Road(60);
            s.Combo(ComboBoosterType.FREEZE, Right, 2);
            s.Hair(Left, 6, 3);
            s.Guillotine(Right / 2, 46, lanes: 2);
            s.Hair(Left, 40, 4);
        }),
        new("Demolition", Feature.Rocket | Feature.Fence, 3, s =>
        {
            s.Road(60);
            s.Combo(ComboBoosterType.ROCKET, Left, 2);
            s.Hair(Right, 6, 3);
            // Two lanes wide around Left / 2, the fence covers the lane of the rocket row, which
            // gives the row a target within its own section. Move them together.
            s.Fence(Left / 2, 50, lanes: 2);
            s.Hair(Right, 42, 4);
        }),
    ];
}
