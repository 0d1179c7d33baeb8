/*
 * Owns a framebuffer to draw into and a texture that ends up holding the picture. With one sample
 * the texture is attached to _drawn directly; with more, drawing goes to the _samples renderbuffer
 * and Finish resolves it into the texture through _resolved. Begin comes first, as it gives the
 * attachments their storage; Resume returns to the same picture after drawing elsewhere. Neither
 * of them clears.
 */
namespace Curlquest.Desktop;

/// <summary>A picture with depth that is drawn off the screen, multisampled if it has more than one sample.</summary>
internal sealed class RenderTarget(GL gl, int samples)
{
    private readonly uint _drawn = gl.GenFramebuffer();
    private readonly uint _resolved = gl.GenFramebuffer();
    private readonly uint _samples = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly uint _texture = gl.GenTexture();

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool IsMultisampled => samples > 1;

    /// <summary>Sends drawing here. What it held is lost when the size changes.</summary>
    public void Begin(int width, int height)
    {
        // Both sizes start at 0, so the first Begin with a real size allocates.
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Allocate();
        }
        Resume();
    }

    public void Resume()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the finished picture, as the texture and as the framebuffer that pixels are read from.</summary>
    public void Finish()
    {
        if (IsMultisampled)
        {
            // Only the drawing side is rebound, so the blit reads from _drawn, which must still be
            // bound from Begin or Resume. Drawing on after this needs Resume.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            gl.BlitFramebuffer(
                0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            // Without multisampling this is not needed, since _drawn is bound for reading already
            // and holds the texture.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        }
        gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    private unsafe void Allocate()
    {
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, IsMultisampled ? _resolved : _drawn);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (IsMultisampled)
            Attach(_samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Attachments of one framebuffer must agree in their sample count. With samples = 4 colour
        // and depth both get 4; with samples = 1 depth gets 0, which is plain storage and matches
        // the texture.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, IsMultisampled ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
