/*
 * Photographs the obstacles, rides and pieces of road, each from chosen distances. Most stops are
 * one line that goes through Pass or Cross to Visit, which starts a game with the piece placed,
 * runs to each distance in turn and numbers the pictures from 1. Stops that need a special
 * setting, or a moment that no distance can give, drive the game themselves and wait for a state
 * such as a colour, a status or a height.
 */
namespace Curlquest.Playtest;

internal static class TrackStops
{
    /// <summary>
    /// Distances are measured from the piece, and negative ones lie before it: track-saw-1 is taken
    /// 16 units ahead of the saw and track-saw-2 8 units behind it, with the pilot steering into
    /// the saw.
    /// </summary>
    [TourStop]
    private static void Saw() => Cross(TemplateId.Saw, "saw", -16, 8);

    [TourStop]
    private static void SlidingSaw() => Pass(TemplateId.SlidingSaw, "sliding-saw", -16);

    [TourStop]
    private static void RisingSaw() => Pass(TemplateId.RisingSaw, "rising-saw", -24, -16, -8);

    [TourStop]
    private static void Guillotine() => Cross(TemplateId.Guillotine, "guillotine", -16, 9);

    [TourStop]
    private static void Pendulum() => Pass(TemplateId.Pendulum, "pendulum", -18);

    [TourStop]
    private static void Chopper() => Pass(TemplateId.Chopper, "chopper", -16);

    [TourStop]
    private static void Windmill() => Pass(TemplateId.Windmill, "windmill", -12);

    [TourStop]
    private static void Popper() => Pass(TemplateId.Popper, "popper", -12);

    [TourStop]
    private static void Gems() => Pass(TemplateId.Gem, "gems", -8);

    [TourStop]
    private static void SpeedPad() => Cross(TemplateId.SpeedPad, "speed-pad", -21, 6);

    [TourStop]
    private static void FloorButton() => Cross(TemplateId.FloorButton, "button", -21, 12);

    [TourStop]
    private static void Sled() => Pass(TemplateId.ElectricSled, "sled", -52, -24);

    [TourStop]
    private static void WavyRoad() => Pass(TemplateId.WavyRoadRight, "wavy-road", -16);

    /// <summary>
    /// A distance of 0 takes the second picture level with the piece itself.
    /// </summary>
    [TourStop]
    private static void MovingRoad() => Pass(TemplateId.MovingRoadWithCard, "moving-road", -22, 0);

    [TourStop]
    private static void ReverseDoor() => Pass(TemplateId.ReverseDoor, "reverse", -20, 12);

    [TourStop]
    private static void Skates() => Pass(TemplateId.SkaterStart, "skates", -18, 50);

    [TourStop]
    private static void Ice() => Pass(TemplateId.IceWayStart, "ice", -18, 40);

    [TourStop]
    private static void Trampoline() => Cross(TemplateId.Trampoline, "trampoline", -12, 14);

    [TourStop]
    private static void Swing() => Pass(TemplateId.Swing, "swing", -16, 22, 54);

    [TourStop]
    private static void Rails() => Pass(TemplateId.Rails, "rails", -16, 22, 54);

    [TourStop]
    private static void WaterSlide() => Pass(TemplateId.WaterSlide, "slide", -16, 26, 60, 98);

    [TourStop]
    private static void Traffic() => Pass(TemplateId.Traffic, "traffic", -55);

    [TourStop]
    private static void RunningHair() => Pass(TemplateId.RunningHairPickUp, "running-hair", -24, -12);

    [TourStop]
    private static void ButtonModels()
    {
        using var game = Game.Start(window: true);
        // The level is set before each course is laid, so that the buttons are made for it. The
        // picture takes its name from the type the button reports, so three pictures need three
        // different types.
        foreach (int level in new[] { 1, 2, 3 })
        {
            PrefManager.SetLevel(level);
            new Course().Put(TemplateId.FloorButton, 0, 10).Put(TemplateId.FloorButton, 4, 18).Lay(game);
            game.RunStraight(15);
            game.Release();
            game.Wait(0.5f);
            game.Picture($"track-button-{Scenes.Find<ActivaterButton>()!.CurrentAnimType}");
        }
    }

    [TourStop]
    private static void SledCallingAttention()
    {
        using var game = Game.StartWith(
            TemplateId.ElectricSled, window: true, remote: new() { ["dynamic_obstacle_attention_effect_active"] = "true" });
        var sled = game.Placed(TemplateId.ElectricSled).Object.GetInChildren<DynamicObstacle>()!;
        // The mark changes colour over time, so the run ends when its red passes 0.9 and not at a
        // set distance.
        game.RunUntil(() => sled.exMarkRenderer.Color.R > 0.9f);
        game.Picture("track-sled-attention");
    }

