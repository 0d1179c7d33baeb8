namespace StudioKestra;

/// <summary>Captures the motions of every obstacle control in the object, in hierarchy order.</summary>
public sealed class ObstacleControlDataCapture : DataCaptureBase<ObstacleControlsData>
{
    private IEnumerable<ObstacleControl> Controls => Object.GetAllInChildren<ObstacleControl>(includeInactive: true);

    public override ObstacleControlsData GetData() =>
        new() { ObstacleControlDatas = [.. Controls.Select(control => control.GetData())] };

    public override void SetData(ObstacleControlsData data)
    {
        foreach (var (control, motion) in Controls.Zip(data.ObstacleControlDatas))
            control.SetData(motion);
    }
}
