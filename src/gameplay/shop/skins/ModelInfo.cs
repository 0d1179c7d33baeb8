namespace Curlquest.Gameplay;

/// <summary>One body of a skin rig, with its dresses, base hairs and attach points.</summary>
public sealed partial class ModelInfo : Component
{
    public const string DanceParameterID = "DanceBlend";

    public required DressInfo[] Dresses;
    public required HairInfo[] HairInfos;
    public required Transform Head;
    public required Transform Hand;
    public required Transform neck;
    public required Transform headFollowPoint;
    public required Animator Animator;
    public required CharacterChanger myCharacterChanger;
    public required SceneObject HighQuality;
    public SceneObject? LowQuality;

    /// <summary>Details of the face that are only shown while she is seen from the front.</summary>
    public SceneObject? faceBase;

    /// <summary>One skin's own hat, which makes way for a head accessory.</summary>
    public SceneObject? player21HatObject;

    /// <summary>The long hair that hangs from the head.</summary>
    public SceneObject? hair;

    // The local pose of a hair style put on this model.
    public Vector3 pos;
    public Vector3 rot;
    public Vector3 scale;
    public Vector3 HairPosOffset;

    public HairInfo? ActiveHairInfo;

    private Vector3 defaultPos;
    private Quaternion defaultRot = Quaternion.Identity;

    /// <summary>The hair style now on the model.</summary>
    public SceneObject? Hair
    {
        get => hair;
        set => hair = value;
    }

    public void UpdateMeshByQuality(bool isLowQuality)
    {
        var shown = BodyObject(isLowQuality);
        HighQuality.SetActive(shown == HighQuality);
        LowQuality?.SetActive(shown == LowQuality);
    }

    public Renderer GetRenderer(bool isLowQuality) => BodyObject(isLowQuality).Get<Renderer>()!;

    public void SetDanceParameter(float value) => Animator.SetFloat(DanceParameterID, value);

    /// <summary>Lends the whole rig to another parent, such as a popup's turntable.</summary>
    public void SetParent(Transform parent, bool setDefaultLocals)
    {
        Transform.SetParent(myCharacterChanger.Transform);
        myCharacterChanger.Transform.SetParent(parent);
        if (setDefaultLocals)
            SetDefault();
    }

    public SecondChanceInfo GetSecondChanceValues() => new()
    {
        hairPos = hair!.Transform.LocalPosition,
        hairRot = hair.Transform.LocalEuler,
        headFollowObjectPos = headFollowPoint.LocalPosition,
        headFollowObjectRot = headFollowPoint.LocalEuler,
    };

    public void SetSecondChanceValues(SecondChanceInfo snapshot)
    {
        hair!.Transform.LocalPosition = snapshot.hairPos;
        hair.Transform.LocalEuler = snapshot.hairRot;
        headFollowPoint.LocalPosition = snapshot.headFollowObjectPos;
        headFollowPoint.LocalEuler = snapshot.headFollowObjectRot;
        if (hair.Get<Body>() is { } body)
            body.IsKinematic = false;
    }

    protected override void OnCreate()
    {
        if (!hair.IsAlive())
            return;

        defaultPos = hair.Transform.LocalPosition;
        defaultRot = hair.Transform.LocalRotation;
    }

    private void SetDefault()
    {
        if (!hair.IsAlive())
            return;

        hair.Transform.LocalPosition = defaultPos;
        hair.Transform.LocalRotation = defaultRot;
    }

    private SceneObject BodyObject(bool isLowQuality) => isLowQuality ? LowQuality ?? HighQuality : HighQuality;
}
