/*
 * Lays plain road with hair or gems and no hazard, each section with danger 0, which is what
 * Section.IsTreat tests. Where things lie across the road is the whole design: they draw her from
 * side to side or set two prizes against each other. Sections marked Feature.None pass
 * Section.NeedsOnly whatever features are known.
 */
namespace Curlquest.Levels;

/// <summary>Sections with nothing to fear: they only ask her to steer for what she wants.</summary>
internal static class Treats
{
    public static readonly Section[] All =
    [
        new("Side by side", Feature.None, 0, s =>
        {
            s.Road(48);
            s.Hair(Left, 4, 4);
            s.Hair(Right, 30, 4);
        }),
        new("Curl", Feature.None, 0, s =>
        {
            s.Road(48);
            // Nine hairs, 5 apart from 4, end at 44, inside the 48 of road.
            s.HairWave(s.Paced(3.5f, 5), 4, 9, spacing: 5);
        }),
        new("Side parting", Feature.None, 0, s =>
        {
            s.Road(36);
            s.HairTrail(Left, Right, 4, 8);
        }),
        new("Pick a colour", Feature.None, 0, s =>
        {
            s.Road(36);
            s.Hair(Left, 6, s.OneOf(5, 6));
            s.Hair(Right, 10, 4);
        }),
        new("Hairpin", Feature.None, 0, s =>
        {
            s.Road(48);
            s.HairTrail(Middle, Right, 4, 4);
            s.Hair(Right, 20, 2);
            s.HairTrail(Right, Middle, 30, 4);
        }),
        new("Stepping stones", Feature.None, 0, s =>
        {
            s.Road(48);
            s.Hair(Left, 2, 2);
            s.Hair(Middle, 15, 2);
            s.Hair(Right, 28, 2);
            s.Hair(Middle, 41, 2);
        }),
        new("Jewellery", Feature.Gems, 0, s =>
        {
            s.Road(48);
            // Hair or diamonds ties with this section at one flag and danger 0. Over Sections.All,
            // Introducing picks this one for gems because MinBy keeps the first, so their order
            // matters.
            s.Gems(Right, 4, 3);
            s.HairTrail(Right, Left, 18, 5);
            s.Gems(Left, 40, 2);
        }),
        new("Hair or diamonds", Feature.Gems, 0, s =>
        {
            s.Road(36);
            s.Hair(Left, 6, 6);
            s.Gems(Right, 8, s.OneOf(4, 5));
        }),
        new("Big hair day", Feature.BigHair, 0, s =>
        {
            s.Road(36);
            s.HairTrail(Middle, Right, 4, 4);
            s.BigHair(4, 26);
        }),
        new("Dancing locks", Feature.MovingHair, 0, s =>
        {
            s.Road(48);
            s.MovingHair(6);
            // Each lock is 8 further on and 0.2 later than the one before, so they move in turn.
            s.MovingHair(14, delay: 0.2f);
            s.MovingHair(22, delay: 0.4f);
            s.MovingHair(30, delay: 0.6f);
            s.Hair(Left, 38, 3);
        }),
        new("Runaways", Feature.RunningHair, 0, s =>
        {
            s.Road(48);
            s.RunningHair(Left, 2);
            s.RunningHair(Left, 6);
            s.RunningHair(Middle, 16);
            s.RunningHair(Right, 26);
            s.RunningHair(Right, 30);
        }),
    ];
}
