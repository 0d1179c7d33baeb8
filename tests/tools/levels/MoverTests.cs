/*
 * Checks that moving obstacles stay on the road, and that the sweep which says so matches the
 * game. Sweep.Reaches works out from a level's records the points that each moving part gets to,
 * and whether each is on the road. One test applies it to the level files, one to a saw placed at
 * the kerb, and the last compares its extents with those seen while the game steps. Key ties the
 * points of one part together in both reckonings.
 */
using Curlquest.Levels;
using Course = Curlquest.Playtest.Course;

namespace Curlquest.Tests;

public class MoverTests
{
    [Scenario]
    public void Every_moving_obstacle_of_every_level_stays_on_its_road_through_its_whole_motion()
    {
        var files = AssetFiles.List("levels", "*.json");
        var parts = files.SelectMany(file => Parts(file, LevelFile.Read(AssetFiles.ReadText(file)).CapturedDatas))
            .ToList();

        var strays = parts.Where(part => part.Strays.Count > 0).Select(part => $"{part.Level}: {part.Strays[0]}")
            .ToList();
        // There must be more moving parts than files, so a sweep that finds little or nothing
        // cannot pass for a clean result.
        Assert.True(parts.Count > files.Count && strays.Count == 0,
            $"{strays.Count} of {parts.Count} moving parts leave the road:\n{string.Join("\n", strays)}");
    }

    // A sliding saw sweeps a lane's width, and to both sides of where it stands unless it is told otherwise.
    [Scenario]
    [InlineData(0f, true, true)]
    [InlineData(-WorldScale.LaneWidth, true, false)]
    [InlineData(WorldScale.LaneWidth, true, false)]
    [InlineData(-WorldScale.LaneWidth, false, true)]
    [InlineData(WorldScale.LaneWidth, false, false)]
    public void A_sliding_saw_that_sweeps_past_the_kerb_is_found(float x, bool symmetrical, bool stays)
    {
        var course = new Course().Put(TemplateId.SlidingSaw, x, 40);
        var saw = course.Records[^1];
        var motions = Templates.MotionsOf(TemplateId.SlidingSaw);
        // A motion that is not symmetrical goes only towards greater x. From the left lane it
        // therefore stays on the road, and from the right lane it crosses the kerb.
        foreach (var motion in motions)
            motion.symmetrical = symmetrical;
        saw.ObstacleControlsData = new() { ObstacleControlDatas = motions };

        var reaches = Sweep.Reaches(course.Records).ToList();

        // All is true of an empty list, so this has to be checked first.
        Assert.NotEmpty(reaches);
        Assert.Equal(stays, reaches.All(reach => reach.OnRoad));
    }

    // The reckoning above is only worth what it agrees with the game.
    [Scenario]
    public void Each_mover_goes_in_the_game_as_far_as_it_is_reckoned_to_go_and_no_further()
    {
        int[] movers =
        [
            .. LevelTemplates.All().Where(template => template.Prefab.GetInChildren<ObstacleControl>() != null)
                .Select(template => template.PrefabID),
        ];
        using var game = Game.Start(remote: Game.NoRush);
        var course = new Course(roads: 6);
        // The movers stand at 40, 56, 72 and so on. No two share a position, which Key needs to
        // tell them apart.
        foreach (var (id, i) in movers.Select((id, i) => (id, i)))
            course.Put(id, i % 2 == 0 ? -WorldScale.LaneWidth : 0, 40 + 16 * i);
        course.Lay(game);

        var reckoned = Sweep.Reaches(course.Records)
            .GroupBy(reach => Key(reach.Record.TransformData!.Position, reach.Part))
            .ToDictionary(group => group.Key, group => Extent.Of(group.Select(reach => reach.Point)));
        // Matching the recorded positions leaves out pieces that did not come from this course.
        var placed = Scenes.FindAll<DataCapturePrefabInfo>().Where(info => movers.Contains(info.PrefabId)
            && course.Records.Any(record => record.TransformData!.Position == info.Transform.Position)).ToList();
        var parts = placed.SelectMany(info => Sweep.Parts(info.Object)
            .Select(part => (Key: Key(info.Transform.Position, Sweep.PathOf(part, info.Transform)), Part: part)))
            .ToList();
        // Extents begin at the resting place, before the first step, so that it counts as well.
        var seen = parts.ToDictionary(each => each.Key, each => Extent.Of([Sweep.Centre(each.Part)]));
        // The frames have to cover the whole motion of the slowest mover, or its seen extent comes
        // out too small.
        for (int frame = 0; frame < 360; frame++)
        {
            game.Step();
            foreach (var (key, part) in parts)
                seen[key] = seen[key].With(Sweep.Centre(part));
        }

        // Sorted lists with repeats kept show that each mover was placed exactly once.
        Assert.Equal(movers.Order(), placed.Select(info => info.PrefabId).Order());
        Assert.Equal(reckoned.Keys.Order(), seen.Keys.Order());
        Assert.All(reckoned, pair => Assert.True(pair.Value.Near(seen[pair.Key], 0.15f),
            $"{pair.Key}: reckoned {pair.Value}, seen {seen[pair.Key]}."));
    }

    // Each moving part of a level, and the places off the road that it reaches, the farthest from its rest first.
    private static IEnumerable<(string Level, List<Reach> Strays)> Parts(
        string level, IReadOnlyList<CapturedData> records) =>
        Sweep.Reaches(records).GroupBy(reach => Key(reach.Record.TransformData!.Position, reach.Part)).Select(part =>
            (level, part.Where(reach => !reach.OnRoad).OrderByDescending(reach =>
                Vector3.Distance(reach.Point, part.First().Point)).ToList()));

    private static string Key(Vector3 placed, string part) => FormattableString.Invariant($"{part} placed at {placed}");

    private readonly record struct Extent(Vector3 Least, Vector3 Most)
    {
        public Vector3 Middle => (Least + Most) / 2;

        public static Extent Of(IEnumerable<Vector3> points) =>
            points.Aggregate(
                new Extent(new(float.MaxValue), new(float.MinValue)), (extent, point) => extent.With(point));

        public Extent With(Vector3 point) => new(Vector3.Min(Least, point), Vector3.Max(Most, point));

        /// <summary>
        /// Height is not compared, so a difference in Y alone goes unnoticed.
        /// </summary>
        public bool Near(Extent other, float tolerance) =>
            MathF.Abs(Least.X - other.Least.X) < tolerance && MathF.Abs(Most.X - other.Most.X) < tolerance
            && MathF.Abs(Least.Z - other.Least.Z) < tolerance && MathF.Abs(Most.Z - other.Most.Z) < tolerance;

        public override string ToString() => $"x {Least.X:0.00} to {Most.X:0.00}, z {Least.Z:0.00} to {Most.Z:0.00}";
    }
}
