namespace Curlquest.Levels;

/// <summary>Every level that ships: the two funnels and the bonus rows.</summary>
public static class Campaign
{
    // The curvy funnel alternates: its ids up to this one have corners, and the higher ones are straight.
    private const int LastCurvyId = 40;

    private static readonly Plan[] Opening =
    [
        Plan.Of(43, 1, "First steps",
            "Side by side", "Side parting", "Curl", "Hairpin", "Pick a colour", "Stepping stones"),
        Plan.Of(45, 2, "First cut",
            "Side parting", "First cut", "Curl", "First cut", "Stepping stones", "Side by side"),
        Plan.Of(48, 3, "Sparkle",
            "Hairpin", "Jewellery", "First cut", "Hair or diamonds", "Saw slalom", "Curl"),
        Plan.Of(140, 4, "The gate",
            "Curl", "The gate", "Pick a colour", "Eye of the needle", "Side door", "Jewellery"),
        Plan.Of(136, 5, "Mind the gap",
            "Side by side", "Pothole", "Hairpin", "The gate", "Fork in the road", "Curl"),
        Plan.Of(185, 6, "Big hair day",
            "Stepping stones", "Big hair day", "Bait", "Catwalk", "Side door", "Big hair day"),
        Plan.Of(141, 7, "Sweeper",
            "Side parting", "Sweeper", "Jewellery", "Central reservation", "Pothole", "Sweeper"),
        Plan.Of(82, 8, "Bounce",
            "Curl", "Bounce", "Saw slalom", "Big hair day", "Over the top", "Side door"),
        Plan.Of(134, 9, "Live wire",
            "Hairpin", "Live wire", "Hair or diamonds", "Sweeper", "Risk and riches", "Bait"),
        Plan.Of(184, 10, "Fast lane",
            "Pick a colour", "Fast lane", "The gate", "Bounce", "Live wire", "Guarded treasure"),
    ];

    // The number only sets the pace of what moves.
    private static readonly Plan[] Bonus =
    [
        Plan.Of(401, 20, "Hair heaven",
            "Curl", "Big hair day", "Attraction", "Hairpin", "Seeing double", "Big hair day", "Curl"),
        Plan.Of(402, 20, "Diamond mile",
            "Jewellery", "Hair or diamonds", "Fork in the road", "Jewellery", "Double or diamonds", "Central reservation"),
        Plan.Of(403, 30, "Splash",
            "Side parting", "Water park", "Big hair day", "Water park", "Jewellery"),
        Plan.Of(404, 40, "Funfair",
            "Curl", "Bounce", "Playground", "Big hair day", "Hanging by a hair", "Dancing locks"),
        Plan.Of(405, 50, "Roller disco",
            "Fast lane", "Roller disco", "Seeing double", "Roller derby", "Big hair day"),
        Plan.Of(406, 60, "Winter ball",
            "Runaways", "Ice rink", "Attraction", "Black ice", "Double or diamonds"),
    ];

    public static IEnumerable<LevelScriptable> Levels() => Plans().Select(LevelLayout.Lay);

    /// <summary>An id that a funnel names twice, or that both name, is planned for its first place.</summary>
    public static IEnumerable<Plan> Plans()
    {
        var straight = Planned(RemoteValues.DEFAULT_LEVEL_ORDER, (_, number) => Syllabus.TurnsAt(number), []).ToList();
        var planned = Opening.Concat(straight).Select(plan => plan.Id).ToHashSet();
        var curvy = Planned(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER, (id, _) => id <= LastCurvyId, planned);
        return Opening.Concat(straight).Concat(curvy).Concat(Bonus).DistinctBy(plan => plan.Id);
    }

    // A level that is planned for another funnel teaches nothing new here, so the syllabus waits for the next one.
    private static IEnumerable<Plan> Planned(string funnel, Func<int, int, bool> turns, HashSet<int> plannedElsewhere)
    {
        int lesson = 0;
        foreach (var (id, number) in LevelFunnel.Parse(funnel)!.Ids.Select((id, index) => (id, index + 1)))
        {
            if (!plannedElsewhere.Contains(id))
                yield return new Planner(id, number, ++lesson).Plan(turns(id, number));
        }
    }
}
