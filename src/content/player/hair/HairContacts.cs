/*
 * Gives a doll the trigger shapes that stand for its skull, chest and hips where hair is
 * concerned.
 */
namespace Curlquest.Content;

/// <summary>The shapes that keep hair out of a doll's head, back and skirt.</summary>
public static class HairContacts
{
    public static void AddTo(DollSkeleton skeleton)
    {
        Add(skeleton[DollBone.Skull], new SphereCollider { Radius = 0.165f });
        Add(skeleton[DollBone.Chest], new CapsuleCollider { Center = new(0, 0.05f, 0), Radius = 0.11f, Height = 0.5f });
        Add(skeleton[DollBone.Hips], new CapsuleCollider { Center = new(0, -0.3f, 0), Radius = 0.16f, Height = 0.85f });
    }

    /// <summary>
    /// A child of the bone, so it follows the pose, and a trigger, so it pushes no bodies about.
    /// Tag and layer mark it as a hair contact.
    /// </summary>
    private static void Add(Transform bone, Collider shape)
    {
        var contact = bone.Object.Child("HairContact").With(shape);
        contact.Tag = CorvUtil.HAIR_CONTACT;
        contact.Layer = Layers.Hair;
        shape.IsTrigger = true;
    }
}
