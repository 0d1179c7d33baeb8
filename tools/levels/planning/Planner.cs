namespace Curlquest.Levels;

/// <summary>Draws one level's sections: a warm-up, the lesson if there is one, then threats with treats between.</summary>
/// <param name="number">The level's place in its funnel, which sets how hard it is.</param>
/// <param name="lesson">Its place in the syllabus, which sets what it teaches and what it may use.</param>
/// <param name="pool">The sections that it draws from, in the order that it weighs them.</param>
/// <param name="catalogue">Every section, where a new thing that none in the pool shows is taught from.</param>
/// <param name="lessons">The syllabus: what each lesson teaches.</param>
internal sealed class Planner(
    int id, int number, int lesson, IReadOnlyList<Section> pool, IReadOnlyList<Section> catalogue,
    IReadOnlyList<Feature> lessons)
{
    private const float ShortestBudget = 370;
    private const float LongestBudget = 440;
    private const float CornersLength = 2 * WorldScale.RoadWidth + Tile;
    private const float LongestWarmUp = 48;

    private readonly Random _dice = new(id * 7919);
    private readonly List<Section> _chosen = [];
    private Feature _known = Syllabus.KnownBefore(lesson, lessons);
    private float _room = float.Lerp(ShortestBudget, LongestBudget, Syllabus.PaceAt(number));

    public Plan Plan(bool turns)
    {
        var taught = Syllabus.NewAt(lesson, lessons) & ~Feature.Turn;
        var lessonSection = taught == Feature.None
            ? null
            : Sections.Introducing(taught, pool) ?? Sections.Introducing(taught, catalogue)!;

        // The lesson follows the warm-up whatever it holds, so a warm-up that aims ahead has to aim at the lesson.
        Add(Draw(treat: true, section => section.Length <= LongestWarmUp
            && (lessonSection == null || !section.AimsAhead || lessonSection.Answers(section)))!);
        Add(lessonSection ?? Threat());
        _known |= taught;

        int? sideways = null;
        if (turns)
        {
            // Beyond the corner a rocket would be aimed at the side of the road, so its target comes first.
            _room -= CornersLength;
            if (_chosen[^1].AimsAhead)
                Add(Threat());

            sideways = _chosen.Count;
            Add(Threat(section => section.NeedsOnly(Feature.Turnable)));
        }

        int treatEvery = Syllabus.IsBreather(number) ? 2 : 3;
        while (Next(treatEvery) is { } next)
            Add(next);

        string name = (taught == Feature.None ? _chosen.MaxBy(section => section.Danger)! : _chosen[1]).Name;
        return new Plan(id, number, name, _chosen) { SidewaysLeg = sideways };
    }

    // A rocket row with nothing of its own to hit aims at the threat that comes next.
    private Section? Next(int treatEvery) =>
        _chosen[^1].AimsAhead ? Draw(treat: false)
        : _chosen.Count % treatEvery == 0 ? Draw(treat: true)
        : Draw(treat: false) ?? Draw(treat: true);

    // The first levels know no threat yet, or none that suits.
    private Section Threat(Func<Section, bool>? suits = null) => Draw(treat: false, suits) ?? Draw(treat: true, suits)!;

    private void Add(Section section)
    {
        _chosen.Add(section);
        _room -= section.Length + LevelLayout.LinkLength;
    }

    private Section? Draw(bool treat, Func<Section, bool>? suits = null)
    {
        var candidates = pool
            .Where(section => section.IsTreat == treat && section.NeedsOnly(_known) && !_chosen.Contains(section))
            .Where(section => section.Length <= _room && (suits == null || suits(section)))
            .Where(section => _chosen.Count == 0 || !_chosen[^1].AimsAhead || section.Answers(_chosen[^1]))
            .Where(section => !section.AimsAhead || CanBeAnswered(section))
            .ToList();

        double ticket = _dice.NextDouble() * candidates.Sum(Appeal);
        return candidates.Find(section => (ticket -= Appeal(section)) <= 0);
    }

    // A section that aims ahead is drawn only if a threat that it can hit still fits after it.
    private bool CanBeAnswered(Section aiming) => pool.Any(threat =>
        !threat.IsTreat && threat.NeedsOnly(_known) && !_chosen.Contains(threat)
        && aiming.Length + LevelLayout.LinkLength + threat.Length <= _room && threat.Answers(aiming));

    // Near the level's danger, and showing something that the level does not have yet.
    private double Appeal(Section section)
    {
        double miss = section.IsTreat ? 0 : section.Danger - Syllabus.DangerAt(number);
        bool fresh = section.Uses != Feature.None && _chosen.TrueForAll(other => (other.Uses & section.Uses) == 0);
        return Math.Exp(-miss * miss / 1.5) * (fresh ? 3 : 1);
    }
}
