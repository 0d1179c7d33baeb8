/*
 * Stages the pet that goes with the runner on the road, on rides, as a prize and in the shop, and
 * photographs it. Each TourStop method starts a game of its own in a window, brings it to the
 * wanted moment and names a picture; the using declaration disposes of the game at the end. The
 * three stops on rides go through Riding and differ only in template, pet, distance and picture
 * name.
 */
namespace Curlquest.Playtest;

internal static class PetStops
{
    [TourStop]
    private static void PetOnTheRoad()
    {
        using var game = Game.Start(window: true, remote: Game.NoRush);
        ShopPrefManager.SetActiveItem(ShopType.Pet, "UnicornPet");
        new Course().Hairs(20).Put(TemplateId.Saw, 0, 60).Lay(game);
        game.Picture("pet-waiting");
        game.RunStraight(45);
        game.Picture("pet-running");
        game.RunStraight(60);
        game.Picture("pet-hopping");
        game.RunStraightToFinish();
        game.Until(() => HairBaseController.instance.CanOpenHair);
        game.Picture("pet-podium");
    }

    [TourStop]
    private static void PetOnASwing() => Riding(TemplateId.Swing, "PuppyPet", 22, "pet-carried");

    [TourStop]
    private static void PetOnATrampoline() => Riding(TemplateId.Trampoline, "BearPet", 16, "pet-flying");

    [TourStop]
    private static void PetOnIce() => Riding(TemplateId.IceWayStart, "PandaPet", 22, "pet-sliding");

    [TourStop]
    private static void PetFromTheRoad()
    {
        using var game = Game.Start(window: true, saved: new() { ["Level"] = 12, ["ExclusiveItemOnLaneIndex"] = 1 });
        var pilot = new Autopilot { TakesPrizes = true };
        // The same pilot plays on in WinLevel, so TakesPrizes holds from the first step to the end
        // of the level.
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
        // The words only name the pictures: (1, "unicorn") taps "Cell 1" and gives
        // pet-shop-unicorn. They must follow the order of the cells by hand.
        foreach (var (cell, name) in new[] { (1, "unicorn"), (2, "puppy"), (3, "goat"), (4, "panda") })
        {
            game.Tap($"Cell {cell}");
            game.Wait(1.2f);
            game.Picture($"pet-shop-{name}");
        }
    }

    private static void Riding(int templateId, string pet, float past, string picture)
    {
        using var game = Game.StartWith(templateId, window: true, remote: Game.NoRush);
        // The pet is spawned directly, without the shop's setting, and only once the game has
        // started.
        PetManager.Instance!.SpawnPet(pet);
        game.RunPast(game.Placed(templateId), past);
        game.Picture(picture);
    }
}
