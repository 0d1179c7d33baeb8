namespace Curlquest.Desktop;

/// <summary>
/// One atlas page, of which this is the only whole copy. It gains a picture at a time, and each is uploaded alone.
/// </summary>
internal sealed unsafe class GpuPage : GpuCopy
{
    private const int BytesPerPixel = 4;
    private const int RowsCleared = 64;

    private readonly GL _gl;
    private readonly uint _handle;

    public GpuPage(GL gl, CanvasPage page)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        Clear(page.Width, page.Height);
    }

    public void Bind(CanvasPage page)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (page.Patches.IsEmpty)
            return;

        foreach (var patch in page.Patches)
        {
            var area = patch.Area;
            _gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)patch.Pixels);
        }
        page.ForgetPatches();
    }

    internal override void Delete() => _gl.DeleteTexture(_handle);

    /// <summary>A new texture holds whatever was in memory, and the gaps between pictures must read as clear.</summary>
    private void Clear(int width, int height)
    {
        var rows = Math.Min(height, RowsCleared);
        var zeros = new byte[width * rows * BytesPerPixel];
        fixed (byte* cleared = zeros)
        {
            for (var top = 0; top < height; top += rows)
            {
                _gl.TexSubImage2D(
                    TextureTarget.Texture2D, 0, 0, top, (uint)width, (uint)Math.Min(rows, height - top),
                    PixelFormat.Rgba, PixelType.UnsignedByte, cleared);
            }
        }
    }
}
