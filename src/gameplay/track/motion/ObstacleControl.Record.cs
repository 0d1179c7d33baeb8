/*
 * Turns the obstacle's settings into a level record and back. GetData copies them out; SetData
 * copies them in, lets ChooseModels override some by the remote values, then applies the pose and
 * makes it the rest pose. SetData starts no motion. It clears Initialized, so EnsureRestPose
 * records the pose once more before the next motion starts.
 */
using Corvanta;

namespace Curlquest.Gameplay;

// The level record, and the choice between the old and the new models that is made when it is applied.
public sealed partial class ObstacleControl
{
    /// <summary>Where the new saw's blade sits under its parent, whatever the level says.</summary>
    public const float NewSawLocalX = -0.5f;

    public bool UseLevelEditorStartPointEndPointData;
    public bool IsChangableSaw;
    public SceneObject? DefaultSaw;
    public SceneObject? NewSaw;
    public bool IsChangableGuillotine;
    public SceneObject[] DefaultGuillotineModels = [];
    public SceneObject[] NewGuillotineModels = [];

    /// <summary>
    /// A new setting has to be added both here and in CopyMotion, or it is lost between saving and
    /// loading. Once initialized, the recorded rest pose is saved, as the live one may be in
    /// mid-motion.
    /// </summary>
    public ObstacleControlData GetData() => new()
    {
        isKinematic = isKinematic,
        type = type,
        ease = ease,
        loopType = loopType,
        symmetrical = symmetrical,
        movementRange = movementRange,
        maxDegree = maxDegree,
        rotateItself = rotateItself,
        rotationAxis = rotationAxis,
        rotationDirection = rotationDirection,
        rotationSpeed = rotationSpeed,
        movementTime = movementTime,
        randomDelay = randomDelay,
        lateral = lateral,
        delay = delay,
        defaultPosition = Initialized ? defaultPosition : Transform.LocalPosition,
        defaultEuler = Initialized ? defaultEuler : Transform.LocalEuler,
        IsStopped = IsStopped,
        startPointPosition = StartPoint?.LocalPosition ?? Vector3.Zero,
        endPointPosition = EndPoint?.LocalPosition ?? Vector3.Zero,
    };

    public void SetData(ObstacleControlData data)
    {
        Initialized = false;
        CopyMotion(data);
        // Comes after CopyMotion, whose rotationSpeed it may replace, and before the pose is
        // applied, because it may change the X of the record's position.
        ChooseModels(data);

        Transform.LocalPosition = data.defaultPosition;
        Transform.LocalEuler = data.defaultEuler;
        GetDefaults();
        // Without the flag, or with either point missing, the points keep their places and the
        // record's positions are ignored.
        if (UseLevelEditorStartPointEndPointData && StartPoint is not null && EndPoint is not null)
        {
            StartPoint.LocalPosition = data.startPointPosition;
            EndPoint.LocalPosition = data.endPointPosition;
        }
    }

    private void CopyMotion(ObstacleControlData data)
    {
        isKinematic = data.isKinematic;
        type = data.type;
        ease = data.ease;
        loopType = data.loopType;
        symmetrical = data.symmetrical;
        movementRange = data.movementRange;
        maxDegree = data.maxDegree;
        rotateItself = data.rotateItself;
        rotationAxis = data.rotationAxis;
        rotationDirection = data.rotationDirection;
        rotationSpeed = data.rotationSpeed;
        movementTime = data.movementTime;
        randomDelay = data.randomDelay;
        lateral = data.lateral;
        delay = data.delay;
        IsStopped = data.IsStopped;
    }

    private void ChooseModels(ObstacleControlData data)
    {
        bool useNew = RemoteValues.IsNewModelsOn;
        if (IsChangableSaw)
        {
            NewSaw?.SetActive(useNew);
            DefaultSaw?.SetActive(!useNew);
            // Holds for the old saw as well as the new one, and takes the place of the speed in
            // the record.
            rotationSpeed = RemoteValues.SawAnimationSpeed;
            if (useNew)
                data.defaultPosition.X = NewSawLocalX;
        }

        if (IsChangableGuillotine)
        {
            DefaultGuillotineModels.EnableObjs(!useNew);
            NewGuillotineModels.EnableObjs(useNew);
        }
    }
}
