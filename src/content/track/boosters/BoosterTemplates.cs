/*
 * Builds the boosters that are picked up on the road: single timed ones, and rows of three to six
 * combo bubbles. Timed puts a tilted model over a glowing spot and describes it to BoosterGO. Row
 * lines up results of Bubble below a ComboBoosterGroup, and each bubble's ComboBoosterObject gets
 * references to the very picture, ice shell, glitter and trigger that were attached to it. The two
 * materials and the ice mesh are static and shared by all bubbles, so altering one of them at run
 * time shows on every bubble.
 */
using static Curlquest.Gameplay.LevelEditorObjectType;

namespace Curlquest.Content;

/// <summary>The boosters that lie on the road.</summary>
public static class BoosterTemplates
{
    /// <summary>
    /// Height of the models' origin above the road. The triggers are made twice this tall, so the
    /// two must change together.
    /// </summary>
    private const float Hover = 2.2f;
    private const float BubbleSpacing = 4;
    private const float BubbleRadius = 1.15f;

    private static readonly Material Ready = new()
    {
        Name = "Ready bubble",
        Blending = Blending.Fade,
        EmissionColor = Palette.Diamond * 0.15f,
    };

    private static readonly Material Waiting = new()
    {
        Name = "Waiting bubble",
        Blending = Blending.Fade,
        Color = Color.White with { A = 0.72f },
    };

    /// <summary>
    /// The flake has to be moved to z -BubbleRadius before it is deformed, since OntoBubble reads
    /// the sphere's radius from that depth. The tilt comes last and swings the finished flake about
    /// the bubble's centre.
    /// </summary>
    private static readonly Mesh IceBubble = new MeshBuilder(
        Shape.Sphere(BubbleRadius, 16).Gradient(Color.Hex(0x1488F0), Palette.Diamond, Color.Hex(0x7FDFFF)),
        BoosterModels.Snowflake(0.78f).Move(0, 0, -BubbleRadius).Deform(OntoBubble).Turn(20, 0, 0)).Build("Ice bubble");

    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Placed(TemplateId.Magnet,
            () => Timed(BoosterType.Magnet, BoosterModels.Magnet(), Palette.Diamond), Collectable),
        LevelTemplate.Placed(TemplateId.Doubler,
            () => Timed(BoosterType.x2, BoosterModels.Doubler(), Palette.Violet), Collectable),
        LevelTemplate.Placed(TemplateId.ComboRowOfThree, () => Row(3), Collectable),
        LevelTemplate.Placed(TemplateId.ComboRowOfFour, () => Row(4), Collectable),
        LevelTemplate.Placed(TemplateId.ComboRowOfFive, () => Row(5), Collectable),
        LevelTemplate.Placed(TemplateId.ComboRowOfSix, () => Row(6), Collectable),
    ];

    private static SceneObject Timed(BoosterType type, MeshBuilder shape, Color glow)
    {
        var model = Prop.Model("Model", shape.Turn(14, 0, 0)).Placed(0, Hover, 0)
            .With(ParticleEffects.Sparkles(new Vector3(3.4f, 3.4f, 1)));
        // The disc and its rim share the radius 1.5 and lie 0.04 above the ground, which keeps
        // them from flickering against the road surface.
        var ring = Shape.Disc(1.5f).Paint(glow with { A = 0.25f }).Add(Shape.Torus(1.5f, 0.08f, 24, 4).Paint(glow))
            .Move(0, 0.04f, 0);
        return Prop.Node($"{type} booster").Tagged(CorvUtil.BOOSTER).With(model, Prop.Decal("Spot", ring, Palette.Glass))
            .With(Prop.Zone(2.6f, 2 * Hover, WorldScale.PickUpTriggerDepth))
            .With(new BoosterGO
            {
                BoosterType = type,
                BoosterModel = model.Transform,
                AnimationDuration = 1.4f,
                UpAmount = 0.5f,
            });
    }

    /// <summary>
    /// Bubbles run along z from the row's own origin, not centred on it: a row of three stands at
    /// 0, 4 and 8.
    /// </summary>
    private static SceneObject Row(int bubbles) =>
        Prop.Node($"Combo row of {bubbles}")
            .With(Enumerable.Range(0, bubbles).Select(i => Bubble().Placed(0, Hover, i * BubbleSpacing)))
            .With(new ComboBoosterGroup { rocketSprite = BoosterPictures.RocketBubble })
            .With(new ComboBoosterTypeDataCapture());

    private static SceneObject Bubble()
    {
        var picture = new SpriteRenderer(BoosterPictures.RocketBubble)
        {
            Size = new Vector2(2.3f * BubbleRadius),
            FacesCamera = true,
        };
        var ice = new MeshRenderer(IceBubble, Ready);
        var glitter = ParticleEffects.Sparkles(new Vector3(2.8f), Palette.White, Palette.Ice);
        // Bobbing sits on the inner Float node, so the picture, ice and glitter move while the
        // tagged root with its trigger stays still.
        var bubble = Prop.Node("Bubble").Tagged(CorvUtil.COMBO_BOOSTER)
            .With(Prop.Node("Float").With(new Bobbing())
                .With(Prop.Node("Picture").With(picture), Prop.Node("Ice").With(ice), glitter));
        // The collider is added to the root while this initializer runs. With no centre set it
        // surrounds the root, which Row places at height 2.2, so a box 4.4 tall reaches from the
        // road up to 4.4.
        return bubble.With(new ComboBoosterObject
        {
            Trigger = bubble.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2.6f, 2 * Hover, 1.5f) }),
            spriteRenderer = picture,
            freezeModel = ice,
            freezeModelActiveMaterial = Ready,
            freezeModelDeactiveMaterial = Waiting,
            freezeParticle = glitter,
        });
    }

    /// <summary>
    /// Projects a point of the flat flake onto a sphere slightly larger than the bubble, so the two
    /// surfaces don't coincide. With z -1.15 the radius is 0.02 + 1.15 = 1.17, and (0.78, 0, -1.15)
    /// becomes about (0.66, 0, -0.97). It holds only while every point has the same negative z.
    /// </summary>
    private static Vector3 OntoBubble(Vector3 point) => point.Normalized * (0.02f - point.Z);
}
