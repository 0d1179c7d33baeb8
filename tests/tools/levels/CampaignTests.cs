/*
 * Checks the campaign from its plans to the shipped level files and on to play. Campaign makes
 * plans, LevelLayout lays each one out as a level, and LevelFile writes that as text, so most
 * tests compare such text or look into the plans. Others add sections or lessons in memory and
 * demand that only the expected files change. The last ones play levels with an Autopilot, and one
 * checks the tool's rocket reckoning against the running game.
 */
using Curlquest.Levels;
using Course = Curlquest.Playtest.Course;

namespace Curlquest.Tests;

public class CampaignTests
{
    private static IReadOnlyList<int> Funnel => LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!.Ids;

    [Scenario]
    public void The_shipped_files_are_what_the_tool_writes_and_no_two_are_alike()
    {
        var levels = Campaign.Levels().ToList();
        var wanted = Funnel.Concat(LevelFunnel.Parse(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER)!.Ids);

        // Except leaves the funnel ids that no level carries, so an id added to either funnel
        // without a level fails here.
        Assert.Empty(wanted.Except(levels.Select(level => level.LevelID)));
        // Plans are compared by their section names in order, so the same sections in another
        // order count as different.
        Assert.Distinct(Campaign.Plans().Select(plan => string.Join(", ", plan.Sections.Select(section => section.Name))));
        Assert.All(levels, level =>
        {
            string shipped = AssetFiles.ReadText(LevelFile.PathOf(level.LevelID));
            Assert.True(shipped == LevelFile.Write(level), $"Level {level.LevelID} is stale: run tools/levels.");
            // Reading a file and writing it again must give the same text, so Read may not drop
            // anything that Write puts out.
            Assert.Equal(shipped, LevelFile.Write(LevelFile.Read(shipped)));
        });
    }

    // A section is added as the docs say, beside its kin, and laid by hand into one level in place of another. The
    // rows: a treat, a threat, and a gentler first look at the pendulum than the section that teaches it now.
    [Scenario]
    [InlineData(Feature.None, 0)]
    [InlineData(Feature.Saw, 3)]
    [InlineData(Feature.Pendulum, 1)]
    public void A_new_section_changes_no_level_file_but_the_one_laid_by_hand_with_it(Feature uses, int danger)
    {
        var added = new Section("Newcomer", uses, danger, s =>
        {
            s.Road(48);
            s.Hair(Lanes.Right, 4, 3);
            s.Hair(Lanes.Left, 26, 5);
        });
        // ToDictionary makes a copy, so the swap below leaves the shared Campaign.ByHand as it is
        // for other tests.
        var byHand = Campaign.ByHand.ToDictionary();
        var (name, sections) = byHand[48];
        // The swap goes by name. Level 48 must go on using "Saw slalom", or nothing is replaced
        // and the test fails.
        byHand[48] = (name, [.. sections.Select(section => section == "Saw slalom" ? added.Name : section)]);

        var changed = Campaign.Plans([.. Sections.All, added], byHand, Syllabus.Lessons).Select(LevelLayout.Lay)
            .Where(level => LevelFile.Write(level) != AssetFiles.ReadText(LevelFile.PathOf(level.LevelID)))
            .Select(level => level.LevelID)
            .Order()
            .ToList();
        // An empty list fails too, which shows that the new section really reached level 48.
        Assert.True(changed.SequenceEqual([48]), $"{changed.Count} level files change: {string.Join(" ", changed)}.");
    }

