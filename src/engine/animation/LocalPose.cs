namespace Curlquest.Engine;

/// <summary>A transform's position, rotation and scale under its parent, or a change to them.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly LocalPose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static LocalPose Blend(in LocalPose from, in LocalPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));
}
