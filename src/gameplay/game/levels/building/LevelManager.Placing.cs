/*
 * Turns a level's records into placed objects during a build. PlaceRecords takes an instance for
 * each record, Place attaches it, tracks it and applies the recorded data, and Sort then files it
 * by template id in the LevelMarkers that the rest of the build reads. Roads and ReverseAreas are
 * refilled here for SetReverseAreas, while CurrentObjects and NotPooledObjects only grow here and
 * are emptied by ClearLevel, which has to run first.
 */
namespace StudioKestra;

public sealed partial class LevelManager
{
    private LevelMarkers PlaceRecords(LevelScriptable level)
    {
        // Hairs stays null when the new rotation is off, and the null-conditional calls in Sort
        // then skip the search for pick-ups altogether.
        var markers = new LevelMarkers { Hairs = RemoteValues.NewHairRotationActive ? [] : null };
        Roads.Clear();
        ReverseAreas.Clear();

        foreach (var record in level.CapturedDatas)
        {
            if (record.PrefabID == TemplateId.Reserved)
                continue;

            if (GetPrefabInstanceWithID(record.PrefabID) is { } placed)
            {
                // Place comes first because Sort reads the position that the record has just set,
                // and may then move the object to another parent.
                Place(placed, record);
                Sort(placed, record.PrefabID, markers);
            }
            else
            {
                string message = $"Skipped a record of {LevelFile.PathOf(level.LevelID)}.";
                KestraLogger.ErrorLog(message, LogEnvironment.Production);
            }
        }

        return markers;
    }

    private void Place(Transform placed, CapturedData record)
    {
        placed.SetParent(LevelParent);
        // Listed before its data is applied, so ClearLevel can still take the object back if a
        // capture throws.
        CurrentObjects.Add(placed);
        // The template exists, since the instance came from it. A single-use object is in both
        // lists: ClearLevel first switches it off with the others, then destroys it.
        if (!GamePrefabDatas.Find(record.PrefabID)!.PoolUsedItem)
            NotPooledObjects.Add(placed);

        if (placed.Object.Tag == CorvUtil.GROUND)
            Roads.Add(placed);
        else if (placed.Object.Tag == KestraConstants.TAG_REVERSE_AREA)
            ReverseAreas.Add(placed);

        DataCaptureMain.SetObjectData(record, placed.Object.Get<DataCapturePrefabInfo>()!);
    }

    /// <summary>
    /// Single markers keep the last matching record, while Hairs and ComboRows collect from all of
    /// them in record order.
    /// </summary>
    private void Sort(Transform placed, int templateId, LevelMarkers markers)
    {
        switch (templateId)
        {
            case TemplateId.Finish:
                markers.Finish = placed.Object.GetInChildren<FinishController>()!;
                markers.Hairs?.AddRange(markers.Finish.HairAdders.SelectMany(PickUpsOf));
                break;
            case TemplateId.HairPickUp:
                markers.Hairs?.AddRange(PickUpsOf(placed.Object));
                break;
            case TemplateId.PlayerStart:
                markers.PlayerStart = placed;
                _playerStartPos = placed.Position;
                break;
            case TemplateId.RotationPivot:
                markers.Pivot = placed;
                break;
            case TemplateId.RoadColliders:
                markers.Road = placed;
                KeepOutOfTurns(placed);
                break;
            case TemplateId.KeyPoint:
                markers.KeyPoint = placed;
                break;
            case TemplateId.ItemPoint:
                markers.ItemPoint = placed;
                break;
            case TemplateId.PassPoint:
                markers.PassPoint = placed;
                break;
            case TemplateId.SecondPassPoint:
                markers.SecondPassPoint = placed;
                break;
            case TemplateId.ExclusiveItemPoint:
                markers.ExclusiveItemPoint = placed;
                break;
            case TemplateId.ComboRowOfThree or TemplateId.ComboRowOfFour:
            case TemplateId.ComboRowOfFive or TemplateId.ComboRowOfSix:
                markers.ComboRows.Add(placed);
                break;
            // This id is a field and not a constant, so it needs a guard. The cases above win if
            // it equals one of theirs.
            case var _ when templateId == EnvironmentBuildingPrefabID:
                placed.SetParent(BuildingParent);
                break;
            case TemplateId.RoadObjects:
                KeepOutOfTurns(placed);
                break;
            // The guard covers this label only. A MovingRoad whose card was seen matches nothing,
            // while MovingRoadWithCard shows the card regardless.
            case TemplateId.MovingRoad when !HasSeenMovingRoadsCard():
            case TemplateId.MovingRoadWithCard:
                InformationPopupPanel.showMovingRoads = true;
                break;
            case TemplateId.WavyRoad or TemplateId.WavyRoadLeft or TemplateId.WavyRoadRight:
                placed.Object.Get<WavyRoad>()?.SetMaterial();
                break;
        }
    }

    private static IEnumerable<HairColorSpray> PickUpsOf(SceneObject placed) =>
        placed.GetAllInChildren<HairColorSpray>(includeInactive: true);

    private static bool HasSeenMovingRoadsCard() =>
        PrefManager.GetInformationPanelInfo(InformationPanelType.MovingRoadsInformationPanel);

    // A turning point rotates everything under the level's parent.
    private void KeepOutOfTurns(Transform placed)
    {
        // The object stays in CurrentObjects, so ClearLevel finds it even outside LevelParent.
        if (!LevelEditor.IsActive)
            placed.SetParent(LevelParent.Parent);
    }
}
