namespace Curlquest.Playtest;

internal static class LookStops
{
    [TourStop]
    private static void DressedUp() => Wearing("look-dressed-up", new()
    {
        ["Player"] = "Player31",
        ["Hair"] = "Rainbow_Rainbow",
        ["HairStyle"] = "RabbitHair",
        ["HeadAccessory"] = "TrendyAccessory0",
        ["HandAccessory"] = "ExclusiveAccessory18",
    });

    [TourStop]
    private static void Boy() => Wearing("look-boy", new() { ["Player"] = "Player16", ["HandAccessory"] = "Bag6" });

    private static void Wearing(string picture, Dictionary<string, object> saved)
    {
        using var game = Game.Start(saved, window: true);
        game.Wait(1);
        game.Picture(picture + "-menu");
        game.Press(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1.5f);
        game.Picture(picture + "-running");
    }
}
