/*
 * Builds hair objects out of strands, each a chain of nested bones with a renderer over it. Hair
 * makes what the worn kinds have in common: strands, ties, the switch for hats and the springs.
 * InGame then makes its strands cuttable, and OnDisplay shortens them for a close look, while
 * CutPiece builds a single loose strand by itself. Content and Showroom keep one template per shop
 * item, so take a copy before changing or wearing what they return. PutOn hangs a hair object
 * under a skull.
 */
using Corvanta;

namespace Curlquest.Content;

/// <summary>The hair templates: worn in a level, worn on display, and cut off. Each is named after its shop item.</summary>
public static class HairStyles
{
    /// <summary>Under the skull. The hair's z points down and a little back, and its y to her left.</summary>
    public static readonly Vector3 LocalEuler = new(112, 0, 90);
    /// <summary>
    /// The runner's body is itself scaled by RunnerScale, so dividing by it here leaves her hair at
    /// HairScale in the world.
    /// </summary>
    public static readonly Vector3 LocalScale = new(WorldScale.HairScale / WorldScale.RunnerScale);

    /// <summary>
    /// How many bones show at the start. MakeCuttable also leaves the triggers of that many bones
    /// disabled.
    /// </summary>
    private const int FreshBones = 2;
    private const int ShowroomBones = 6;
    private const int CloseUpSides = 10;
    private const int FirstBoneNumber = 100;

    // A fever hangs a sparkle on the bone of this name, so each chain has one.
    private const int Bone098Index = 12;

    // Points a strand's x, along which its bones run, down the hair's z. The rails put this back when she lets go.
    private static readonly Vector3 StrandEuler = new(-55, 90, 180);
    private static readonly Vector3 TriggerSize = new(0.06f, 0.07f, 0.07f);
    private static readonly Dictionary<string, HairPrefabContent> Contents = [];
    private static readonly Dictionary<string, SceneObject> Showrooms = [];

    /// <summary>
    /// Builds all three templates of an item at its first request, and returns null for an id that
    /// names no style.
    /// </summary>
    public static HairPrefabContent? Content(string itemId) => Cached(Contents, itemId, item => new HairPrefabContent
    {
        inGameHair = InGame(item),
        inGameOptimizedHair = InGame(item, lowQuality: true),
        instantiableHair = CutPiece(item),
    });

    /// <summary>Hip-long hair that swings but neither grows nor is cut.</summary>
    public static SceneObject? Showroom(string itemId) => Cached(Showrooms, itemId, ShopItem);

    /// <summary>
    /// Builds a new object on each call. One bone more than is shown is asked for, since ShowBones
    /// needs a bone past the last visible one to hide: six shown means seven built.
    /// </summary>
    public static SceneObject OnDisplay(HotHairStyleType item, int bones = ShowroomBones)
    {
        var hair = Hair(item, lowQuality: false, bones + 1, out var strands);
        foreach (var strand in strands)
        {
            ShowBones(strand.Bones, bones, 1.1f);
            strand.Sides = CloseUpSides;
        }

        return hair;
    }

    public static SceneObject InGame(HotHairStyleType item, bool lowQuality = false)
    {
        var hair = Hair(item, lowQuality, WorldScale.HairBones, out var strands);

        // With a body of its own, what the hair touches is not reported as touched by her.
        hair.Add(new Body { UseGravity = false, Constraints = BodyConstraints.FreezeAll });
        // MakeCuttable adds its follower chains only now, after Hair has set up the springs, so
        // the spring setup meets just the chains that are drawn.
        hair.Add(new HairBaseController
        {
            hairStyle = Hairdo.Of(item).Style,
            springBonesController = hair.Get<SpringBones>()!,
            hairControllers = [.. strands.Select(MakeCuttable)],
        });
        hair.Get<SpringBones>()!.GroundMask = Layers.Mask(Layers.Road);
        return hair;
    }

