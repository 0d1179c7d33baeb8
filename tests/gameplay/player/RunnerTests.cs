/*
 * Drives the runner over laid courses and checks her steering, her hair, her deaths and revives,
 * and the camera. A test lays a course, holds a finger down through Press, RunStraight or
 * RunUntil, lets go with Release, and reads positions and state from the game's singletons.
 * Distances are counted along the road from her start. Laying another course in the same game
 * starts the run over, and several tests use that to look for leftovers of the run before.
 */
namespace Curlquest.Tests;

public class RunnerTests
{
    private static PlayerController Player => PlayerController.instance;
    private static HairBaseController Hair => HairBaseController.instance;
    /// <summary>
    /// One count for each strand, put in a new array at each read, so a stored result stays as a
    /// record of that moment.
    /// </summary>
    private static int[] Lengths => [.. Hair.hairControllers.Select(strand => strand.GetLastBoneIndex().longestHairCount)];

    [Scenario]
    public void She_runs_while_held_steers_within_the_road_and_stops_when_released()
    {
        using var game = Game.Start(config: null);
        new Course().Lay(game);
        var finger = new Vector2(Screen.Width, Screen.Height) / 2;

        game.Press(finger);
        // Half a second brings her up to speed; only then does the distance of the next second
        // equal her speed.
        game.Wait(0.5f);
        float z = game.Runner.Z;
        game.Wait(1);
        Assert.Equal(WorldScale.RunSpeed, game.Runner.Z - z, 0.2f);
        Assert.Equal(0, game.Runner.X, 0.01f);

        // A full screen width steers about 20 units, so 0.15 of it to the left gives -3. The next
        // move, to 0.95, would give 9 and has to stop at the border.
        game.MoveTo(finger with { X = Screen.Width * 0.35f });
        game.Wait(0.25f);
        Assert.InRange(game.Runner.X, -3.3f, -2.7f);
        game.MoveTo(finger with { X = Screen.Width * 0.95f });
        game.Wait(0.25f);
        Assert.Equal(WorldScale.SteeringBorder, game.Runner.X, 0.01f);

        game.Release();
        z = game.Runner.Z;
        game.Wait(1);
        // She may roll on a little after the release, but by less than one unit.
        Assert.InRange(game.Runner.Z - z, 0, 1);
        Assert.Equal(WorldScale.RoadTop, game.Runner.Y, 0.05f);
    }

