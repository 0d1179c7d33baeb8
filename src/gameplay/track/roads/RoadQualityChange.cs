/*
 * Puts LowRoadMaterial on the renderer at enable if quality is already low, or when the quality
 * event fires while enabled; nothing here puts the earlier material back.
 */
namespace StudioKestra;

/// <summary>Gives a road a cheaper material in low quality.</summary>
public sealed class RoadQualityChange : Component
{
    public required Material LowRoadMaterial;

    protected override void OnEnable()
    {
        if (DeviceQualityManager.IsLowQuality)
            UseLowMaterial();
        DeviceQualityManager.OnDeviceQualitySettedLow += UseLowMaterial;
    }

    protected override void OnDisable() => DeviceQualityManager.OnDeviceQualitySettedLow -= UseLowMaterial;

    private void UseLowMaterial() => Object.Get<MeshRenderer>()!.SharedMaterial = LowRoadMaterial;
}
