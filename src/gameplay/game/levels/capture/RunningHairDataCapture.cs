/*
 * Moves two flight settings between a RunningHair and its record: GetData reads them one by one,
 * while SetData hands over the whole record.
 */
namespace StudioKestra;

/// <summary>Captures how a running pick-up flees.</summary>
public sealed class RunningHairDataCapture : DataCaptureBase<RunningHairData>
{
    private RunningHair Runaway => Subject<RunningHair>();

    public override RunningHairData GetData() =>
        new() { runningHairSpeed = Runaway.Speed, distanceRequestForMovement = Runaway.DistanceRequestForMovement };

    public override void SetData(RunningHairData data) => Runaway.SetData(data);
}
