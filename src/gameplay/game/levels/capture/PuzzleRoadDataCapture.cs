/*
 * Copies the collapse flags between a PuzzleRoad and its level record: GetData reads the road's
 * list, and SetData passes the saved one to SetTriggerList.
 */
namespace StudioKestra;

/// <summary>Captures which tiles of a puzzle road collapse.</summary>
public sealed class PuzzleRoadDataCapture : DataCaptureBase<PuzzleRoadData>
{
    private PuzzleRoad Road => Subject<PuzzleRoad>();

    public override PuzzleRoadData GetData() => new() { IsTriggeringDownList = Road.IsTriggeringDownList };

    public override void SetData(PuzzleRoadData data) => Road.SetTriggerList(data.IsTriggeringDownList);
}
