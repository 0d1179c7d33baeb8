namespace Curlquest.Desktop;

/// <summary>The keys that draws are sorted by.</summary>
internal static class DrawOrder
{
    private const int UsualQueue = 3000;
    private const float BandDepth = 36;

    /// <summary>
    /// Like with like, and within a material near first, so that less is painted over. Filling costs a software
    /// renderer far more than a call does, so only copies at one distance batch.
    /// </summary>
    public static ulong Solid(in DrawList.Draw draw, int slot, float distance) =>
        Bits((int)draw.Features, 11) << 53
        | Bits(draw.Material?.Id ?? 0, 18) << 35
        | Clamped(distance * 4, 12) << 23
        | Bits(draw.Mesh.Id, 18) << 5
        | Bits(slot, 4) << 1
        | Bits(draw.Mirrored ? 1 : 0, 1);

    /// <summary>Roads, then walls in bands from near to far, since walls hide one another many times over.</summary>
    public static ulong Ground(in DrawList.Draw draw, int slot, float distance) =>
        (draw.Features.HasFlag(SurfaceFeatures.Facade) ? 1 + Clamped(distance / BandDepth, 2) : 0) << 61
        | Solid(draw, slot, distance) >> 3;

    public static ulong SeeThrough(int sortingOrder, Material material, float distance, int slot) =>
        Clamped(sortingOrder + 2048, 12) << 51
        | Clamped(material.RenderQueue < 0 ? UsualQueue : material.RenderQueue, 13) << 38
        | Clamped((2000 - distance) * 256, 20) << 18
        | Bits(slot, 4) << 14
        | Bits(material.Id, 14);

    private static ulong Bits(int value, int count) => (ulong)(value & ((1 << count) - 1));

    private static ulong Clamped(float value, int bits) => (ulong)Math.Clamp(value, 0, (1 << bits) - 1);
}