    [TourStop]
    private static void ValentinesSwing()
    {
        using var game = Game.Start(window: true);
        // The theme has to be active before the course is laid, so that the swing is built under
        // it.
        PrefManager.ActiveTheme = nameof(ThemeType.valentines_theme);
        new Course(missingRoad: 1).Put(TemplateId.Swing, 0, 22).Lay(game);
        game.RunStraight(40);
        game.Picture("track-swing-valentines");
    }

    [TourStop]
    private static void RailsSteering() => Tilt(TemplateId.Rails, "rails");

    [TourStop]
    private static void Fence()
    {
        using var game = Game.StartWith(TemplateId.ElectricFence, window: true);
        var fence = game.Placed(TemplateId.ElectricFence);
        game.RunPast(fence, -18);
        game.Picture("track-fence-1");
        // The pilot aims at the fence, and the run ends as soon as the game is no longer in play.
        // The quarter second after it lets the hit show.
        game.RunUntil(() => game.Status != GameStatus.InGame, Game.Into(fence));
        game.Wait(0.25f);
        game.Picture("track-fence-2");
    }

    [TourStop]
    private static void PuzzleRoad()
    {
        using var game = Game.StartWith(TemplateId.PuzzleRoad, window: true);
        var tiles = game.Placed(TemplateId.PuzzleRoad);
        // First throws if no tile is set to fall, so the piece must have at least one. The pilot
        // aims at that tile, and a height below 0 tells that the runner has dropped through the
        // road.
        var cracked = tiles.Object.GetAllInChildren<PuzzleRoadPiece>().First(tile => tile.IsTriggeringDown);
        game.RunPast(tiles, -26);
        game.Picture("track-tiles-1");
        game.RunUntil(() => game.Runner.Y < 0, Game.Into(cracked.Transform));
        game.Picture("track-tiles-2");
    }

    [TourStop]
    private static void Corner()
    {
        using var game = Game.StartWith(TemplateId.TurningPoint, window: true);
        game.RunPast(game.Placed(TemplateId.TurningPoint), -16);
        game.Picture("track-corner-1");
        // Losing the steering marks the start of the turn. The waits add up, so the two pictures
        // come 0.1 and 0.7 seconds into it.
        game.RunUntil(() => !PlayerController.instance.MovementController.CanSteer);
        game.Wait(0.1f);
        game.Picture("track-corner-2");
        game.Wait(0.6f);
        game.Picture("track-corner-3");
    }

    [TourStop]
    private static void SwingTilt() => Tilt(TemplateId.Swing, "swing");

    [TourStop]
    private static void SlideTilt() => Tilt(TemplateId.WaterSlide, "slide");

    [TourStop]
    private static void OldModels()
    {
        using var game =
            Game.StartWith(TemplateId.Guillotine, window: true, remote: new() { ["is_new_models_on"] = "false" });
        game.RunPast(game.Placed(TemplateId.Guillotine), -14);
        game.Picture("track-old-guillotine");
        // The saw is looked up in the same game, so the level started for the guillotine must also
        // hold a saw further on.
        game.RunPast(game.Placed(TemplateId.Saw), -12);
        game.Picture("track-old-saw");
    }

    /// <summary>
    /// Shows a ride being steered: 20 units past its start the pointer is dragged right in 15 moves
    /// of 8, 120 in all. Each move starts from where the pointer is then, which makes it a drag and
    /// not one jump.
    /// </summary>
    private static void Tilt(int ride, string name)
    {
        using var game = Game.StartWith(ride, window: true);
        game.RunPast(game.Placed(ride), 20);
        for (int frame = 0; frame < 15; frame++)
            game.MoveTo(Pointer.Position + new Vector2(8, 0));
        game.Picture($"track-{name}-dragged-right");
    }

    /// <summary>
    /// Pass leaves the steering to a plain Autopilot, while Cross aims at the piece, for things
    /// that must be hit or stepped on to show what they do.
    /// </summary>
    private static void Pass(int templateId, string name, params float[] distances) =>
        Visit(templateId, name, distances, head: false);

    private static void Cross(int templateId, string name, params float[] distances) =>
        Visit(templateId, name, distances, head: true);

    /// <summary>
    /// The distances must go upwards, since one game and one pilot serve them all and the runner
    /// only moves forward.
    /// </summary>
    private static void Visit(int templateId, string name, float[] distances, bool head)
    {
        using var game = Game.StartWith(templateId, window: true);
        var thing = game.Placed(templateId);
        var pilot = head ? Game.Into(thing) : new Autopilot();
        foreach (var (index, distance) in distances.Index())
        {
            game.RunPast(thing, distance, pilot);
            game.Picture($"track-{name}-{index + 1}");
        }
    }
}
