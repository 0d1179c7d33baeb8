namespace Curlquest.Desktop;

/// <summary>One atlas page. It is large and gains a glyph at a time, so only the changed rows are uploaded.</summary>
internal sealed unsafe class GpuPage : GpuCopy
{
    private const int BytesPerPixel = 4;

    private readonly GL _gl;
    private readonly uint _handle;

    public GpuPage(GL gl, CanvasPage page)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        page.TakeChanges();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)page.Pixels);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public void Bind(CanvasPage page)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (page.TakeChanges() is not { IsEmpty: false } changed)
            return;

        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, changed.Top, (uint)page.Width, (uint)changed.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)(page.Pixels + changed.Top * page.Width * BytesPerPixel));
    }

    internal override void Delete() => _gl.DeleteTexture(_handle);
}
