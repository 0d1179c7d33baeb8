/*
 * Holds the saved form of one placed object as a template id and optional records, where null
 * means that nothing was stored for that aspect. LevelFile leaves null fields out of the JSON.
 */
namespace StudioKestra;

/// <summary>One placed object of a level: its template, and a record for each capture component it has.</summary>
public sealed record CapturedData
{
    /// <summary>
    /// Being required, it is written even when it is 0, and a record without it fails to load.
    /// </summary>
    public required int PrefabID;
    public TransformData? TransformData;
    public HairAddData? HairAddData;
    public RotationPointData? RotationPointData;
    public ObstacleControlsData? ObstacleControlsData;
    public BoxColliderData? BoxColliderData;
    public FailColliderChildData? FailColliderChildData;
    public ObjectPatternIdentity? ObjectPatternIdentity;
    public ContentData? ContentData;
    public MotionObjectData? MovingRoadData;
    public PuzzleRoadData? PuzzleRoadData;
    public ButtonActivatorData? ButtonActivatorData;
    public DynamicObstacleData? DynamicObstacleData;
    public StopSignData? StopSignData;
    public ComboBoosterTypeData? ComboBoosterTypeData;
    public TrampolineData? TrampolineData;
    public ChildrenTransformData? ChildrenTransformData;
    public AquaParkData? AquaParkData;
    public RunningHairData? RunningHairData;
}
