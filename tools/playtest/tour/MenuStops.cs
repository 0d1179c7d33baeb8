/*
 * Starts a game without saved values and pictures its opening menu.
 */
namespace Curlquest.Playtest;

internal static class MenuStops
{
    [TourStop]
    private static void FirstLaunch()
    {
        using var game = Game.Start(window: true);
        game.Wait(1);
        game.Picture("menu-first-launch");
    }
}
