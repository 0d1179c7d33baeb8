namespace Curlquest.Content;

/// <summary>The diamonds of the track.</summary>
public static class Gems
{
    private const float Hover = 1.7f;

    // In the runner's own units, which are a third of the world's.
    private static readonly ParticleStyle Fountain = new()
    {
        Burst = 30,
        Spread = (10, 60),
        Lifetime = (0.9f, 1.35f),
        Speed = (2.5f, 4.5f),
        Size = (0.25f, 0.42f),
        Spin = (40, 200),
        Gravity = 6,
        FollowsEmitter = true,
        Colors = [Palette.Diamond, Color.Hex(0x6FDBFF), Color.Hex(0x128BF5)],
    };

    private static readonly Material Glitter = new()
    {
        Name = "Diamond glitter",
        Shading = Shading.Unlit,
        Blending = Blending.Fade,
        TwoSided = true,
        MainTexture = Emblems.Picture(Emblems.Diamond, Color.White, Color.Clear),
    };

    /// <summary>A cut diamond, two units wide.</summary>
    public static Mesh Mesh { get; } = Shape.Gem(1).PaintFaces(Facet).Finished(new Finish(1, glow: 0.35f)).Build("Gem");

    /// <summary>One that lies in a level. It has no <see cref="DiamondAdder"/>, which would fly to her at once.</summary>
    public static SceneObject OnRoad() => Gem("Gem").With(new BoxColliderDataCapture());

    /// <summary>One that appears during a run, and flies to her by itself.</summary>
    public static SceneObject Flying()
    {
        var gem = Gem("FlyingGem");
        return gem.With(new DiamondAdder { collider = gem.Get<Collider>()! });
    }

    /// <summary>The fountain of diamonds that the runner shows when a rocket pays out.</summary>
    public static DiamondShineController Burst(SceneObject runner)
    {
        var fountain = ParticleEffects.Layered("Diamonds", (Glitter, Fountain)).Placed(0, 1.3f, 0).Unshown();
        return runner.With(fountain).Add(new DiamondShineController { Diamonds = fountain });
    }

    private static SceneObject Gem(string name)
    {
        var model = Prop.Node("Model", 0, Hover).With(new MeshRenderer(Mesh, Palette.Glossy))
            .With(new Spinner { Speed = 0.3f }).With(new Bobbing());
        model.Transform.LocalScale = new Vector3(0.85f);
        return Prop.Node(name).Tagged(CorvUtil.DIAMOND_ADDER).With(model)
            .With(Prop.Zone(WorldScale.PickUpTriggerWidth, 2 * Hover, WorldScale.PickUpTriggerDepth));
    }

    private static Color Facet(Vector3 centre)
    {
        bool even = MathF.Sin(MathF.Atan2(centre.X, centre.Z) * 4) > 0;
        return centre.Y switch
        {
            > 0.7f => Color.Hex(0xC8F4FF),
            > 0.25f => Color.Hex(even ? 0x6FDBFFu : 0x3CC6FFu),
            _ => even ? Palette.Diamond : Color.Hex(0x128BF5),
        };
    }
}
