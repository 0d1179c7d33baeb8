/*
 * Follows the pet that runs beside her through rides, hops, fevers, restarts and the shop. The
 * tests make a pet the active shop item or win one on the road, then read its distance to the
 * runner, its height and its animation. Where a whole stretch matters, the condition given to
 * RunUntil also records the worst value so far, and the assertion comes after the run.
 */
namespace Curlquest.Tests;

public sealed class PetTests
{
    /// <summary>
    /// Looks the pet up at each use, since a change in the shop may replace or remove it. Tests
    /// that expect no pet read PetManager directly.
    /// </summary>
    private static PetController Pet => PetManager.Instance!.Pet!;

    [Scenario]
    [InlineData(TemplateId.Swing, PetStates.Carry)]
    [InlineData(TemplateId.Trampoline, PetStates.Trampoline)]
    [InlineData(TemplateId.IceWayStart, PetStates.IceRoad)]
    [InlineData(TemplateId.WaterSlide, PetStates.Jump)]
    [InlineData(TemplateId.Rails, PetStates.Jump)]
    public void A_pet_comes_through_a_ride_also_after_a_restart_on_it(int ride, PetStates state)
    {
        using var game = Game.StartWith(ride, remote: Game.NoRush);
        ShopPrefManager.SetActiveItem(ShopType.Pet, "PandaPet");
        GameManager.instance.RestartLevel();
        game.Wait(1);
        // The restart has to hit the pet in the middle of the ride, so the run goes on until its
        // animation shows the state of that ride.
        game.RunUntil(() => Pet._animator.StateName == state.ToString());
        game.Release();
        GameManager.instance.RestartLevel();
        game.Wait(1);
        // A pet still attached to the ride would be left with a parent, and away from her.
        Assert.Null(Pet.Transform.Parent);
        Assert.InRange(Vector3.Distance(Pet.Transform.Position, game.Runner), 0.5f, 1.5f);

        float farthest = 0;
        // The second run goes through the ride to the pet's win pose. The limit of 15 is wider
        // than the 4 of a plain run, as the ride may part the two for a while.
        game.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, Vector3.Distance(Pet.Transform.Position, game.Runner));
            return Pet.AnimationController.Animator!.StateName == PetAnimationController.Win;
        });
        Assert.InRange(farthest, 0, 15);
    }

    [Scenario]
    public void A_pet_hops_over_a_saw_keeps_up_in_a_fever_and_rests_on_the_next_level()
    {
        using var game = Game.Start(remote: Game.NoRush);
        ShopPrefManager.SetActiveItem(ShopType.Pet, "GoatPet");
        new Course(roads: 5).Hairs(10, from: 60).Put(TemplateId.Saw, 0, 30).Lay(game);
        game.RunStraight(31);
        // The drop is negative while the pet is above her, so the sign is turned: just past the
        // saw at 30 it must be 2 to 6 units up.
        Assert.InRange(-Pet.DropBelowPlayer, 2, 6);

        FeverController.instance.StartFever(false);
        game.RunStraight(180);
        Assert.InRange(Vector3.Distance(Pet.Transform.Position, game.Runner), 0, 4);

        game.WinLevel(Course.StraightOn);
        game.Claim();
        game.Wait(1);
        Assert.Equal(PetAnimationController.Idle, Pet.AnimationController.Animator!.StateName);
    }

    [Scenario]
    public void A_pet_from_the_road_is_kept_once_claimed_and_can_be_left_at_home()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 12, ["ExclusiveItemOnLaneIndex"] = 1 }, remote: Game.NoRush);
        Assert.Null(PetManager.Instance!.Pet);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        Assert.Equal("RedPandaPet", Pet.PetID);
        game.Tap("Button prize");
        game.LeaveShop();
        game.Claim();
        game.Wait(1);
        // Asked again on the next level, since before the claim the pet could have been there only
        // for show.
        Assert.Equal("RedPandaPet", Pet.PetID);

        game.OpenShop("pets");
        // The cell for no pet is found by its item name; Single throws if it is missing or there
        // are two.
        game.Tap(Scenes.FindAll<NewShopPanelShopButton>().Single(cell => cell.ItemName == ShopPrefManager.NULL_PET)
            .Object.GetInChildren<Control>()!);
        game.LeaveShop();
        Assert.Null(PetManager.Instance.Pet);
    }

    [Scenario]
    [InlineData("UnicornPet")]
    [InlineData("PuppyPet")]
    [InlineData("GoatPet")]
    [InlineData("PandaPet")]
    [InlineData("RedPandaPet")]
    [InlineData("BearPet")]
    public void Every_pet_wears_its_own_model_and_keeps_up_with_her_in_a_run_and_again_after_a_restart(string pet)
    {
        using var game = Game.Start(remote: Game.NoRush);
        ShopPrefManager.SetActiveItem(ShopType.Pet, pet);
        // Laying the course a second time is the restart of the second run.
        for (int run = 0; run < 2; run++)
        {
            new Course(roads: 4).Hairs(10, from: 50).Put(TemplateId.Saw, 0, 30).Lay(game);
            Assert.Equal(pet, Pet.PetID);
            // The controller holds a model for several pets, and only the one that bears the
            // chosen name may be visible.
            var shown = Pet.petShopExtensions.Where(model => model.Object.ActiveInHierarchy);
            Assert.Equal([pet], shown.Select(model => model.ItemId));

            float farthest = 0, lowest = 0;
            game.RunUntil(() =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(Pet.Transform.Position, game.Runner));
                // Starts at 0 and keeps the maximum, so a hop above her changes nothing; only
                // sinking below her by more than 1 fails.
                lowest = MathF.Max(lowest, Pet.DropBelowPlayer);
                return PlayerController.instance.isGameFinish;
            }, Course.StraightOn);
            Assert.InRange(farthest, 0, 4);
            Assert.InRange(lowest, 0, 1);
            game.Release();
            game.Until(() => Pet.AnimationController.Animator!.StateName == PetAnimationController.Win);
        }
    }
}
