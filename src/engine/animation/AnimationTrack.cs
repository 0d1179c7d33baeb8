/*
 * Turns clip progress into one pose through up to three optional functions, where a missing one
 * gives zero offset, no rotation or unit scale.
 */
namespace Curlquest.Engine;

/// <summary>What one clip does to one transform.</summary>
internal sealed class AnimationTrack
{
    public Func<float, Vector3>? Offset;
    public Func<float, Quaternion>? Rotation;
    public Func<float, Vector3>? Scale;

    public LocalPose Sample(float progress) => new(
        Offset?.Invoke(progress) ?? Vector3.Zero,
        Rotation?.Invoke(progress) ?? Quaternion.Identity,
        Scale?.Invoke(progress) ?? Vector3.One);
}
