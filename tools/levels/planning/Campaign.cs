namespace Curlquest.Levels;

/// <summary>Every level that ships: the two funnels and the bonus rows.</summary>
public static class Campaign
{
    // The curvy funnel alternates: its ids up to this one have corners, and the higher ones are straight.
    private const int LastCurvyId = 40;

    // Levels laid by hand, at any id of either funnel. Each is laid for its first place in the funnels, which sets
    // its pace and the lesson that it has to teach, as the first ten teach the syllabus's first ten.
    internal static readonly Dictionary<int, (string Name, string[] Sections)> ByHand = new()
    {
        [43] = ("First steps",
            ["Side by side", "Side parting", "Curl", "Hairpin", "Pick a colour", "Stepping stones"]),
        [45] = ("First cut",
            ["Side parting", "First cut", "Curl", "First cut", "Stepping stones", "Side by side"]),
        [48] = ("Sparkle",
            ["Hairpin", "Jewellery", "First cut", "Hair or diamonds", "Saw slalom", "Curl"]),
        [140] = ("The gate",
            ["Curl", "The gate", "Pick a colour", "Eye of the needle", "Side door", "Jewellery"]),
        [136] = ("Mind the gap",
            ["Side by side", "Pothole", "Hairpin", "The gate", "Fork in the road", "Curl"]),
        [185] = ("Big hair day",
            ["Stepping stones", "Big hair day", "Bait", "Catwalk", "Side door", "Big hair day"]),
        [141] = ("Sweeper",
            ["Side parting", "Sweeper", "Jewellery", "Central reservation", "Pothole", "Sweeper"]),
        [82] = ("Bounce",
            ["Curl", "Bounce", "Saw slalom", "Big hair day", "Over the top", "Side door"]),
        [134] = ("Live wire",
            ["Hairpin", "Live wire", "Hair or diamonds", "Sweeper", "Risk and riches", "Bait"]),
        [184] = ("Fast lane",
            ["Pick a colour", "Fast lane", "The gate", "Bounce", "Live wire", "Guarded treasure"]),
    };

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

    /// <summary>Each level of the two funnels, planned for its first place in them, and the bonus levels.</summary>
    public static IEnumerable<Plan> Plans() => Plans(Sections.All, ByHand, Syllabus.Lessons);

    /// <summary>The same, from another catalogue of sections, other levels laid by hand and another syllabus.</summary>
    internal static IEnumerable<Plan> Plans(
        IReadOnlyList<Section> catalogue, IReadOnlyDictionary<int, (string Name, string[] Sections)> byHand,
        IReadOnlyList<Feature> lessons)
    {
        var pool = Sections.Drawn.Select(name => Sections.Named(catalogue, name)).ToList();
        var planner = (int id, int number, int lesson) => new Planner(id, number, lesson, pool, catalogue, lessons);
        var straight = Planned(
            RemoteValues.DEFAULT_LEVEL_ORDER, (_, number) => Syllabus.TurnsAt(number, lessons), [], catalogue, planner,
            byHand).ToList();
        var curvy = Planned(
            CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER, (id, _) => id <= LastCurvyId, [.. straight.Select(plan => plan.Id)],
            catalogue, planner, byHand);
        var plans = straight.Concat(curvy).Concat(Bonus).ToList();
        if (byHand.Keys.Except(plans.Select(plan => plan.Id)).FirstOrDefault() is var stray and not 0)
            throw new InvalidOperationException($"Level {stray} is laid by hand, but no funnel names it.");

        return plans;
    }

    // A level that is planned for another funnel teaches nothing new here, so the syllabus waits for the next one. A
    // second place of the same id still takes its turn.
    private static IEnumerable<Plan> Planned(
        string funnel, Func<int, int, bool> turns, HashSet<int> plannedElsewhere, IReadOnlyList<Section> catalogue,
        Func<int, int, int, Planner> planner, IReadOnlyDictionary<int, (string Name, string[] Sections)> byHand)
    {
        int lesson = 0;
        HashSet<int> planned = [];
        foreach (var (id, number) in LevelFunnel.Parse(funnel)!.Ids.Select((id, index) => (id, index + 1)))
        {
            if (plannedElsewhere.Contains(id))
                continue;

            lesson++;
            if (!planned.Add(id))
                continue;

            yield return byHand.TryGetValue(id, out var laid)
                ? new Plan(id, number, laid.Name, [.. laid.Sections.Select(name => Sections.Named(catalogue, name))])
                : planner(id, number, lesson).Plan(turns(id, number));
        }
    }
}
