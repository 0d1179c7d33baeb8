/*
 * Builds the hair that a runner collects, in three forms that share PickUp. PickUp hangs two sets
 * of wigs under a hovering node, a decorated one and a plain one, each with a single wig and a
 * pair, and hands their renderers, materials and trigger to HairColorSpray. Running then adds
 * RunningHair, and Moving puts the pick-up under a root with two end points to slide between. The
 * materials and the twins' animator controller are static, so the pick-ups share them.
 */
namespace Curlquest.Content;

/// <summary>The hair pick-up in its three forms: standing, sliding across the road, and running away.</summary>
public static class HairPickUps
{
    private const float TriggerHeight = 3;
    /// <summary>
    /// How far each twin stands from the middle, so they are 1.24 apart. The closing clip moves
    /// each by this much, which brings both to x = 0.
    /// </summary>
    private const float TwinDistance = 0.62f;
    private const string DoubledName = "Doubled";

    /// <summary>
    /// Made once for each shading and shared, so changing one of these materials at run time would
    /// show on other pick-ups too.
    /// </summary>
    private static readonly HairQualityMaterials HighQuality = Materials(Shading.Glossy);
    private static readonly HairQualityMaterials LowQuality = Materials(Shading.Matte);

    // The twins slide into one another.
    private static readonly AnimatorController Twins = new(
        new AnimationClip("x2_Anim_Open", 1),
        new AnimationClip(HairColorSpray.DOUBLE_HAIR_CLOSE, HairColorSpray.DoubledCloseSeconds)
            .Move("Left", progress => Vector3.UnitX * TwinDistance * progress)
            .Move("Right", progress => -Vector3.UnitX * TwinDistance * progress));

    public static SceneObject Still() => PickUp(new SceneObject("Hair"), CorvUtil.HAIR_ADDER, out _);

    public static SceneObject Running()
    {
        // RunningHair gets the model's transform, not that of the root, which carries the trigger.
        var pickUp = PickUp(new SceneObject("RunningHair"), CorvUtil.HAIR_ADDER, out var model);
        return pickUp.With(new RunningHair { model = model.Transform });
    }

    /// <summary>Collecting it hides its parent, which is therefore the template's root.</summary>
    public static SceneObject Moving()
    {
        // The pick-up is a child here, unlike in the other two forms, where it is the root itself.
        var root = new SceneObject("MovingHair");
        var pickUp = PickUp(root.Child("Hair"), CorvUtil.DYNAMIC_HAIR_ADDER, out _);
        // The end points are children of the root and not of the pick-up; otherwise they would
        // travel along with it. It swings one lane width to either side of the middle.
        var motion = pickUp.Add(new ObstacleControl
        {
            type = MovementType.Horizontal,
            ease = Ease.InOutSine,
            loopType = Loop.BackAndForth,
            movementTime = 1.6f,
            StartPoint = root.Child("StartPoint", new(-WorldScale.LaneWidth, 0, 0)).Transform,
            EndPoint = root.Child("EndPoint", new(WorldScale.LaneWidth, 0, 0)).Transform,
        });
        pickUp.Add(new DynamicHairAdder { obstacleControl = motion });
        return root;
    }

    /// <summary>
    /// Expects an empty object and fills it. The tag tells a sliding pick-up from the others, and
    /// model is handed out for a caller that has to move it.
    /// </summary>
    private static SceneObject PickUp(SceneObject pickUp, string tag, out SceneObject model)
    {
        pickUp.Tag = tag;
        model = pickUp.Child("Model");
        // Hovering overwrites the position, scale and rotation of its own node on each update, so
        // it gets a node of its own and leaves Model free for others to move.
        var hovering = model.Child("Hovering").With(new Hovering());
        var lined = hovering.Child("Hair2dContent");
        var single = lined.Child("Default");
        var doubled = lined.Child(DoubledName);
        var plain = hovering.Child("Hair3dContent");
        // Only the single wig of the decorated set wears the bow.
        single.Child("Bow").Add(new MeshRenderer(WigModel.Bow, Palette.Glossy) { CastsShadows = false });

        // The halos hang from the decorated set's common parent, so they serve the single wig and
        // the pair alike. The animator sits on the pair's parent because its clips look for Left
        // and Right below it.
        return pickUp.With(new HairColorSpray
        {
            Trigger = pickUp.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, TriggerHeight / 2, 0),
                Size = new(WorldScale.PickUpTriggerWidth, TriggerHeight, WorldScale.PickUpTriggerDepth),
            }),
            Hair2dContent = lined,
            DefaultContent = single,
            DoubledContent = doubled,
            Renderers = [Wig(single, WigModel.Full), .. Pair(doubled, WigModel.Full)],
            BlackedRenderer = Wig(single, WigModel.Lining),
            Highlights = [Halo(lined, 0, 1), Halo(lined, 0.1f, 1.35f)],
            DoubledAnimator = doubled.Add(new Animator { Controller = Twins }),
            Hair3dContent = plain,
            midBodyRenderer = Wig(plain, WigModel.Full),
            midBodyRenderers = Pair(plain, WigModel.Full),
            lowRenderer = Wig(plain, WigModel.Low),
            lowRenderers = Pair(plain, WigModel.Low),
            HighQualityMaterials = HighQuality,
            LowQualityMaterials = LowQuality,
        });
    }

    // A wig's shadow is a round blob, whose curls the shadow map could not show anyway.
    private static Renderer Wig(SceneObject parent, Mesh mesh, string name = "Wig", float x = 0) =>
        parent.Child(name, new(x, 0, 0)).Add(new MeshRenderer(mesh, HairPalette.Default) { ShadowCoarseness = 2.5f });

    /// <summary>
    /// The names have to match those in the Twins clips, and the signs their directions: Left
    /// starts at -0.62 and is moved by +0.62.
    /// </summary>
    private static Renderer[] Pair(SceneObject parent, Mesh mesh) =>
        [Wig(parent, mesh, "Left", -TwinDistance), Wig(parent, mesh, "Right", TwinDistance)];

    /// <summary>
    /// Size scales the ring's radius of 1.15, so the second halo, at 1.35, is about 1.55 wide from
    /// its middle.
    /// </summary>
    private static SceneObject Halo(SceneObject parent, float height, float size)
    {
        var halo = parent.Child("Highlight", new(0, height, 0));
        halo.Transform.LocalScale = new Vector3(size);
        return halo.With(new MeshRenderer(WigModel.Halo, Palette.Glossy) { CastsShadows = false });
    }

    /// <summary>
    /// Each call to PerGroup or Tinted makes new materials, so sets with the same tint can still be
    /// changed apart from one another.
    /// </summary>
    private static HairQualityMaterials Materials(Shading shading)
    {
        var lining = new Color(0.62f, 0.55f, 0.75f);
        return new HairQualityMaterials
        {
            GroupMats = PerGroup(Color.White),
            GroupBlackedMats = PerGroup(lining),
            CustomMat = Tinted(HairPalette.Default, Color.White),
            CustomBlackedMat = Tinted(HairPalette.Default, lining),
            CustomDefaultMaterials = PerGroup(Color.White),
            CustomBlackedMaterials = PerGroup(lining),
        };

        // Keeps the order of HairPalette.Normals, so an index into that list also fits these
        // arrays.
        Material[] PerGroup(Color tint) => [.. HairPalette.Normals.Select(color => Tinted(color.hairMaterial, tint))];

        // Takes only the texture from the palette's material, which itself stays unchanged.
        Material Tinted(Material hair, Color tint) => new() { Shading = shading, MainTexture = hair.MainTexture, Color = tint };
    }
}
