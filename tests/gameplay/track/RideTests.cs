/*
 * Checks rides and moving road pieces that take over the runner, her hair or the camera, and that
 * each gives them back when it ends or is cut short by a restart. A scenario starts with a single
 * template, runs to a distance measured from its position, disturbs the ride there, and compares
 * the runner with values taken beforehand. Rides are repeated within one game because their parts
 * are reused.
 */
namespace Curlquest.Tests;

public class RideTests
{
    private static PlayerController Player => PlayerController.instance;

    /// <summary>
    /// The first distance lies in the middle of the ride, where the restart comes; the second lies
    /// beyond it, where she must be back on the road.
    /// </summary>
    [Scenario]
    [InlineData(TemplateId.Swing, 0.5f, 60)]
    [InlineData(TemplateId.Swing, 20, 60)]
    [InlineData(TemplateId.Rails, 20, 60)]
    [InlineData(TemplateId.WaterSlide, 4, 104)]
    [InlineData(TemplateId.Trampoline, 15, 44)]
    [InlineData(TemplateId.MovingRoadWithCard, 0, 16)]
    public void A_restart_in_mid_ride_leaves_her_and_the_ride_as_new(int ride, float restartAt, float safeAt)
    {
        using var game = Game.StartWith(ride);
        string dress = PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name;
        var (start, scale) = (game.Runner, Player.Transform.WorldScale);
        game.RunPast(game.Placed(ride), restartAt);
        // Guards the distances in the rows: she must be attached to the ride or in a trampoline
        // jump, or the restart would interrupt nothing.
        Assert.True(Player.Transform.IsWithin(game.Placed(ride)) || Player.MovementController.TrampolineJumping);

        game.Restart();

        Assert.True(Player.Object.ActiveInHierarchy);
        Assert.InRange(Vector3.Distance(start, game.Runner), 0, 0.1f);
        Assert.InRange(Vector3.Distance(scale, Player.Transform.WorldScale), 0, 0.01f);
        Assert.Equal(dress, PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name);
        // A ride may carry the camera along, and it must not stay attached after the restart.
        Assert.Null(CameraMovement.instance.Transform.Parent);

        // Twice, since the second ride is on pooled parts that have been all the way.
        for (int run = 0; run < 2; run++)
        {
            game.RunPast(game.Placed(ride), safeAt);
            Assert.Equal(GameStatus.InGame, game.Status);
            Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.2f);
            Assert.Equal(CorvUtil.PLAYER, Player.Object.Tag);
            game.Restart();
        }
    }

    [Scenario]
    public void A_restart_in_mid_turn_leaves_a_level_that_can_be_won()
    {
        using var game = Game.StartWith(TemplateId.TurningPoint);
        game.RunUpTo<LevelRotater>();
        // Losing the steering marks the start of the turn, and five more steps put the restart
        // well inside it.
        game.RunUntil(() => !Player.MovementController.CanSteer);
        game.Step(5);

        game.Restart();

        game.WinLevel();
    }

    [Scenario]
    public void Hair_too_short_for_the_rails_lets_her_fall_and_the_second_chance_runs_on()
    {
        using var game = Game.StartWith(TemplateId.Rails);
        var rails = game.Placed(TemplateId.Rails);
        game.RunPast(rails, -3);
        game.Release();
        HairBaseController.instance.CutHairManually();
        game.Wait(1);

        Assert.NotEqual(GameResult.Win, game.PlayLevel());
        // She has to fall on the rails themselves, before 48, and not somewhere later on the
        // level.
        Assert.True(game.Runner.Z < rails.Position.Z + 48);

        game.Wait(2);
        game.RunUntil(() => game.Runner.Z > rails.Position.Z + 90);
        Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.2f);
    }

    /// <summary>
    /// The four rows combine a fever that starts before the rails or on them with one that ends at
    /// 20 or only at 54, so the two overlap in different orders.
    /// </summary>
    [Scenario]
    [InlineData(-10, 20)]
    [InlineData(-10, 54)]
    [InlineData(10, 20)]
    [InlineData(10, 54)]
    public void A_fever_that_overlaps_the_rails_leaves_her_hair_as_it_was(float startsAt, float endsAt)
    {
        using var game = Game.StartWith(TemplateId.Rails, remote: new() { ["fever_rush_mode"] = "false" });
        var rails = game.Placed(TemplateId.Rails);
        game.RunPast(rails, -12);
        var hair = HairBaseController.instance;
        var (springs, strand) = (hair.springBonesController.Settings, hair.hairControllers[0].Transform);
        var rest = strand.LocalRotation;

        game.RunPast(rails, startsAt);
        FeverController.instance.StartFever(false);
        game.RunPast(rails, endsAt);
        FeverController.instance.CancelFever(false);
        game.RunPast(rails, 60);

        Assert.Equal(GameStatus.InGame, game.Status);
        // The very same settings object must be back; a copy, or the settings of whichever mode
        // ended last, would not do.
        Assert.Same(springs, hair.springBonesController.Settings);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped, and 1 means no turn at all.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, strand.LocalRotation)), 0.01f);
    }

    [Scenario]
    [InlineData(TemplateId.WavyRoadRight)]
    [InlineData(TemplateId.RunningHairPickUp)]
    [InlineData(TemplateId.Traffic)]
    public void A_wavy_road_running_hair_and_the_traffic_work_as_well_after_a_restart(int template)
    {
        using var game = Game.StartWith(template, remote: Game.NoRush);
        List<(int Gained, float Flown)> runs = [];
        for (int run = 0; run < 2; run++)
        {
            var thing = game.Placed(template);
            var crafts = thing.Object.GetAllInChildren<ObjectMove>();
            // The list fixes the positions now. A lazy query would read them only after the run,
            // and every distance would come out as 0.
            var before = (Hair: game.HairLength, Crafts: crafts.Select(craft => craft.Transform.Position).ToList());
            game.RunPast(thing, 20);

            Assert.Equal(GameStatus.InGame, game.Status);
            Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.05f);
            // Adds up how far each craft moved; a template without any gives 0, which is why only
            // the traffic is held to a minimum.
            float flown = crafts.Zip(before.Crafts)
                .Sum(pair => Vector3.Distance(pair.First.Transform.Position, pair.Second));
            runs.Add((game.HairLength - before.Hair, flown));
            game.Restart();
        }

        Assert.Equal(runs[0].Gained, runs[1].Gained);
        if (template == TemplateId.RunningHairPickUp)
            Assert.True(runs[0].Gained > 0, "she caught no running hair");
        if (template == TemplateId.Traffic)
            Assert.All(runs, run => Assert.True(run.Flown > 5, "nothing flew"));
    }
}