    /// <summary>
    /// One strand's worth of hair, with its chain straight under the piece and at full length. The
    /// collider takes its radius from the Limp settings, so the two agree.
    /// </summary>
    public static SceneObject CutPiece(HotHairStyleType item)
    {
        var hairdo = Hairdo.Of(item);
        var piece = new SceneObject($"Cut {item}") { Layer = Layers.Debris };
        var bones = Chain(piece, HairController.ChainName, WorldScale.HairBones);
        piece.Add(new SphereCollider { Radius = HairSprings.Limp.Radius });
        piece.Add(new CutHairPiece
        {
            Bones = bones,
            Body = piece.Add(new Body()),
            Springs = piece.Add(new SpringBones
            {
                Settings = HairSprings.Limp,
                Roots = [bones],
                GroundMask = Layers.Mask(Layers.Road),
            }),
            Renderer = piece.Add(new StrandRenderer
            {
                Bones = bones,
                Weave = hairdo.Weave,
                Locks = hairdo.Locks(4),
                SharedMaterial = HairPalette.Default,
            }),
        });
        return piece;
    }

    /// <summary>Hangs a hair object from a doll's skull.</summary>
    public static SceneObject PutOn(SceneObject hair, Transform skull)
    {
        // The pose is set after the parent, as rotation and scale are relative to the skull. The
        // position is not set here.
        hair.Transform.SetParent(skull, keepWorldPose: false);
        hair.Transform.LocalEuler = LocalEuler;
        hair.Transform.LocalScale = LocalScale;
        return hair;
    }

    private static SceneObject ShopItem(HotHairStyleType item)
    {
        var hair = OnDisplay(item);
        // A style without ties has no trimmings object yet, so one is made to carry the wig stand.
        var trimmings = hair.Find(HairBaseController.TrimmingsName) ?? hair.Child(HairBaseController.TrimmingsName);
        WigStand.AddTo(trimmings, Hairdo.Of(item).Style);
        return hair.With(new Accessory
        {
            InShowroomTransform = new(new(0, 0, 0.36f), new(180, 0, 0), new(1.7f)),
            InLevelTransform = new(new(0, 1, 0), new(90, 0, 90), new(WorldScale.HairScale)),
            InLevelLocalRotationAxis = RotationAxis.Z,
        });
    }

    /// <summary>
    /// Only successful builds are stored, so an unknown id is parsed again each time and gives null
    /// again. The id must match the enum name, including its case.
    /// </summary>
    private static T? Cached<T>(Dictionary<string, T> built, string itemId, Func<HotHairStyleType, T> build) where T : class
    {
        if (built.TryGetValue(itemId, out var template))
            return template;

        return Enum.TryParse<HotHairStyleType>(itemId, out var item) ? built[itemId] = build(item) : null;
    }

    private static SceneObject Hair(HotHairStyleType item, bool lowQuality, int boneCount, out StrandRenderer[] strands)
    {
        var hairdo = Hairdo.Of(item);
        var hair = new SceneObject(item.ToString());
        // Set before the next line, which reads the rotation back. That matrix carries points from
        // the skull's axes to the hair's own, by undoing this rotation and then dividing by
        // HairScale.
        hair.Transform.LocalEuler = LocalEuler;
        var fromSkull = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(hair.Transform.LocalRotation))
            * Matrix4x4.CreateScale(1 / WorldScale.HairScale);

        strands = new StrandRenderer[WorldScale.HairStrands];
        for (var i = 0; i < strands.Length; i++)
        {
            // The strand starts where its bareheaded path over the head ends, so a path needs at
            // least one point. The path for wearing a hat is stored beside it, and HatHair picks
            // between them.
            var way = Way(hairdo.Bareheaded, i);
            var strand = hair.Child("Strand", way[^1]);
            strand.Transform.LocalEuler = StrandEuler;
            strands[i] = strand.Add(new StrandRenderer
            {
                Bones = Chain(strand, HairController.ChainName, boneCount),
                Weave = hairdo.Weave,
                Locks = lowQuality ? hairdo.Locks(i)[..1] : hairdo.Locks(i),
                LeadIn = way,
                LeadInUnderHat = Way(hairdo.UnderHat, i),
                Sides = lowQuality ? 5 : 7,
                SharedMaterial = HairPalette.Default,
            });
        }