    // A new thing to learn comes with a section that shows it alone, and its lesson goes at the end of the syllabus,
    // after the rows' number of others that came before it, each shown by a saw. This one holds nothing that a rocket
    // can hit, as a new ride or floor would not, and the second lesson falls to a level whose warm-up is a rocket row.
    // The second funnel has room for a few lessons more, so the rows add no more than that.
    [Scenario]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_lesson_at_the_end_of_the_syllabus_changes_only_the_level_that_teaches_it_in_each_funnel(
        int before)
    {
        // With before at 1, the earlier lesson takes bit 40 and the one under test bit 41; with 0,
        // the latter takes bit 40. These bits have to stay unused in Feature, or the new thing
        // would pass for one already taught.
        var earlier = Enumerable.Range(0, before).Select(index => new Section($"Newcomer {index}",
            (Feature)(1L << (40 + index)), 1, s =>
            {
                s.Road(48);
                s.Saw(Lanes.Middle, 26);
            })).ToList();
        var thing = (Feature)(1L << (40 + before));
        var added = new Section("Newcomer", thing, 1, s =>
        {
            s.Road(48);
            s.Hair(Lanes.Left, 6, 6);
        });
        List<Section> catalogue = [.. Sections.All, .. earlier];
        List<Feature> lessons = [.. Syllabus.Lessons, .. earlier.Select(section => section.Uses)];
        // The files to compare with already include the earlier lessons, so any difference comes
        // from the last lesson alone.
        var files = Campaign.Plans(catalogue, Campaign.ByHand, lessons)
            .ToDictionary(plan => plan.Id, plan => LevelFile.Write(LevelLayout.Lay(plan)));

        var plans = Campaign.Plans([.. catalogue, added], Campaign.ByHand, [.. lessons, thing]).ToList();
        var teaching = plans.Where(plan => plan.Sections.Contains(added)).Select(plan => plan.Id).Order().ToList();
        var changed = plans.Select(LevelLayout.Lay)
            .Where(level => LevelFile.Write(level) != files[level.LevelID])
            .Select(level => level.LevelID)
            .Order()
            .ToList();
        // Two teaching levels are wanted, one for each funnel, and they must be exactly the levels
        // whose text changed.
        Assert.True(teaching.Count == 2 && changed.SequenceEqual(teaching),
            $"Levels {string.Join(" ", teaching)} teach it, and levels {string.Join(" ", changed)} change.");
    }

    [Scenario]
    public void Each_level_of_the_funnels_is_planned_once_for_its_first_place_in_them()
    {
        var curvy = LevelFunnel.Parse(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER)!.Ids;
        // The default funnel wins when an id is in both. IndexOf gives the first place, counted
        // from 0, so adding 1 gives the level number. An id in neither gives -1 + 1 = 0 and is
        // left out of the check below.
        int PlaceOf(int id) => (Funnel.Contains(id) ? Funnel : curvy).ToList().IndexOf(id) + 1;
        var plans = Campaign.Plans().ToList();

        Assert.Distinct(plans.Select(plan => plan.Id));
        Assert.All(plans.Where(plan => PlaceOf(plan.Id) > 0), plan => Assert.Equal(PlaceOf(plan.Id), plan.Number));
    }

    [Scenario]
    [InlineData(RemoteValues.DEFAULT_LEVEL_ORDER)]
    [InlineData(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER)]
    public void Things_arrive_one_a_level_and_alone_and_all_by_level_forty(string funnel)
    {
        var plans = Campaign.Plans().ToDictionary(plan => plan.Id);
        var known = Feature.None;
        foreach (var (plan, number) in LevelFunnel.Parse(funnel)!.Ids.Take(40).Select((id, index) => (plans[id], index + 1)))
        {
            var corners = plan.SidewaysLeg == null ? Feature.None : Feature.Turn;
            var used = plan.Sections.Aggregate(corners, (all, next) => all | next.Uses);
            // What remains is new at this level: if known holds bits 1 and 2 and used holds 2 and
            // 4, fresh is 4. One new bit is the limit. The first section that has it must use
            // nothing else, unless it is a turn, which comes from the plan's sideways leg, or a
            // button.
            var fresh = used & ~known;
            Assert.True(long.PopCount((long)fresh) <= 1, $"Level {number} brings {fresh}.");

            // A button has to have something to work.
            if (fresh is not (Feature.None or Feature.Turn or Feature.Button))
                Assert.Equal(fresh, plan.Sections.First(section => section.Uses.HasFlag(fresh)).Uses);

            known |= used;
        }

        // HasFlag is true for None whatever known holds, so only real features are tested here.
        Assert.All(Enum.GetValues<Feature>(), feature => Assert.True(known.HasFlag(feature), $"{feature} never appears."));
    }

