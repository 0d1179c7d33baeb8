/*
 * Builds the trampoline and the speed pad, each a tagged model with a trigger and the component
 * that reacts to it. The trampoline's mat is a mesh with two further shapes, made by Mat with
 * different bulges and handed to the Trampoline component. The speed pad passes its arrow belt to
 * SpeedCollectable in the same way.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>What she runs onto to go higher or faster.</summary>
internal static class Pads
{
    private const float MatRadius = 1.8f;
    private const float MatHeight = 0.75f;

    public static SceneObject Trampoline()
    {
        // The base mat is flat. The other two shapes are a sag, whose middle lies 0.15 above the
        // road, and a bulge, whose middle rises to 1.75.
        var mat = new MeshRenderer(Mat(0).Build("Mat", Mat(-0.6f), Mat(1)), Palette.Glossy);
        var frame = new MeshBuilder(
            Shape.Torus(MatRadius + 0.15f, 0.32f, 24, 8).Paint(Palette.Diamond).Move(0, MatHeight, 0),
            Shape.Rod(new(MatRadius + 0.3f, 0.1f, 0), new(MatRadius, MatHeight, 0), 0.16f, 6).Paint(Palette.Yellow)
                .Ring(6));
        var land = Prop.Node("LandPoint", 0, 0, 32);
        return Prop.Model("Trampoline", frame).Tagged(CorvUtil.TRAMPOLINE).With(Prop.Node("Mat").With(mat), land)
            .With(Prop.Zone(LaneWidth, 2, 1.5f))
            .With(new Trampoline { trampolineLandPoint = land.Transform, skinnedMeshRenderer = mat })
            .With(new TrampolineDataCapture());
    }

    public static SceneObject SpeedPad()
    {
        const float Width = 3.2f;
        const float Length = 6;

        // The texture must repeat because its scale goes past 1: two and a half chevrons share the
        // 6 units, 2.4 units apiece.
        var arrows = new Material
        {
            Name = "SpeedArrows",
            Shading = Shading.Unlit,
            MainTexture = Emblems.Picture(Emblems.Chevron, Palette.Yellow, Palette.Orange, repeats: true),
            TextureScale = new Vector2(1, 2.5f),
        };
        // The rim's top is at 0.15, so the belt lies 0.02 above it and does not flicker against
        // it.
        var belt = Prop.Decal("Arrows", Shape.Floor(Width, Length).Move(0, 0.17f, 0), arrows);
        var rim = Shape.RoundedBox(Width + 0.6f, 0.3f, Length + 0.6f, 0.14f).Paint(Palette.Pink);
        var root = Prop.Decal("SpeedPad", rim, Palette.Glossy).Tagged(CorvUtil.SPEEDCOLLECTABLE).With(belt);
        return root.With(new SpeedCollectable
        {
            Collider = root.Add(Prop.Zone(Width, 2, Length - 1)),
            mesh = belt.Get<MeshRenderer>()!,
        });
    }

    // Rings like a target, with the middle raised by the bulge.
    private static MeshBuilder Mat(float bulge)
    {
        const int Rings = 4;

        // The last ring stays at MatHeight whatever the bulge, which keeps the mat joined to its
        // frame. With a bulge of -0.6, ring 2 has radius 0.9 and height 0.75 - 0.6 * 0.75 = 0.3.
        // The cast keeps the division from being done in integers.
        Vector2 At(int ring) => new(MatRadius * ring / Rings, MatHeight + bulge * (1 - MathF.Pow((float)ring / Rings, 2)));
        return new MeshBuilder(Enumerable.Range(0, Rings).Select(ring =>
            Shape.Lathe([At(ring + 1), At(ring)], 20).Paint(ring % 2 == 0 ? Palette.Pink : Color.White, Finish.Satin)));
    }
}
