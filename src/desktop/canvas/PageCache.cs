namespace Curlquest.Desktop;

/// <summary>The canvas's atlas pages on the graphics card.</summary>
internal sealed class PageCache(GL gl) : GpuCache<CanvasPage, GpuPage>
{
    public void Bind(CanvasPage page) => CopyOf(page).Bind(page);

    protected override GpuPage Create(CanvasPage asset) => new(gl, asset);
}
