namespace Curlquest.Gameplay;

/// <summary>Scenery that is left out in low quality, or when the live settings switch it off.</summary>
public sealed class Builds : Component
{
    public void CheckActive()
    {
        if (!RemoteValues.LevelEnviromentActive || DeviceQualityManager.IsLowQuality)
            Object.SetActive(false);
    }

    // At every enable, since its pool hands it out active again; and the level's own scenery, not only the city,
    // goes when low quality comes while it stands.
    protected override void OnEnable()
    {
        After(0, CheckActive);
        DeviceQualityManager.OnDeviceQualitySettedLow += CheckActive;
    }

    protected override void OnDisable() => DeviceQualityManager.OnDeviceQualitySettedLow -= CheckActive;

    protected override void OnStart() => CheckActive();
}
