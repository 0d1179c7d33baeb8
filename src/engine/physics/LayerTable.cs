/*
 * Keeps one 32-bit mask per layer, filled by the constructor and changed through Set, which writes
 * both layers' masks so that Collide gives the same answer in either order.
 */
using static Curlquest.Engine.Layers;

namespace Curlquest.Engine;

/// <summary>Which layers touch which, for solid contacts and triggers alike.</summary>
internal sealed class LayerTable
{
    private readonly int[] _masks = new int[Count];

    public LayerTable()
    {
        // Pairs not listed here start apart: Cutter meets Hair but not Default.
        Allow(Default, Default, IgnoreCasts, Obstacle, Road, Hair);
        Allow(IgnoreCasts, IgnoreCasts, Obstacle, Road);
        Allow(Hair, Cutter);
        Allow(Road, Debris, Ragdoll, Pet);
        Allow(Obstacle, Ragdoll, Pet);
        Allow(Rail, Rail);
    }

    public bool Collide(int a, int b) => (_masks[a] & (1 << b)) != 0;

    /// <summary>Every layer that <paramref name="layer"/> touches.</summary>
    public int MaskOf(int layer) => _masks[layer];

    public void Set(int a, int b, bool collide)
    {
        // For Road (9) and Pet (15), this changes bit 15 of mask 9, the next line bit 9 of mask
        // 15.
        _masks[a] = collide ? _masks[a] | (1 << b) : _masks[a] & ~(1 << b);
        _masks[b] = collide ? _masks[b] | (1 << a) : _masks[b] & ~(1 << a);
    }

    private void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Set(layer, other, true);
    }
}
