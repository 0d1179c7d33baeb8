using Curlquest.Levels;

namespace Curlquest.Tests;

public class CampaignTests
{
    private static IReadOnlyList<int> Funnel => LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!.Ids;

    [Scenario]
    public void The_shipped_files_are_what_the_tool_writes_and_no_two_are_alike()
    {
        var levels = Campaign.Levels().ToList();
        var wanted = Funnel.Concat(LevelFunnel.Parse(CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER)!.Ids);

        Assert.Empty(wanted.Except(levels.Select(level => level.LevelID)));
        Assert.Distinct(Campaign.Plans().Select(plan => string.Join(", ", plan.Sections.Select(section => section.Name))));
        Assert.All(levels, level =>
        {
            string shipped = AssetFiles.ReadText(LevelFile.PathOf(level.LevelID));
            Assert.True(shipped == LevelFile.Write(level), $"Level {level.LevelID} is stale: run tools/levels.");
            Assert.Equal(shipped, LevelFile.Write(LevelFile.Read(shipped)));
        });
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
            var fresh = used & ~known;
            Assert.True(long.PopCount((long)fresh) <= 1, $"Level {number} brings {fresh}.");

            // A button has to have something to work.
            if (fresh is not (Feature.None or Feature.Turn or Feature.Button))
                Assert.Equal(fresh, plan.Sections.First(section => section.Uses.HasFlag(fresh)).Uses);

            known |= used;
        }

        Assert.All(Enum.GetValues<Feature>(), feature => Assert.True(known.HasFlag(feature), $"{feature} never appears."));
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
        int straight = result == GameResult.Win ? GameManager.instance.GameHairLength : 0;
        game.Wait(2);
        GameManager.instance.RestartLevel();

        Assert.True(game.WinLevel() > 2 * straight);
    }

    // Makes for the nearest pick-up ahead, a fifth of a second late, and sees nothing else.
    private static Autopilot ChasingHair()
    {
        var hairs = Scenes.FindAll<HairColorSpray>();
        var aims = new Queue<float>([0, 0, 0, 0]);
        return new Autopilot
        {
            Override = runner =>
            {
                aims.Enqueue(hairs.Select(hair => hair.Transform.Position)
                    .Where(hair => hair.Z > runner.Z + 3)
                    .OrderBy(hair => hair.Z + 2 * Math.Abs(hair.X - aims.Last()))
                    .FirstOrDefault().X);
                return aims.Dequeue();
            },
        };
    }
}
