/*
 * Photographs the runner's hair as it grows, swings, is cut, takes on styles and is unrolled at
 * the finish, along with a fall and a revival. Most stops lay a short Course with pieces at known
 * distances, then call RunTo with distances chosen to match, so a piece and its pictures have to
 * be moved together. Stops that end at the tower hand over to Unroll, which takes the finish from
 * the dance to the score.
 */
namespace Curlquest.Playtest;

internal static class RunnerStops
{
    private static HairBaseController Hair => HairBaseController.instance;

    [TourStop]
    private static void HairFromStartToTower()
    {
        using var game = Game.Start(window: true, config: null);
        // The pictures below follow this layout: hair starts again at 30, the saw stands at 125
        // and "hair-cut" is taken at 131, just behind it.
        new Course(roads: 5).Hairs(3).Hairs(30, from: 30).Put(TemplateId.Saw, 1.2f, 125).Hairs(25, from: 150).Lay(game);
        RunTo(game, 6, "hair-fresh");
        RunTo(game, 26, "hair-growing");
        RunTo(game, 70, "hair-full");
        RunTo(game, 76, "hair-swinging", x: 4);
        RunTo(game, 131, "hair-cut");
        game.Release();
        game.Wait(1.5f);
        game.Picture("hair-at-rest");
        RunTo(game, 208, "finish-line");
        Unroll(game, "finish");
    }

    [TourStop]
    private static void HairTowerInLeague()
    {
        using var game = Game.Start(window: true, remote: new() { ["leaderboard_active_v404"] = "true" });
        new Course().Hairs(40).Lay(game);
        Unroll(game, "finish-league");
    }

