/*
 * Checks what the runner wears and how long her hair is, after a launch, a change in the menu or
 * an item taken from the road. The road tests lay a course or use the level's own, note the hair
 * just before the item, and compare it after the item and, in some, at the finish. Rig stands for
 * the rig in use, TowerPay for a run to the tower and what it paid. The display tests build a
 * separate character, which must leave the runner as she was.
 */
namespace Curlquest.Tests;

public sealed class LookTests
{
    /// <summary>
    /// Looked up at each use, because a skin of the other body brings a rig of its own.
    /// </summary>
    private static CharacterChanger Rig => PlayerCreater.instance.CharacterChanger;

    /// <summary>
    /// The scalp has to fit the hair: PonyTailHair in the colour TandrelHair1 gets the Tandrel
    /// scalp. An unknown skin such as Player99 falls back to Player0, while the saved style and
    /// colour are still worn.
    /// </summary>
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
        // A single scalp shows that the one worn before was removed and not covered by the new
        // one.
        var scalp = Assert.Single(model.Object.GetAllInChildren<HairInfo>());
        Assert.Equal(shown, Assert.Single(Rig.Object.GetAllInChildren<DressInfo>()).Object.Name);
        Assert.Equal(baseHair, scalp.ID);
        Assert.StartsWith(color, scalp.GetMainHairMaterial().Name);
        // Inactive objects are counted too, so hair left hidden under the model would fail here.
        Assert.Single(model.Object.GetAllInChildren<HairBaseController>(includeInactive: true));
        // The names carry the ending that instances get, and they are sorted because their order
        // under the rig does not matter.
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
            // SetActiveItem records the choice; this call dresses her in it, and the hair is
            // renewed along with the skin because it sits on the model.
            PlayerCreater.instance.UpdateCharacter([ShopType.Player, ShopType.Hair]);
            game.Wait(0.4f);

