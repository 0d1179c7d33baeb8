namespace Curlquest.Desktop;

/// <summary>
/// The canvas's atlas pages on the graphics card. A page keeps no pixels of its own, so its copy here lasts as long as
/// the page does, however long it goes undrawn.
/// </summary>
internal sealed class PageCache(GL gl) : GpuCache<CanvasPage, GpuPage>
{
    public void Bind(CanvasPage page) => CopyOf(page).Bind(page);

    protected override GpuPage Create(CanvasPage asset) => new(gl, asset);

    protected override bool CanFree(CanvasPage asset, int framesUnused) => asset.IsDisposed;
}
