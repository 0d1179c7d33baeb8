namespace StudioKestra;

/// <summary>Captures the colour of a hair pick-up.</summary>
public sealed class HairAdderDataCapture : DataCaptureBase<HairAddData>
{
    private HairColorSpray PickUp => Subject<HairColorSpray>();

    public override HairAddData GetData() => PickUp.GetData();

    public override void SetData(HairAddData data) => PickUp.SetData(data);
}
