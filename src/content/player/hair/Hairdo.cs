namespace Curlquest.Content;

/// <summary>The design of one hair style. The first five strands are on her right, which is how the rails part them.</summary>
/// <param name="Bareheaded">How it lies without a hat. Each strand's first bone hangs from the end of its way.</param>
/// <param name="UnderHat">How it is drawn under one. The bones stay where they are, so a hat changes no score.</param>
/// <param name="Locks">What a strand is drawn as, by its number.</param>
/// <param name="Spread">How much the strands fan out.</param>
public sealed record Hairdo(
    HairStyleType Style, Weave Weave, Tying Bareheaded, Tying UnderHat, Func<int, HairLock[]> Locks, float Spread)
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
        HairStyleType.Straigth, new Weave(0.2f, 0.8f, 0.45f), new(DownTheBack), new(FromUnderTheRim), Layered, Spread: 22);

    private static Hairdo Wavy { get; } = new(
        HairStyleType.Wavy,
        new Weave(0.21f, 0.8f, 0.3f) { Swing = new(0.27f, 0.04f), Pitch = 3.1f },
        new(DownTheBack),
        new(FromUnderTheRim),
        strand => [.. Layered(strand).Select(hairLock => hairLock with { Phase = strand * 0.012f })],
        Spread: 30);

    private static Hairdo Curly { get; } = new(
        HairStyleType.Curly,
        new Weave(0.21f, 1, 0.13f) { Swing = new(0.22f, 0.22f), Pitch = 0.95f, Taper = 1.2f },
        new(DownTheBack),
        new(FromUnderTheRim),
        strand => [new(new(0, strand % 2 == 0 ? 0.12f : -0.04f), Reaches[strand], strand * 0.37f)],
        Spread: 42);

    private static Hairdo Braid { get; } = new(
        HairStyleType.Braid,
        new Weave(0.2f, 1, 0.16f) { Swing = new(0.36f, 0.17f), Pitch = 2.3f, Plaited = true, Taper = 1.9f },
        new(Gathered, () => Bow(0.42f).Turn(25, 0, 0).Move(0, 0.24f, -1.16f)),
        new(_ => [new(0, -0.05f, -0.45f), new(0, -0.2f, -0.72f), new(0, -0.45f, -0.9f)],
            () => Bow(0.36f).Turn(20, 0, 0).Move(0, -0.4f, -1.18f)),
        strand => [new(Outline.Polar(strand == 9 ? 0 : 0.1f, strand / 3 * 120 + 90), Phase: strand % 3 / 3f)],
        Spread: 0);

    private static Hairdo PonyTail { get; } = new(
        HairStyleType.PonyTail,
        new Weave(0.2f, 0.9f, 0.45f) { LeadInRings = 14 },
        Tail([new(0, 0.35f, -0.5f), new(0, 0.8f, -0.95f), new(0, 0.78f, -1.45f), new(0, HangHeight, -1.65f)], 0.3f),
        Tail([new(0, -0.2f, -0.42f), new(0, -0.48f, -0.84f), new(0, -0.72f, -1.12f), new(0, -1.05f, -1.26f)], 0.3f),
        strand => [new(default, Reaches[strand])],
        Spread: 30);

    private static Hairdo Rabbit { get; } = new(
        HairStyleType.Rabbit,
        new Weave(0.21f, 0.9f, 0.45f) { LeadInRings = 14 },
        TwinTails(
            [new(0.4f, 0.35f, -0.12f), new(0.85f, 0.85f, -0.28f), new(1.3f, 0.76f, -0.5f), new(1.42f, HangHeight, -0.65f)]),
        TwinTails(
            [new(0.42f, -0.12f, -0.2f), new(0.82f, -0.3f, -0.4f), new(1.08f, -0.55f, -0.54f), new(1.2f, -0.95f, -0.65f)]),
        strand => [new(default, Reaches[strand * 3 % 10])],
        Spread: 7);

    private static Vector3 OnSkull(float angle, float height, float radius) => DollHead.At(angle, height, radius);

    private static float AngleOf(int strand, float apart) => 180 + (strand - 4.5f) * apart;

    private static Vector3[] DownTheBack(int strand)
    {
        var angle = AngleOf(strand, 14);
        var hang = OnSkull(angle, 0, 0.72f) with { Y = HangHeight };
        return [OnSkull(angle, 86, 0.66f), OnSkull(angle, 62, 0.69f), OnSkull(angle, 36, 0.71f), hang];
    }

    private static Vector3[] FromUnderTheRim(int strand)
    {
        var angle = AngleOf(strand, 14);
        return [OnSkull(angle, 30, 0.5f), OnSkull(angle, 12, 0.52f), OnSkull(angle, -8, 0.63f), OnSkull(angle, -26, 0.8f)];
    }

    // From all over the crown to the top of the plait.
    private static Vector3[] Gathered(int strand)
    {
        var hang = new Vector3(0, HangHeight, -0.9f);
        var root = OnSkull(AngleOf(strand, 23), 62 - 1.5f * MathF.Pow(strand - 4.5f, 2), 1);
        return [root * 0.64f, Toward(0.35f) * 0.68f, Toward(0.7f) * 0.73f, hang];

        Vector3 Toward(float share) => Vector3.Lerp(root, OnSkull(180, 20, 1), share).Normalized;
    }

    private static HairLock[] Layered(int strand) =>
    [
        new(new(0, 0.03f), Reaches[strand]),
        new(new(strand < 5 ? 0.1f : -0.1f, -0.14f), Reaches[(strand + 3) % 10] - 0.06f, Shade: 0.86f),
    ];

    private static Tying Tail(Vector3[] middle, float radius) =>
        new(strand => Fountain(middle, radius, 18 + strand * 36), () => Scrunchie(middle, 0.27f));

    private static Tying TwinTails(Vector3[] right) => new(
        strand => [.. Fountain(right, 0.19f, strand * 72).Select(point => strand < 5 ? point : point with { X = -point.X })],
        () => Scrunchie(right, 0.22f).Mirror());

    /// <summary>One strand of a tail that is tight at its tie and opens into a ring as it arches over.</summary>
    private static Vector3[] Fountain(Vector3[] middle, float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var away = (middle[^1] with { Y = 0 }).Normalized;
        var side = Vector3.Cross(away, Vector3.UnitY);
        float[] opening = [0.1f, 0.4f, 0.85f, 1];
        return [.. middle.Select((point, i) => point + (side * sin + Outward(i) * cos) * radius * opening[i])];

        Vector3 Outward(int i) =>
            i == middle.Length - 1 ? away : Vector3.Cross(side, middle[i + 1] - middle[Math.Max(i - 1, 0)]).Normalized;
    }

    private static MeshBuilder Scrunchie(Vector3[] tail, float radius) =>
        Shape.Sphere(radius * 0.48f, 8).Move(radius, 0, 0).Ring(9).Paint(Theme.Reward)
            .Aim(tail[1] - tail[0]).Move(Vector3.Lerp(tail[0], tail[1], 0.72f));

    internal static MeshBuilder Bow(float size, int sides = 12) => new MeshBuilder(
        Shape.Ellipsoid(0.55f, 0.42f, 0.22f, sides).Deform(point => point with { Y = point.Y * (0.9f + point.X) })
            .Move(0.58f, 0, 0).Mirror(),
        Shape.Sphere(0.26f, sides)).Scale(size).Paint(Theme.Reward);
}
