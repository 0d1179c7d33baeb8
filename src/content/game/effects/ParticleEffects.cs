namespace Curlquest.Content;

/// <summary>Effects that any object can carry. Each plays when it is enabled, and follows its object's scale.</summary>
public static class ParticleEffects
{
    internal static readonly float[] Pop = [0.3f, 1, 0.9f, 0.6f, 0];
    internal static readonly float[] Solid = [1];

    /// <summary>A cannon that fires along its y axis, once or over and over.</summary>
    public static SceneObject Confetti(bool loops = false) => Layered("Confetti",
        (ParticleArt.Paper, Cannon(70, size: (0.28f, 0.45f), aspect: 0.6f, flutter: 1.6f, loops)),
        (ParticleArt.Star, Cannon(14, size: (0.45f, 0.7f), aspect: 1, flutter: 0, loops)));

    /// <summary>Twinkles that come and go in a box around something precious.</summary>
    public static SceneObject Sparkles(Vector3 area, params Color[] colors) => Layered("Sparkles",
        (ParticleArt.Twinkle, new ParticleStyle
        {
            Loops = true,
            PerSecond = 9,
            Area = area,
            Spread = (0, 20),
            Speed = (0.2f, 0.8f),
            Lifetime = (0.6f, 1),
            Size = (0.4f, 0.9f),
            SizeOverLife = [0, 1, 0.6f, 0],
            AlphaOverLife = Solid,
            Colors = colors.Length > 0 ? colors : [Palette.Yellow, Palette.White],
            FollowsEmitter = true,
        }));

    /// <summary>Specks left behind by something that moves.</summary>
    public static SceneObject Trail(Material art, params Color[] colors) => Layered("Trail",
        (art, new ParticleStyle
        {
            Loops = true,
            PerSecond = 45,
            Radius = 0.3f,
            Speed = (0.5f, 2),
            Lifetime = (0.3f, 0.55f),
            Size = (0.35f, 0.75f),
            Spin = (60, 240),
            SizeOverLife = Pop,
            Colors = colors.Length > 0 ? colors : Palette.Rainbow,
        }));

    /// <summary>The first layer is on the object itself, and the others are its children.</summary>
    public static SceneObject Layered(string name, params (Material Art, ParticleStyle Style)[] layers)
    {
        var objects = layers.Select(layer => new SceneObject(name).With(new ParticleEmitter(layer.Style, layer.Art))).ToList();
        return objects[0].With(objects.Skip(1));
    }

    private static ParticleStyle Cannon(int count, Interval size, float aspect, float flutter, bool loops) => new()
    {
        Burst = count,
        Loops = loops,
        Seconds = 1.6f,
        Spread = (0, 32),
        Speed = (9, 26),
        Drag = 2.2f,
        Gravity = 8,
        Lifetime = (1.8f, 2.8f),
        Size = size,
        Aspect = aspect,
        Flutter = flutter,
        Spin = (90, 300),
        AlphaOverLife = [1, 1, 1, 1, 1, 0],
        Colors = Palette.Rainbow,
    };
}
