/*
 * Stages booster scenes on hand-built roads and pictures each at chosen moments of a run. A stop
 * starts a windowed game of its own, lays a course in it, and then alternates between running a
 * stretch and taking a picture, so the distances must fit where the course puts its pieces. Remote
 * settings decide whether a rush can get in the way: two sets serve here, one for ordinary
 * boosters and one for fever. The game is disposed when the stop ends.
 */
namespace Curlquest.Playtest;

internal static class BoosterStops
{
    /// <summary>
    /// Shared by the three fever stops, so a stop that needs one more setting must copy it rather
    /// than add to it.
    /// </summary>
    private static readonly Dictionary<string, string> EarlyRush = Game.RushAfter(25);

    [TourStop]
    private static void BoosterMagnetAndDoubler()
    {
        using var game = Game.Start(window: true, remote: Game.NoRush);
        var course = new Course().Put(TemplateId.Magnet, 0, 14).Put(TemplateId.Doubler, 0, 26);
        // Pick-ups alternate between the two sides, from z 36 for i = 0 to 36 + 3 * 11 = 69 for i
        // = 11. A runner who keeps straight on passes between them.
        for (int i = 0; i < 12; i++)
            course.Put(TemplateId.HairPickUp, i % 2 == 0 ? -4.6f : 4.6f, 36 + 3 * i);
        course.Lay(game);
        game.RunUntil(() => game.Runner.Z > WorldScale.PlayerStart.Z + 7, new Autopilot { Override = _ => -3 });
        game.Picture("booster-pick-ups");
        game.RunStraight(39);
        game.Picture("booster-magnet");
    }

    [TourStop]
    private static void BoosterFreeze()
    {
        using var game = Game.Start(window: true, remote: Game.NoRush);
        Hazards(new Course().Combo(ComboBoosterType.FREEZE, 0, 14).Combo(ComboBoosterType.ROCKET, 4.6f, 14)).Lay(game);
        game.RunStraight(6);
        game.Picture("booster-rows");
        game.RunStraight(29);
        game.Picture("booster-ice-shot");
        game.RunStraight(46);
        game.Picture("booster-frozen");
        game.RunStraight(82);
        game.Picture("booster-frozen-passed");
    }

    [TourStop]
    private static void BoosterRocket()
    {
        using var game = Game.Start(window: true, remote: Game.NoRush);
        Hazards(new Course().Combo(ComboBoosterType.ROCKET, 0, 14)).Lay(game);
        game.RunStraight(29);
        game.Picture("booster-rocket");
        game.RunStraight(41);
        game.Picture("booster-blast");
    }

    [TourStop]
    private static void BoosterFever()
    {
        using var game = Game.Start(window: true, remote: EarlyRush);
        Hazards(new Course(roads: 6).Hairs(20).Hairs(5, from: 44), from: 110).Lay(game);
        game.RunStraight(36);
        game.Picture("booster-rush");
        game.RunStraight(78);
        game.Picture("booster-fever");
        game.RunStraight(94);
        game.Picture("booster-fever-knocks");
    }

    [TourStop]
    private static void BoosterSponsoredFeverOnTheRails()
    {
        // The copy constructor keeps the added key out of the shared dictionary, which other stops
        // read too.
        using var game = Game.Start(window: true, remote: new(EarlyRush) { ["quon_fever_mode_active"] = "true" });
        new Course(roads: 4, missingRoad: 2).Hairs(25).Put(TemplateId.Rails, 0, 70).Lay(game);
        game.RunStraight(100);
        game.Picture("booster-fever-rails");
    }

    [TourStop]
    private static void BoosterFeverInEveryStyle()
    {
        using var game = Game.Start(window: true, remote: EarlyRush);
        // One game serves all the styles. The style is made active before the new course is laid,
        // and the press is let go after the picture so that the next round doesn't begin with it
        // held.
        foreach (string style in Enum.GetNames<HotHairStyleType>())
        {
            ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);
            new Course(roads: 4).Hairs(25).Lay(game);
            game.RunStraight(70);
            game.Picture($"booster-fever-{style}");
            game.Release();
        }
    }

    /// <summary>
    /// The three hazards stand at from, from + 4 and from + 14: with the default that is 62, 66 and
    /// 76, and with 110 it is 110, 114 and 124. The course that was passed in is returned, for
    /// chaining.
    /// </summary>
    private static Course Hazards(Course course, float from = 62) => course
        .Put(TemplateId.Saw, -3.5f, from).Put(TemplateId.ElectricFence, 4.6f, from + 4)
        .Put(TemplateId.Guillotine, 0, from + 14);
}
