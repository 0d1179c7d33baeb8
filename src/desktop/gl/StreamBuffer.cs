namespace Curlquest.Desktop;

/// <summary>
/// One buffer, mapped for good, that what changes every frame is written into, so that the driver is not asked to
/// copy it. Each frame writes into the next of a few regions, and a region is not written over until the card has
/// finished drawing from it.
/// </summary>
internal sealed unsafe class StreamBuffer
{
    private const int Regions = 3;
    private const int FirstRegionBytes = 2 << 20;
    private const BufferStorageMask Storage =
        BufferStorageMask.MapWriteBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;
    private const MapBufferAccessMask Mapping =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;

    private readonly GL _gl;
    private readonly bool _waitsForCard;
    private readonly nint[] _fences = new nint[Regions];
    private readonly List<(uint Handle, int Frame)> _retired = [];
    private byte* _mapped;
    private int _regionBytes;
    private int _region;
    private int _used;
    private int _wanted;

    /// <param name="waitsForCard">
    /// A software renderer reads what a draw needs while it takes the call, and every call of a frame has been taken
    /// by the time that frame is shown, two frames before its region comes round again. There no fences are needed.
    /// </param>
    public StreamBuffer(GL gl, bool waitsForCard)
    {
        _gl = gl;
        _waitsForCard = waitsForCard;
        Allocate(FirstRegionBytes);
    }

    public uint Handle { get; private set; }

    /// <summary>Counts the frames, so that a copy can tell whether what it put here is still there.</summary>
    public int Frame { get; private set; }

    /// <summary>Only drivers that keep a buffer mapped while drawing from it can stream this way.</summary>
    public static bool IsOffered(GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 44;

    /// <summary>Copies data in at a multiple of <paramref name="alignment"/> bytes. Answers where, or −1 if full.</summary>
    public int Put<T>(ReadOnlySpan<T> data, int alignment)
        where T : unmanaged
    {
        var bytes = data.Length * sizeof(T);
        var regionStart = _region * _regionBytes;
        var offset = (regionStart + _used + alignment - 1) / alignment * alignment;
        if (offset + bytes > regionStart + _regionBytes)
        {
            _wanted = Math.Max(_wanted, _used + bytes + alignment);
            return -1;
        }

        _used = offset + bytes - regionStart;
        data.CopyTo(new Span<T>(_mapped + offset, data.Length));
        return offset;
    }

    /// <summary>Call once a frame, when every draw of the frame before has been made.</summary>
    public void NextFrame()
    {
        Frame++;
        if (_waitsForCard)
            _fences[_region] = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _region = (_region + 1) % Regions;
        _used = 0;
        if (_fences[_region] != 0)
        {
            _gl.ClientWaitSync(_fences[_region], SyncObjectMask.Bit, ulong.MaxValue);
            _gl.DeleteSync(_fences[_region]);
            _fences[_region] = 0;
        }

        for (var i = _retired.Count - 1; i >= 0; i--)
        {
            if (Frame - _retired[i].Frame <= Regions)
                continue;
            _gl.DeleteBuffer(_retired[i].Handle);
            _retired.RemoveAt(i);
        }

        // A frame that did not fit makes room for itself from the next on. The old buffer may still be drawn from.
        if (_wanted == 0)
            return;
        _retired.Add((Handle, Frame));
        Allocate(Math.Max(_wanted * 2, _regionBytes * 2));
        _wanted = 0;
    }

    private void Allocate(int regionBytes)
    {
        for (var i = 0; i < Regions; i++)
        {
            if (_fences[i] != 0)
                _gl.DeleteSync(_fences[i]);
            _fences[i] = 0;
        }
        _regionBytes = regionBytes;
        _region = 0;
        _used = 0;
        Handle = _gl.GenBuffer();
        var size = (nuint)(regionBytes * Regions);
        _gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        _gl.BufferStorage(BufferStorageTarget.CopyWriteBuffer, size, null, Storage);
        _mapped = (byte*)_gl.MapBufferRange(BufferTargetARB.CopyWriteBuffer, 0, size, Mapping);
    }
}
