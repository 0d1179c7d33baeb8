/*
 * Copies four timing and identity fields between the record and the first MotionObjectBase on or
 * below the object.
 */
namespace StudioKestra;

/// <summary>Captures the timing of a moving road or an electric obstacle.</summary>
public sealed class MotionObjectDataCapture : DataCaptureBase<MotionObjectData>
{
    private MotionObjectBase Mover => Subject<MotionObjectBase>();

    public override MotionObjectData GetData() =>
        new() { Delay = Mover.Delay, Duration = Mover.Duration, IsStopped = Mover.IsStopped, MotionID = Mover.MotionID };

    public override void SetData(MotionObjectData data)
    {
        // Held in a local because each read of Mover searches the hierarchy again.
        var mover = Mover;
        mover.Delay = data.Delay;
        mover.Duration = data.Duration;
        mover.IsStopped = data.IsStopped;
        mover.MotionID = data.MotionID;
    }
}
