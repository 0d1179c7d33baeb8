/*
 * Plays short courses to check how the magnet, doubler, freeze, rocket, speed pad and fever start,
 * act, end and leave the next run alone. The usual path is to start a game with saved and remote
 * settings, lay a course whose items sit at a sideways offset and a distance, drive the runner to
 * some distance, and then read flags on the shared singletons. Laying a course again within the
 * same game begins the next run, so whatever a booster left behind shows up there.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The singletons are read anew at each use instead of being kept in fields, so a scenario sees
    /// the instances of the game it has started itself.
    /// </summary>
    private static ComboBoosterManager Combos => ComboBoosterManager.instance;
    private static FeverController Fever => FeverController.instance;
    private static PlayerController Runner => PlayerController.instance;
    private static string Dress => Runner.ModelInfo.myCharacterChanger.DressSkinInfo.Name;

    /// <summary>
    /// The rows fit 4 seconds plus the first steps, as many as the level: level 3 adds 0.5 + 0.5 +
    /// 1 to give 6. Level 9 has only two steps to add and gets 7, and the empty and unreadable
    /// steps of the last row add nothing, which leaves 4 + 1.
    /// </summary>
    [Scenario]
    [InlineData(3, "0.5,0.5,1,1,2,3", 6)]
    [InlineData(9, "1,2", 7)]
    [InlineData(2, "1,,x", 5)]
    public void A_magnet_lasts_as_its_level_says_and_a_second_one_refills_it(int level, string steps, float seconds)
    {
        using var game = Game.Start(
            saved: new() { ["MagnetBoosterLevel"] = level }, remote: new() { ["booster_upgrade_steps"] = steps });
        new Course().Put(TemplateId.Magnet, 0, 8).Put(TemplateId.Magnet, 0, 30).Lay(game);
        game.RunStraight(29.5f);
        game.Release();

        // The clock starts beside the second magnet, at 30. Time left over from the first one
        // would push the end past the tolerance of 0.2 seconds if it were added instead of
        // replaced.
        float start = GameTime.Now;
        game.Until(() => !BoosterManager.instance.IsAnyBoosterExist(BoosterType.Magnet));
        Assert.Equal(seconds, GameTime.Now - start, 0.2f);
    }

    [Scenario]
    public void The_magnet_fetches_hair_and_the_doubler_doubles_it_but_not_into_the_next_run()
    {
        using var game = Game.Start(remote: Game.NoRush);
        // Both pickups lie 5 to the side of a straight run, so without a magnet she gets neither.
        Course WithHair(Course course) => course.Put(TemplateId.HairPickUp, -5, 30).Put(TemplateId.HairPickUp, 5, 34);
        for (int run = 0; run < 2; run++)
        {
            WithHair(new Course().Put(TemplateId.Magnet, 0, 8).Put(TemplateId.Doubler, 0, 12)).Lay(game);
            game.RunStraight(45);
            // She starts with one hair, and two fetched pickups count double: 1 + 2 * 2.
            Assert.Equal(1 + 4, game.HairLength);
        }

        WithHair(new Course()).Lay(game);
        game.RunStraight(45);
        // With no booster on the course, a magnet still working from the run before would raise
        // this above 1.
        Assert.Equal(1, game.HairLength);
    }

    [Scenario]
    public void A_freeze_holds_the_saws_and_thaws()
    {
        using var game = Game.Start(remote: Game.NoRush);
        for (int run = 0; run < 2; run++)
        {
            new Course().Hairs(15).Combo(ComboBoosterType.FREEZE, 0, 20).Put(TemplateId.Saw, 0, 70).Lay(game);
            game.RunStraight(55);
            // Taken at 55, after the freeze at 20 and before the saw at 70. The whole world matrix
            // is kept, so a blade that only spins on the spot would be noticed as well.
            var (length, blade) = (game.HairLength, Scenes.Find<ObstacleControl>()!.Transform);
            var pose = blade.WorldMatrix;
            Assert.Equal("Player25", Dress);
            game.RunStraight(88);
            Assert.Equal((length, pose), (game.HairLength, blade.WorldMatrix));

            game.Release();
            game.Until(() => !Combos.freezeActive);
            Assert.Equal("Player0", Dress);
            Assert.False(Runner.IsHairShieldActive);
        }
    }

    [Scenario]
    [InlineData(8000)]
    [InlineData(2000)]
    public void A_rocket_clears_the_way_and_pays_but_a_missed_row_does_not(int megabytes)
    {
        using var game = Game.Start(remote: Game.NoRush, prepare: _ => Device.MemoryMegabytes = megabytes);
        // Money adds up over the three runs: each rocket taken pays 100, and the one at 4.6 is
        // missed, so the sum stays at 200 and the fence ends that run.
        foreach (var (x, paid) in new[] { (0f, 100), (0f, 200), (4.6f, 200) })
        {
            new Course().Combo(ComboBoosterType.ROCKET, x, 10).Put(TemplateId.ElectricFence, 0, 42).Lay(game);
            // The second condition ends the drive when she gets past the fence at 42 alive;
            // without it a successful rocket would never meet the first.
            game.RunUntil(() => Runner.gameFinish || game.Runner.Z > 100, Course.StraightOn);
            Assert.Equal((paid, x != 0), (PrefManager.GetMoney, Runner.gameFinish));
        }
    }

    /// <summary>
    /// One hair below the threshold and exactly on it: with 24 the gauge stays short and the fence
    /// at 80 ends the run.
    /// </summary>
    [Scenario]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void A_full_gauge_starts_a_fever_that_knocks_obstacles_away(int hairs, bool starts)
    {
        using var game = Game.Start(remote: Game.RushAfter(25));
        new Course(roads: 4).Hairs(hairs).Put(TemplateId.ElectricFence, 0, 80).Lay(game);
        game.RunUntil(() => Runner.gameFinish || game.Runner.Z > 140, Course.StraightOn);
        Assert.Equal((starts, !starts), (Fever.feverActive, Runner.gameFinish));
        if (!starts)
            return;

        Assert.Equal(35, Runner.Speed);
        game.Release();
        game.Until(() => !Fever.feverActive, 11);
        Assert.Equal((16, true), (Runner.Speed, Scissor.canCut));

        new Course(roads: 4).Hairs(hairs).Put(TemplateId.ElectricFence, 0, 80).Lay(game);
        // The fence that the fever knocked away must be back, and only once. The same hairs then
        // have to fill the gauge again from the start.
        Assert.Single(Scenes.FindAll<ObstacleFever>());
        game.RunStraight(100);
        Assert.True(Fever.feverActive);
    }

    /// <summary>
    /// With a threshold of 5 hairs, the first row meets the pad at 8 before the hairs that begin at
    /// 14, and the second meets it at 40, when the hairs from 8 on have already set off the fever.
    /// </summary>
    [Scenario]
    [InlineData(8, 14)]
    [InlineData(40, 8)]
    public void A_speed_pad_before_or_during_a_fever_does_not_slow_it(float pad, float hair)
    {
        using var game = Game.Start(remote: Game.RushAfter(5));
        new Course().Put(TemplateId.SpeedPad, 0, pad).Hairs(5, from: hair).Lay(game);
        game.RunStraight(45);
        game.Release();
        game.Wait(7);

        // 35 is the fever's speed and 16 the ordinary one, so a pad that restored an earlier speed
        // when it ended would show here.
        Assert.Equal((true, 35), (Fever.feverActive, Runner.Speed));
    }

    [Scenario]
    [InlineData("magnet")]
    [InlineData("freeze")]
    [InlineData("fever")]
    public void A_fall_in_the_middle_of_a_booster_leaves_a_second_chance_that_outlasts_it(string booster)
    {
        using var game = Game.Start(remote: Game.RushAfter(10));
        var course = new Course(roads: 5, missingRoad: 1).Put(TemplateId.RespawnPoint, 0, 80);
        (booster switch
        {
            "magnet" => course.Hairs(5).Put(TemplateId.Magnet, 0, 14),
            "freeze" => course.Hairs(5, from: 4).Combo(ComboBoosterType.FREEZE, 0, 8),
            _ => course.Hairs(10),
        }).Lay(game);
        game.RunUntil(() => Runner.gameFinish, Course.StraightOn);
        game.Release();
        game.Wait(2);

        game.RunStraight(90);
        game.Release();
        // Long enough for the interrupted booster to run out after the second chance, so that its
        // late ending is covered by the checks below too.
        game.Wait(11);

        Assert.Empty(BoosterManager.instance.ActiveBoosters);
        Assert.False(Combos.freezeActive || Fever.feverActive || Runner.IsHairShieldActive);
        Assert.Equal((16, true), (Runner.Speed, Scissor.canCut));
        game.WinLevel(Course.StraightOn);
    }

    [Scenario]
    public void Every_hazard_that_a_fever_knocks_away_comes_back_whole()
    {
        int[] hazards =
        [
            .. TrackTemplates.All().Where(template => template.Prefab.Get<ObstacleFever>() != null)
                .Select(template => template.PrefabID),
        ];
        // An empty list would let the comparison at the end pass without testing a single hazard.
        Assert.NotEmpty(hazards);
        using var game = Game.Start(remote: Game.RushAfter(5));
        string[] LayAndLook()
        {
            // All hazards are stacked on one spot at 70, behind the 5 hairs that set off the
            // fever, so a single run hits them together.
            hazards.Aggregate(new Course(roads: 4).Hairs(5), (course, id) => course.Put(id, 0, 70)).Lay(game);
            var parts = hazards.SelectMany(id => game.Placed(id).Object.GetAllInChildren<Component>());
            return
            [
                .. parts.Where(part => part is MeshRenderer or Collider or Body).Select(part =>
                    $"{part.Object.Name} {part.Enabled} {part.Object.Layer} {Vector3.Round(part.Transform.Position)} "
                    + (part is MeshRenderer { SharedMaterial: var look } ? $"{look.Name} {look.Color.A}" : "")),
            ];
        }

        string[] before = LayAndLook();
        game.RunStraight(110);
        game.Release();
        // Proves that no hazard was left standing; otherwise the second look could match merely
        // because nothing had happened to it.
        Assert.Empty(Scenes.FindAll<ObstacleFever>());

        Assert.Equal(before, LayAndLook());
    }

    [Scenario]
    [InlineData("ice shot")]
    [InlineData("freeze")]
    [InlineData("rocket")]
    [InlineData("waiting fever")]
    [InlineData("fever over a freeze")]
    public void A_restart_in_the_middle_leaves_the_next_run_sound(string booster)
    {
        using var game = Game.Start(remote: Game.NoRush);
        static Course Hazards() => new Course().Put(TemplateId.Saw, 4.6f, 52).Put(TemplateId.ElectricFence, 0, 60);
        static string[] Looks() =>
            [.. Scenes.FindAll<ObstacleFever>().SelectMany(obstacle => obstacle.Object.GetAllInChildren<MeshRenderer>())
            .Select(part => $"{part.SharedMaterial.Name} {part.SharedMaterial.Color.A} {part.Transform.LocalPosition}")];
        Hazards().Combo(booster == "rocket" ? ComboBoosterType.ROCKET : ComboBoosterType.FREEZE, 0, 10).Lay(game);
        var looks = Looks();

        // The waiting fever starts before she has moved. Both freeze cases go on to 42, while the
        // ice shot and the rocket are interrupted at 25, sooner after the pickup at 10.
        if (booster != "waiting fever")
            game.RunStraight(booster.Contains("freeze") ? 42 : 25);
        game.Release();
        if (booster.Contains("fever"))
            Fever.StartFever(true);
        game.Wait(0.3f);
        // Makes sure that the restart below really interrupts something.
        Assert.True(Combos.freezeActive || Combos.rocketActive || Fever.feverActive);

        Hazards().Lay(game);
        Assert.Equal(looks, Looks());
        Assert.False(Combos.freezeActive || Combos.rocketActive || Fever.feverActive || Runner.IsHairShieldActive);
        game.RunUntil(() => Runner.gameFinish, Course.StraightOn);
        // The fence at 60 must stop her as usual. The money of 0 covers both runs, so a rocket
        // that was cut short may not have paid either.
        Assert.Equal((false, "Player0", 0), (Runner.isGameFinish, Dress, PrefManager.GetMoney));
    }

    [Scenario]
    [InlineData(false, AdOutcome.Finished)]
    [InlineData(false, AdOutcome.Skipped)]
    [InlineData(true, AdOutcome.Skipped)]
    public void A_fever_for_an_ad_is_only_kept_if_the_ad_is_watched(bool preview, AdOutcome outcome)
    {
        using var game = Game.Start(remote: new() { ["fever_mode_has_preview"] = $"{preview}" }, config: null,
            saved: new() { ["Level"] = 3 });
        var frame = Kit.Box("Frame").With(Kit.RoundButton(Icon.Flame, out _).Named("Rush").With(new Gameplay.FeverButton()));
        UIManager.Instance.Object.With(frame);
        game.Ads.Usually = outcome;
        game.Wait(3);
        game.Tap("Rush");
        // With the preview on, a running fever says nothing about the ad, so only the frame's
        // appearance ends the wait. Without it, either the frame or the fever will do.
        game.Until(() => frame.Active || (!preview && Fever.feverActive));
        game.Wait(1);

        bool watched = outcome == AdOutcome.Finished;
        Assert.Equal((watched, watched), (Fever.feverActive, game.HairLength > 5));
    }
}
