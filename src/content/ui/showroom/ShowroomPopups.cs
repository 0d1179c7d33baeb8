/*
 * Builds the showroom popup and the gift box popup. Showroom stacks shine, pedestal, model, texts
 * and buttons, and hands the panel the parts it works with. Stand makes the model: a character on
 * a turning platform, with an accessory holder and a pet beside it. FloorY ties the painted
 * pedestal to the model's feet, so the two must move together.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The popups that hand over a shop item. Both cover the background, whose tap would lose the prize.</summary>
public static class ShowroomPopups
{
    private const float FloorY = -330;
    private const float ModelScale = 470;
    private const float HoverHeight = 0.9f;

    internal static readonly Sprite Pedestal = new("Pedestal", new Vector2(640, 220), canvas =>
    {
        Disc(140, 316, 76, Theme.Ink with { A = 0.2f });
        // Ovals stacked from the bottom up, two units apart, each covering all but the rim of the
        // last, which makes a solid side. The shade goes from Lip at 126 to nearly Body at 78,
        // with a band in the reward colour from 100 to 110.
        for (var y = 126; y > 76; y -= 2)
            Disc(y, 284, 68, y is > 98 and < 112 ? Theme.Reward : Color.Lerp(Tone.Main.Body, Tone.Main.Lip, (y - 76) / 50f));
        Disc(76, 284, 68, Color.White);
        Disc(76, 250, 56, Color.Hex(0xFFDDEE));
        Disc(78, 130, 28, Theme.Ink with { A = 0.12f });

        void Disc(float y, float width, float height, Color color) => canvas.FillOval(320, y, width, height, color);
    });

    public static SceneObject Showroom()
    {
        var popup = Layer("Showroom", Backdrop(), Stage(
            Shine(1300).At(0, 100),
            Picture(Pedestal, 640, 220).At(0, FloorY - 34),
            Model(Stand(out var stand), ModelScale).At(0, FloorY),
            Ribbon(TextName.YOURREWARD, width: 820).At(0, 760).PoppingIn(0.3f),
            Title(TextName.IT_LOOKS_GREAT_ON_YOU_TEXT, 62).At(0, 610).Out(out Label onLane),
            Praise(TextName.EXCLUSIVE, 84).At(0, 610).Out(out Label exclusive),
            AdButton(TextName.SHOWROOM_CLAIM_TEXT, out var claim, 660, 190).At(0, -630),
            Button(TextName.SHOWROOM_CLAIM_TEXT, out var claimPrize, Tone.Claim, Icon.Gift, 660, 190)
                .Named("Button prize").At(0, -630),
            TextButton(TextName.LOSE_IT_TEXT, out var lose).At(0, -810).PoppingIn()));

        return popup.HoldingTaps().With(new CharacterShowroomPopupPanel
        {
            EventName = "showroom_panel",
            IsAutoEventActive = true,
            _stand = stand,
            _claimButton = claim,
            _claimPrizeButton = claimPrize,
            _loseButton = lose,
            _itemOnLaneTakedText = onLane,
            _exclusiveItemOnLaneTakedText = exclusive,
        });
    }

    public static SceneObject GiftBox() =>
        Layer("Gift box popup", GiftBoxes.View(560, out var view)).Blocking().HoldingTaps()
            .With(new GiftBoxViewPopupPanel { EventName = "gift_box_panel", _giftBoxView = view });

    private static SceneObject Stand(out ShowroomStand stand)
    {
        var platform = Turntable("Platform");
        var holder = Turntable("Accessory holder");
        holder.Transform.LocalPosition = Vector3.UnitY * HoverHeight;
        var character = DollRig.Display();
        platform.With(character.Object);
        // Set after the character has joined the platform, and through Euler, not LocalEuler,
        // because the platform is itself tilted by -90 degrees. A local angle would come on top of
        // that tilt.
        character.Transform.Euler = new Vector3(0, 180, 0);
        var pet = Pets.Display();
        pet.Transform.LocalScale = new Vector3(1.4f);

        stand = new ShowroomStand
        {
            ShowroomCharacterRef = character,
            ShowroomPetRef = pet,
            _platform = platform.Transform,
            _accessoryParent = holder.Transform,
        };
        // The holder and the pet are siblings of the platform, so turning the platform carries
        // only the character.
        return new SceneObject("Stand") { Layer = Layers.UI }.With(stand).With(platform, holder, pet.Object);
    }

    private static SceneObject Turntable(string name)
    {
        var table = new SceneObject(name);
        // The tilt points the table's local Z axis up, so a spin about the upright is a turn about
        // local Z.
        table.Transform.LocalEuler = new Vector3(-90, 0, 0);
        return table;
    }
}
