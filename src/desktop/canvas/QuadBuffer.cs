/*
 * Holds the quads of a frame and draws ranges of them. Upload comes first and points the vertex
 * layout at the data, then Bind selects program and layout, and Draw may follow many times.
 * Vertices go to the shared stream if it takes them, else to a buffer of its own. The index buffer
 * depends only on the number of quads, so it is kept between frames and only grows.
 */
namespace Curlquest.Desktop;

/// <summary>One frame's canvas quads on the graphics card, and the program that draws them.</summary>
internal sealed unsafe class QuadBuffer
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _windowSize;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly StreamBuffer? _stream;
    private int _indexedQuads;

    public QuadBuffer(GL gl, StreamBuffer? stream)
    {
        _gl = gl;
        _stream = stream;
        _program = new ShaderProgram(gl, "canvas.vert", "canvas.frag");
        _windowSize = _program.Uniform("windowSize");
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        // Bound while the layout is bound, so the layout remembers it. Index relies on this and
        // binds no buffer itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        _gl.BindVertexArray(_layout);
        // A missing stream counts as -1, the same as a negative offset from Put, and both lead to
        // the buffer below.
        var offset = _stream?.Put(vertices, sizeof(CanvasVertex)) ?? -1;
        if (offset >= 0)
            ReadFrom(_stream!.Handle, offset);
        else
        {
            // This also binds the buffer, so it must come before BufferData, which fills whichever
            // one is bound.
            ReadFrom(_vertices, 0);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        }
        // Four vertices make a quad, so half their number is room for twice the quads. 400
        // vertices index 200 quads, and the next growth comes above 200.
        if (vertices.Length / 4 > _indexedQuads)
            Index(quads: vertices.Length / 2);
    }

    public void Bind()
    {
        _program.Use();
        _gl.Uniform2(_windowSize, Screen.Size);
        _gl.BindVertexArray(_layout);
    }

    /// <summary>
    /// The start is given in bytes: quad 10 begins at 10 * 6 * 4 = 240.
    /// </summary>
    public void Draw(int firstQuad, int quads) => _gl.DrawElements(
        PrimitiveType.Triangles, (uint)(quads * IndicesPerQuad), DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(int)));

    private void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Two triangles share the corners 0 and 2. Quad 1 gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }

    private void ReadFrom(uint buffer, int offset)
    {
        // Attribute pointers keep the buffer bound at the time of the call, so binding comes
        // first. The offsets must match CanvasVertex: two floats at 0, two at 8 and four bytes at
        // 16.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Describe(0, 2, VertexAttribPointerType.Float, offset);
        Describe(1, 2, VertexAttribPointerType.Float, offset + sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset + 2 * sizeof(Vector2));
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        // Bytes are normalized, so 255 reaches the shader as 1.
        _gl.VertexAttribPointer(
            attribute, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(CanvasVertex), (void*)offset);
    }
}
