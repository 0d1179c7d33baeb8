namespace Curlquest.Content;

/// <summary>The parts that dangerous things share: steel, a red accent, and hazard stripes.</summary>
internal static class Hardware
{
    /// <summary>How high a standing blade bites. Lower than it looks, so that a cut leaves her a bob, not a stubble.</summary>
    public const float CutHeight = 2.6f;

    public static readonly Color Edge = Color.Hex(0xFAFBFF);
    public static readonly Color Blued = Color.Hex(0xAEB6E0);
    public static readonly Finish Polished = new(1, metal: 0.35f, glow: 0.22f);

    /// <summary>A red cap on both faces of a blade, with its axis along z.</summary>
    public static MeshBuilder Hub(float radius, float depth) => new MeshBuilder(
        Shape.Cylinder(radius * 1.35f, depth, 16, 0.06f).Paint(Palette.DarkSteel).Turn(90, 0, 0),
        Shape.Ellipsoid(radius, radius, depth / 2 + radius * 0.45f, 12).Paint(Palette.Danger));

    /// <summary>A dark block that stands on the origin, with hazard stripes on its front and back.</summary>
    public static MeshBuilder Plinth(float width, float height, float depth, int stripes)
    {
        float pitch = (width - 0.5f) / stripes;
        float half = height * 0.3f;
        float slant = MathF.Min(half * 0.7f, pitch / 4);
        var stripe = Shape.Flat(
            [
                new(-pitch / 4 - slant, -half), new(pitch / 4 - slant, -half),
                new(pitch / 4 + slant, half), new(-pitch / 4 + slant, half),
            ]);
        var band = stripe.Paint(Palette.Yellow, Finish.Satin)
            .Repeat(stripes, (copy, i) => copy.Move((i - (stripes - 1) / 2f) * pitch, 0, -depth / 2 - 0.015f))
            .Ring(2);
        var block = Shape.RoundedBox(width, height, depth, MathF.Min(0.2f, height * 0.2f)).Paint(Palette.DarkSteel);
        return block.Add(band).Move(0, height / 2, 0);
    }

    /// <summary>An upright with a foot and a red lamp.</summary>
    public static MeshBuilder Post(float height, Color color) => new(
        Shape.RoundedBox(0.62f, height, 0.8f, 0.18f).Paint(color).Move(0, height / 2, 0),
        Shape.RoundedBox(0.95f, 0.55f, 1.7f, 0.2f).Paint(Palette.DarkSteel).Move(0, 0.26f, 0),
        Shape.Sphere(0.42f, 10).Paint(Palette.Danger).Move(0, height + 0.25f, 0));

    /// <summary>A flat blade in x and y: a body dark enough to show on a white road, and a bright ground edge.</summary>
    public static MeshBuilder Blade(Vector2[] edge, Vector2[] body, float thickness) => new(
        Shape.Extrude(edge, thickness * 0.4f).Paint(Palette.Steel, Polished),
        Shape.Extrude(body, thickness, thickness * 0.3f, 1).Gradient(Blued, Color.Hex(0x7E82B8)).Finished(Finish.Glossy));

    /// <summary>The trigger that cuts hair. A cut piece drops from its centre.</summary>
    public static SceneObject CuttingEdge(string name, Collider shape)
    {
        shape.IsTrigger = true;
        return Prop.Node(name).OnLayer(Layers.Cutter).With(shape).With(new Scissor()).With(Prop.Node("CutPoint"));
    }

    /// <summary>Finishes a cutter: an outline for the camera and the editor, the fade, and its level records.</summary>
    public static SceneObject AsCutter(this SceneObject root, float width, float height)
    {
        root.OnLayer(Layers.Obstacle).With(Prop.Zone(width, height, 1)).FadingWhenPassed(offset: 3)
            .With(new ObstacleControlDataCapture()).With(new MotionsButtonActivatorDataCapture());
        foreach (var scissor in root.GetAllInChildren<Scissor>(includeInactive: true))
            scissor.Fader = root.Get<GiyotinFader>();
        return root;
    }

    public static SceneObject Sparks(string name, ParticleStyle style) =>
        Prop.Node(name).With(new ParticleEmitter(style, ParticleArt.Dot));
}
