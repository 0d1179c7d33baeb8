/*
 * Maps each part of a CapturedData to the component that handles it, using the record's type as
 * the key. GetObjectData asks for every part when an object is saved, and SetObjectData hands
 * every part back when LevelManager places one. A new kind of record needs a DataCaptureBase
 * subclass and a line in both methods, or it is lost in one direction.
 */
namespace StudioKestra;

/// <summary>Turns a placed object into its level record, and back.</summary>
public static class DataCaptureMain
{
    public static CapturedData GetObjectData(DataCapturePrefabInfo info) => new()
    {
        PrefabID = info.PrefabId,
        TransformData = Capture<TransformData>(info),
        HairAddData = Capture<HairAddData>(info),
        RotationPointData = Capture<RotationPointData>(info),
        ObstacleControlsData = Capture<ObstacleControlsData>(info),
        BoxColliderData = Capture<BoxColliderData>(info),
        FailColliderChildData = Capture<FailColliderChildData>(info),
        ObjectPatternIdentity = Capture<ObjectPatternIdentity>(info),
        ContentData = Capture<ContentData>(info),
        MovingRoadData = Capture<MotionObjectData>(info),
        PuzzleRoadData = Capture<PuzzleRoadData>(info),
        ButtonActivatorData = Capture<ButtonActivatorData>(info),
        DynamicObstacleData = Capture<DynamicObstacleData>(info),
        StopSignData = Capture<StopSignData>(info),
        ComboBoosterTypeData = Capture<ComboBoosterTypeData>(info),
        TrampolineData = Capture<TrampolineData>(info),
        ChildrenTransformData = Capture<ChildrenTransformData>(info),
        AquaParkData = Capture<AquaParkData>(info),
        RunningHairData = Capture<RunningHairData>(info),
    };

    /// <summary>Applies each record that has a capture component. An absent record leaves the object as it is.</summary>
    public static void SetObjectData(CapturedData data, DataCapturePrefabInfo info)
    {
        Apply(data.TransformData, info);
        Apply(data.HairAddData, info);
        Apply(data.RotationPointData, info);
        Apply(data.ObstacleControlsData, info);
        Apply(data.BoxColliderData, info);
        Apply(data.FailColliderChildData, info);
        Apply(data.ObjectPatternIdentity, info);
        Apply(data.ContentData, info);
        Apply(data.MovingRoadData, info);
        Apply(data.PuzzleRoadData, info);
        Apply(data.ButtonActivatorData, info);
        Apply(data.DynamicObstacleData, info);
        Apply(data.StopSignData, info);
        Apply(data.ComboBoosterTypeData, info);
        Apply(data.TrampolineData, info);
        Apply(data.ChildrenTransformData, info);
        Apply(data.AquaParkData, info);
        Apply(data.RunningHairData, info);
    }

    /// <summary>
    /// Null when the object has no capture for this type, or when the capture itself has nothing to
    /// give.
    /// </summary>
    private static T? Capture<T>(DataCapturePrefabInfo info)
        where T : class => info.Object.Get<DataCaptureBase<T>>()?.GetData();

    /// <summary>
    /// T comes from the property's declared type, not its name: MovingRoadData is a
    /// MotionObjectData, so it reaches MotionObjectDataCapture. The lookup covers the marked object
    /// itself, and a record without a matching capture is ignored.
    /// </summary>
    private static void Apply<T>(T? record, DataCapturePrefabInfo info)
        where T : class
    {
        if (record != null)
            info.Object.Get<DataCaptureBase<T>>()?.SetData(record);
    }
}
