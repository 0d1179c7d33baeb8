/*
 * Drives the runner into obstacles, gems and moving parts and checks what they do to her, and
 * whether they do it again after a restart. Most of the aiming is done by a pilot from Game.Into,
 * while the distances given to RunPast count from the obstacle's own position. Remote settings
 * switch the model set and the deadly or stopping behaviour. The cutter cases are not listed by
 * hand but collected from the track's templates.
 */
namespace Curlquest.Tests;

public class ObstacleTests
{
    [Scenario]
    [InlineData("true", false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void A_saw_cuts_and_reports_once_unless_she_is_shielded(string newModels, bool shielded)
    {
        using var game = Game.StartWith(TemplateId.Saw, remote: new() { ["is_new_models_on"] = newModels });
        var saw = game.Placed(TemplateId.Saw);
        var pilot = Game.Into(saw);
        List<int> losses = [];
        PlayerController.OnPlayerLostHair += (_, lost) => losses.Add(lost);
        game.RunPast(saw, -2, pilot);
        int before = game.HairLength;
        // Raised only now, just before the blade, after the hair to compare with has been counted.
        PlayerController.instance.SaveHairShieldActive = shielded;

        game.RunPast(saw, 8, pilot);
        game.Release();
        game.Wait(1);

        Assert.Equal(shielded, game.HairLength >= before);
        // A single entry that equals the whole loss: a cut reported twice or in portions would
        // fail, and a shielded pass may report nothing.
        Assert.Equal(shielded ? [] : [before - game.HairLength], losses);
        Assert.True(game.HairLength > 0, "The cut left less than fresh hair.");
    }

    // Every template of the track that has a cutting edge, with each set of models that it carries.
    public static IEnumerable<object[]> Cutters =>
        TrackTemplates.All().Where(template => template.Prefab.GetInChildren<Scissor>(includeInactive: true) != null)
            .SelectMany(template => (TwoModelSets(template.Prefab) ? new[] { "true", "false" } : ["true"])
                .Select(newModels => new object[] { template.PrefabID, newModels }));

    [Scenario]
    [MemberData(nameof(Cutters))]
    public void Every_cutter_reaches_the_hair_of_a_runner_who_lingers_but_never_its_root_also_after_a_restart(
        int templateId, string newModels)
    {
        using var game = Game.StartWith(templateId, remote: new() { ["is_new_models_on"] = newModels });
        for (int run = 0; run < 2; run++)
        {
            var cutter = game.Placed(templateId);
            // The chopper is approached 3 units nearer the middle than its own position: on the
            // right, where x is positive, the offset is -3, and on the left it is 3.
            float inwards = templateId == TemplateId.Chopper ? -3 * MathF.Sign(cutter.Position.X) : 0;
            var pilot = Game.Into(cutter, inwards);
            game.RunPast(cutter, -3, pilot);
            int before = game.HairLength;

            // She brakes to just beyond the blade, so that all of her hair hangs in its way.
            game.RunPast(cutter, -0.2f, pilot);
            game.Release();
            game.Wait(4);

            // At least one hair must go and at least one must stay.
            Assert.InRange(game.HairLength, 1, before - 1);
            Assert.All(HairBaseController.instance.hairControllers,
                strand => Assert.True(strand.firstBone.Object.Active));
            game.Restart();
        }
    }

    [Scenario]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void A_saw_kills_only_when_the_live_setting_says_so(string canKill, bool dies)
    {
        using var game = Game.StartWith(TemplateId.Saw, remote: new() { ["SawCanKillPlayer"] = canKill });
        var saw = game.Placed(TemplateId.Saw);

        // Stopping 4 beyond the saw as well lets the case in which she survives come to an end.
        game.RunUntil(() => game.Runner.Z > saw.Position.Z + 4 || PlayerController.instance.gameFinish, Game.Into(saw));

        Assert.Equal(dies, PlayerController.instance.gameFinish);
    }

    [Scenario]
    [InlineData(TemplateId.ElectricFence, false)]
    [InlineData(TemplateId.ElectricFence, true)]
    [InlineData(TemplateId.ElectricSled, false)]
    [InlineData(TemplateId.ElectricSled, true)]
    public void Electricity_kills_except_in_a_fever_and_again_after_a_restart(int obstacle, bool fever)
    {
        using var game = Game.StartWith(obstacle);
        bool Survives()
        {
            // Aims at the collider of the part that carries the current, which need not be where
            // the template's root is.
            var live = game.Placed(obstacle).Object.GetInChildren<ElectricObstacle>()!.col.Transform;
            game.RunUntil(() =>
                game.Runner.Z > live.Position.Z + 4 || PlayerController.instance.gameFinish, Game.Into(live));
            return !PlayerController.instance.gameFinish;
        }

        // Only the fever signal is raised here; the gauge isn't filled and the controller isn't
        // started, so the obstacle's own reaction is what gets tested.
        UIManager.Instance.OnFeverBarControlIsFeverActive?.Invoke(fever);
        Assert.Equal(fever, Survives());

        // The first fall is forgiven, and what killed her is taken out of her way.
        game.Release();
        game.Wait(2);
        Assert.Equal(fever, game.Placed(obstacle).Object.Active);

        game.Restart();
        // No signal is sent this time, so a fever remembered from before the restart would wrongly
        // let her live.
        Assert.False(Survives());
    }

    [Scenario]
    public void A_button_toggles_what_is_bound_to_it_once_a_run()
    {
        using var game = Game.StartWith(TemplateId.FloorButton);
        for (int run = 0; run < 2; run++)
        {
            var button = game.Placed(TemplateId.FloorButton).Object.Get<ActivaterButton>()!;
            var bound = Assert.Single(button.BindedObjects);
            Assert.True(bound.IsStopped);

            game.RunPast(button.Transform, 6, Game.Into(button.Transform));

            Assert.False(bound.IsStopped);
            // With its collider off, the button can't be pressed again and toggle the bound object
            // back.
            Assert.False(button.Collider.Enabled);
            game.Restart();
        }
    }

    [Scenario]
    public void A_cracked_tile_drops_her_and_is_back_after_a_restart()
    {
        using var game = Game.StartWith(TemplateId.PuzzleRoad);
        for (int run = 0; run < 2; run++)
        {
            var tiles = game.Placed(TemplateId.PuzzleRoad).Object.Get<PuzzleRoad>()!.PuzzleRoadPieces;
            Assert.All(tiles, tile => Assert.True(tile.Object.Active && tile.Collider.Enabled));
            var cracked = tiles.First(tile => tile.IsTriggeringDown).Transform;

            // The second limit, 12 beyond the tile, only ends the drive if the tile fails to drop
            // her; the check below then reports it.
            game.RunUntil(() => game.Runner.Y < 0 || game.Runner.Z > cracked.Position.Z + 12, Game.Into(cracked));

            Assert.True(game.Runner.Y < 0);
            game.Restart();
        }
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passed_saw_stops_only_when_the_live_setting_says_so(bool stops)
    {
        using var game = Game.Start(remote: new() { ["disable_scissor_character_pass"] = $"{stops}" });
        // The saw stands 4.6 to the side, so a straight run passes it without touching it.
        new Course().Put(TemplateId.Saw, 4.6f, 20).Lay(game);
        var blade = Scenes.Find<ObstacleControl>()!.Transform;
        game.RunStraight(26);
        var pose = blade.Rotation;

        game.Step(5);

        Assert.Equal(stops, pose == blade.Rotation);
    }

    /// <summary>
    /// A plain gem at 4.6 is out of reach and pays nothing, while a flying one at the same place
    /// comes to her.
    /// </summary>
    [Scenario]
    [InlineData(TemplateId.Gem, 0, 10)]
    [InlineData(TemplateId.Gem, 4.6f, 0)]
    [InlineData(TemplateId.FlyingGem, 4.6f, 10)]
    public void A_gem_pays_once_if_she_touches_it_or_it_flies_to_her(int gem, float x, int paid)
    {
        using var game = Game.Start();
        new Course().Put(gem, x, 20).Lay(game);

        game.RunStraight(50);

        Assert.Equal(paid, PrefManager.GetMoney);
    }

    /// <summary>
    /// Both rows sweep a width of 4, twice the range of 2: symmetrical motion goes from -2 to 2
    /// around the rest pose, the other starts there and goes to 4.
    /// </summary>
    [Scenario]
    [InlineData(true, -2, 2)]
    [InlineData(false, 0, 4)]
    public void A_horizontal_motion_sweeps_twice_its_range_and_stops_at_its_rest_pose(bool symmetrical, float least, float most)
    {
        using var game = Game.Start();
        var control = new ObstacleControl
        {
            type = MovementType.Horizontal,
            loopType = Loop.BackAndForth,
            movementRange = 2,
            movementTime = 1,
            symmetrical = symmetrical,
        };
        var mover = Scenes.Spawn(new SceneObject().With(control)).Transform;

        List<float> seen = [];
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            seen.Add(mover.Position.Z);
        }

        Assert.Equal(least, seen.Min(), 0.1f);
        Assert.Equal(most, seen.Max(), 0.1f);
        control.MotionButtonPressed();
        game.Step(10);
        // Pressing the button must bring it back to exactly where it began, not freeze it wherever
        // it happened to be.
        Assert.Equal(Vector3.Zero, mover.Position);
    }

    private static bool TwoModelSets(SceneObject template) =>
        template.GetAllInChildren<ObstacleControl>(includeInactive: true)
            .Any(control => control.IsChangableSaw || control.IsChangableGuillotine);
}
