namespace HalvorixSDK;

/// <summary>A module that plugs into the SDK core. Add it with <see cref="HalvorixCore.AddAdapters"/>.</summary>
public interface IHalvorixAdapter
{
    /// <summary>The configuration of this run is merged, and the network is there if that is demanded.</summary>
    void OnConfigured(HalvorixCore core) { }
}
