namespace Curlquest.Playtest;

internal static class PetStops
{
    [TourStop]
    private static void PetOnTheRoad()
    {
        using var game = Game.Start(window: true, remote: new() { ["fever_rush_mode"] = "false" });
        ShopPrefManager.SetActiveItem(ShopType.Pet, "UnicornPet");
        new Course().Hairs(20).Put(TemplateId.Saw, 2.4f, 60).Lay(game);
        game.Picture("pet-waiting");
        game.RunStraight(45);
        game.Picture("pet-running");
        game.RunUntil(() => PlayerController.instance.isGameFinish, Course.StraightOn);
        game.Release();
        game.Until(() => HairBaseController.instance.CanOpenHair);
        game.Picture("pet-podium");
    }

    [TourStop]
    private static void PetOnASwing()
    {
        using var game = Game.StartWith(TemplateId.Swing, window: true, remote: new() { ["fever_rush_mode"] = "false" });
        PetManager.Instance!.SpawnPet("PuppyPet");
        game.RunPast(game.Placed(TemplateId.Swing), 22);
        game.Picture("pet-carried");
    }

    [TourStop]
    private static void PetFromTheRoadToTheShop()
    {
        using var game = Game.Start(window: true, saved: new() { ["Level"] = 12, ["ExclusiveItemOnLaneIndex"] = 1 });
        var pilot = new Autopilot { TakesPrizes = true };
        game.RunUpTo<ExclusiveItemOnLane>(9, pilot);
        game.Picture("pet-prize");
        game.WinLevel(pilot);
        game.Until(() => game.CanTap("Button prize"));
        game.Wait(1);
        game.Picture("pet-showroom");
    }

    [TourStop]
    private static void PetInTheShop()
    {
        using var game = Game.Start(window: true);
        ShopPrefManager.OpenAllProducts();
        ShopPrefManager.SetActiveItem(ShopType.Pet, "RedPandaPet");
        game.OpenShop("pets");
        game.Wait(1);
        game.Picture("pet-shop");
    }
}