    [TourStop]
    private static void HairStylesAtARun()
    {
        using var game = Game.Start(window: true);
        // One game serves all the styles, with a new course laid for each. The names come from the
        // enumeration, so a new style gets its picture without a change here.
        foreach (string style in Enum.GetNames<HotHairStyleType>())
        {
            ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);
            new Course().Hairs(20).Lay(game);
            RunTo(game, 40);
            // The first run goes straight to 40; this one steers towards -3 over the next 7 units,
            // so that the picture shows the hair in a turn.
            RunTo(game, 47, $"hair-style-{style}", x: -3);
            game.Release();
        }
    }

    [TourStop]
    private static void HairInRainbowCurls()
    {
        using var game = Game.Start(window: true, config: null);
        ShopPrefManager.SetActiveItem(ShopType.HairStyle, nameof(HotHairStyleType.CurlyHair));
        ShopPrefManager.SetActiveItem(ShopType.Hair, nameof(RainbowHairTypes.Rainbow_Rainbow));
        new Course().Lay(game);
        // This course has no pick-ups, so the hair is added directly, one piece for each call.
        for (int i = 0; i < 120; i++)
            PlayerController.instance.PlayerVisualController.AddHair();
        RunTo(game, 40);
        RunTo(game, 47, "hair-rainbow", x: -3);
        Unroll(game, "finish-curls");
    }

    [TourStop]
    private static void HairPickUpsOfALevel()
    {
        using var game = Game.Start(window: true, saved: new() { ["Level"] = 15 }, config: null);
        ShopPrefManager.SetActiveItem(ShopType.Hair, "HotHair0");
        // The hair is chosen when the game is already up, so the level is started again before the
        // run.
        GameManager.instance.RestartLevel();
        game.RunUpTo<HairColorSpray>(6);
        game.Picture("hair-pick-ups");
        game.RunUpTo<DynamicHairAdder>(9);
        game.Picture("hair-pick-up-moving");
    }

    [TourStop]
    private static void HairPickUpsDoubled() => DoubledPickUps("hair-pick-ups-doubled", []);

    [TourStop]
    private static void HairOnASmallMachine()
    {
        (Device.OperatingSystem, Device.ProcessorMegahertz) = ("Android", 1000);
        // The device has to be set before this call, because the game starts inside it.
        DoubledPickUps("hair-low-quality", new() { ["hair2dmodel_just_low"] = "true" });
    }

    [TourStop]
    private static void HairBehindAShield()
    {
        using var game = Game.Start(window: true, config: null);
        new Course().Hairs(10).Put(TemplateId.Saw, 1.2f, 45).Lay(game);
        RunTo(game, 35);
        // Raising the event directly saves having to earn the shield, and does nothing if there
        // are no listeners. It comes at 35, before the saw at 45; the picture at 50 is taken
        // beyond the saw.
        PlayerController.OnPlayerSaveHairShieldActive?.Invoke();
        RunTo(game, 50, "hair-shield");
    }

    [TourStop]
    private static void HairFarDownTheLeagueTower()
    {
        using var game = Game.Start(window: true, config: null, remote: new() { ["leaderboard_active_v404"] = "true" });
        ShopPrefManager.SetActiveItem(ShopType.HairStyle, nameof(HotHairStyleType.BraidHair));
        new Course().Lay(game);
        for (int i = 0; i < 420; i++)
            PlayerController.instance.PlayerVisualController.AddHair();
        Unroll(game, "finish-deep");
    }

    [TourStop]
    private static void HairTooShort()
    {
        using var game = Game.Start(window: true, config: null);
        new Course().Lay(game);
        Unroll(game, "finish-short");
    }

    [TourStop]
    private static void HairInAFall()
    {
        using var game = Game.Start(window: true, config: null);
        new Course().Hairs(12).Put(TemplateId.ElectricFence, 0, 50).Put(TemplateId.RespawnPoint, 0, 60).Lay(game);
        // The fall sets gameFinish, which ends this run. After the ad the stop waits for it to be
        // cleared again, as running on to 75 needs a revived runner.
        game.RunUntil(() => PlayerController.instance.gameFinish, Course.StraightOn);
        game.Wait(0.75f);
        game.Picture("runner-ragdoll");
        game.Release();
        game.WatchAd("Button SECOND_CHANCE_TEXT");
        game.Until(() => !PlayerController.instance.gameFinish);
        game.Wait(1);
        game.Picture("runner-revived");
        RunTo(game, 75, "runner-running-on");
    }

    /// <summary>
    /// The doubler at 25 is behind the runner when the picture is taken at 40, and the three kinds
    /// of pick-up from 45 to 55 are still ahead.
    /// </summary>
    private static void DoubledPickUps(string picture, Dictionary<string, string> remote)
    {
        using var game = Game.Start(window: true, remote: remote);
        new Course().Hairs(8).Put(TemplateId.Doubler, 0, 25)
            .Put(TemplateId.HairPickUp, -3, 45).Put(TemplateId.HairPickUp, 3, 50, scale: WorldScale.LargePickUpScale)
            .Put(TemplateId.RunningHairPickUp, -3, 55).Lay(game);
        RunTo(game, 40, picture);
    }

    /// <summary>
    /// The distance counts from the player's start, not from where the runner is now, so calls in
    /// one run must go upwards: 76 after 70 runs only 6 units more. The pilot is held to x all the
    /// way, and without a picture name the call only runs.
    /// </summary>
    private static void RunTo(Game game, float distance, string? picture = null, float x = 0)
    {
        game.RunUntil(() => game.Runner.Z > WorldScale.PlayerStart.Z + distance, new Autopilot { Override = _ => x });
        if (picture != null)
            game.Picture(picture);
    }

    /// <summary>
    /// Needs a course that is already laid, and takes four pictures: "finish" gives finish-dance,
    /// finish-rolled-up, finish-unrolling and finish-score. The press in the middle of the screen
    /// has to wait for CanOpenHair, since it is what sets the hair unrolling.
    /// </summary>
    private static void Unroll(Game game, string name)
    {
        game.RunStraightToFinish();
        game.Wait(2.7f);
        game.Picture($"{name}-dance");
        game.Until(() => Hair.CanOpenHair);
        game.Picture($"{name}-rolled-up");
        game.Press(new Vector2(Screen.Width, Screen.Height) / 2);
        game.Wait(0.3f);
        game.Picture($"{name}-unrolling");
        // Until there is a last multiplier the left side is null, and null == true is false, so
        // the wait simply goes on.
        game.Until(() => FinishController.instance.lastFinishMultiplier?.Visual.arrow.Active == true);
        game.Wait(0.5f);
        game.Picture($"{name}-score");
    }
}