            var runner = PlayerController.instance;
            // The controller must point at the model of the rig in use, also after a change of
            // body.
            Assert.Same(Rig.ActiveModel, runner.ModelInfo);
            // She must still stand at her place in the menu, neither sunk nor moved along the
            // road.
            Assert.InRange(runner.Transform.Position.Y, 1, 2.5f);
            Assert.InRange(runner.Transform.Position.Z, 33, 34);
            // The colour and the bag outlast each change, and neither may be there twice.
            Assert.Equal("HotHair3", Assert.Single(runner.Object.GetAllInChildren<HairInfo>()).GetMainHairMaterial()
                .Name);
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
            // Hair and scalp have materials of their own, so each strand is checked as well as the
            // scalp above.
            Assert.All(copy.Hair!.GetAllInChildren<StrandRenderer>(), strand =>
                Assert.StartsWith(color, strand.SharedMaterial.Name));
        }

        // Dressing the copy must not make it the runner, nor colour the runner's hair.
        Assert.Same(runner, PlayerController.instance);
        Assert.Equal(HairInfo.DefaultHair, runner.ModelInfo.ActiveHairInfo!.GetMainHairMaterial().Name);
    }

    /// <summary>
    /// She starts with a female body, so Player21 keeps it and Player23 changes it during the run.
    /// </summary>
    [Scenario]
    [InlineData("Player21", ModelType.Female)]
    [InlineData("Player23", ModelType.Male)]
    public void An_exclusive_skin_from_the_road_is_worn_to_the_finish_but_not_saved(string skin, ModelType body)
    {
        using var game = Game.Start(new() { ["Level"] = 5 }, config: null, remote: new()
        {
            ["exclusive_item_on_lane_active"] = "true",
            ["exclusive_item_on_lane_sequence"] = skin,
        });

        Assert.Equal(GameResult.Win, game.PlayLevel(new Autopilot { TakesPrizes = true }));

        Assert.Equal((skin, body), (Rig.DressSkinInfo.Name, Rig.ActiveModelType));
        // The skin taken on the road is worn for this run, while the saved choice stays Player0.
        Assert.Equal("Player0", ShopPrefManager.GetActiveItem(ShopType.Player));
    }

    // A skin of the other body hands the run over to a rig of its own, whose hair had grown nothing.
    [Scenario]
    [InlineData("Player21")]
    [InlineData("Player23")]
    public void An_exclusive_skin_from_the_road_keeps_the_length_grown_so_far(string skin)
    {
        using var game = Game.Start(new() { ["Level"] = 5 }, config: null, remote: new()
        {
            ["exclusive_item_on_lane_active"] = "true",
            ["exclusive_item_on_lane_sequence"] = skin,
        });
        var pilot = new Autopilot { TakesPrizes = true };
        var before = 0;
        // The length is noted on each pass until the skin is collected. The check comes first, so
        // the value kept is the last one from before the change and not one read from the new rig.
        game.RunUntil(() =>
        {
            if (GameManager.instance.CollectedExclusiveItemOnLane != null)
                return true;
            before = game.HairLength;
            return false;
        }, pilot);
        game.Step(5);

        Assert.Equal(skin, Rig.DressSkinInfo.Name);
        // Without some hair grown before the skin, keeping the length would prove nothing.
        Assert.True(before > 10, $"{before} hairs grown");
        Assert.True(game.HairLength >= before, $"{before} hairs before the skin, {game.HairLength} after");
    }

    [Scenario]
    public void A_hair_style_from_the_road_stays_on_and_keeps_the_length_grown_so_far()
    {
        using var game = Game.Start(new() { ["Level"] = 4 }, new() { ["item_on_lane_type"] = "HairStyle" }, config: null);
        var pilot = new Autopilot { TakesPrizes = true };
        // The style is read while the item still lies on the lane, to be compared with the hair
        // after it is taken.
        var style = Scenes.Find<ItemOnLane>()!.ItemData.ItemId;
        game.RunUpTo<ItemOnLane>(4, pilot);
        var bonesToGrow = PlayerController.instance.HairBaseController.BoneChildCount;

        game.RunUntil(() => GameManager.instance.TakedOnLaneItem != null, pilot);
        game.Step(5);

        var hair = PlayerController.instance.HairBaseController;
        Assert.StartsWith(style, hair.Object.Name);
        // Fewer than 15 means that the old hair had some length before the change; equal counts
        // alone would also hold for hair that never grew.
        Assert.True(bonesToGrow < 15);
        Assert.Equal(bonesToGrow, hair.BoneChildCount);
    }

    // Forty hairs fill the chain and store the rest past its end; ten leave room in it.
    [Scenario]
    [InlineData(40)]
    [InlineData(10)]
    public void A_hair_style_from_the_road_never_shortens_her_up_to_the_finish(int hairs)
    {
        using var game = Game.Start(new() { ["Level"] = 4 }, new() { ["item_on_lane_type"] = "HairStyle" }, config: null);

        // The campaign's level has just used up the only tab with hair styles.
        PrefManager.ItemOnLaneSubTypeLoop = 0;
        // The hairs come first and the item lies at 50, in the middle of the road, where a
        // straight run passes through it.
        new Course(roads: 4).Hairs(hairs).Put(TemplateId.ItemPoint, 0, 50).Lay(game);
        var style = LevelInitializer.instance.LastCreatedItem!.Get<ItemOnLane>()!.ItemData.ItemId;

        // Stopping at 44 puts her short of the item, with the hairs behind her, so this length is
        // the one to keep.
        game.RunStraight(44);
        var before = game.HairLength;
        game.RunUntil(() => GameManager.instance.TakedOnLaneItem != null, Course.StraightOn);
        game.Step(60);
        var after = game.HairLength;
        game.RunStraightToFinish();

        Assert.StartsWith(style, PlayerController.instance.HairBaseController.Object.Name);
        Assert.True(before >= hairs, $"{before} hairs grown");
        // The length must be the same sixty steps after the change and again at the finish, so a
        // delayed loss shows too.
        Assert.Equal((before, before), (after, game.HairLength));
    }

    // The level's item point lays the one skin that is not left out: one of her own body, and one of the other, which
    // hands the run over to a rig of its own.
    [Scenario]
    [InlineData("Player1", ModelType.Female)]
    [InlineData("Player5", ModelType.Male)]
    public void A_skin_laid_on_the_road_is_worn_to_the_finish_keeps_her_length_and_the_tower_pays_as_without_it(
        string skin, ModelType body)
    {
        // Leaving out each skin but one makes the draw for the item point certain.
        var others = Wardrobe.All.Select(outfit => outfit.Id).Where(id => id != skin);
        using var game = Game.Start(new() { ["Level"] = 4 }, config: null, remote: new()
        {
            ["item_on_lane_type"] = "Player",
            ["item_on_lane_excludeds"] = string.Join(',', others),
        });
        // The same 25 hairs are run first without the skin, in the same game, to get the pay that
        // the second run has to match.
        var withoutIt = TowerPay(game, new Course(roads: 4).Hairs(25));

        // Set back so that the item point of the second course draws from the first tab again.
        PrefManager.ItemOnLaneSubTypeLoop = 0;
        new Course(roads: 4).Hairs(25).Put(TemplateId.ItemPoint, 0, 50).Lay(game);
        game.RunStraight(44);
        var before = game.HairLength;
        game.RunUntil(() => GameManager.instance.TakedOnLaneItem != null, Course.StraightOn);
        var taken = GameManager.instance.TakedOnLaneItem!.ItemData.ItemId;
        game.Step(60);
        var after = game.HairLength;
        // No course is passed, as laying one now would end the run in which the skin was taken.
        var withIt = TowerPay(game, course: null);

        Assert.Equal(skin, taken);
        Assert.Equal((skin, body), (Rig.DressSkinInfo.Name, Rig.ActiveModelType));
        Assert.Equal("Player0", ShopPrefManager.GetActiveItem(ShopType.Player));
        Assert.True(before >= 25, $"{before} hairs grown");
        Assert.Equal(before, after);
        // Both the plate reached and the diamonds must agree, so neither a new skin nor a new body
        // may change the result.
        Assert.Equal(withoutIt, withIt);
    }

    // Hair colours and pets have no model for the road: the point shows its glow alone, and holds nothing to take.
    [Scenario]
    [InlineData("Hair")]
    [InlineData("Pet")]
    public void An_item_with_nothing_to_show_on_the_road_is_run_through_and_nothing_is_taken(string kind)
    {
        using var game = Game.Start(new() { ["Level"] = 4 }, config: null, remote: new()
        {
            ["item_on_lane_type"] = kind,
            ["pets_enabled"] = "true",
        });
        PrefManager.ItemOnLaneSubTypeLoop = 0;
        new Course(roads: 4).Hairs(10).Put(TemplateId.ItemPoint, 0, 50).Lay(game);
        // The log entry shows that the point did try to lay an item and found no model for it;
        // without it, an empty point would pass the test unnoticed.
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Not found ", StringComparison.Ordinal));

        // At 60 she is past the point at 50, so the length is read after running through it.
        game.RunStraight(60);
        var hairs = game.HairLength;
        game.RunStraightToFinish();

        Assert.Null(GameManager.instance.TakedOnLaneItem);
        Assert.True(hairs >= 10, $"{hairs} hairs grown");
        // Skin and body are those she began with.
        Assert.Equal(("Player0", ModelType.Female), (Rig.DressSkinInfo.Name, Rig.ActiveModelType));
    }

    /// <summary>Runs the course, or on from where she is, down the middle to the tower, and answers what it paid.</summary>
    private static (int Plate, int Diamonds) TowerPay(Game game, Course? course)
    {
        course?.Lay(game);
        game.RunStraightToFinish();
        var finish = FinishController.instance;
        // Until a plate is reached the multiplier is null, and the comparison with true then gives
        // false, so the wait goes on.
        game.Until(() => finish.lastFinishMultiplier?.Visual.arrow.Active == true);
        // Plate and diamonds are read as soon as the arrow shows; the six seconds that follow let
        // the finish play on before the caller lays another course.
        var paid = (finish.lastFinishMultiplier!.multiplierIndex, GameManager.instance.gameWinMoney);
        game.Wait(6);
        return paid;
    }

    [Scenario]
    public void An_offer_previews_one_item_at_a_time_on_one_turning_stand()
    {
        using var game = Game.Start(new() { ["Accessory"] = "Bag2" });
        var copy = DollRig.Display();
        var stand = new SceneObject("Stand").With(copy.Object);
        // The stand serves as turning platform and as parent of the accessories, so character and
        // item turn together.
        var viewer = new OfferItemViewer
        {
            ShowroomCharacterRef = copy,
            platform = stand.Transform,
            accessoryParent = stand.Transform,
            players = [copy.Transform],
        };
        var offer = new OfferCharacterUpdater
        {
            ShowroomCharacter = copy,
            OpenedItemData = ShopPrefManager.GetShopItem("Bag1")
        };
        Scenes.Spawn(new SceneObject("Offer").With(stand).With(viewer).With(offer));
        game.Wait(0.5f);

        // The offer was opened for Bag1 and the save wears Bag2, so this view has to replace what
        // was on show.
        viewer.ViewItem("HotAccessory3", ShopType.HeadAccessory, rotate: true);
        game.Step();
        // The rotation is noted one step after the view is opened, so the measured second holds
        // nothing but turning.
        var start = stand.Transform.Rotation;
        game.Wait(1);

        // The stand turns by 60 degrees in a second, with 2 degrees allowed for the length of the
        // steps.
        Assert.Equal(60, Maths.Angle(start, stand.Transform.Rotation), 2f);
        // Hair counts as an accessory too and is left out, so what remains must be the item viewed
        // and no bag.
        var worn = copy.Object.GetAllInChildren<Accessory>().Where(item => item.Object != copy.Hair);
        Assert.Equal("HotAccessory3(Clone)", Assert.Single(worn).Object.Name);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_move_an_accessory_with_the_S_key(bool isDeveloper)
    {
        using var game = Game.Start(new() { ["Accessory"] = "Bag1" }, config: null);
        game.Wait(0.5f);
        GameManager.instance.debugActive = isDeveloper;
        // The bag is moved by hand to a place that its stored data does not have, so a match
        // afterwards can come only from the key.
        Assert.Single(Rig.Object.GetAllInChildren<Accessory>()).Transform.LocalPosition = Vector3.One;

        game.Strike(Key.S);

        // For a developer the key stores the new place in the character's data; for anyone else
        // the stored place must differ from it.
        Assert.Equal(isDeveloper, Rig.ActiveModel.GetCharacterData("Bag1")!.objectLocalPos == Vector3.One);
    }

    private static IEnumerable<string> WornAccessories() =>
        Rig.Object.GetAllInChildren<Accessory>().Select(accessory => accessory.Object.Name);
}
