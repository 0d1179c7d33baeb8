namespace StudioKestra;

/// <summary>Captures the floor button that toggles every motion in the object.</summary>
public sealed class MotionsButtonActivatorDataCapture : DataCaptureBase<ButtonActivatorData>
{
    public IEnumerable<MotionObjectBase> MotionObjects =>
        Object.GetAllInChildren<MotionObjectBase>(includeInactive: true);

    public override ButtonActivatorData? GetData() => MotionObjects.FirstOrDefault()?.ButtonActivatorData;

    public override void SetData(ButtonActivatorData data)
    {
        foreach (var mover in MotionObjects)
            mover.SetButtonData(data);
    }
}
