namespace StudioKestra;

/// <summary>Captures which way a turning point turns the level.</summary>
public sealed class RotationPointDataCapture : DataCaptureBase<RotationPointData>
{
    private LevelRotater Rotater => Subject<LevelRotater>();

    public override RotationPointData GetData() => Rotater.GetData();

    public override void SetData(RotationPointData data) => Rotater.SetData(data);
}