    [Scenario]
    public void A_blade_cuts_only_the_strands_that_it_touches_and_the_pieces_fall_to_the_road()
    {
        using var game = Game.Start(config: null);
        // The saw stands 1.9 to the side, so that it meets some strands and misses others.
        new Course().Hairs(20).Put(TemplateId.Saw, 1.9f, 60).Lay(game);
        game.RunStraight(50);
        // All strands are equally long ahead of the blade at 60, so a difference found behind it
        // is the saw's work.
        Assert.All(Lengths, length => Assert.Equal(22, length));

        game.RunStraight(85);

        // The shortest strand must have been cut but not to nothing, while the longest keeps its
        // full 22.
        Assert.InRange(Lengths.Min(), 1, 15);
        Assert.Equal(22, Lengths.Max());
        var pieces = Scenes.FindAll<CutHairPiece>();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y - WorldScale.RoadTop, 0, 0.5f));
        game.Release();
        // The pieces have to clear themselves away within three seconds.
        game.Until(() => Scenes.FindAll<CutHairPiece>().Count == 0, seconds: 3);
    }

    [Scenario]
    public void A_late_touch_on_a_bone_that_is_already_cut_off_grows_nothing_back()
    {
        using var game = Game.Start(config: null);
        new Course().Hairs(15).Lay(game);
        game.RunStraight(30);
        var followers = Hair.hairControllers[0].BonesFollowers;

        // The cut at bone 5 leaves 4. Bone 9 is then already off, and a cut there that still
        // counted would set the length to 8.
        foreach (int bone in (int[])[5, 9])
            followers[bone].Get<HairBoneController>()!.CutHair(followers[17], null, game.Runner, 1);

        Assert.Equal(4, Lengths[0]);
    }

    /// <summary>
    /// With no killer she dies by falling through a missing road; the others kill her by blade or
    /// by current.
    /// </summary>
    [Scenario]
    [InlineData(null, "false")]
    [InlineData(TemplateId.Guillotine, "true")]
    [InlineData(TemplateId.ElectricFence, "false")]
    public void A_revived_runner_keeps_her_hair_and_runs_on_also_after_a_restart(int? killer, string bladesKill)
    {
        using var game = Game.Start(config: null, remote: new() { ["SawCanKillPlayer"] = bladesKill });
        var course = new Course(roads: 4, missingRoad: killer is null ? 1 : -1).Hairs(10).Put(TemplateId.RespawnPoint, 0, 80);
        // Sets a killer every 3 units from 30 to 69, so that she cannot slip through. With a null
        // killer the pattern does not match and the loop never starts.
        for (int distance = 30; killer is { } id && distance < 70; distance += 3)
            course.Put(id, 0, distance);
        // The second round lays the same course again, to show that neither the death nor the
        // revive leaves anything behind.
        for (int run = 0; run < 2; run++)
        {
            course.Lay(game);
            game.RunUntil(() => Player.gameFinish, Course.StraightOn);
            game.Release();
            game.Wait(0.9f);
            Assert.True(Player.ragdollController!.IsActive);
            // Standing, her head is 4 to 4.6 above the road, so at most 2.5 means that she lies
            // down. The low bound leaves room for the fall into the pit.
            Assert.InRange(Player.ModelInfo.Head.Position.Y, -100, WorldScale.RoadTop + 2.5f);
            Assert.InRange(game.Runner.Y, -100, WorldScale.RoadTop + 0.1f);
            // Noted after the death and before the ad, for the revive must give back just these
            // lengths.
            int[] lengths = Lengths;

            game.WatchAd("Button SECOND_CHANCE_TEXT");
            game.Until(() => !Player.gameFinish);
            game.Wait(0.5f);

            Assert.False(Player.ragdollController!.IsActive);
            Assert.Equal(lengths, Lengths);
            Assert.InRange(Player.ModelInfo.Head.Position.Y - WorldScale.RoadTop, 4, 4.6f);
            game.RunStraight(100);
            Assert.False(Player.gameFinish);
            // The bar has to show how far along the course she is, not how far she ran since the
            // revive.
            Assert.InRange(Scenes.Find<LevelBarController>()!.fill.Fill, 0.55f, 0.65f);
            game.Release();
        }
    }

    [Scenario]
    public void A_restart_in_mid_jump_leaves_the_next_run_sound()
    {
        using var game = Game.Start(config: null);
        new Course().Put(TemplateId.Trampoline, 0, 15).Lay(game);
        game.RunUntil(() => game.Runner.Y > WorldScale.RoadTop + 3, Course.StraightOn);
        game.Release();

        // Laid while she is more than 3 units up in the air; the height of the jump must not carry
        // over.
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

        // Waits for whichever comes first, the revive that needs no tap or a usable shop button.
        // If the button wins, the assertion below fails.
        game.Until(() => !Player.gameFinish || game.CanTap("Button SHOP"));

        Assert.False(game.CanTap("Button SHOP"));
    }

    [Scenario]
    public void A_reverse_road_of_an_earlier_level_puts_no_question_mark_on_a_revive()
    {
        using var game = Game.Start(config: null);
        var questionMark = Player.PlayerVisualController.ReverseAreaQuestionMark;
        // Raises the touch event directly instead of running through a door. The assertion after
        // it makes sure that the mark really was on, as otherwise its absence at the end would
        // prove nothing.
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
                // The comparison binds tighter than ==, so it reads as covers == (height < 0.45):
                // under the hat the hair must stay below that height above the head, with
                // headphones it must reach it.
                Assert.True(covers == top - Player.ModelInfo.Head.Position.Y < 0.45f, $"{style} with {headwear}");
            }
        }
    }

    [Scenario]
    [InlineData("skates", false)]
    [InlineData("skates", true)]
    [InlineData("ice", false)]
    [InlineData("ice", true)]
    [InlineData("reverse", false)]
    [InlineData("reverse", true)]
    [InlineData("speed pad", false)]
    [InlineData("speed pad", true)]
    [InlineData("magnet", false)]
    [InlineData("magnet", true)]
    [InlineData("doubler", false)]
    [InlineData("doubler", true)]
    [InlineData("fever", false)]
    [InlineData("fever", true)]
    [InlineData("jump", false)]
    public void A_restart_or_a_fall_in_the_middle_of_anything_leaves_the_next_run_sound(string state, bool falls)
    {
        // Without the automatic respawn a fall ends at the retry button, which the falling cases
        // tap.
        using var game = Game.Start(remote: new(Game.NoRush) { ["auto_respawn_active"] = "false" });
        var movement = Player.MovementController;
        // Controller and dress are noted before anything happens, since the run must end up with
        // the very same ones.
        var controller = Player.Animator.Controller;
        string dress = PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name;

        // The third road is missing, so a run straight on drops into a pit at 72, soon after the thing at 58.
        const float At = 58;
        var course = new Course(roads: 4, missingRoad: falls ? 2 : -1).Hairs(10, from: 130);
        // Evaluated anew at each call and used three times: to reach the state, to see that it is
        // gone, and to reach it again in the next run.
        Func<bool> isOn = state switch
        {
            "skates" => () => Player.IsSkaterModeActive,
            "ice" => () => Player.IsIceWayModeActive,
            "reverse" => () => movement.IsReserveInputActive,
            "speed pad" => () => movement.IsSpeedUp,
            "magnet" or "doubler" => () => BoosterManager.instance.ActiveBoosters.Count > 0,
            "fever" => () => FeverController.instance.feverActive,
            _ => () => movement.TrampolineJumping,
        };
        // Fever also falls through to the trampoline here, but the check below keeps that from
        // being put on the road.
        int template = state switch
        {
            "skates" => TemplateId.SkaterStart,
            "ice" => TemplateId.IceWayStart,
            "reverse" => TemplateId.ReverseDoor,
            "speed pad" => TemplateId.SpeedPad,
            "magnet" => TemplateId.Magnet,
            "doubler" => TemplateId.Doubler,
            _ => TemplateId.Trampoline,
        };
        // The reverse door is placed at height 0, the other things on the surface of the road.
        if (state != "fever")
            course.Put(template, 0, At, y: template == TemplateId.ReverseDoor ? 0 : WorldScale.RoadTop);
        course.Lay(game);
        if (state == "fever")
            FeverController.instance.StartFever(false);

        game.RunUntil(isOn, Course.StraightOn);
        // Two ways out of the state: down the pit and back to the menu through the retry button,
        // or a direct restart while it is still on.
        if (falls)
        {
            game.RunUntil(() => Player.gameFinish, Course.StraightOn);
            game.Release();
            game.Tap("Button RETRY_TEXT");
            game.Until(() => game.OnMenu);

            // The menu takes no touch in its first moments.
            game.Wait(1);
        }
        else
        {
            game.Restart();
        }

        Assert.False(isOn(), state);
        Assert.False(Player.IsSkaterModeActive || Player.IsIceWayModeActive || movement.AutoMovement);
        Assert.False(movement.IsReserveInputActive || Player.PlayerVisualController.ReverseAreaQuestionMark.Active);
        Assert.False(FeverController.instance.feverActive || movement.TrampolineJumping);
        Assert.False(CameraMovement.instance.IsIceWay);
        Assert.Empty(BoosterManager.instance.ActiveBoosters);
        Assert.All(Player.PlayerVisualController.SkaterShoes, shoe => Assert.False(shoe.Active));
        Assert.All(Player.particles, effect => Assert.False(effect.Active));
        Assert.Same(controller, Player.Animator.Controller);
        Assert.Equal(dress, PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name);
        Assert.Equal(CameraMovement.instance.minFOV, CameraMovement.instance.mainCam.FieldOfView);
        // Both must be on again, whichever state the run was broken off in.
        Assert.True(Player.rb.UseGravity && Scissor.canCut);

        // Held, she runs at the plain speed and steers the plain way; let go, she stops.
        var finger = new Vector2(Screen.Width, Screen.Height) / 2;
        game.Press(finger);
        game.Wait(0.5f);
        float z = game.Runner.Z;
        game.Wait(1);
        Assert.Equal(WorldScale.RunSpeed, game.Runner.Z - z, 0.2f);
        game.MoveTo(finger with { X = Screen.Width * 0.7f });
        game.Wait(0.3f);
        // Had the reversed steering survived, the same drag to the right would take her to the
        // negative side.
        Assert.True(game.Runner.X > 1, $"steered to {game.Runner.X}");
        game.Release();
        game.Wait(0.5f);
        z = game.Runner.Z;
        game.Wait(1);
        Assert.InRange(game.Runner.Z - z, 0, 0.3f);

        // The run is the course's again, and its thing works as it did the first time.
        if (state != "fever")
        {
            game.RunUntil(isOn, Course.StraightOn);
            // She must meet the thing between 54 and 64 from the start, at its place on the course
            // laid before.
            Assert.InRange(game.Runner.Z - WorldScale.PlayerStart.Z, At - 4, At + 6);
        }

        // The missing road must be missing again too, so the falling cases end in the pit once
        // more.
        if (falls)
            Assert.Equal(GameResult.PitFallFail, game.PlayLevel(Course.StraightOn));
        else
            game.WinLevel();
    }

    // She holds her finger still in the middle of the road while the window is maximised, resized or the screen's mode
    // changes: the same pointer then lies elsewhere in the world, and that must not steer her.
    [Scenario]
    [InlineData(800, 900)]
    [InlineData(1080, 1920)]
    [InlineData(1024, 768)]
    public void A_finger_held_still_steers_nowhere_when_the_window_changes_size(int width, int height)
    {
        using var game = Game.Start(config: null);
        new Course().Lay(game);
        game.Press(new Vector2(Screen.Width / 2f, Screen.Height * 0.3f));
        game.Wait(0.5f);
        float before = game.Runner.X;

        // The pointer is not moved or pressed again: it keeps its pixels while the width they are
        // measured against changes.
        Screen.Resize(width, height);
        game.Wait(0.5f);
        Assert.InRange(game.Runner.X, before - 0.3f, before + 0.3f);
        game.Release();
    }

    [Scenario]
    public void The_camera_follows_her_run_and_her_steering_without_judder()
    {
        using var game = Game.Start(config: null);
        new Course().Lay(game);
        var camera = CameraMovement.instance.Transform;
        var finger = new Vector2(Screen.Width, Screen.Height) / 2;
        // Steps the game frame by frame and returns how far camera and runner moved in each, so
        // that a single uneven frame shows up.
        List<(Vector3 Camera, Vector3 Runner)> Track(int frames)
        {
            List<(Vector3, Vector3)> moves = [];
            for (int frame = 0; frame < frames; frame++)
            {
                var (lastCamera, lastRunner) = (camera.Position, game.Runner);
                game.Step();
                moves.Add((camera.Position - lastCamera, game.Runner - lastRunner));
            }

            return moves;
        }

        game.Press(finger);
        game.Wait(1);

        // At full speed, and over the seam between two road pieces, she keeps to the road and the camera to her pace.
        var straight = Track(90);
        // One second and then 90 frames, 2.5 seconds in all, have to bring her this far.
        Assert.InRange(game.Runner.Z - WorldScale.PlayerStart.Z, 30, 40);
        Assert.All(straight, move => Assert.Equal(0, move.Runner.Y, 0.001f));
        // A step is a sixtieth of a second, so her speed per frame is a sixtieth of RunSpeed.
        Assert.All(straight, move => Assert.Equal(WorldScale.RunSpeed / 60, move.Camera.Z, 0.002f));
        Assert.All(straight, move => Assert.Equal(move.Runner.Z, move.Camera.Z, 0.005f));

        // A drag one way and then the other: she is there at once, and the camera glides after her and stops.
        foreach (float side in (float[])[0.3f, 0.7f])
        {
            game.MoveTo(finger with { X = Screen.Width * side });
            var sideways = Track(60);
            // Gives -1 for the drag to 0.3 and 1 for the one to 0.7, so the same checks serve both
            // directions.
            float way = MathF.Sign(side - 0.5f);
            Assert.True(game.Runner.X * way > 3.9f, $"steered to {game.Runner.X}");
            // The small negative limit allows for rounding; beyond that the camera may not move
            // back.
            Assert.All(sideways, move => Assert.True(move.Camera.X * way >= -1e-4f, $"back: {move.Camera.X}"));

            // Its speed rises and then falls, once: a judder would speed it up again.
            float[] speeds = [.. sideways.Select(move => MathF.Abs(move.Camera.X))];
            int peak = Array.IndexOf(speeds, speeds.Max());
            // Up to the peak the speeds must already be in rising order, and from there in falling
            // order: 1, 3, 5, 4, 2 passes, while 1, 3, 2, 5 fails.
            Assert.True(speeds[..peak].SequenceEqual(speeds[..peak].Order()), "it stuttered as it set off");
            Assert.True(speeds[peak..].SequenceEqual(speeds[peak..].OrderDescending()), "it stuttered on arriving");
            // The camera goes only two thirds of the way to the side: with her at 4 it rests at
            // about 2.67.
            Assert.Equal(game.Runner.X / 1.5f, camera.Position.X, 0.05f);
            Assert.All(sideways, move => Assert.Equal(move.Runner.Z, move.Camera.Z, 0.002f));
        }
    }
}
