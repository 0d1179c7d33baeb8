namespace Curlquest.Tests;

public class ObstacleTests
{
    private static int HairLength => HairBaseController.instance.GetLongestHairStrand().longestHairCount;

    [Scenario]
    [InlineData("true", false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public void ASawCutsAndReportsOnceUnlessSheIsShielded(string newModels, bool shielded)
    {
        using var game = Game.StartWith(TemplateId.Saw, remote: new() { ["is_new_models_on"] = newModels });
        var saw = game.Placed(TemplateId.Saw);
        var pilot = Game.Into(saw);
        List<int> losses = [];
        PlayerController.OnPlayerLostHair += (_, lost) => losses.Add(lost);
        game.RunPast(saw, -2, pilot);
        int before = HairLength;
        PlayerController.instance.SaveHairShieldActive = shielded;

        game.RunPast(saw, 8, pilot);
        game.Release();
        game.Wait(1);

        Assert.Equal(shielded, HairLength >= before);
        Assert.Equal(shielded ? [] : [before - HairLength], losses);
        Assert.True(HairLength > 0, "The cut left less than fresh hair.");
    }

    [Scenario]
    [InlineData(TemplateId.SlidingSaw)]
    [InlineData(TemplateId.RisingSaw)]
    [InlineData(TemplateId.Guillotine)]
    [InlineData(TemplateId.Pendulum)]
    [InlineData(TemplateId.Chopper)]
    [InlineData(TemplateId.Windmill)]
    [InlineData(TemplateId.Popper)]
    public void EveryCutterReachesTheHairOfARunnerWhoLingersButNeverItsRoot(int templateId)
    {
        using var game = Game.StartWith(templateId);
        var cutter = game.Placed(templateId);
        float inwards = templateId == TemplateId.Chopper ? -3 * MathF.Sign(cutter.Position.X) : 0;
        var pilot = Game.Into(cutter, inwards);
        game.RunPast(cutter, -3, pilot);
        float before = HairBaseController.instance.GetCurrentHairBoneAverage();

        game.RunPast(cutter, 0.5f, pilot);
        game.Release();
        game.Wait(4);

        // On average, since a strand may come to lie beside the blade.
        Assert.InRange(HairBaseController.instance.GetCurrentHairBoneAverage(), 0, before - 1);
        Assert.All(HairBaseController.instance.hairControllers, strand => Assert.True(strand.firstBone.Object.Active));
    }

    [Scenario]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void ASawKillsOnlyWhenTheLiveSettingSaysSo(string canKill, bool dies)
    {
        using var game = Game.StartWith(TemplateId.Saw, remote: new() { ["SawCanKillPlayer"] = canKill });
        var saw = game.Placed(TemplateId.Saw);

        game.RunUntil(() => game.Runner.Z > saw.Position.Z + 4 || PlayerController.instance.gameFinish, Game.Into(saw));

        Assert.Equal(dies, PlayerController.instance.gameFinish);
    }

    [Scenario]
    [InlineData(TemplateId.ElectricFence, false)]
    [InlineData(TemplateId.ElectricFence, true)]
    [InlineData(TemplateId.ElectricSled, false)]
    [InlineData(TemplateId.ElectricSled, true)]
    public void ElectricityKillsExceptInAFeverAndAgainAfterARestart(int obstacle, bool fever)
    {
        using var game = Game.StartWith(obstacle);
        bool Survives()
        {
            var live = game.Placed(obstacle).Object.GetInChildren<ElectricObstacle>()!.col.Transform;
            game.RunUntil(() =>
                game.Runner.Z > live.Position.Z + 4 || PlayerController.instance.gameFinish, Game.Into(live));
            return !PlayerController.instance.gameFinish;
        }

        UIManager.Instance.OnFeverBarControlIsFeverActive?.Invoke(fever);
        Assert.Equal(fever, Survives());

        // The first fall is forgiven, and what killed her is taken out of her way.
        game.Release();
        game.Wait(2);
        Assert.Equal(fever, game.Placed(obstacle).Object.Active);

        LevelManager.Instance.Restart();
        game.Wait(1.5f);
        Assert.False(Survives());
    }

    [Scenario]
    public void AButtonTogglesWhatIsBoundToItOnce()
    {
        using var game = Game.StartWith(TemplateId.FloorButton);
        var button = game.Placed(TemplateId.FloorButton).Object.Get<ActivaterButton>()!;
        bool[] before = [.. button.BindedObjects.Select(bound => bound.IsStopped)];

        game.RunPast(button.Transform, 6, Game.Into(button.Transform));

        Assert.NotEmpty(before);
        Assert.Equal(before, button.BindedObjects.Select(bound => !bound.IsStopped));
        Assert.False(button.Collider.Enabled);
    }

    [Scenario]
    [InlineData(true, -2, 2)]
    [InlineData(false, 0, 4)]
    public void AHorizontalMotionSweepsTwiceItsRangeAndStopsAtItsRestPose(bool symmetrical, float least, float most)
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
        Assert.Equal(Vector3.Zero, mover.Position);
    }
}
