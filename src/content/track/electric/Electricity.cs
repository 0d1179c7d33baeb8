/*
 * Makes the pieces that the fence and the sled are both put together from. The arc meshes are
 * generated once, when the class is first used, and each Arcs object shares them, with a Crackle
 * to flick through them. Arcs and haze are one unit wide, and the caller scales them to the gap
 * between its coils. Their heights are fixed in world units, so only x should be stretched.
 */
namespace Curlquest.Content;

/// <summary>The parts that the electric obstacles share: coils, arcs, the hum and the flash.</summary>
internal static class Electricity
{
    private const int Poses = 5;

    /// <summary>
    /// Must stay above Flash, which reads it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Color Charge = Color.Hex(0x35D6FF);

    /// <summary>
    /// One array for all arcs, so a change to an element would show on each of them.
    /// </summary>
    private static readonly Mesh[] Bolts = [.. Enumerable.Range(0, Poses).Select(pose => Bolt(pose).Build("Bolt"))];

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 46,
        Area = new Vector3(1.5f, 3, 0.5f),
        Lifetime = (0.35f, 0.8f),
        Speed = (7, 17),
        Size = (0.2f, 0.45f),
        Gravity = 14,
        Drag = 2,
        Stretch = 0.04f,
        Colors = [Charge, Palette.Yellow, Color.White],
    };

    public static Material Field { get; } = new()
    {
        Name = "Field",
        Shading = Shading.Unlit,
        Blending = Blending.Fade,
        TwoSided = true,
    };

    /// <summary>A mast of insulator discs with a red ball on top.</summary>
    public static MeshBuilder Coil(float height) => new(
        Shape.Cylinder(0.2f, height, 8).Paint(Palette.DarkSteel).Move(0, height / 2, 0),
        Shape.Ellipsoid(0.46f, 0.17f, 0.46f, 8).Paint(Palette.Steel, Hardware.Polished)
            .Repeat(5, (copy, i) => copy.Move(0, height * (0.24f + 0.15f * i), 0)),
        Shape.Sphere(0.46f, 10).Paint(Palette.Danger).Move(0, height, 0));

    /// <summary>Three crackling arcs, one above the other, that span one unit of x.</summary>
    public static SceneObject Arcs(string name) => Prop.Node(name)
        .With(new MeshRenderer(Bolts[0], Field) { CastsShadows = false })
        .With(new Crackle { Poses = Bolts });

    /// <summary>The haze between two coils, one unit wide.</summary>
    public static SceneObject Haze(float bottom, float top) => Prop.Decal(
        "Wall", Shape.Quad(1, top - bottom).Gradient(Charge with { A = 0.5f }, Palette.Violet with { A = 0.12f })
            .Move(0, (top + bottom) / 2, 0.2f), Field);

    /// <summary>
    /// Starts out unshown, and the obstacle that receives it has to bring it up.
    /// </summary>
    public static SceneObject Explosion() => Hardware.Sparks("Explosion", Flash).Placed(0, 2.5f, -0.8f).Unshown();

    public static AudioSource Hum(SceneObject owner) =>
        owner.Add(new AudioSource { Clip = Sounds.Clip(AudioType.ElectricWall), Loop = true });

    /// <summary>
    /// Draws three arcs of ten straight pieces each. The pose only shifts the phase of the sine, so
    /// the same pose always gives the same mesh.
    /// </summary>
    private static MeshBuilder Bolt(int pose)
    {
        const int Kinks = 10;

        var arcs = new MeshBuilder();
        for (int arc = 0; arc < 3; arc++)
        {
            // The end points have no offset, so in each pose the arcs meet the coils at 1.35, 2.45
            // and 3.55. In between, odd kinks go up 0.17 and even ones down 0.17, plus up to 0.26
            // of sine: kink 1 of arc 0 in pose 0 is at about 1.35 + 0.17 + 0.22 = 1.74. The most a
            // kink can stray is 0.43, under half the 1.1 between arcs, so their centre lines never
            // cross.
            float Y(int kink) => 1.35f + arc * 1.1f
                + (kink is 0 or Kinks ? 0 : (kink % 2 - 0.5f) * 0.34f + 0.26f * MathF.Sin(kink * 7.3f + pose * 11.7f + arc * 3.1f));

            for (int kink = 0; kink < Kinks; kink++)
            {
                // The cast avoids whole-number division, which would put each start at -0.5. Each
                // piece ends exactly where the next begins.
                var (from, to) = (new Vector2((float)kink / Kinks - 0.5f, Y(kink)),
                    new Vector2((kink + 1f) / Kinks - 0.5f, Y(kink + 1)));
                // Thickened straight up and down rather than across the slope, so neighbouring
                // pieces share an upright edge and leave no gap at the kink.
                MeshBuilder Strip(float half) =>
                    Shape.Flat([from - Vector2.UnitY * half, to - Vector2.UnitY * half, to + Vector2.UnitY * half,
                        from + Vector2.UnitY * half]);

                // The white core is brought 0.04 towards -z so that it lies in front of the blue
                // glow instead of fighting with it.
                arcs.Add(Strip(0.2f).Paint(Color.Hex(0x1E8CFF, 0.85f)),
                    Strip(0.075f).Paint(Color.White).Move(0, 0, -0.04f));
            }
        }

        return arcs;
    }
}
