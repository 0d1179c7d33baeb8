using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>A cut-off length of one strand. It falls limp to the road and goes back to its pool after a while.</summary>
public sealed class CutHairPiece : Component
{
    private const float TumbleSeconds = 0.5f;
    private const float TextureOffsetPerBone = 0.05f;
    private const float MaxPushOutSpeed = 20;

    private const BodyConstraints OnlyFalling =
        BodyConstraints.FreezeRotation | BodyConstraints.FreezePositionX | BodyConstraints.FreezePositionZ;

    public required Transform Bones;
    public required Renderer Renderer;
    public required SpringBones Springs;
    public required Body Body;

    /// <summary>Drops the <paramref name="boneCount"/> bones that hung below a strand's bone.</summary>
    public void Drop(HairController strand, int boneIndex, int boneCount, Vector3 position, float seconds)
    {
        var scale = strand.Transform.WorldScale;
        Transform.LocalScale = scale with { Z = scale.X };
        Transform.Rotation = strand.Bones[boneIndex].Transform.Rotation;
        Transform.Position = position;
        Body.Constraints = BodyConstraints.FreezeRotation;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;

        // The piece carries on the strand's colours from where it was cut.
        Renderer.SharedMaterial = strand.MyRenderer.SharedMaterial;
        Renderer.Material.TextureOffset += new Vector2(0, boneIndex * TextureOffsetPerBone);

        Show(strand, boneIndex, boneCount);
        Springs.MaxPushOutSpeed = MaxPushOutSpeed;
        Springs.Enabled = boneCount > 0;
        Object.SetActive(true);
        StartRoutine(Fall(seconds));
    }

    // It starts out in the shape that it had on her head.
    private void Show(HairController strand, int boneIndex, int boneCount)
    {
        var bones = Bones.GetAllChildren(includeInactive: true);
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].Transform.LocalScale = new Vector3(i < boneCount ? 1 : 0, 1, 1);
            bones[i].Transform.LocalRotation =
                i < boneCount ? strand.Bones[boneIndex + 1 + i].Transform.LocalRotation : Quaternion.Identity;
            bones[i].SetActive(i < boneCount);
        }
    }

    private IEnumerator<Wait> Fall(float seconds)
    {
        yield return Wait.Seconds(TumbleSeconds);
        Body.Constraints = OnlyFalling;
        yield return Wait.Seconds(seconds - TumbleSeconds);
        Springs.Enabled = false;
        Object.SetActive(false);
    }
}
