/*
 * Builds a booster's menu card as a hidden scene object and wires its parts into a BoosterCard.
 * Build lays out the picture, level and foot, collects each part through an out variable and then
 * passes them to the card, which the caller gets both attached to the object and as an out value.
 * The ad foot, the price foot and the row of stars share one spot and none is hidden here, so the
 * choice between them is left to the holder of the card.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The cards that upgrade a booster straight from the menu.</summary>
public static class UpgradeCards
{
    private const float Width = 276;
    private const float Height = 380;
    /// <summary>
    /// Measured from the card's middle: a foot is 84 tall, so it spans -158 to -74 and ends 32
    /// above the card's lower edge at -190.
    /// </summary>
    private const float FootY = -116;

    public static SceneObject Build(string name, out BoosterCard card)
    {
        var sparkle = ParticleEffects.Layered("Shine", (ParticleArt.Twinkle, new ParticleStyle
        {
            Burst = 18,
            Area = new Vector3(3, 3, 0),
            Speed = (0.4f, 1.6f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.6f, 1.2f),
            SizeOverLife = [0, 1, 0.6f, 0],
            Colors = [Palette.Yellow, Palette.White],
            FollowsEmitter = true,
        })).Out(out ParticleEmitter shine);
        // Without this the burst would go off whenever the card is shown.
        shine.PlaysOnEnable = false;

        var looks = Pressable($"Card {name}", Width, Height, out var button,
            Tile(Width, Height).Out(out Image background),
            Picture(KitArt.Glow, Width).At(0, 30),
            Picture(null, 240, 180).At(0, 26).Out(out Image icon),
            Title("", 46, Width - 40, 64).At(0, 144).Out(out Label level),
            Foot(Icon.Ad, LangVal.FREE).Out(out SceneObject ad),
            Foot(Icon.Diamond, "0").Out(out SceneObject diamonds).Out(out Label price),
            Row(4, Picture(Icon.Star, 64), Picture(Icon.Star, 84), Picture(Icon.Star, 64))
                .At(0, FootY - 14).Out(out SceneObject max));
        button.EventName = "booster_card";

        return looks.Hidden().With(Model(sparkle, 100)).With(card = new BoosterCard
        {
            _button = button,
            _rwContent = ad,
            _diamondContent = diamonds,
            _maxContent = max,
            _shineParticle = shine,
            _backgroundImage = background,
            _diamondBG = KitArt.Tile(Tone.Diamond),
            _rwBG = KitArt.Tile(Tone.Claim),
            _maxBG = KitArt.Tile(Tone.Reward),
            _boosterLevel = level,
            _boosterIcon = icon,
            _boosterLevelDiamond = price,
        });
    }

    private static SceneObject Foot(Sprite icon, Words words) =>
        Capsule(Width - 36, 84, Color.White).At(0, FootY)
            .With(Row(8, Picture(icon, 60), Text(words, 44, 140, 66).Snug()));
}
