using Rectangle = System.Drawing.Rectangle;

namespace Curlquest.Desktop;

/// <summary>Draws models apart from the world, under a studio lamp: between widgets, and into pictures.</summary>
public sealed class ModelStage
{
    private const int EdgeMargin = 2;

    private readonly Gpu _gpu;
    private readonly ScenePass _scene;
    private readonly Presenter _presenter;
    private readonly RenderTarget _layer;
    private readonly RenderTarget _plate;
    private readonly List<Renderer> _renderers = [];

    internal ModelStage(Gpu gpu, ScenePass scene, Presenter presenter)
    {
        (_gpu, _scene, _presenter) = (gpu, scene, presenter);
        _layer = new RenderTarget(gpu.Gl, gpu.WorldSamples);
        _plate = new RenderTarget(gpu.Gl, gpu.Samples);
    }

    /// <summary>No world is drawn in this frame, so even a software renderer can draw models at double size.</summary>
    internal bool HasTimeToSpare { get; set; }

    /// <summary>
    /// Draws what is under these objects over the window, inside a box of pixels counted from the bottom left.
    /// Afterwards the scissor, program, vertex array, array buffer and texture must be set again.
    /// </summary>
    public void Draw(ReadOnlySpan<SceneObject> models, in Viewpoint view, Rectangle clip)
    {
        _renderers.Clear();
        foreach (var model in models)
            Renderer.CollectShown(model, _renderers);
        Draw(_renderers, view, clip);
    }

    /// <summary>Fills a texture with a view of a model, which need not be in a scene.</summary>
    private void Photograph(SceneObject model, Framing framing, Texture picture)
    {
        _renderers.Clear();
        Renderer.CollectShown(model, _renderers);
        var view = framing.Of(BoundsOf(_renderers), (float)picture.Width / picture.Height);
        _gpu.Gl.Disable(EnableCap.ScissorTest);
        _plate.Begin(picture.Width, picture.Height);
        DrawOn(_plate, _renderers, view);
        _plate.Finish();
        _gpu.ReadInto(picture);
    }

    internal void Draw(List<Renderer> renderers, in Viewpoint view, Rectangle clip)
    {
        clip.Intersect(PixelsOf(BoundsOf(renderers), view));
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        // Smoothing reads a little beyond the box, so that much more is cleared and drawn.
        var zoom = HasTimeToSpare && !_layer.IsMultisampled ? 2 : 1;
        _layer.Begin(Screen.Width * zoom, Screen.Height * zoom);
        Confine(Rectangle.Inflate(clip, EdgeMargin, EdgeMargin), zoom);
        DrawOn(_layer, renderers, view);
        Confine(clip, zoom: 1);
        _presenter.Show(_layer, Screen.Width, Screen.Height, blended: true);
    }

    internal void Take(ModelPicture picture)
    {
        picture.IsTaken = true;
        try
        {
            var model = picture.BuildModel();
            Photograph(model, picture.Framing, picture);
            model.DestroyNow();
        }
        catch (Exception exception)
        {
            // As with any callback of the game's: it costs this picture, and no more.
            EngineLog.Exception(exception);
        }
    }

    private static Bounds BoundsOf(List<Renderer> renderers)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        {
            if (renderer.Bounds is var box && box.Size != Vector3.Zero)
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
        return min.X <= max.X ? Bounds.Between(min, max) : default;
    }

    private static Rectangle PixelsOf(Bounds box, in Viewpoint view)
    {
        if (box.Size == Vector3.Zero)
            return Rectangle.Empty;
        if (!view.Orthographic)
            return new Rectangle(0, 0, Screen.Width, Screen.Height);

        var seen = Boxes.Transformed(box, view.ViewProjection);
        var half = new Vector2(Screen.Width, Screen.Height) / 2;
        var low = Vector2.Max(seen.Min.AsVector2(), -Vector2.One) * half + half - new Vector2(EdgeMargin);
        var high = Vector2.Min(seen.Max.AsVector2(), Vector2.One) * half + half + new Vector2(EdgeMargin);
        return Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    private void Confine(Rectangle box, int zoom)
    {
        _gpu.Gl.Enable(EnableCap.ScissorTest);
        _gpu.Gl.Scissor(box.X * zoom, box.Y * zoom, (uint)(box.Width * zoom), (uint)(box.Height * zoom));
    }

    private void DrawOn(RenderTarget target, List<Renderer> renderers, in Viewpoint view)
    {
        _gpu.Clear(default);
        _scene.Begin(view, ViewBlock.Studio(view), shadows: false);
        foreach (var renderer in renderers)
            _scene.Add(renderer);
        _scene.Draw(target, sky: null);
    }
}
