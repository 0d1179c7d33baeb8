/*
 * Collects the limbs' colliders, bodies and resting pose once at creation, then switches them
 * together between animated and free. SetActiveRagdoll does the switching and Activate is the
 * short way in for a fail. Parts that join the body later are not in the lists and stay as they
 * are.
 */
namespace Curlquest.Gameplay;

/// <summary>Lets the runner collapse at a fail: her limbs become free bodies instead of following the animation.</summary>
public sealed class CharacterRagdollController : Component
{
    public const string ragdollMaterialPath = "Materials/Physics/RagdollFriction";

    private Collider[] colliders = [];
    private Body[] rigidbodies = [];
    private (Transform Transform, Vector3 Position, Quaternion Rotation)[] restPose = [];

    public bool IsActive { get; private set; }

    /// <summary>
    /// Skips the resting pose, so she falls from the pose she is in.
    /// </summary>
    public void Activate() => SetActiveRagdoll(true, false);

    /// <summary>Switching off leaves the animator disabled: the hub decides what she plays next.</summary>
    public void SetActiveRagdoll(bool active, bool setDefaults)
    {
        IsActive = active;
        foreach (var collider in colliders)
            collider.Enabled = active;
        foreach (var limb in rigidbodies)
            limb.IsKinematic = !active;

        // Comes after the limbs' kinematic flags are set, so on switching off physics no longer
        // pulls at the restored pose.
        if (setDefaults)
            RestorePose();
        if (active)
            Object.Get<Animator>()?.Enabled = false;
    }

    protected override void OnCreate()
    {
        var parts = Object.SelfAndDescendants().Select(part => part.Transform).Where(BelongsToBody).ToList();
        // The lists narrow step by step: parts all have their pose stored, pick-up spheres drop
        // out of the limbs, and hair contacts lose only their collider's place. A hair contact
        // with a body still has that body switched.
        var limbs = parts.Select(part => part.Object).Where(part => !IsPickUpSphere(part)).ToList();
        colliders = [.. limbs.Where(limb => limb.Tag != CorvUtil.HAIR_CONTACT)
            .Select(limb => limb.Get<Collider>()).OfType<Collider>()];
        rigidbodies = [.. limbs.Select(limb => limb.Get<Body>()).OfType<Body>()];
        restPose = [.. parts.Select(part => (part, part.LocalPosition, part.LocalRotation))];

        var friction = Resources.Load<PhysicsMaterial>(ragdollMaterialPath);
        foreach (var limb in rigidbodies)
            limb.Object.Layer = Layers.Ragdoll;
        foreach (var collider in colliders)
            collider.Material = friction;
        // Needs the filled arrays, and makes the limbs start out kinematic with their colliders
        // off.
        SetActiveRagdoll(false, false);
    }

    private static bool IsPickUpSphere(SceneObject part) =>
        part.Name.Contains("x2Collider") || part.Name.Contains("DiamondCollector");

    // The hair has springs of its own, and is replaced every level.
    private bool BelongsToBody(Transform part) =>
        part != Transform && part.Object.GetInParent<HairBaseController>() is null;

    private void RestorePose()
    {
        foreach (var (part, position, rotation) in restPose)
        {
            // The list dates from creation, so a part may have been destroyed since.
            if (!part.Object.IsAlive())
                continue;

            part.LocalPosition = position;
            part.LocalRotation = rotation;
        }
    }
}
