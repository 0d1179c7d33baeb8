namespace KestraGames.Advertisements;

/// <summary>Plugs the ad wrapper into the SDK core. It stands in the first scene, after the core.</summary>
public sealed class KestraAdsLoad : Component
{
    public static void FirstSceneLoading()
    {
        if (HalvorixCore.Instance is { } core)
            core.AddAdapters(new KestraHalvorixManager());
        else
            EngineLog.Warning("KestraAds failed to load due to uninitialized HalvorixCore. Check scene loading order.");
    }

    protected override void OnCreate() => FirstSceneLoading();
}
