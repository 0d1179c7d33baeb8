/*
 * Builds the scalp hair for ten ids, each in a bareheaded shape and one to go under a hat. PutOn
 * hangs a renderer on the skull and gives HatHair both meshes to swap between. Mesh builds a shape
 * when it is first asked for and keeps it in Built, and BuildAll fills that store ahead of time.
 * Build joins a cap with locks laid out by angle from the nose and height, both in degrees. Dolls
 * with the same hair share a mesh, so it mustn't be changed for one of them.
 */
namespace Curlquest.Content;

/// <summary>The hair on the scalp: a cap, and locks laid over it. The long hair hangs from beneath the cap.</summary>
public static class BaseHairs
{
    public const int SideSwept = 0;
    public const int Bangs = 2;
    public const int Parted = 3;
    public const int Quiff = 8;

    private const float CapRadius = 0.243f;

    public static readonly int[] Ids = [.. Enumerable.Range(0, 10)];

    private static readonly Dictionary<(int Id, bool UnderHat), Mesh> Built = [];
    /// <summary>
    /// One radius for each of the five points of a combed lock. CombedTo divides by 4 to spread
    /// them, so a change in their number has to be made there too.
    /// </summary>
    private static readonly float[] CombedRadii = [0.228f, 0.238f, 0.242f, 0.244f, 0.25f];
    /// <summary>
    /// Shares of a lock's width: one 0.062 wide starts at half that and ends almost in a point.
    /// </summary>
    private static readonly Func<float, float> LockOutline = Sketch.Profile(0.5f, 0.95f, 1, 0.72f, 0.04f);

    // The height, in degrees, at which the cap ends, by the angle from the nose.
    private static readonly Curve Hairline =
        Curve.Smooth((0, 40), (35, 34), (62, 12), (85, 0), (105, -26), (135, -44), (180, -50));

    /// <summary>
    /// The renderer starts with the bareheaded mesh. Both lookups of it return the same object from
    /// the store.
    /// </summary>
    public static SceneObject PutOn(SceneObject skull, int id, Material dye)
    {
        var hair = skull.Child($"Base hair {id}");
        return hair.With(new HatHair
        {
            Swapped = hair.Add(new MeshRenderer(Mesh(id, underHat: false), dye)),
            Bareheaded = Mesh(id, underHat: false),
            UnderHat = Mesh(id, underHat: true),
        });
    }

    public static void BuildAll()
    {
        foreach (int id in Ids)
        {
            Mesh(id, underHat: false);
            Mesh(id, underHat: true);
        }
    }

    /// <summary>
    /// The assignment stores the new mesh and is also its result, so a pair of id and hat is built
    /// once.
    /// </summary>
    private static Mesh Mesh(int id, bool underHat) =>
        Built.TryGetValue((id, underHat), out var mesh) ? mesh : Built[(id, underHat)] = Build(id, underHat);

    private static Mesh Build(int id, bool underHat)
    {
        var isLow = id is BaseHairIds.PonyTailLow or BaseHairIds.RabbitLow;
        // The cases for a hat must stand above the plain ones of the same id, which would
        // otherwise catch both. Under a hat the knots and spikes go, and combed hair is tied low
        // at the neck instead. Styles without such a case have the same shape either way.
        var locks = id switch
        {
            BaseHairIds.Curly => Curtains().Add(Ringlet().Mirror()),
            Bangs => Blunt().Add(SideLocks()),
            Parted => Curtains().Add(SideLocks()),
            BaseHairIds.PonyTail when underHat => Sweep().Add(CombedTo((180, -28), (92, 6), (104, -16), (128, -38))),
            BaseHairIds.PonyTail => Sweep().Add(
                Knot(180, 30, 0.08f),
                CombedTo((180, 32), (60, 66), (76, 38), (88, 10), (106, -20), (134, -38), (166, -44))),
            BaseHairIds.PonyTailLow => Sweep(),
            BaseHairIds.Rabbit when underHat => Blunt().Add(CombedTo((116, -14), (178, 2), (178, -20), (176, -40))),
            BaseHairIds.Rabbit => Blunt().Add(
                Knot(105, 42, 0.07f).Mirror(),
                CombedTo((108, 40), (174, 72), (178, 46), (178, 20), (176, -6), (170, -36), (138, -38), (108, -20))),
            BaseHairIds.RabbitLow => Blunt(),
            Quiff => underHat ? Sweep() : Spikes(),
            BaseHairIds.Tandrel when underHat => Curtains().Add(SideLocks()),
            BaseHairIds.Tandrel => Curtains().Add(SideLocks(), Knot(180, 68, 0.1f)),
            _ => Sweep().Add(SideLocks()),
        };

        // Every hair material is at its root colour along the top of its texture.
        return Cap(isLow ? 18 : 42).Add(locks).MapUv(vertex => vertex.Uv with { Y = 0.02f }).Build($"Base hair {id}");
    }

    /// <summary>
    /// Rows run from the crown at 90 degrees down to the hairline, which is symmetrical because it
    /// is read by the size of the angle. At the nose the cap ends at 40, at the back at −50.
    /// </summary>
    private static MeshBuilder Cap(int sides) => Figure.Around(sides, 7, (v, angle) =>
    {
        var height = float.Lerp(90, Hairline.Evaluate(MathF.Abs(angle)), v);
        // Fourteen whole waves go round the head, so the ridges meet at the back. With 42 sides
        // each wave gets three; 18 would be too few to draw them, so that cap stays smooth.
        var ridges = sides > 20 ? 0.003f * float.CosPi(angle * 14 / 180) * Skinning.Ease(v, 0.1f, 0.5f) : 0;
        var tuck = 0.03f * Skinning.Ease(v, 0.86f, 1.05f);
        return DollHead.At(angle, height, CapRadius + ridges - tuck);
    });

