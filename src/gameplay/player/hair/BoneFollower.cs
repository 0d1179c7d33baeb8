/*
 * Mirrors bones onto triggers by index: OnStart lists both chains once, and each physics step
 * copies pose and visibility from bone to trigger.
 */
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Keeps a chain of triggers on a strand's shown bones, for blades and tower plates to touch.</summary>
public sealed class BoneFollower : Component
{
    private const int NeverShownBones = 4;

    public required Transform targetBonesParent;

    private SceneObject[] followerBones = [];
    private SceneObject[] myChildren = [];

    protected override void OnStart()
    {
        // Hidden bones are listed too, because growth shows them later. Entry i must be the same
        // bone in both lists.
        followerBones = targetBonesParent.GetAllChildren(includeInactive: true)[..^NeverShownBones];
        myChildren = Transform.GetAllChildren(includeInactive: true)[..^NeverShownBones];
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < followerBones.Length; i++)
        {
            var bone = followerBones[i];
            var follower = myChildren[i];
            // Hiding a bone also hides those nested under it, whose own flags may still be on.
            bool shown = bone.ActiveInHierarchy;
            if (shown)
            {
                follower.Transform.Position = bone.Transform.Position;
                follower.Transform.Rotation = bone.Transform.Rotation;
                follower.Transform.LocalScale = bone.Transform.LocalScale;
            }

            // The pose is copied first, so a returning trigger appears on its bone and not where
            // it was last left.
            if (shown != follower.Active)
            {
                follower.Tag = shown ? CorvUtil.HAIR_BONE : CorvUtil.UNTAGGED;
                follower.SetActive(shown);
            }
        }
    }
}
