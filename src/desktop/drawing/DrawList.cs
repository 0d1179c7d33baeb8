/*
 * Gathers draws through Add, then TakeBatches sorts them, merges equal neighbours and uploads
 * their instances in that same order. A batch is thus a range of the sorted instances, which
 * InstancesOf reads back and Submit turns into a byte offset. Submit relies on the buffer and
 * offset set by the latest TakeBatches; calls to Add in between touch only the lists for the next
 * one.
 */
using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>Draws, sorted by a key. Neighbours that differ only in place and tint become one instanced call.</summary>
internal sealed unsafe class DrawList(GL gl, StreamBuffer? stream)
{
    private readonly uint _buffer = gl.GenBuffer();
    private readonly List<ulong> _keys = [];
    private readonly List<int> _order = [];
    private readonly List<Draw> _draws = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Instance> _sorted = [];
    private readonly List<Batch> _batches = [];
    private uint _source;
    private int _firstByte;

    public void Add(ulong key, in Draw draw, in Instance instance)
    {
        _keys.Add(key);
        _order.Add(_draws.Count);
        _draws.Add(draw);
        _instances.Add(instance);
    }

    /// <summary>Empties the list into batches, which stay good until the next call.</summary>
    public ReadOnlySpan<Batch> TakeBatches()
    {
        // Only the indices move along with the keys; draws and instances stay where they were
        // added. Equal keys may come out in any order, as this sort is not stable.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
        _sorted.Clear();
        _batches.Clear();
        foreach (var index in _order)
        {
            // Only the last batch is compared: draws sorted as A, A, B, A give the ranges (0, 2),
            // (2, 1) and (3, 1), so it is the key that must bring equal draws together.
            if (_batches.Count > 0 && _batches[^1].Draw == _draws[index])
                _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            else
                _batches.Add(new Batch(_draws[index], _sorted.Count, 1));
            _sorted.Add(_instances[index]);
        }

        _keys.Clear();
        _order.Clear();
        _draws.Clear();
        _instances.Clear();
        var sorted = CollectionsMarshal.AsSpan(_sorted);
        _source = stream?.Handle ?? 0;
        _firstByte = stream?.Put<Instance>(sorted, sizeof(Vector4)) ?? -1;
        // Without a stream, or when it answers with a negative offset, the instances go to this
        // list's own buffer and start at byte 0.
        if (_firstByte < 0)
        {
            (_source, _firstByte) = (_buffer, 0);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, sorted, BufferUsageARB.StreamDraw);
        }
        return CollectionsMarshal.AsSpan(_batches);
    }

    /// <summary>What the last call to <see cref="TakeBatches"/> gave.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Instance> InstancesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_sorted).Slice(batch.First, batch.Count);

    public void Submit(in Batch batch)
    {
        // Mirroring reverses the winding of triangles, so the front face is switched to match.
        gl.FrontFace(batch.Draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        batch.Draw.Mesh.Draw(batch.Draw.Part, _source, _firstByte + batch.First * sizeof(Instance), batch.Count);
    }

    /// <summary>What the instances of one call have in common. A shadow has no material.</summary>
    public readonly record struct Draw(
        GpuMesh Mesh, SubMesh Part, bool Mirrored, Material? Material = null, SurfaceFeatures Features = 0);

    public readonly record struct Batch(Draw Draw, int First, int Count);
}
