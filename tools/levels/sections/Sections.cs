namespace Curlquest.Levels;

/// <summary>Every section that levels are put together from, and the ones that the planner may draw.</summary>
public static class Sections
{
    /// <summary>
    /// What the planner draws from, in the order that it weighs them. Every level that it planned was drawn from
    /// exactly these, and players have played them, so a new section is not added here: it goes only where a level
    /// laid by hand names it. Adding one here, removing one or changing the order redraws most levels after the tenth.
    /// </summary>
    public static readonly IReadOnlyList<string> Drawn =
    [
        "Side by side", "Curl", "Side parting", "Pick a colour", "Hairpin", "Stepping stones", "Jewellery",
        "Hair or diamonds", "Big hair day", "Dancing locks", "Runaways",
        "Fast lane", "Attraction", "Seeing double", "Double or diamonds", "Cold snap", "Lift-off", "Guarded magnet",
        "Speed trap", "Frozen gates", "Demolition",
        "Bounce", "Leap of faith", "Over the top", "Island hopping", "Playground", "Hanging by a hair", "Water park",
        "First cut", "Saw slalom", "Eye of the needle", "Bait", "Sawmill", "Central reservation", "Guarded treasure",
        "Sweeper", "Wipers", "Crosscut", "Shark fin", "Shark pool", "Off switch",
        "The gate", "Side door", "Two doors", "Barber's row", "Wash and cut", "Tick-tock", "Clockwork", "Chop",
        "Chop chop", "Whirligig", "Wind farm", "Puffer", "Burr patch",
        "Live wire", "Chicane", "Power grid", "Shock and shear", "Open sesame", "Toll bridge", "Oncoming", "Rush hour",
        "Pothole", "Catwalk", "Staircase", "Zigzag bridges", "Crumbling edge", "Risk and riches", "Fork in the road",
        "Saw on the ledge",
        "Ribbon", "Perm", "Thin ice", "Hopscotch", "Minefield", "The ferry", "Long ferry", "Change boats",
        "Roller disco", "Roller derby", "Ice rink", "Black ice", "Looking glass", "Mirror maze",
    ];

    public static readonly IReadOnlyList<Section> All =
    [
        .. Treats.All,
        .. Boosts.All,
        .. Rides.All,
        .. Saws.All,
        .. Blades.All,
        .. Electrics.All,
        .. Drops.All,
        .. Floors.All,
    ];

    public static Section Named(string name) => Named(All, name);

    public static Section Named(IEnumerable<Section> among, string name) => among.Single(section => section.Name == name);

    /// <summary>The section that shows a feature with the least else, and at its gentlest.</summary>
    public static Section? Introducing(Feature feature, IEnumerable<Section> among) => among
        .Where(section => section.Uses.HasFlag(feature))
        .MinBy(section => (long.PopCount((long)section.Uses), section.Danger));
}
