using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>A mesh's buffers, laid out as mesh.glsl reads them.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 4;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, int id)
    {
        _gl = gl;
        Id = id;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, 3, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, nameof(Vertex.Normal));
        Describe(2, 2, VertexAttribPointerType.Float, nameof(Vertex.Uv));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Color));
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Finish));
        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>Tells meshes apart when draws are sorted into batches.</summary>
    public int Id { get; }

    public void Refresh(Mesh mesh)
    {
        if (Version == mesh.Version)
            return;

        var usage = Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        Version = mesh.Version;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);

        // The rough triangles lie behind the others.
        var rough = CollectionsMarshal.AsSpan(mesh.RoughIndices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)((mesh.Indices.Length + rough.Length) * sizeof(int)),
            null, usage);
        _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, mesh.Indices);
        _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Length * sizeof(int), rough);
    }

    /// <summary>Draws once for each of a run of the instances in the bound array buffer.</summary>
    public void Draw(SubMesh part, int firstInstance, int instances)
    {
        _gl.BindVertexArray(_layout);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            _gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
        }
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(part.FirstIndex * sizeof(int)), (uint)instances);
    }

    internal override void Delete()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, string field)
    {
        var isBytes = type == VertexAttribPointerType.UnsignedByte;
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(
            attribute, size, type, isBytes, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
