namespace Corvanta;

/// <summary>Overwrites a layer mask. A name that no layer has stands for bit 31.</summary>
public static class LayerExtension
{
    public static void SetLayer(this ref int mask, string layerName) => mask = 1 << Layers.FromName(layerName);

    public static void IgnoreLayer(this ref int mask, string layerName) => mask = ~(1 << Layers.FromName(layerName));
}
