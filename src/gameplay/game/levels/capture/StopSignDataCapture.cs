namespace StudioKestra;

/// <summary>Captures what a roadside sign warns of.</summary>
public sealed class StopSignDataCapture : DataCaptureBase<StopSignData>
{
    private StopSign Sign => Subject<StopSign>();

    public override StopSignData GetData() => new() { sType = Sign.signType };

    public override void SetData(StopSignData data) => Sign.signType = data.sType;
}