    /// <summary>
    /// All four locks start near −33 degrees, three combed one way and one the other, so the
    /// parting is off centre and nothing is mirrored.
    /// </summary>
    private static MeshBuilder Sweep() => new(
        Lock(0.062f, (-32, 68), (4, 50), (36, 30), (62, 4)),
        Lock(0.056f, (-34, 62), (-10, 44), (14, 28), (38, 15)),
        Lock(0.04f, (-34, 58), (-24, 42), (-12, 29), (4, 18)),
        Lock(0.052f, (-32, 66), (-42, 46), (-52, 26), (-64, 2)));

    // One sheet, combed into locks that curl in above the brows.
    private static MeshBuilder Blunt() => Shape.Surface(35, 7, (u, v) =>
    {
        var angle = 70 - 140 * u;
        // Makes seven humps over 140 degrees, so each lock is 20 wide and gets five of the sheet's
        // 35 steps.
        var comb = MathF.Abs(float.SinPi(u * 7));
        // The fringe is lower at the middle of each lock and towards the temples: 18 degrees at
        // the nose, about 8 at the edges.
        var end = 23 - 5 * comb - angle * angle / 330;
        var fullness = float.SinPi(0.08f + 0.84f * v * v) * (0.022f + 0.009f * comb);
        // The cube keeps the sheet out at the cap's radius for much of its length and draws it in
        // near the tips.
        return DollHead.At(angle, float.Lerp(84, end, v), float.Lerp(CapRadius, 0.222f, v * v * v) + fullness);
    });

    private static MeshBuilder Curtains() => new MeshBuilder(
        Lock(0.052f, (2, 56), (20, 40), (42, 24), (62, -2)),
        Lock(0.056f, (4, 70), (40, 54), (62, 32), (76, 4))).Mirror();

    private static MeshBuilder SideLocks() => Lock(0.042f, (66, 50), (74, 18), (72, -14), (60, -46)).Mirror();

    /// <summary>
    /// Each of the nine points is turned 100 degrees on from the last, a little over two turns in
    /// all.
    /// </summary>
    private static MeshBuilder Ringlet() => Shape.Tube(
        [.. Enumerable.Range(0, 9).Select(i =>
            DollHead.At(74, 24, 0.235f) + Figure.Oval(0.018f, 0.026f, -0.04f * i, 100 * i) + new Vector3(0.002f * i, 0, 0))],
        Sketch.Profile(0.03f, 0.042f, 0.04f, 0.032f, 0.002f), sides: 7, steps: 28);

    /// <summary>
    /// The roots start at 0.19, well inside the cap, so their open ends don't show.
    /// </summary>
    private static MeshBuilder Spikes() => new(((float[])[-44, -22, 0, 22, 44]).Select(angle => Shape.Tube(
        [DollHead.At(angle, 32, 0.19f), DollHead.At(angle + 4, 42, 0.25f), DollHead.At(angle + 22, 56, 0.31f)],
        Sketch.Profile(0.045f, 0.056f, 0.036f, 0), sides: 7, steps: 6)));

    /// <summary>Locks drawn from their roots to a tie, on both sides of the head.</summary>
    private static MeshBuilder CombedTo((float Angle, float Height) tie, params (float Angle, float Height)[] roots) =>
        new MeshBuilder(roots.Select(root =>
        {
            var (from, to) = (DollHead.At(root.Angle, root.Height, 1), DollHead.At(tie.Angle, tie.Height, 1));
            // Mixing two directions gives a straight line through the head; normalising pushes
            // each point back out to its radius. A root exactly opposite the tie would have no
            // direction halfway.
            Vector3[] path = [.. CombedRadii.Select((radius, i) => Vector3.Lerp(from, to, i / 4f).Normalized * radius)];
            return Shape.Tube(
                path, Sketch.Profile(0.02f, 0.062f, 0.056f, 0.028f), sides: 6, steps: 7, flatten: 0.42f, up: path[2]);
        })).Mirror();

    /// <summary>
    /// The centre is only 0.3 of the size outside the cap, which sinks the knot into the hair.
    /// </summary>
    private static MeshBuilder Knot(float angle, float height, float size) =>
        Shape.Sphere(size, 12).Move(DollHead.At(angle, height, CapRadius + size * 0.3f));

    /// <summary>A flat, pointed lock that follows the skull through (angle, height) points.</summary>
    private static MeshBuilder Lock(float width, params (float Angle, float Height)[] way)
    {
        // One radius for each point, so a lock can have at most four. The first and last are less
        // than the cap's 0.243, which tucks the root and tip in.
        float[] radii = [0.228f, 0.243f, 0.241f, 0.226f];
        var path = way.Select((point, i) => DollHead.At(point.Angle, point.Height, radii[i])).ToArray();
        return Shape.Tube(path, share => LockOutline(share) * width, sides: 8, steps: 10, flatten: 0.42f, up: path[0]);
    }
}
