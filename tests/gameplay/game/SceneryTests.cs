/*
 * Checks what surrounds the road: theme, sky, quality level, fading objects and dissolves. Most
 * scenarios set the date, the device or the remote values before the launch, because the game
 * settles its look while it starts, and then wait before reading the result. The fader and
 * dissolver tests put one object of their own into the scene. Both give it the shared glossy
 * material and finish by checking that this was left unchanged.
 */
namespace Curlquest.Tests;

public class SceneryTests
{
    /// <summary>
    /// The date is read day first and the clock stands at 9:00 on 1 June 2030. An end on 2 June is
    /// still ahead, while one on 1 June was reached at midnight.
    /// </summary>
    [Scenario]
    [InlineData("02/06/2030", ThemeType.valentines_theme)]
    [InlineData("01/06/2030", ThemeType.normal_theme)]
    public void A_saved_theme_lasts_until_its_end_date_begins(string endDate, ThemeType expected)
    {
        using var game = Game.Start(
            saved: new() { ["ActiveTheme"] = "valentines_theme" },
            remote: new() { ["halloween_end_time"] = endDate, ["new_skybox_active"] = "false" },
            date: new DateTime(2030, 6, 1, 9, 0, 0, DateTimeKind.Utc));
        game.Wait(1);

        var look = expected == ThemeType.normal_theme ? Environments.Day : Environments.Valentines;
        Assert.Equal(expected, ThemeManager.SavedTheme);
        Assert.Same(look.SkyBox, Atmosphere.Sky);
        Assert.Equal(look.BuildingEdgeColor, CityMaterials.Walls.Color);
        Assert.Equal(expected == ThemeType.normal_theme, PrefManager.IsHalloweenEventEnded);
    }

    /// <summary>
    /// The sky's index fits (level - 1) / levelsPerSky, going round the cycle: level 3 gives 2 / 3
    /// = 0, level 4 gives 1, and level 13 gives 4, which is back at the first sky. A setting of 0
    /// must give the first sky and not a division by zero.
    /// </summary>
    [Scenario]
    [InlineData(3, "3", 0), InlineData(4, "3", 1), InlineData(13, "3", 0), InlineData(5, "0", 0)]
    public void The_sky_moves_on_with_the_levels(int level, string levelsPerSky, int expected)
    {
        using var game = Game.Start(
            saved: new() { [CorvUtil.PKEY_LEVEL] = level },
            remote: new() { ["new_skybox_active"] = "true", ["new_skybox_loop_level_amount"] = levelsPerSky });
        game.Wait(1);

        Assert.Same(Environments.Cycle[expected].SkyBox, Atmosphere.Sky);
    }

    /// <summary>
    /// Memory of 2048, a processor of 2200 and 25 frames are each just enough. The next three rows
    /// fall short in one of them by one, which is enough for low quality. The Linux row falls short
    /// in all three and still keeps the scenery.
    /// </summary>
    [Scenario]
    [InlineData("Android 9", 2048, 2200, 25, false)]
    [InlineData("Android 9", 2047, 2200, 60, true)]
    [InlineData("Android 9", 2048, 2199, 60, true)]
    [InlineData("Android 9", 2048, 2200, 24, true)]
    [InlineData("Linux", 512, 800, 10, false)]
    public void Only_a_weak_phone_gets_low_quality(string system, int megabytes, int megahertz, int frameRate, bool low)
    {
        GameTime.DrawnFramesPerSecond = frameRate;
        using var game = Game.Start(prepare: _ =>
            (Device.OperatingSystem, Device.MemoryMegabytes, Device.ProcessorMegahertz) = (system, megabytes, megahertz));
        game.Wait(2);

        Assert.Equal(frameRate, DeviceQualityManager.ReadFpsPref());
        Assert.Equal(low, DeviceQualityManager.IsLowQuality);
        Assert.Equal(low, Scenes.Find<Skyline>() == null);
    }

    // Level 41 is the first with traffic beside the road, which carries its own switch for the scenery.
    [Scenario]
    public void Low_quality_from_the_tools_hides_the_scenery_and_the_light_for_good()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 41 });
        var manager = GameManager.instance;
        game.RunStraight(2);
        // Scenery has to be there first, or finding none after the switch would prove nothing.
        Assert.Contains(Scenes.FindAll<Builds>(), scenery => scenery.Object.Name.StartsWith("Traffic", StringComparison.Ordinal));
        game.OpenDebugOverlay();
        game.Tap("Quality");
        game.Tap("LOW");
        game.Tap("Close debug");
        game.Step(2);
        Assert.Empty(Scenes.FindAll<Builds>());
        Assert.False(manager._mainLight.Active);

        // A new level and a visit to the shop both set the scene up again, and neither may bring
        // back the scenery or a light.
        game.WinLevel();
        game.Claim();
        game.OpenShop();
        game.LeaveShop();
        Assert.Equal((false, false), (manager._mainLight.Active, manager._shopLight.Active));
        Assert.Equal(42, game.Saved.Int("Level"));
        Assert.Empty(Scenes.FindAll<Builds>());
    }

    [Scenario]
    public void An_object_stays_faded_until_it_is_far_behind()
    {
        using var game = Game.Start();
        var renderer = Scenes.Spawn("Arch").With(new ObjectFader()).Add(new MeshRenderer(null, Palette.Glossy));
        // The order matters, as each step starts from the state the last one left. The arch is
        // solid at 11 behind but still faded at 19: fading begins nearer than it ends, so the
        // distance alone does not decide. A negative number puts it ahead of the player.
        foreach (var (behind, alpha) in (ReadOnlySpan<(float, float)>)[(-5, 1), (11, 1), (9, 0.2f), (19, 0.2f), (21, 1)])
        {
            renderer.Transform.Position = PlayerController.instance.Transform.Position - Vector3.UnitZ * behind;
            game.Wait(0.6f);
            Assert.Equal(alpha, renderer.SharedMaterial.Color.A, 3);
        }
        // The fade must act on a material of the arch's own, or everything else that uses the
        // glossy one would turn transparent too.
        Assert.False(Palette.Glossy.IsSeeThrough);
    }

    [Scenario]
    public void Dissolves_take_turns()
    {
        Headless.Start();
        var renderer = Scenes.Spawn("Ghost").Add(new MeshRenderer(null, Palette.Glossy));
        var dissolver = renderer.Object.Add(new Dissolver { Duration = 1 });

        Assert.True(dissolver.MaterializeDissolve());
        // A direct call is refused while a dissolve is running; only the queued calls below wait
        // for their turn.
        Assert.False(dissolver.MaterializeDissolve());
        Headless.Wait(1.1f);
        Assert.Equal(1, renderer.Material.Dissolve);

        dissolver.QueueMaterializeDissolve();
        dissolver.QueueMaterializeDissolve();
        Headless.Wait(0.8f);
        // The values fit dissolves that alternate in direction. The first ended at 1, so 0.8
        // seconds into the next one about 0.2 is left, and the one queued behind it is back at 1
        // after 2 seconds, within the 2.3 waited.
        Assert.InRange(renderer.Material.Dissolve, 0.1f, 0.3f);
        Headless.Wait(1.5f);
        Assert.Equal(1, renderer.Material.Dissolve);
        Assert.Equal(0, Palette.Glossy.Dissolve);
    }
}
