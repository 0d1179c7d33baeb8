/*
 * Lays out the showroom as one wide room with two stands: the doll at x = 0 and the pet at PetX,
 * each with the same arch and rug. Build makes the doll, the pet and a burst of sparkles, puts
 * them in place and hands them to the controller along with the room's rectangle, whose slide
 * brings one stand or the other into view. The wall and the sparkles are outside that rectangle,
 * so they stay where they are when it moves.
 */
using Corvanta;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The shop's showroom: a dressing room, and beside it the pets' corner.</summary>
public static class Boutique
{
    private const float FloorHeight = 250;
    private const float FeetY = 140;
    private const float ModelScale = 372;
    /// <summary>
    /// Taken from the controller, so that the corner is built at the place the controller knows.
    /// </summary>
    private const float PetX = NewShopPanelObjectsController.PetCornerX;

    // Wide enough to fill a landscape window at either end of the slide.
    private const float RoomWidth = 7200;

    public static SceneObject Build(out NewShopPanelObjectsController showroom)
    {
        var character = DollRig.Display();
        var pet = Pets.Display();
        var sparkles = ParticleEffects.Layered(
            "Change sparkles", (ParticleArt.Twinkle, Puff(26, 0.24f)), (ParticleArt.Star, Puff(12, 0.16f)));
        // Nothing bursts when the shop is opened: the emitters wait until they are started through
        // the parent given to the controller.
        foreach (var emitter in sparkles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.PlaysOnEnable = false;
        sparkles.SetLayerRecursively(Layers.UI);

        // Range takes a start and a count, so the stripes run from -12 to 24, at x = -1800 to
        // 3600. Each is 75 wide in a step of 150, which makes stripe and gap equal. The room's y =
        // 0 is the top edge of the shop's panel.
        var room = Box("Room", 0, 0).At(Anchor.Bottom, 0, ShopScreen.PanelHeight).With(
            Enumerable.Range(-12, 37).Select(stripe =>
                Picture(null, 75, 2400).At(stripe * 150, 1200).Colored(Color.White with { A = 0.2f })));
        // The floor is centred between the two stands, which leaves the same spare width beyond
        // each. It comes after the stripes to cover their lower ends, and the models come after
        // the furniture to stand in front of it.
        room.With(
            Picture(null, RoomWidth, FloorHeight).At(PetX / 2, FloorHeight / 2).Out(out Image floor),
            Picture(null, RoomWidth, 22).At(PetX / 2, FloorHeight),
            Standing(ShopArt.Rail, -400, FloorHeight - 50),
            Standing(ShopArt.Vanity, 410, FloorHeight - 50),
            Corner(0),
            Model(new SceneObject("Stand").With(character.Object), ModelScale).At(0, FeetY),
            Standing(ShopArt.Kennel, PetX - 390, FloorHeight - 50),
            Standing(ShopArt.Plant, PetX + 400, FloorHeight - 50),
            Corner(PetX),
            Model(new SceneObject("Pet stand").With(pet.Object), ModelScale * 1.2f).At(PetX, FeetY));
        floor.Gradient = new LinearGradient(Color.Hex(0xC9B2FA), Color.Hex(0xE6DAFF));

        showroom = new NewShopPanelObjectsController
        {
            _character = character,
            _showroomPet = pet,
            _femaleCharacterPosition = new Vector3(0.08f, 0, 0),
            _femaleCharacterScale = 1,
            _maleCharacterPosition = new Vector3(0.08f, 0, 0),
            _maleCharacterScale = 1,
            _characterChangeParticlesParent = sparkles,
            _shopBG = room.Rect!,
        };
        var wall = new Image { Gradient = new LinearGradient(Color.Hex(0xD9C6FF), Color.Hex(0xFFC9E4)) };
        // 420 above the panel is 280 above the doll's feet, so the sparkles burst around her body.
        return Layer("Boutique", room, Model(sparkles, ModelScale).At(Anchor.Bottom, 0, ShopScreen.PanelHeight + 420))
            .Blocking().With(wall).With(showroom);
    }

    private static SceneObject Corner(float x) => Box("Corner", 0, 0).At(x, 0).With(
        Standing(ShopArt.Arch, 0, FloorHeight - 8),
        Picture(ShopArt.Rug, 620, 150).At(0, FeetY));

    /// <summary>
    /// Pivoted at the bottom, so y is where the piece touches the floor, however tall its sprite
    /// is.
    /// </summary>
    private static SceneObject Standing(Sprite sprite, float x, float y) =>
        Picture(sprite, sprite.Size.X, sprite.Size.Y).Pivoted(Anchor.Bottom).At(x, y);

    private static ParticleStyle Puff(int count, float size) => new()
    {
        Burst = count,
        Seconds = 0.1f,
        Radius = 0.35f,
        Speed = (1.2f, 3),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        Size = (size / 2, size),
        Spin = (40, 220),
        SizeOverLife = [0.4f, 1, 0.8f, 0],
        Colors = [Palette.Yellow, Palette.White, Palette.Pink],
    };
}
