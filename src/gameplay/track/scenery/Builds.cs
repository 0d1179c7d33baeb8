namespace Curlquest.Gameplay;

/// <summary>Scenery that is left out in low quality, or when the live settings switch it off.</summary>
public sealed class Builds : Component
{
    public void CheckActive()
    {
        if (!RemoteValues.LevelEnviromentActive || DeviceQualityManager.IsLowQuality)
            Object.SetActive(false);
    }

    // At every enable, since its pool hands it out active again.
    protected override void OnEnable() => After(0, CheckActive);

    protected override void OnStart() => CheckActive();
}
