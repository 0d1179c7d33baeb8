namespace Curlquest.Gameplay;

/// <summary>Lays the track: each piece joins the front of the selected piece, or of the farthest.</summary>
public sealed partial class RoadMenuPart : LevelEditorMenuPartBase
{
    /// <summary>Pieces that take more of the track's width than this are whole roads; the rest are lanes.</summary>
    private const float WideRatio = 0.5f;
    private const float FullRatio = 0.98f;
    private const float FallTriggerDrop = 0.2f;
    private const float FarAway = 1000;

    private static readonly Vector3 BaseRoadPosition = new(0, 0, 54.02485f);

    public required Toggle RoadToggle;

    public static RoadMenuPart Instance { get; private set; } = null!;

    public List<RoadDefiner> mCurrentRoads { get; private set; } = [];

    protected override Toggle[] Modes => [RoadToggle];

    private static RoadDefiner? SelectedRoad => SelectedGridObjects.FirstOrDefault()?.Object.Get<RoadDefiner>();

    private RoadDefiner? FarthestRoad => mCurrentRoads.MaxBy(road => road.ForwardTopPoint.Position.Z);

    private IEnumerable<Vector3> RoadEnds =>
        mCurrentRoads.SelectMany(road => new[] { road.ForwardTopPoint.Position, road.BackTopPoint.Position });

    public void ReInitializeCurrentRoads() => mCurrentRoads = Scenes.FindAll<RoadDefiner>();

    /// <summary>Null when there is no room for the piece.</summary>
    /// <param name="platformPrefabID">A road template.</param>
    /// <param name="selectLastRoad">Builds on the selection, and selects the piece, even outside road mode.</param>
    public DataCapturePrefabInfo? AddPlatform(int platformPrefabID, bool selectLastRoad)
    {
        if (mCurrentRoads.Count == 0)
            LayBaseRoad();

        float ratio = Editor.gamePrefabData.Find(platformPrefabID)!.Prefab.Get<RoadDefiner>()!.HorizontalRatio;
        if (!CanAddRoad(selectLastRoad, out float totalRatio, out bool fromSelected) || totalRatio + ratio > 1)
            return null;

        var reference = (fromSelected ? SelectedRoad : null) ?? FarthestRoad!;
        var joint = reference.ForwardTopPoint.Position;
        if (fromSelected && reference.HorizontalRatio > WideRatio && ratio <= WideRatio)
        {
            if (ChosenLane.IsTaken)
                return null;
            joint.X += ChosenLane.Side * RoadsOneOfThirdLength;
        }

        var piece = Attach(platformPrefabID, joint);
        if (fromSelected)
            SelectRoad(piece, unselectOthers: true);
        return piece;
    }

    /// <param name="selectLastRoad">As for <see cref="AddPlatform"/>.</param>
    /// <param name="totalRatio">The share of the width that is taken where the piece would go.</param>
    /// <param name="fromSelected">False when the piece simply goes to the end of the track.</param>
    public bool CanAddRoad(bool selectLastRoad, out float totalRatio, out bool fromSelected)
    {
        fromSelected = selectLastRoad || (RoadToggle.IsOn && SelectedGridObjects.Count > 0);
        totalRatio = fromSelected ? Neighbours(SelectedRoad ?? FarthestRoad!).Sum(road => road.HorizontalRatio) : 0;
        return totalRatio <= FullRatio;
    }

    /// <summary>In road mode a selection names the piece, and one without a road piece removes nothing.</summary>
    public void DeletePlatform()
    {
        var road = RoadToggle.IsOn && SelectedGridObjects.Count > 0
            ? SelectedGridObjects.Where(Picking.IsRoad).Select(placed => placed.Object.Get<RoadDefiner>()).FirstOrDefault()
            : FarthestRoad;
        if (road is not null)
            DeletePlatform(road);
    }

    public void DeletePlatform(RoadDefiner road)
    {
        mCurrentRoads.Remove(road);
        Editor.SetSelected(road.Object.Get<DataCapturePrefabInfo>()!, false);
        ObjectMenuPart.Unbind(road.Object);
        road.Object.SetActive(false);
    }

    public void SetFallTriggerToLowestY()
    {
        float lowest = RoadEnds.Select(end => end.Y).Append(FarAway).Min();
        if (LevelEditor.FindPlaced(TemplateId.FallTrigger)?.Transform is { } trigger)
            trigger.Position = trigger.Position with { Y = lowest - FallTriggerDrop };
    }

    /// <summary>The nearest end of any piece.</summary>
    public Vector3 GetClosestPointOnRoad(Transform instance) =>
        RoadEnds.DefaultIfEmpty(new Vector3(FarAway)).MinBy(end => Vector3.DistanceSquared(end, instance.Position));

    /// <param name="hits">What lies under the pointer, nearest first.</param>
    /// <param name="unselectOthers">When false, a road is picked only where nothing stands on it.</param>
    public void TrySelectRoad(List<DataCapturePrefabInfo> hits, bool unselectOthers) =>
        SelectRoad((unselectOthers ? hits : hits.Take(1)).FirstOrDefault(Picking.IsRoad), unselectOthers);

    public void SelectRoad(DataCapturePrefabInfo? road, bool unselectOthers)
    {
        if (road is null)
            return;

        if (unselectOthers)
            Editor.UnselectSelectedObjects();
        LevelEditorPatternManager.Instance.SetGroupSelected(road, !SelectedGridObjects.Contains(road));
    }

    protected override void OnCreate()
    {
        Instance = this;
        MakeExclusive(RoadToggle, () => [ObjectMenuPart.Instance.SelectObjectToggle]);
        RoadToggle.Changed += _ => Editor.UnselectSelectedObjects();
        foreach (var lane in Lanes)
            lane.Button.Clicked += () => Array.ForEach(Lanes, other => other.Outline.Enabled = other == lane);
    }

    private void LayBaseRoad()
    {
        var road = ObjectMenuPart.Instance.AddObject(TemplateId.Road)!;
        road.Transform.Position = BaseRoadPosition;
        mCurrentRoads.Add(road.Object.Get<RoadDefiner>()!);
        Editor.SetLevelDependencies();
    }

    private DataCapturePrefabInfo Attach(int prefabId, Vector3 joint)
    {
        var piece = ObjectMenuPart.Instance.AddObject(prefabId)!;
        foreach (var child in piece.Transform.Children.Where(child => child.Object.Layer != Layers.Grid))
            child.Object.Layer = Layers.Road;

        var road = piece.Object.Get<RoadDefiner>()!;
        piece.Transform.Position += joint - road.BackTopPoint.Position;
        mCurrentRoads.Add(road);
        SetFallTriggerToLowestY();
        piece.Object.Get<WavyRoad>()?.SetMaterial();
        return piece;
    }
}
