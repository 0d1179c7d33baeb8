namespace Curlquest.Gameplay;

// Laying a copy of a kept pattern into the level.
public sealed partial class LevelEditorPatternManager
{
    private static RoadMenuPart Roads => RoadMenuPart.Instance;

    /// <summary>
    /// Places a copy of the chosen pattern: against the track's front if it holds a road, and otherwise with its
    /// first member at the grid point. Where its road has no room, nothing is placed.
    /// </summary>
    public void AddPattern(Vector3 closestGridPoint)
    {
        if (GetSelectedPattern() is not var (identity, records))
            return;

        var roadRecord = records.Find(record => Editor.IsPrefabType(record.PrefabID, LevelEditorObjectType.Road));
        var road = roadRecord is null ? null : Roads.AddPlatform(roadRecord.PrefabID, selectLastRoad: true);
        if (roadRecord is not null && road is null)
            return;

        var target = road?.Transform.Position ?? closestGridPoint;
        var members = records.ConvertAll(record => Restore(record, ReferenceEquals(record, roadRecord) ? road : null));
        int lastCopy = MembersOf(identity.PatternID).Max(member => IdentityOf(member)!.InstanceID);
        GroupObjects(members, identity.DisplayName, identity.PatternID, lastCopy + 1);
        PositionPatternObjects(members, target - (road ?? members[0]).Transform.Position, ontoRoad: road is null);
        Gather(members, identity.DisplayName);
    }

    private static DataCapturePrefabInfo Restore(CapturedData record, DataCapturePrefabInfo? laid)
    {
        var member = laid ?? ObjectMenuPart.Instance.AddObject(record.PrefabID)!;
        if (laid is null && Picking.IsRoad(member))
            Roads.mCurrentRoads.Add(member.Object.Get<RoadDefiner>()!);
        DataCaptureMain.SetObjectData(record, member);

        // In play it is the level's set-up that shows what these records say.
        member.Object.GetInChildren<HairColorSpray>()?.InitColor();
        member.Object.Get<ComboBoosterGroup>()?.SetBoosterTypeVisuals();
        return member;
    }

    private static void PositionPatternObjects(List<DataCapturePrefabInfo> members, Vector3 offset, bool ontoRoad)
    {
        foreach (var member in members)
        {
            var pose = member.Transform;
            pose.Position += offset;
            if (!ontoRoad)
                continue;

            float lift = (member.Object.Get<TransformDataCapture>()?.YOffset ?? 0) + member.PlacementYOffset;
            pose.Position = pose.Position with { Y = Roads.GetClosestPointOnRoad(pose).Y + lift };
        }
    }

    private static void Gather(List<DataCapturePrefabInfo> members, string name)
    {
        var group = Builder.LevelParent.Object.Child(name).Transform;
        group.Position = members.Select(member => member.Transform.Position).Aggregate(Vector3.Add) / members.Count;
        members.ForEach(member => member.Transform.SetParent(group));
    }
}
