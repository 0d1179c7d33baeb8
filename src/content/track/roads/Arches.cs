/*
 * Builds the arches from a shared tube shape, Bands, which the water slide uses too. The four
 * start and finish methods differ only in tag, colours and emblem, and go through Gate, which adds
 * a trigger zone and a crest to the arch. ReverseDoor instead returns a whole road piece that
 * bears the tag and zone itself, with the arch and three question marks standing on it. Emblems
 * are layered onto the disc that Medal makes.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The arches that change how she runs: on skates, on ice, or with her steering reversed.</summary>
internal static class Arches
{
    private const float Height = 8.6f;
    /// <summary>
    /// Half the arch's width, measured to the middle of its bands. The trigger zones are twice this
    /// wide, so they reach from foot to foot.
    /// </summary>
    private const float Span = RoadWidth / 2 + 0.7f;

    private static readonly Color[] Frost = [Color.White, Palette.Ice, Color.Hex(0x6FCFFF)];

    public static SceneObject SkaterStart() =>
        Gate(CorvUtil.SKATER_START, [Palette.Pink, Palette.Yellow, Palette.Diamond], Skate());

    public static SceneObject SkaterFinish() =>
        Gate(CorvUtil.SKATER_FINISH, [Palette.Violet, Color.White, Palette.Violet], Flag());

    public static SceneObject IceWayStart() => Gate(CorvUtil.ICEWAYSTARTER, Frost, Snowflake());

    public static SceneObject IceWayFinish() => Gate(CorvUtil.ICEWAYFINISH, Frost, Flag());

    /// <summary>A road piece of its own, so that the builder can tell which roads lie between two doors.</summary>
    public static SceneObject ReverseDoor()
    {
        // The array is used twice, as children of the node and as the transforms handed to its
        // component, so both refer to the same three marks.
        SceneObject[] marks =
        [
            QuestionMark(-1, Palette.Yellow), QuestionMark(0, Palette.Pink),
            QuestionMark(1, Palette.Mint),
        ];
        var dance = Prop.Node("QuestionMarks", 0, Height + 0.6f, -0.8f).With(marks)
            .With(new ReverseAreaQuestionMark { _questionMarks = Array.ConvertAll(marks, mark => mark.Transform) });
        // The scale also spreads the marks: their x of −1, 0 and 1 becomes −2.6, 0 and 2.6.
        dance.Transform.LocalScale = new Vector3(2.6f);

        var arch = Prop.Model("Arch", Bands([Palette.Violet, Palette.Lavender, Palette.Violet])).Placed(0, RoadTop, 0);
        return Roads.Plain("ReverseDoor", RoadWidth, Roads.Tile).Tagged(KestraConstants.TAG_REVERSE_AREA)
            .With(Prop.Zone(2 * Span, 2 * Height, 0.2f)).With(arch.With(dance).FadingWhenPassed());
    }

    /// <summary>Nested tubes over the road, standing on two feet.</summary>
    public static MeshBuilder Bands(Color[] colors, float height = Height)
    {
        const float Radius = 0.3f;

        var bands = colors.Select((color, i) =>
        {
            // Centres the bands on Span and height whatever their number: three colours give
            // −0.51, 0 and 0.51. That spacing is less than a tube's thickness of 0.6, so
            // neighbours overlap and leave no gap.
            float grow = (i - (colors.Length - 1) / 2f) * Radius * 1.7f;
            var (x, y) = (Span + grow, height + grow);
            Vector3[] half =
            [
                new(x, 0, 0), new(x, y * 0.33f, 0), new(x * 0.97f, y * 0.63f, 0),
                new(x * 0.8f, y * 0.87f, 0), new(x * 0.43f, y * 0.98f, 0),
            ];
            // Runs up one side, over the crown and down the other as a single path. The crown is
            // added apart from the half, so it occurs once. Calling Reverse through Enumerable
            // yields the points in a new order and leaves the half as it is.
            Vector3[] path =
                [.. half, new(0, y, 0), .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
            return Shape.Tube(path, Radius, 7, 26).Paint(color);
        });
        var feet = Shape.RoundedBox(2, 2.1f, 1.3f, 0.4f).Paint(Color.White).Move(Span, -0.3f, 0).Mirror();
        return new MeshBuilder(bands).Add(feet);
    }

    /// <summary>
    /// The tag doubles as the node's name. The fading is applied to the whole node, so the crest is
    /// covered along with the arch.
    /// </summary>
    private static SceneObject Gate(string tag, Color[] colors, MeshBuilder emblem)
    {
        var crest = Prop.Model("Emblem", emblem).Placed(0, Height + 0.9f, -0.6f)
            .With(new EndlessRotationHelper { startRotation = new Vector3(0, 0, -9), endRotation = new Vector3(0, 0, 9) });
        return Prop.Node(tag).Tagged(tag).With(Prop.Zone(2 * Span, 2 * Height, 0.5f))
            .With(Prop.Model("Arch", Bands(colors)), crest).FadingWhenPassed();
    }

    /// <summary>
    /// Rim and face are built lying flat, and the quarter turn stands them up to face along z.
    /// Callers then shift their emblem towards negative z, so that it stands out from the face.
    /// </summary>
    private static MeshBuilder Medal(Color rim, Color face) => new MeshBuilder(
        Shape.Torus(1.85f, 0.2f, 24, 6).Paint(rim),
        Shape.Cylinder(1.85f, 0.2f, 24).Paint(face, new Finish(0.3f, glow: 0.4f))).Turn(90, 0, 0);

    private static MeshBuilder Skate()
    {
        var boot = Sketch.SmoothLoop(
            [
                new(-0.95f, 1.1f), new(-0.05f, 1.15f), new(0.1f, 0.4f), new(0.95f, 0.15f),
                new(1.1f, -0.4f), new(0, -0.45f), new(-0.95f, -0.4f), new(-0.9f, 0.4f),
            ]);
        var wheel = new MeshBuilder(Shape.Cylinder(0.36f, 0.4f, 12, 0.1f).Paint(Palette.Yellow).Turn(90, 0, 0),
            Shape.Sphere(0.13f, 6).Paint(Color.White).Move(0, 0, -0.2f));
        // The wheel is modelled once at the origin, then moved and mirrored into a pair at x =
        // ±0.55.
        var skate = Shape.Extrude(boot, 0.45f, 0.15f).Paint(Palette.Pink)
            .Add(wheel.Move(0.55f, -0.85f, 0).Mirror())
            .Add(Shape.Rod(new(-0.9f, -0.47f, -0.1f), new(1, -0.47f, -0.1f), 0.13f, 6).Paint(Color.White));
        return Medal(Palette.Yellow, Palette.Ink).Add(skate.Move(0, 0.05f, -0.3f));
    }

    private static MeshBuilder Snowflake()
    {
        var twig = Shape.Rod(new(0, 0.75f, 0), new(0.33f, 1.1f, 0), 0.08f, 5).Mirror();
        // One arm with its pair of twigs is repeated about z, which puts an arm every 60 degrees.
        var flake = Shape.Rod(Vector3.Zero, new(0, 1.4f, 0), 0.1f, 5).Add(twig).Ring(6, Vector3.UnitZ);
        return Medal(Color.White, Palette.Diamond).Add(flake.Paint(Color.White, Finish.Glowing).Move(0, 0, -0.2f));
    }

    /// <summary>A chequered flag that flies from a pole, its cloth rippling more the farther it is from it.</summary>
    private static MeshBuilder Flag()
    {
        // This Height is the cloth's and hides the arch's constant of the same name within the
        // method.
        const float Left = -0.95f, Width = 2.1f, Top = 0.95f, Height = 1.4f, Cells = 4;
        // The cloth has four cells across and three down, and the parity of column plus row picks
        // the colour: 30% across and 40% down is column 1, row 1, so ink. Its 16 by 6 faces divide
        // evenly into those cells, which keeps their borders straight. Painting must come before
        // the deforming, since the test reads the flat positions.
        var cloth = Shape.Surface(16, 6, (u, v) => new Vector3(Left + u * Width, Top - v * Height, -0.3f))
            .PaintFaces(centre => (int)((centre.X - Left) / Width * Cells) + (int)((Top - centre.Y) / Height * 3) is var cell
                && cell % 2 == 0 ? Palette.Ink : Color.White)
            .Finished(Finish.Glowing)
            .Deform(point =>
            {
                // Zero at the pole and 1 at the free edge. It scales both waves, so the cloth
                // stays fixed where it meets the pole; a quarter of the way out, y rises by 0.14 ×
                // 0.25 = 0.035.
                var reach = (point.X - Left) / Width;
                var wave = MathF.Sin(reach * MathF.Tau);
                return point with { Y = point.Y + 0.14f * reach * wave, Z = point.Z + 0.12f * reach * MathF.Cos(reach * MathF.Tau) };
            })
            .TwoSided();
        var pole = Shape.Rod(new(Left - 0.06f, -1.3f, -0.3f), new(Left - 0.06f, Top + 0.12f, -0.3f), 0.09f, 8)
            .Paint(Color.White, Finish.Satin);
        var knob = Shape.Sphere(0.17f, 10).Move(Left - 0.06f, Top + 0.22f, -0.3f).Paint(Palette.Yellow);
        return Medal(Palette.Yellow, Palette.Lavender).Add(cloth, pole, knob);
    }

    private static SceneObject QuestionMark(float x, Color color)
    {
        Vector3[] hook =
        [
            new(-0.24f, 0.72f, 0), new(-0.12f, 0.94f, 0), new(0.15f, 0.94f, 0),
            new(0.23f, 0.7f, 0), new(0.02f, 0.5f, 0), new(0, 0.32f, 0),
        ];
        // The first two spheres round off the ends of the tube, and the third is the dot.
        var mark = Shape.Tube(hook, 0.1f, 7, 16)
            .Add(Shape.Sphere(0.1f, 7).Move(hook[0]), Shape.Sphere(0.1f, 7).Move(hook[^1]),
            Shape.Sphere(0.125f, 8).Move(0, 0.04f, 0));
        return Prop.Model("QuestionMark", mark.Paint(color)).Placed(x, 0.1f, 0);
    }
}
