namespace Curlquest.Desktop;

/// <summary>The OpenGL context, and the copies of meshes and textures that live in it.</summary>
public sealed class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    private readonly uint _noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        Samples = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Stream = StreamBuffer.IsOffered(gl) ? new StreamBuffer(gl, waitsForCard: !IsSoftware) : null;
        Meshes = new MeshCache(gl, Stream);
        Textures = new TextureCache(gl, IsSoftware);
        _noVertices = gl.GenVertexArray();
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);

        // Every colour is multiplied by its alpha, so one blend function serves fading and adding alike.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>The processor does the drawing, so shadows and edge smoothing must be the cheap kind.</summary>
    public bool IsSoftware { get; }

    /// <summary>Samples a pixel, where multisampling is used.</summary>
    public int Samples { get; }

    /// <summary>Samples a pixel for what is drawn anew in every frame.</summary>
    public int WorldSamples => IsSoftware ? 1 : Samples;

    public TextureCache Textures { get; }
    internal MeshCache Meshes { get; }

    /// <summary>Where what changes every frame is written, if the driver can keep a buffer mapped.</summary>
    internal StreamBuffer? Stream { get; }

    /// <summary>Shows a frame that has been drawn but is still being filled. Null when there is none.</summary>
    internal Action? WaitingFrame { get; set; }

    /// <summary>Call before drawing anything of the next frame.</summary>
    internal void ShowWaitingFrame()
    {
        WaitingFrame?.Invoke();
        WaitingFrame = null;
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Runs the current program, which must use screen.vert, over the whole viewport.</summary>
    internal void CoverViewport()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    internal void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the bottom left of the bound framebuffer into a texture's pixels.</summary>
    internal void ReadInto(Texture picture)
    {
        var pixels = picture.Pixels;
        Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL gives the bottom row first.
        var stride = picture.Width * 4;
        var spare = new byte[stride];
        for (var row = 0; row < picture.Height / 2; row++)
        {
            var upper = pixels.Slice(row * stride, stride);
            var lower = pixels.Slice((picture.Height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        picture.MarkChanged();
    }
}
