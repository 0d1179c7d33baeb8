/*
 * Reads the spline points and the follower's speed from the first slide on or below the object,
 * and hands both back in one call.
 */
namespace StudioKestra;

/// <summary>Captures a water slide's path and speed.</summary>
public sealed class AquaParkDataCapture : DataCaptureBase<AquaParkData>
{
    private AquaParkSplineRoadController Slide => Subject<AquaParkSplineRoadController>();

    public override AquaParkData GetData() =>
        new() { aquaParkPoints = Slide.GetSplinePoints(), followSpeed = Slide.Follower.Speed };

    public override void SetData(AquaParkData data) => Slide.SetAquaParkData(data.aquaParkPoints, data.followSpeed);
}
