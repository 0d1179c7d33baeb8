namespace Curlquest.Tests;

public sealed class LookTests
{
    private static CharacterChanger Rig => PlayerCreater.instance.CharacterChanger;

    [Scenario]
    [InlineData("Player21", "RabbitHair", "SummerHair1", "Player21", BaseHairIds.Rabbit)]
    [InlineData("Player5", "WavyHair", "Rainbow_YGBP", "Player5", BaseHairIds.Curly)]
    [InlineData("Player3", "PonyTailHair", "TandrelHair1", "Player3", BaseHairIds.Tandrel)]
    [InlineData("Player99", "MulletHair", "HotHair2", "Player0", BaseHairs.SideSwept)]
    public void What_was_saved_is_worn_after_a_launch(string skin, string style, string color, string shown, int baseHair)
    {
        using var game = Game.Start(new()
        {
            ["Player"] = skin,
            ["HairStyle"] = style,
            ["Hair"] = color,
            ["HeadAccessory"] = "HotAccessory2",
            ["HandAccessory"] = "Bag1",
        });
        game.Wait(0.5f);

        var model = PlayerController.instance.ModelInfo;
        var scalp = Assert.Single(model.Object.GetAllInChildren<HairInfo>());
        Assert.Equal(shown, Assert.Single(Rig.Object.GetAllInChildren<DressInfo>()).Object.Name);
        Assert.Equal(baseHair, scalp.ID);
        Assert.StartsWith(color, scalp.GetMainHairMaterial().Name);
        Assert.Single(model.Object.GetAllInChildren<HairBaseController>(includeInactive: true));
        Assert.Equal(["Bag1(Clone)", "HotAccessory2(Clone)"], WornAccessories().Order());
        Assert.False(model.player21HatObject!.Active);
    }

    [Scenario]
    public void Every_skin_can_be_changed_into_from_the_menu()
    {
        using var game = Game.Start(new() { ["Hair"] = "HotHair3", ["HandAccessory"] = "Bag1" });

        foreach (var outfit in Wardrobe.All)
        {
            ShopPrefManager.SetActiveItem(ShopType.Player, outfit.Id);
            PlayerCreater.instance.UpdateCharacter([ShopType.Player, ShopType.Hair]);
            game.Wait(0.4f);

            var runner = PlayerController.instance;
            Assert.Same(Rig.ActiveModel, runner.ModelInfo);
            Assert.InRange(runner.Transform.Position.Y, 1, 2.5f);
            Assert.InRange(runner.Transform.Position.Z, 33, 34);
            Assert.Equal("HotHair3", Assert.Single(runner.Object.GetAllInChildren<HairInfo>()).GetMainHairMaterial().Name);
            Assert.Single(WornAccessories());
        }
    }

    [Scenario]
    public void A_display_character_shows_each_colour_on_hair_and_scalp_and_leaves_the_runner_alone()
    {
        using var game = Game.Start();
        var runner = PlayerController.instance;
        var copy = DollRig.Display();
        Scenes.Spawn(copy.Object);

        foreach (var color in ShopItemRemoteData.ParseAll(RemoteValues.ShopHairColorItemsData).Keys)
        {
            copy.SetCharacter("Player1", "BraidHair", color);
            game.Step();

            Assert.StartsWith(color, copy.Model.ActiveHairInfo!.GetMainHairMaterial().Name);
            Assert.All(copy.Hair!.GetAllInChildren<StrandRenderer>(), strand => Assert.StartsWith(color, strand.SharedMaterial.Name));
        }

        Assert.Same(runner, PlayerController.instance);
        Assert.Equal(HairInfo.DefaultHair, runner.ModelInfo.ActiveHairInfo!.GetMainHairMaterial().Name);
    }

    private static IEnumerable<string> WornAccessories() =>
        Rig.Object.GetAllInChildren<Accessory>().Select(accessory => accessory.Object.Name);
}