        var ties = hair.Add(new HatHair
        {
            Strands = strands,
            Bareheaded = Ties(hairdo.Bareheaded),
            UnderHat = Ties(hairdo.UnderHat),
        });
        // Only bareheaded trimmings bring about a renderer. Without one, Swapped stays null and
        // HatHair.Wear switches the strands alone.
        if (ties.Bareheaded is { } trimmings)
            ties.Swapped = hair.Child(HairBaseController.TrimmingsName).Add(new MeshRenderer(trimmings, Palette.Glossy));

        hair.Add(new HairTypeHolder { hairStyle = hairdo.Style });
        var springs = hair.Add(new SpringBones { Settings = HairSprings.Normal, Roots = [], Spread = hairdo.Spread });
        // Comes last, when all the strands' chains already hang under the hair; Roots is empty
        // until here.
        AddSpringChain.SpringChain(springs);
        return hair;

        Vector3[] Way(Tying tying, int strand) => [.. tying.Way(strand).Select(point => Vector3.Transform(point, fromSkull))];

        Mesh? Ties(Tying tying) => tying.Trimmings?.Invoke().Apply(fromSkull).Build();
    }

    /// <summary>
    /// Nests each bone in the one before, so moving, scaling or hiding a bone affects all those
    /// beyond it. Returns the root, which is not itself a numbered bone.
    /// </summary>
    private static Transform Chain(SceneObject parent, string name, int boneCount)
    {
        var root = parent.Child(name);
        var bone = root;
        for (var i = 0; i < boneCount; i++)
        {
            // Index 0 gives Bone100, 11 gives Bone111, 12 gives Bone098 and 13 gives Bone113. A
            // chain needs 13 bones to contain the special name.
            var number = i == Bone098Index ? 98 : FirstBoneNumber + i;
            bone = bone.Child($"Bone{number:000}", new Vector3(i == 0 ? 0 : WorldScale.HairBoneLength, 0, 0));
            bone.Transform.IsChainLink = true;
        }

        return root.Transform;
    }

    /// <summary>
    /// Leaves bones 0 to count - 1 showing. Scaling the first along x stretches the whole chain,
    /// and switching off the bone at count takes the rest with it, so count must be less than the
    /// number of bones.
    /// </summary>
    private static void ShowBones(Transform chain, int count, float segmentScale)
    {
        var bones = chain.GetAllChildren(includeInactive: true);
        bones[0].Transform.LocalScale = new Vector3(segmentScale, 1, 1);
        bones[count].Transform.LocalScale = HairController.HiddenTipScale;
        bones[count].SetActive(false);
    }

    /// <summary>
    /// Shortens the strand to its starting length and gives it a second chain, the followers, that
    /// carries the triggers. The controller is made before the loop because each follower's
    /// component points back to it.
    /// </summary>
    private static HairController MakeCuttable(StrandRenderer renderer)
    {
        ShowBones(renderer.Bones, FreshBones, HairController.ShortestSegmentScale);
        var followers = Chain(renderer.Object, "Followers", WorldScale.HairBones);
        followers.Object.Add(new BoneFollower { targetBonesParent = renderer.Bones });
        var strand = renderer.Object.Add(new HairController
        {
            bonesParent = renderer.Bones,
            bonesFollower = followers,
            MyRenderer = renderer,
        });

        // Followers start inactive. Each trigger is centred half a bone length along x, so it sits
        // midway between its bone and the next; those at index 0 and 1 are disabled.
        foreach (var (i, follower) in followers.GetAllChildren(includeInactive: true).Index())
        {
            follower.Layer = Layers.Hair;
            follower.SetActive(false);
            follower.Add(new HairBoneController { hairController = strand });

            // However high a blade reaches, it leaves her what she started with.
            follower.Add(new BoxCollider
            {
                IsTrigger = true,
                Enabled = i >= FreshBones,
                Center = new Vector3(WorldScale.HairBoneLength / 2, 0, 0),
                Size = TriggerSize,
            });
        }

        return strand;
    }
}
