/*
 * Builds a single scene object that carries the combo manager and the fever controller, each
 * filled with the prefabs, hair settings and particles it refers to. The ice shot and the rocket
 * are assembled from BoosterModels meshes plus particle layers, and are handed over as components
 * rather than as scene objects. Burst and Wave are shared recipes for their explosions, so a
 * change to either alters both projectiles.
 */
namespace Curlquest.Content;

/// <summary>The managers of the fever and the combos, with all that they throw and sprinkle.</summary>
public static class BoosterEffects
{
    public static SceneObject Build() => new SceneObject("Boosters")
        .With(new ComboBoosterManager { IcePrefab = IceShot(), RocketPrefab = Rocket() })
        .With(new FeverController
        {
            feverHairInfo = [Fan(11), Fan(7), Fan(11), Fan(9), Fan(9), Fan(12)],
            feverSpringParams = HairSprings.Fever,
            initialSpringParams = HairSprings.Normal,
            starParticle = HairSparkle(),
            speedLineParticles = [SpeedLines()],
        });

    /// <summary>
    /// Only the spacing differs between fans; the angle tolerance is 20 for each of them.
    /// </summary>
    private static FeverInfo Fan(float spacing) => new() { spacing = spacing, highAngleTolerance = 20 };

    /// <summary>
    /// Returns the component, because Add gives back what it attached while With gives back the
    /// scene object for further chaining.
    /// </summary>
    private static IcePart IceShot()
    {
        // Twinkles fly outward while a single ring grows behind the same impact; the whole burst
        // starts hidden.
        var burst = ParticleEffects.Layered("Burst",
            (ParticleArt.Twinkle, Burst(46, speed: 34, size: 2.2f, Palette.White, Palette.Ice, Palette.Diamond)),
            (ParticleArt.Ring, Wave(30, Palette.Ice))).Unshown();
        var shot = Prop.Model("Ice shot", BoosterModels.IceShot())
            .With(burst, ParticleEffects.Trail(ParticleArt.Twinkle, Palette.Diamond, Palette.Ice));
        // The renderer and emitter are looked up on objects built just above, and the
        // null-forgiving marks switch off the compiler's check. Prop.Model must keep its renderer
        // on the root of the shot, and Layered its emitter on the root of the burst.
        return shot.Add(new IcePart { renderer = shot.Get<MeshRenderer>()!, particle = burst.Get<ParticleEmitter>()! });
    }

    private static Rocket Rocket()
    {
        var smoke = ParticleEffects.Trail(ParticleArt.Puff, Palette.Orange, Palette.Yellow, Palette.Rose)
            .Placed(0, -0.3f, -2);
        smoke.Transform.LocalScale = new Vector3(2);
        // The hull is a node of its own below Model, which gives the Rocket component two
        // transforms to work with. The smoke hangs on the hull and so follows both.
        var hull = Prop.Model("Hull", BoosterModels.Rocket()).Placed(0, 0.8f, 0).With(smoke);
        var model = Prop.Node("Model").With(hull);
        var blast = ParticleEffects.Layered("Blast",
            (ParticleArt.Puff, Burst(22, speed: 17, size: 4, Palette.Orange, Palette.Yellow, Palette.Gold,
                Palette.White)),
            (ParticleArt.Star, Burst(18, speed: 36, size: 1.4f, Palette.Yellow, Palette.Pink)),
            (ParticleArt.Ring, Wave(20, Palette.Yellow))).Unshown();
        // The blast is a sibling of the model, so hiding or turning the model leaves the blast
        // alone.
        return Prop.Node("Rocket").With(model, blast)
            .Add(new Rocket { rocketModel = model.Transform, rocketTModel = hull.Transform, Blast = blast });
    }

    /// <summary>
    /// The given speed and size are upper limits: particles start between a third of the speed and
    /// all of it, and between half the size and all of it. Speed 34 and size 2.2 give 11.3 to 34
    /// and 1.1 to 2.2.
    /// </summary>
    private static ParticleStyle Burst(int count, float speed, float size, params Color[] colors) => new()
    {
        Burst = count,
        Speed = (speed / 3, speed),
        Drag = 3.5f,
        Lifetime = (0.5f, 0.75f),
        Size = (size / 2, size),
        Spin = (30, 160),
        SizeOverLife = ParticleEffects.Pop,
        Colors = colors,
    };

    /// <summary>
    /// A single particle makes the shock wave, growing from a tenth of its size to the whole while
    /// it fades out. A size of 30 runs through 3 and 21 to 30.
    /// </summary>
    private static ParticleStyle Wave(float size, Color color) => new()
    {
        Burst = 1,
        Lifetime = 0.45f,
        Size = size,
        SizeOverLife = [0.1f, 0.7f, 1],
        AlphaOverLife = [1, 0.8f, 0],
        Colors = [color],
    };

    /// <summary>
    /// Five stars a second that live 0.4 to 0.7 seconds keep about two to four in sight at once.
    /// </summary>
    private static SceneObject HairSparkle() => ParticleEffects.Layered("Sparkle", (ParticleArt.Star, new ParticleStyle
    {
        Loops = true,
        PerSecond = 5,
        Radius = 0.3f,
        Speed = (0.5f, 2),
        Lifetime = (0.4f, 0.7f),
        Size = (0.3f, 0.6f),
        Spin = (60, 240),
        SizeOverLife = ParticleEffects.Pop,
        Colors = [Palette.Yellow, Palette.Gold, Palette.White],
        FollowsEmitter = true,
    }));

    // A flat ring of streaks just in front of the camera, racing out to the edges of the screen.
    private static SceneObject SpeedLines() => ParticleEffects.Layered("Speed lines", (ParticleArt.Dot, new ParticleStyle
    {
        Loops = true,
        PerSecond = 150,
        Direction = Vector3.UnitZ,
        Spread = 90,
        Radius = 0.75f,
        Speed = (3.5f, 6),
        Lifetime = 0.3f,
        Size = (0.012f, 0.026f),
        Stretch = 0.11f,
        AlphaOverLife = [0, 0.9f, 0.9f, 0.9f],
        Colors = [Palette.White, Palette.White, Palette.Yellow, Palette.Rose],
        FollowsEmitter = true,
    })).Placed(0, 0, 3);
}