    [Scenario]
    public void Every_rocket_row_that_the_funnels_or_the_bonus_list_can_build_has_something_to_hit()
    {
        var ids = Funnel.Concat(LevelFunnel.Parse(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER)!.Ids)
            .Concat(BonusLevelScreens.Levels.Select(level => level.LevelID)).Distinct();
        var rows = ids
            .SelectMany(id => Rockets.Aims(LevelFile.Read(AssetFiles.ReadText(LevelFile.PathOf(id))).CapturedDatas)
                .Select(aim => (Id: id, Targets: aim.Targets.Count)))
            .ToList();

        var idle = rows.Where(row => row.Targets == 0).Select(row => $"{row.Id:D3}").ToList();
        // Requiring at least one row keeps the test from passing when no rocket rows are found at
        // all.
        Assert.True(rows.Count > 0 && idle.Count == 0,
            $"{idle.Count} of {rows.Count} rocket rows have nothing in reach: {string.Join(" ", idle)}.");
    }

    // The reckoning above is only worth what it agrees with the game.
    [Scenario]
    [InlineData(60f, 0f, true)]
    [InlineData(82f, 0f, true)]
    [InlineData(92f, 0f, false)]
    [InlineData(60f, 12f, true)]
    [InlineData(60f, 18f, false)]
    [InlineData(16f, 0f, false)]
    public void A_rocket_row_fires_at_what_the_level_tool_reckons_is_in_its_reach(float z, float x, bool hits)
    {
        using var game = Game.Start(remote: Game.NoRush);
        // The row is put at 20. Saws straight ahead at 60 and 82 are in reach and one at 92 is too
        // far, while the one at 16 stands before the row. To the side, 12 is in reach and 18 is
        // not.
        var course = new Course().Combo(ComboBoosterType.ROCKET, 0, 20).Put(TemplateId.Saw, x, z);
        Assert.Equal(hits, Rockets.Aims(course.Records).Single().Targets.Count > 0);

        course.Lay(game);
        game.RunStraight(z + 4);
        game.Release();
        game.Wait(1.5f);
        // Money stands for the hit: 100 if the rocket struck the saw, and 0 if not.
        Assert.Equal(hits ? 100 : 0, PrefManager.GetMoney);
    }

    [Scenario]
    [InlineData(-7f)]
    [InlineData(0f)]
    [InlineData(1.35f)]
    [InlineData(7f)]
    public void The_first_level_is_won_on_any_line(float x)
    {
        using var game = Game.Start();
        game.WinLevel(new Autopilot { Override = _ => x });
    }

    [Scenario]
    public void A_beginner_who_only_chases_hair_wins_the_opening_levels()
    {
        using var game = Game.Start(config: null);
        for (int level = 1; level <= 10; level++)
        {
            // The pilot is made anew for each level because ChasingHair looks up the sprays once,
            // when it is called. It has to come after NextLevel.
            game.WinLevel(ChasingHair());
            GameManager.instance.NextLevel(incrementLevel: true);
        }
    }

    [Scenario]
    [InlineData(7)]
    [InlineData(35)]
    [InlineData(101)]
    public void Steering_scores_far_more_than_running_straight(int level)
    {
        using var game = Game.Start(saved: new() { ["Level"] = level }, config: null);
        var result = game.PlayLevel(new Autopilot { Override = _ => 0 });
        // A lost run counts as 0, so the steered run then only has to score something. Otherwise
        // it has to more than double the straight one: 30 calls for at least 61.
        int straight = result == GameResult.Win ? GameManager.instance.GameHairLength : 0;
        game.Wait(2);
        GameManager.instance.RestartLevel();

        Assert.True(game.WinLevel() > 2 * straight);
    }

    // Makes for the nearest pick-up ahead, a fifth of a second late, and sees nothing else.
    private static Autopilot ChasingHair()
    {
        var hairs = Scenes.FindAll<HairColorSpray>();
        // Four zeros in the queue delay each aim by four calls: the first four return 0, and the
        // fifth returns what the first one chose.
        var aims = new Queue<float>([0, 0, 0, 0]);
        return new Autopilot
        {
            Override = runner =>
            {
                // Sideways distance from the latest aim costs double. A spray at Z 10 and 3 to the
                // side costs 16, so one at Z 14 straight ahead is preferred. When none is left
                // ahead, the default position gives X 0.
                aims.Enqueue(hairs.Select(hair => hair.Transform.Position)
                    .Where(hair => hair.Z > runner.Z + 3)
                    .OrderBy(hair => hair.Z + 2 * Math.Abs(hair.X - aims.Last()))
                    .FirstOrDefault().X);
                return aims.Dequeue();
            },
        };
    }
}
