/*
 * Describes each pooled burst as a few layers of particles and turns them into catalogue entries.
 * All makes one entry for each ParticleType, and its factory calls Build when a copy is wanted.
 * Build picks the layers for the type from three helpers: Spray for tumbling shapes, Streaks for
 * fast thin specks and Wave for a single growing ring. ParticleEffects.Layered then joins them
 * into one object.
 */
using static Curlquest.Content.ParticleEffects;

namespace Curlquest.Content;

/// <summary>The pooled bursts. At scale 1 each is about two units across.</summary>
public static class ParticleTemplates
{
    private static readonly Color[] Golds = [Palette.Yellow, Palette.Gold, Palette.White];

    /// <summary>
    /// The enum's number becomes the template's id in the catalogue, so renumbering a value changes
    /// which effect an id gives. Eight copies of the hair pickup burst are made ahead, and two of
    /// each other type.
    /// </summary>
    public static IEnumerable<PrefabData> All() => Enum.GetValues<ParticleType>().Select(type =>
        LevelTemplate.Spawned((int)type, () => Build(type), pool: type == ParticleType.HairCollectParticle ? 8 : 2));

    /// <summary>
    /// Types without a case of their own get the mint burst at the end, so a new enum value works
    /// without a change here. The first entry of each list becomes the parent object and the rest
    /// its children.
    /// </summary>
    public static SceneObject Build(ParticleType type) => Layered(type.ToString(), type switch
    {
        ParticleType.BulletCrash =>
        [
            Spray(ParticleArt.Puff, 10, speed: 5, size: 1.3f, [Palette.Orange, Palette.Yellow, Palette.Rose]),
            Streaks(14, speed: 13, Golds),
            Wave(3.6f, Palette.Orange),
        ],
        ParticleType.ColorSprayParticle =>
        [
            Spray(ParticleArt.Dot, 26, speed: 5.5f, size: 0.2f, Palette.Rainbow, seconds: 1, gravity: 2),
            Spray(ParticleArt.Star, 12, speed: 4.5f, size: 0.3f, Palette.Rainbow, seconds: 1.1f, gravity: 1.5f),
            Wave(2, Palette.White),
        ],
        ParticleType.FinishParticle =>
        [
            Spray(ParticleArt.Star, 18, speed: 7, size: 0.42f, Golds, seconds: 1.3f, gravity: 3),
            Spray(ParticleArt.Paper, 36, speed: 9, size: 0.16f, Palette.Rainbow, seconds: 1.8f, gravity: 4),
            Wave(3, Palette.Yellow),
        ],
        ParticleType.Hair_Cut =>
        [
            Spray(ParticleArt.Lock, 14, speed: 6, size: 0.8f, [Palette.Rose, Palette.Lavender], seconds: 0.9f, gravity: 9),
            Streaks(8, speed: 11, Golds),
        ],
        ParticleType.HairCollectParticle =>
        [
            Spray(ParticleArt.Twinkle, 9, speed: 4.6f, size: 0.42f, [Palette.Yellow, Palette.White, Palette.Gold]),
            Spray(ParticleArt.Dot, 10, speed: 5.2f, size: 0.11f, [Palette.Pink, Palette.Diamond, Palette.Yellow]),
            Wave(1.5f, Palette.White),
        ],
        ParticleType.KeyCollectParticle =>
        [
            Spray(ParticleArt.Star, 10, speed: 5, size: 0.45f, Golds, seconds: 0.8f),
            Streaks(10, speed: 7, Golds),
            Wave(2.2f, Palette.Yellow),
        ],
        _ =>
        [
            Spray(ParticleArt.Twinkle, 16, speed: 6, size: 0.55f, [Palette.Mint, Palette.White, Palette.Yellow], seconds: 0.9f),
            Streaks(12, speed: 9, [Palette.White]),
            Wave(3, Palette.Mint),
        ],
    });

    /// <summary>
    /// Speed, size and seconds are upper limits, and each particle gets a value from a range below
    /// them. With speed 5 and size 1.3 the ranges are 2.5 to 5 and 0.78 to 1.3, and the default 0.6
    /// seconds gives 0.39 to 0.6. Alpha stays full, so the shapes vanish by shrinking to nothing at
    /// the end of Pop.
    /// </summary>
    private static (Material, ParticleStyle) Spray(
        Material art, int count, float speed, float size, Color[] colors,
        float seconds = 0.6f, float gravity = 0) => (art, new ParticleStyle
        {
            Burst = count,
            Seconds = 0.1f,
            Radius = 0.15f,
            Speed = (speed * 0.5f, speed),
            Drag = 4.5f,
            Gravity = gravity,
            Lifetime = (seconds * 0.65f, seconds),
            Size = (size * 0.6f, size),
            Spin = (40, 220),
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
            Colors = colors,
        });

    /// <summary>
    /// Stretch draws the small dots out into lines. Strong drag and a life of at most 0.4 seconds
    /// keep them near the start: speed 13 gives 9.1 to 13 at first.
    /// </summary>
    private static (Material, ParticleStyle) Streaks(int count, float speed, Color[] colors) => (ParticleArt.Dot, new()
    {
        Burst = count,
        Seconds = 0.1f,
        Radius = 0.3f,
        Speed = (speed * 0.7f, speed),
        Drag = 6,
        Lifetime = (0.25f, 0.4f),
        Size = 0.08f,
        Stretch = 0.09f,
        Colors = colors,
    });

    /// <summary>
    /// One ring grows from 15% of its size to all of it while it fades out. A size of 3.6 starts at
    /// 0.54, and the fade reaches zero just as the ring is largest.
    /// </summary>
    private static (Material, ParticleStyle) Wave(float size, Color color) => (ParticleArt.Ring, new()
    {
        Burst = 1,
        Seconds = 0.1f,
        Lifetime = 0.35f,
        Size = size,
        SizeOverLife = [0.15f, 0.65f, 0.9f, 1],
        AlphaOverLife = [1, 0.8f, 0],
        Colors = [color],
    });
}
