/*
 * Prepares a skeleton to go limp: each listed bone gets a kinematic body and a disabled capsule,
 * and all but the hips get a joint to their parent. AddTo derives the left limbs from the right
 * ones. Nothing falls until other code frees the bodies and enables the capsules.
 */
using static Curlquest.Content.DollBone;

namespace Curlquest.Content;

/// <summary>Gives a doll's limbs the bodies and joints with which she collapses at a fail.</summary>
public static class Ragdoll
{
    private static readonly Limb[] Trunk =
    [
        new(Hips, null, Length: 0.16f, Radius: 0.1f, Mass: 10, Swing: 0),
        new(Chest, Hips, Length: 0.14f, Radius: 0.1f, Mass: 9, Swing: 25),
        new(Head, Chest, Length: 0.42f, Radius: 0.21f, Mass: 5, Swing: 25),
    ];

    private static readonly Limb[] RightSide =
    [
        new(UpperArmR, Chest, Length: -0.18f, Radius: 0.04f, Mass: 2, Swing: 80),
        new(ForearmR, UpperArmR, Length: -0.22f, Radius: 0.04f, Mass: 2, Swing: 45),
        new(ThighR, Hips, Length: -0.33f, Radius: 0.06f, Mass: 5, Swing: 55),
        new(ShinR, ThighR, Length: -0.38f, Radius: 0.05f, Mass: 4, Swing: 45),
    ];

    /// <summary>
    /// Runs before the first AddTo, so the material is defined by the time a doll has a ragdoll.
    /// </summary>
    static Ragdoll() =>
        Resources.Define(CharacterRagdollController.ragdollMaterialPath, () => new PhysicsMaterial { Friction = 0.9f });

    public static void AddTo(DollSkeleton skeleton)
    {
        // The sizes are reused as they are. A limb in RightSide must have a parent, or Value
        // throws.
        var leftSide = RightSide.Select(limb =>
            limb with { Bone = DollSkeleton.Opposite(limb.Bone), Parent = DollSkeleton.Opposite(limb.Parent!.Value) });
        // Parents come before their children, because a joint fetches the parent's Body, which
        // must already be there.
        foreach (var limb in (Limb[])[.. Trunk, .. RightSide, .. leftSide])
        {
            var bone = skeleton[limb.Bone].Object;
            bone.Add(new Body { Mass = limb.Mass, IsKinematic = true, AngularDrag = 3 });
            // The thigh's length of -0.33 gives a centre at -0.165 and a height of 0.33.
            bone.Add(new CapsuleCollider
            {
                Enabled = false,
                Center = new(0, limb.Length / 2, 0),
                Height = MathF.Abs(limb.Length),
                Radius = limb.Radius,
            });
            if (limb.Parent is { } parent)
                bone.Add(new RagdollJoint { Connected = skeleton[parent].Object.Get<Body>()!, SwingLimit = limb.Swing });
        }
    }

    /// <summary>A limb reaches up from its joint by its length, or down by a negative one.</summary>
    private sealed record Limb(DollBone Bone, DollBone? Parent, float Length, float Radius, float Mass, float Swing);
}
