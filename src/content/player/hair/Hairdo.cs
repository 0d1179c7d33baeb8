namespace Curlquest.Content;

/// <summary>
/// The design of one hair style. Points are in world units from the centre of the runner's skull, as she faces +z.
/// The first five strands are on her right, which is how the rails part them.
/// </summary>
/// <param name="Way">A strand's way over the scalp, by its number. It ends where the first bone hangs.</param>
/// <param name="Locks">What a strand is drawn as, by its number.</param>
/// <param name="Spread">How much the strands fan out.</param>
/// <param name="Trimmings">Its ties and bows.</param>
public sealed record Hairdo(
    HairStyleType Style,
    Weave Weave,
    Func<int, Vector3[]> Way,
    Func<int, HairLock[]> Locks,
    float Spread,
    Func<MeshBuilder>? Trimmings = null)
{
    // Every style hangs from one height, so that the same hair reaches the same plate.
    private const float HangHeight = 0.14f;

    private static readonly float[] Reaches = [0.84f, 0.95f, 0.88f, 0.97f, 1, 1, 0.91f, 0.98f, 0.93f, 0.86f];

    public static Hairdo Of(HotHairStyleType item) => item switch
    {
        HotHairStyleType.BraidHair => Braid,
        HotHairStyleType.WavyHair => Wavy,
        HotHairStyleType.CurlyHair => Curly,
        HotHairStyleType.PonyTailHair => PonyTail,
        HotHairStyleType.RabbitHair => Rabbit,
        _ => Straight,
    };

    private static Hairdo Straight { get; } = new(
        HairStyleType.Straigth, new Weave(0.2f, 0.8f, 0.45f), DownTheBack, Layered, Spread: 22);

    private static Hairdo Wavy { get; } = new(
        HairStyleType.Wavy,
        new Weave(0.21f, 0.8f, 0.3f) { Swing = new(0.3f, 0.14f), Pitch = 2.7f },
        DownTheBack,
        strand => [.. Layered(strand).Select(hairLock => hairLock with { Phase = strand * 0.035f })],
        Spread: 30);

    private static Hairdo Curly { get; } = new(
        HairStyleType.Curly,
        new Weave(0.21f, 1, 0.13f) { Swing = new(0.22f, 0.22f), Pitch = 0.95f, Taper = 1.2f },
        DownTheBack,
        strand => [new(new(0, strand % 2 == 0 ? 0.16f : -0.04f), Reaches[strand], strand * 0.37f)],
        Spread: 42);

    private static Hairdo Braid { get; } = new(
        HairStyleType.Braid,
        new Weave(0.2f, 1, 0.16f) { Swing = new(0.36f, 0.17f), Pitch = 2.3f, Plaited = true, Taper = 1.9f },
        _ => [OnSkull(180, 82, 0.6f), OnSkull(180, 50, 0.78f), new(0, HangHeight, -0.9f)],
        strand => [new(Outline.Polar(strand == 9 ? 0 : 0.1f, strand / 3 * 120 + 90), Phase: strand % 3 / 3f)],
        Spread: 0,
        () => Bow(0.42f).Turn(25, 0, 0).Move(0, 0.42f, -1.2f));

    private static Hairdo PonyTail { get; } = new(
        HairStyleType.PonyTail,
        new Weave(0.2f, 0.9f, 0.45f),
        strand => Fountain(
            [new(0, 0.35f, -0.5f), new(0, 0.8f, -0.95f), new(0, 0.78f, -1.45f), new(0, HangHeight, -1.65f)],
            0.3f,
            18 + strand * 36),
        strand => [new(default, Reaches[strand])],
        Spread: 30,
        () => Scrunchie(0.27f).Aim(new(0, 1, -1)).Move(0, 0.66f, -0.78f));

    private static Hairdo Rabbit { get; } = new(
        HairStyleType.Rabbit,
        new Weave(0.21f, 0.9f, 0.45f),
        TwinTail,
        strand => [new(default, Reaches[strand * 3 % 10])],
        Spread: 7,
        () => Scrunchie(0.22f).Aim(new(1, 1.1f, -0.3f)).Move(0.68f, 0.66f, -0.22f).Mirror());

    private static Vector3 OnSkull(float angle, float height, float radius) => DollHead.At(angle, height, radius);

    private static Vector3[] DownTheBack(int strand)
    {
        var angle = 180 + (strand - 4.5f) * 14;
        var hang = OnSkull(angle, 0, 0.72f) with { Y = HangHeight };
        return [OnSkull(angle, 86, 0.66f), OnSkull(angle, 62, 0.69f), OnSkull(angle, 36, 0.71f), hang];
    }

    private static HairLock[] Layered(int strand) =>
    [
        new(new(0, 0.03f), Reaches[strand]),
        new(new(strand < 5 ? 0.1f : -0.1f, -0.14f), Reaches[(strand + 3) % 10] - 0.06f, Shade: 0.86f),
    ];

    private static Vector3[] TwinTail(int strand)
    {
        Vector3[] right =
            [new(0.4f, 0.35f, -0.12f), new(0.85f, 0.85f, -0.28f), new(1.3f, 0.76f, -0.5f), new(1.42f, HangHeight, -0.65f)];
        var way = Fountain(right, 0.19f, strand * 72);
        return strand < 5 ? way : [.. way.Select(point => point with { X = -point.X })];
    }

    /// <summary>One strand of a tail that is tight at its tie and opens into a ring as it arches over.</summary>
    private static Vector3[] Fountain(Vector3[] middle, float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var away = (middle[^1] with { Y = 0 }).Normalized;
        var side = Vector3.Cross(away, Vector3.UnitY);
        Vector3[] outward = [Vector3.UnitY - away, Vector3.UnitY - away / 2, Vector3.UnitY + away, away];
        float[] opening = [0.1f, 0.4f, 0.85f, 1];
        return [.. middle.Select((point, i) => point + (side * sin + outward[i].Normalized * cos) * radius * opening[i])];
    }

    private static MeshBuilder Scrunchie(float radius) =>
        Shape.Sphere(radius * 0.48f, 8).Move(radius, 0, 0).Ring(9).Paint(Theme.Reward);

    internal static MeshBuilder Bow(float size, int sides = 12) => new MeshBuilder(
        Shape.Ellipsoid(0.55f, 0.42f, 0.22f, sides).Deform(point => point with { Y = point.Y * (0.9f + point.X) })
            .Move(0.58f, 0, 0).Mirror(),
        Shape.Sphere(0.26f, sides)).Scale(size).Paint(Theme.Reward);
}
