/*
 * Draws the canvas mesh on the window in batch order, which is also the order of depth on screen.
 * Prepare rebuilds the mesh and must come before Draw, which uploads all quads at once and then
 * walks the batches. Quads go through QuadBuffer with a page or texture bound, and models go to
 * the stage.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Curlquest.Desktop;

/// <summary>Draws the canvases over the window: runs of quads, with 3D models in their turn between them.</summary>
internal sealed class CanvasPass(Gpu gpu, ModelStage stage)
{
    private const float DepthReach = 100;

    private readonly CanvasMesh _mesh = new();
    private readonly QuadBuffer _quads = new(gpu.Gl, gpu.Stream);
    private readonly PageCache _pages = new(gpu.Gl);

    /// <summary>How the canvases, and whatever plays among them, are seen.</summary>
    public static Viewpoint View => Viewpoint.Parallel(
        Canvas.WorldCenter, Quaternion.Identity, Canvas.WorldHeight / 2, Screen.Aspect, -DepthReach, DepthReach);

    public bool HidesWorld => _mesh.HidesWorld;

    public void Prepare() => _mesh.Rebuild();

    public void Draw()
    {
        _quads.Upload(_mesh.Vertices);
        var isSetUp = false;
        foreach (var batch in _mesh.Batches)
        {
            // No texture marks a batch of models, whose First and Count index the mesh's models,
            // not its quads.
            if (batch.Texture == null)
            {
                stage.Draw(_mesh.Models.Slice(batch.First, batch.Count), View, PixelsOf(batch.Clip));
                // The stage sets graphics state of its own, so the next quads must set theirs
                // again. Quads, quads, model, quads makes two set-ups.
                isSetUp = false;
                continue;
            }

            if (!isSetUp)
                SetUpForQuads();
            isSetUp = true;
            DrawQuads(batch);
        }
        _pages.EndFrame();
    }

    private static Rectangle PixelsOf(Box box)
    {
        // Rounding both corners, not the size, lets clips that share an edge still meet on the
        // same pixel.
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private void SetUpForQuads()
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        _quads.Bind();
    }

    private void DrawQuads(in CanvasBatch batch)
    {
        if (batch.Texture is CanvasPage page)
            _pages.Bind(page);
        else if (batch.Texture is Texture texture)
            gpu.Textures.Bind(texture);

        // OpenGL measures the scissor from the lower left, so the box's Min is taken as that
        // corner.
        var clip = PixelsOf(batch.Clip);
        gpu.Gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        _quads.Draw(batch.First, batch.Count);
    }
}
