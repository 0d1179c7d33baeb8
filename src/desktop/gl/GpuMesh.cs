using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>
/// A mesh's buffers, laid out as mesh.glsl reads them. A mesh that changes shape every frame is written into the
/// stream instead, when there is one.
/// </summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 4;

    private readonly GL _gl;
    private readonly StreamBuffer? _stream;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _readFrom;
    private int _baseVertex;
    private int _firstIndexByte;
    private int _streamedIn = -1;

    public GpuMesh(GL gl, int id, StreamBuffer? stream, Mesh source)
    {
        _gl = gl;
        _stream = stream;
        Id = id;
        Source = source;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        ReadFrom(_vertices, _indices);
        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>Tells meshes apart when draws are sorted into batches.</summary>
    public int Id { get; }

    public Mesh Source { get; }

    public void Refresh(Mesh mesh)
    {
        // What was streamed is written over in a few frames, so a mesh that stops changing moves to its own buffers.
        if (Version == mesh.Version && (_streamedIn < 0 || _streamedIn == _stream!.Frame))
            return;

        var isChanging = Version >= 0 && Version != mesh.Version;
        Version = mesh.Version;
        var rough = CollectionsMarshal.AsSpan(mesh.RoughIndices);
        if (isChanging && _stream != null && Stream(mesh, rough))
            return;

        _streamedIn = -1;
        (_baseVertex, _firstIndexByte) = (0, 0);
        var usage = isChanging ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindVertexArray(_layout);
        ReadFrom(_vertices, _indices);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);

        // The rough triangles lie behind the others.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((mesh.Indices.Length + rough.Length) * sizeof(int)),
            null, usage);
        _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, mesh.Indices);
        _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Length * sizeof(int), rough);
    }

    /// <summary>
    /// Writes indices into the stream beside this frame's vertices, and answers the part that draws them; none if the
    /// mesh was not streamed this frame or the stream is full.
    /// </summary>
    public SubMesh? Stream(ReadOnlySpan<int> indices)
    {
        if (_streamedIn < 0 || _streamedIn != _stream!.Frame)
            return null;
        var at = _stream.Put(indices, sizeof(int));
        return at < 0 ? null : new SubMesh((at - _firstIndexByte) / sizeof(int), indices.Length);
    }

    /// <summary>Draws once for each of a run of instances, which lie in <paramref name="instances"/> from a byte on.</summary>
    public void Draw(SubMesh part, uint instances, int firstInstanceByte, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = firstInstanceByte + i * sizeof(Vector4);
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
        }
        _gl.DrawElementsInstancedBaseVertex(
            PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(_firstIndexByte + part.FirstIndex * sizeof(int)), (uint)count, _baseVertex);
    }

    internal override void Delete()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private bool Stream(Mesh mesh, ReadOnlySpan<int> rough)
    {
        var vertices = _stream!.Put<Vertex>(mesh.Vertices, sizeof(Vertex));
        var indices = vertices < 0 ? -1 : _stream.Put<int>(mesh.Indices, sizeof(int));
        if (indices < 0 || (!rough.IsEmpty && _stream.Put(rough, sizeof(int)) < 0))
            return false;

        _streamedIn = _stream.Frame;
        (_baseVertex, _firstIndexByte) = (vertices / sizeof(Vertex), indices);
        _gl.BindVertexArray(_layout);
        ReadFrom(_stream.Handle, _stream.Handle);
        return true;
    }

    /// <summary>Points the layout at where the vertices and indices lie, if it points elsewhere.</summary>
    private void ReadFrom(uint vertices, uint indices)
    {
        if (_readFrom == vertices)
            return;

        _readFrom = vertices;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, nameof(Vertex.Normal));
        Describe(2, 2, VertexAttribPointerType.Float, nameof(Vertex.Uv));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Color));
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Finish));
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, string field)
    {
        var isBytes = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(
            attribute, size, type, isBytes, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
