namespace Curlquest.Desktop;

/// <summary>Puts a finished target on the window, smoothing its edges unless it has several samples a pixel.</summary>
internal sealed class Presenter(Gpu gpu)
{
    private readonly ShaderProgram _plain = new(gpu.Gl, "screen.vert", "present.frag");
    private readonly ShaderProgram _smoothing = new(gpu.Gl, "screen.vert", "present.frag", "SMOOTHING");

    /// <summary>Leaves the window as the framebuffer, with no depth test and no culling.</summary>
    public void Show(RenderTarget target, int width, int height, bool blended)
    {
        gpu.ShowWaitingFrame();
        target.Finish();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Switch(EnableCap.Blend, blended);
        (target.IsMultisampled || target.Width > width ? _plain : _smoothing).Use();
        gpu.CoverViewport();
    }
}
