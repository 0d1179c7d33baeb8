namespace Curlquest.Gameplay;

/// <summary>The runner's pose and physics at the moment of a fail, which a revive puts back.</summary>
public sealed class SecondChanceInfo
{
    public Transform? headParent;
    public Vector3 headPos;
    public Vector3 headRot;
    public Vector3 headFollowObjectPos;
    public Vector3 headFollowObjectRot;
    public SpringSettings? lastSpringAsset;
    public BodyConstraints rbConstraints = BodyConstraints.FreezeRotation;
    public Vector3 hairPos;
    public Vector3 hairRot;
}
