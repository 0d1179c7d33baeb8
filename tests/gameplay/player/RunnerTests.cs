namespace Curlquest.Tests;

public class RunnerTests
{
    private static PlayerController Player => PlayerController.instance;
    private static HairBaseController Hair => HairBaseController.instance;
    private static int[] Lengths => [.. Hair.hairControllers.Select(strand => strand.GetLastBoneIndex().longestHairCount)];

    [Scenario]
    public void She_runs_while_held_steers_within_the_road_and_stops_when_released()
    {
        using var game = Game.Start(config: null);
        new Course().Lay(game);
        var finger = new Vector2(Screen.Width, Screen.Height) / 2;

        game.Press(finger);
        game.Wait(0.5f);
        float z = game.Runner.Z;
        game.Wait(1);
        Assert.Equal(WorldScale.RunSpeed, game.Runner.Z - z, 0.2f);
        Assert.Equal(0, game.Runner.X, 0.01f);

        game.MoveTo(finger with { X = Screen.Width * 0.35f });
        game.Wait(0.25f);
        Assert.InRange(game.Runner.X, -3.3f, -2.7f);
        game.MoveTo(finger with { X = Screen.Width * 0.95f });
        game.Wait(0.25f);
        Assert.Equal(WorldScale.SteeringBorder, game.Runner.X, 0.01f);

        game.Release();
        z = game.Runner.Z;
        game.Wait(1);
        Assert.InRange(game.Runner.Z - z, 0, 1);
        Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.05f);
    }

    [Scenario]
    public void A_blade_cuts_only_the_strands_that_it_touches_and_the_pieces_fall_to_the_road()
    {
        using var game = Game.Start(config: null);
        new Course().Hairs(20).Put(TemplateId.Saw, 1.9f, 60).Lay(game);
        game.RunStraight(50);
        Assert.All(Lengths, length => Assert.Equal(22, length));

        game.RunStraight(85);

        Assert.InRange(Lengths.Min(), 1, 15);
        Assert.Equal(22, Lengths.Max());
        var pieces = Scenes.FindAll<CutHairPiece>();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y - WorldScale.RoadTop, 0, 0.5f));
        game.Release();
        game.Until(() => Scenes.FindAll<CutHairPiece>().Count == 0, seconds: 3);
    }

    [Scenario]
    public void A_late_touch_on_a_bone_that_is_already_cut_off_grows_nothing_back()
    {
        using var game = Game.Start(config: null);
        new Course().Hairs(15).Lay(game);
        game.RunStraight(30);
        var followers = Hair.hairControllers[0].BonesFollowers;

        foreach (int bone in (int[])[5, 9])
            followers[bone].Get<HairBoneController>()!.CutHair(followers[17], null, game.Runner, 1);

        Assert.Equal(4, Lengths[0]);
    }

    [Scenario]
    [InlineData(null, "false")]
    [InlineData(TemplateId.Guillotine, "true")]
    [InlineData(TemplateId.ElectricFence, "false")]
    public void A_revived_runner_keeps_her_hair_and_runs_on(int? killer, string bladesKill)
    {
        using var game = Game.Start(config: null, remote: new() { ["SawCanKillPlayer"] = bladesKill });
        var course = new Course(roads: 4, missingRoad: killer is null ? 1 : -1).Hairs(10).Put(TemplateId.RespawnPoint, 0, 80);
        for (int distance = 30; killer is { } id && distance < 70; distance += 3)
            course.Put(id, 0, distance);
        course.Lay(game);
        game.RunUntil(() => Player.gameFinish, Course.StraightOn);
        game.Release();
        game.Wait(0.9f);
        Assert.InRange(Player.ModelInfo.Head.Position.Y, -100, WorldScale.RoadTop + 2.5f);
        Assert.InRange(game.Runner.Y, -100, WorldScale.RoadTop + 0.1f);
        int[] lengths = Lengths;

        game.WatchAd("Button SECOND_CHANCE_TEXT");
        game.Until(() => !Player.gameFinish);
        game.Wait(0.5f);

        Assert.Equal(lengths, Lengths);
        Assert.InRange(Player.ModelInfo.Head.Position.Y - WorldScale.RoadTop, 4, 4.6f);
        game.RunStraight(100);
        Assert.False(Player.gameFinish);
        Assert.InRange(Scenes.Find<LevelBarController>()!.fill.Fill, 0.55f, 0.65f);
    }

    [Scenario]
    public void A_restart_in_mid_jump_leaves_the_next_run_sound()
    {
        using var game = Game.Start(config: null);
        new Course().Put(TemplateId.Trampoline, 0, 15).Lay(game);
        game.RunUntil(() => game.Runner.Y > WorldScale.RoadTop + 3, Course.StraightOn);
        game.Release();

        new Course().Hairs(8).Lay(game);

        Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.05f);
        Assert.Equal(25, game.WinLevel(Course.StraightOn));
    }

    [Scenario]
    public void The_shop_cannot_be_opened_between_a_fall_and_a_free_revive()
    {
        using var game = Game.Start(config: null, remote: new() { ["auto_respawn_active"] = "true" });
        new Course(missingRoad: 1).Put(TemplateId.RespawnPoint, 0, 80).Lay(game);
        game.RunUntil(() => Player.gameFinish, Course.StraightOn);
        game.Release();

        game.Until(() => !Player.gameFinish || game.CanTap("Button SHOP"));

        Assert.False(game.CanTap("Button SHOP"));
    }

    [Scenario]
    public void A_reverse_road_of_an_earlier_level_puts_no_question_mark_on_a_revive()
    {
        using var game = Game.Start(config: null);
        var questionMark = Player.PlayerVisualController.ReverseAreaQuestionMark;
        PlayerController.OnPlayerTouchedReverseArea?.Invoke(Player.capsuleCollider!);
        Assert.True(questionMark.Active);

        new Course(missingRoad: 1).Put(TemplateId.RespawnPoint, 0, 80).Lay(game);
        game.PlayLevel(Course.StraightOn);
        game.WatchAd("Button SECOND_CHANCE_TEXT");
        game.Until(() => !Player.gameFinish);

        Assert.False(questionMark.Active);
    }

    [Scenario]
    public void Every_style_ducks_under_a_hat_but_not_under_headphones()
    {
        using var game = Game.Start();
        (string Headwear, bool Covers)[] cases = [("ExclusiveAccessory30", true), ("HotAccessory4", false)];
        foreach (string style in Enum.GetNames<HotHairStyleType>())
        {
            foreach (var (headwear, covers) in cases)
            {
                ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);
                ShopPrefManager.SetActiveItem(ShopType.HeadAccessory, headwear);
                new Course().Lay(game);

                float top = Hair.hairControllers.Max(strand => strand.MyRenderer.Bounds.Max.Y);
                Assert.True(covers == top - Player.ModelInfo.Head.Position.Y < 0.45f, $"{style} with {headwear}");
            }
        }
    }
}
