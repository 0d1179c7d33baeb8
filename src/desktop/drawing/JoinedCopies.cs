namespace Curlquest.Desktop;

/// <summary>
/// Joins runs of small copies that are drawn alike into one mesh, written anew each frame. A software renderer spends
/// as long on each copy as on dozens of triangles, whether the copies come as calls of their own or as instances.
/// </summary>
internal sealed class JoinedCopies(Gpu gpu)
{
    private const int MostIndicesACopy = 1500;

    private readonly List<Mesh> _meshes = [];
    private readonly Dictionary<long, (int Low, int High)> _ranges = [];
    private int _used;

    /// <summary>Copies joined into one mesh, which stands for the batch it was made from and those after it in its run.</summary>
    public readonly record struct Joined(GpuMesh Copy, int IndexCount, int InstanceByte, int Run);

    /// <summary>Starts a view: the meshes joined for the last may be written over.</summary>
    public void Begin() => _used = 0;

    /// <summary>How many batches from <paramref name="first"/> on can be drawn as one, all in one tint.</summary>
    public int RunFrom(DrawList list, ReadOnlySpan<DrawList.Batch> batches, int first)
    {
        if (gpu.Stream == null)
            return 0;

        var look = batches[first].Draw;
        var tint = list.InstancesOf(batches[first])[0].Tint;
        var end = first;
        while (end < batches.Length && IsSmall(batches[end]) && IsLike(batches[end].Draw, look)
               && HasTint(list.InstancesOf(batches[end]), tint))
            end++;
        return end - first;
    }

    /// <summary>Writes a run that <see cref="RunFrom"/> found into one mesh, ready to be drawn.</summary>
    public Joined? Join(DrawList list, ReadOnlySpan<DrawList.Batch> run)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (ref readonly var batch in run)
        {
            var (low, high) = VerticesOf(batch.Draw);
            vertexCount += batch.Count * (high - low + 1);
            indexCount += batch.Count * batch.Draw.Part.IndexCount;
        }

        var tint = list.InstancesOf(run[0])[0].Tint;
        var at = gpu.Stream!.Put<Instance>([Instance.At(Matrix4x4.Identity, tint)], sizeof(float) * 4);
        if (at < 0)
            return null;

        if (_used == _meshes.Count)
            _meshes.Add(new Mesh { Name = "Joined copies" });
        var joined = _meshes[_used++];
        joined.Resize(vertexCount, indexCount);
        var (vertices, indices) = (0, 0);
        foreach (ref readonly var batch in run)
        {
            foreach (ref readonly var instance in list.InstancesOf(batch))
                Append(joined, batch.Draw, instance, ref vertices, ref indices);
        }
        joined.MarkChanged();
        return new Joined(gpu.Meshes.Get(joined), indexCount, at, run.Length);
    }

    public void Draw(in Joined joined, bool mirrored)
    {
        gpu.Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        joined.Copy.Draw(new SubMesh(0, joined.IndexCount), gpu.Stream!.Handle, joined.InstanceByte, 1);
    }

    private static bool IsSmall(in DrawList.Batch batch) =>
        batch.Draw.Mesh.Source is { ChangesShape: false } && batch.Draw.Part.IndexCount <= MostIndicesACopy;

    private static bool IsLike(in DrawList.Draw draw, in DrawList.Draw look) =>
        draw.Material == look.Material && draw.Features == look.Features && draw.Mirrored == look.Mirrored;

    private static bool HasTint(ReadOnlySpan<Instance> instances, Color tint)
    {
        foreach (ref readonly var instance in instances)
        {
            if (instance.Tint != tint)
                return false;
        }
        return true;
    }

    /// <summary>The first and last vertex that a part uses: each copy takes those and what lies between.</summary>
    private (int Low, int High) VerticesOf(in DrawList.Draw draw)
    {
        var key = (long)draw.Mesh.Id << 32 | (uint)draw.Part.FirstIndex;
        if (_ranges.TryGetValue(key, out var range))
            return range;

        var (low, high) = (int.MaxValue, -1);
        foreach (var index in draw.Mesh.Source.Indices.Slice(draw.Part.FirstIndex, draw.Part.IndexCount))
            (low, high) = (Math.Min(low, index), Math.Max(high, index));
        return _ranges[key] = high < 0 ? (0, -1) : (low, high);
    }

    /// <summary>Places one copy as mesh.glsl would: the same sums, so that the same pixels are covered.</summary>
    private void Append(Mesh joined, in DrawList.Draw draw, in Instance instance, ref int vertices, ref int indices)
    {
        var source = draw.Mesh.Source;
        var (low, high) = VerticesOf(draw);
        var (x, y, z) = (instance.ToWorldX, instance.ToWorldY, instance.ToWorldZ);
        var (turnX, turnY, turnZ) = (
            Vector3.Cross(y.AsVector3(), z.AsVector3()),
            Vector3.Cross(z.AsVector3(), x.AsVector3()),
            Vector3.Cross(x.AsVector3(), y.AsVector3()));
        var side = MathF.Sign(Vector3.Dot(turnX, x.AsVector3()));

        var from = source.Vertices.Slice(low, high - low + 1);
        var into = joined.Vertices.Slice(vertices);
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var vertex = ref from[i];
            var place = new Vector4(vertex.Position, 1);
            var normal = new Vector3(
                Vector3.Dot(turnX, vertex.Normal), Vector3.Dot(turnY, vertex.Normal), Vector3.Dot(turnZ, vertex.Normal));
            into[i] = vertex with
            {
                Position = new Vector3(Vector4.Dot(x, place), Vector4.Dot(y, place), Vector4.Dot(z, place)),
                Normal = Vector3.Normalize(normal) * side,
            };
        }

        var shift = vertices - low;
        var to = joined.Indices;
        foreach (var index in source.Indices.Slice(draw.Part.FirstIndex, draw.Part.IndexCount))
            to[indices++] = index + shift;
        vertices += high - low + 1;
    }
}
