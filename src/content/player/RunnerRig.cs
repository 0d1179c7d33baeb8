/*
 * Equips a doll's root object for play: hair, ragdoll, colliders, body, sensors, effects and the
 * controllers that use them. Equip builds the parts first and adds PlayerController last, since it
 * refers to nearly all of them. The root carries the moving body and its colliders, while the
 * sensors are children with kinematic bodies. Parts that wait for a special moment, such as the
 * box collider, the magnet and the streaks, start disabled or hidden.
 */
namespace Curlquest.Content;

/// <summary>Turns a doll into the runner. Sizes are in the doll's own units, a third of the world's.</summary>
public static class RunnerRig
{
    /// <summary>
    /// Dividing by the runner's scale turns her world height into doll units, which the colliders
    /// and sensors below are placed in.
    /// </summary>
    private const float Height = WorldScale.RunnerHeight / WorldScale.RunnerScale;
    private const float MagnetReach = 4;

    private static readonly Material Streak = new() { Shading = Shading.Unlit, Blending = Blending.Fade, TwoSided = true };

    /// <summary>
    /// About 13 streaks are alive at once, at 45 a second for 0.3 seconds, and each flies 1.5 to
    /// 2.4 units backwards.
    /// </summary>
    private static readonly ParticleStyle SpeedStreaks = new()
    {
        Loops = true,
        PerSecond = 45,
        Area = new(1.3f, 1.5f, 0.6f),
        Direction = -Vector3.UnitZ,
        Spread = new(0, 3),
        Speed = new(5, 8),
        Lifetime = 0.3f,
        Size = new(0.012f, 0.024f),
        Stretch = 0.08f,
        FollowsEmitter = true,
        Colors = [Palette.White, Palette.Ice],
    };

    /// <summary>
    /// Three flat rings with radii 0.7, 1.015 and 1.33 and alphas 0.8, 0.58 and 0.36, so they fade
    /// outwards. Leaving y unscaled keeps the outer rings as low as the first.
    /// </summary>
    private static readonly Mesh MagnetRings = Shape.Torus(0.7f, 0.018f, 28, 4)
        .Repeat(3, (ring, i) => ring.Scale(1 + 0.45f * i, 1, 1 + 0.45f * i)
            .Paint(Palette.Diamond with { A = 0.8f - 0.22f * i }))
        .Move(0, 0.05f, 0).Build("Magnet rings");

    /// <summary>Adds the hub with its controllers, her physics and a first hair. The doll must be under its rig.</summary>
    public static void Equip(ModelInfo model, DollSkeleton skeleton, PlayerVisualController look)
    {
        // The hair has to be on before PlayerController is filled in below, because its
        // HairBaseController is fetched from model.hair.
        var runner = model.Object;
        runner.Tag = CorvUtil.PLAYER;
        model.hair = HairStyles.PutOn(HairStyles.InGame(HotHairStyleType.StraightHair), model.Head);
        HairContacts.AddTo(skeleton);
        Ragdoll.AddTo(skeleton);
        Sensor(runner, "DiamondCollector", 1.5f).Add(new DiamondCollector());

        var capsule = runner.Add(new CapsuleCollider { Center = new(0, Height / 2, 0), Height = Height });

        // A ride swaps her capsule for this while she sits.
        runner.Add(new BoxCollider { Enabled = false, Center = new(0, Height / 2, 0), Size = new(0.3f, Height, 0.3f) });
        var body = runner.Add(new Body { Mass = WorldScale.RunnerMass, Constraints = BodyConstraints.FreezeRotation });
        // Starts hidden, unlike the smaller diamond sensor above. Its SphereCollider is fetched
        // again below for the x2Collider.
        var magnet = Sensor(runner, "x2Collider", MagnetReach).Hidden();
        runner.Child("PetTarget", new(0.6f, 0, 0)).Add(new PetTarget());
        // Both pet places hang from bones, so a pet there follows the head or the chest through
        // her animations.
        var crown = model.Head.Object.Child("PetParent", new(0, 0.24f, 0)).Transform;
        var shoulder = skeleton[DollBone.Chest].Object.Child("PetParent", new(0.36f, 0.08f, 0)).Transform;
        // The inner Add calls run while the initializer is evaluated, so the helper controllers
        // are on the runner, and these fields are set, before PlayerController itself is added. It
        // shares one body with the movement controller. The fail and yoyo rotations replace just
        // the X angle of the normal hair rotation.
        runner.Add(new PlayerController
        {
            PlayerTriggerController = runner.Add(new PlayerTriggerController()),
            PlayerSecondChanceController = runner.Add(new PlayerSecondChanceController()),
            PlayerGameEndController = runner.Add(new PlayerGameEndController()),
            PlayerStateController = runner.Add(new PlayerStateController()),
            PlayerVisualController = look,
            DiamondShineController = Gems.Burst(runner),
            movementController = runner.Add(new PlayerMovementController
            {
                rb = body,
                sensitivity = WorldScale.SteeringSensitivity,
                jumper = model.myCharacterChanger.Object.Child("jumper").Transform,
            }),
            ragdollController = runner.Add(new CharacterRagdollController()),
            hairBaseController = model.hair.Get<HairBaseController>()!,
            animator = model.Animator,
            ModelInfo = model,
            rb = body,
            capsuleCollider = capsule,
            skaterAnimatorController = DollControllers.Skater,
            iceWayAnimatorController = DollControllers.Ice,
            particles = [runner.Child("SpeedStreaks", new(0, 0.9f, 0.4f)).Hidden()
                .With(new ParticleEmitter(SpeedStreaks, Streak))],
            MagnetCollider = magnet.With(new x2Collider { SphereCollider = magnet.Get<SphereCollider>()! }),
            MagnetBoosterAreaEffect = runner.Child("MagnetArea").Hidden()
                .With(new MeshRenderer(MagnetRings, Palette.Glass) { CastsShadows = false }),
            PetParents = [new() { petNames = ["PuppyPet", "PandaPet", "RedPandaPet", "BearPet"], petParent = crown }],
            PetParentForTrampoline = shoulder,
            hairScale = HairStyles.LocalScale,
            hairLocalRot = HairStyles.LocalEuler,
            hairFailLocalRot = HairStyles.LocalEuler with { X = 60 },
            hairYoyoRot = HairStyles.LocalEuler with { X = 125 },
            hairBaseLocalPos = Vector3.Zero,
        });
    }

    // It has a body of its own, so that she does not collect whatever it notices.
    private static SceneObject Sensor(SceneObject runner, string name, float radius) =>
        runner.Child(name, new(0, Height / 2, 0))
            .With(new Body { IsKinematic = true })
            .With(new SphereCollider { IsTrigger = true, Radius = radius });
}
