/*
 * Keeps each switch as one bit and finds changes by comparing the bits now with those at
 * BeginFrame, which must therefore come before the frame's Set calls.
 */
namespace Curlquest.Engine;

/// <summary>Up to 64 buttons or keys, and what happened to each in this frame.</summary>
internal sealed class Switches
{
    private ulong _down;
    private ulong _before;
    private ulong _struck;

    public bool IsDown(int index) => Has(_down, index);

    public bool WentDown(int index) => Has(_down & ~_before, index);

    public bool WentUp(int index) => Has(~_down & _before, index);

    public bool Repeated(int index) => Has(_struck, index);

    public bool Changed(int index) => Has((_down ^ _before) | _struck, index);

    public void BeginFrame() => (_before, _struck) = (_down, 0);

    public void Set(int index, bool down)
    {
        ulong bit = 1ul << index;
        _down = down ? _down | bit : _down & ~bit;
        // Marked even if already down, which is how a held key repeats.
        if (down)
            _struck |= bit;
    }

    /// <summary>
    /// Leaves _before alone, so held switches still report going up.
    /// </summary>
    public void ReleaseAll() => _down = 0;

    private static bool Has(ulong bits, int index) => (bits >> index & 1) != 0;
}
