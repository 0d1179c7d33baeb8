namespace Curlquest.Desktop;

/// <summary>Draws one frame: the world, the canvases, and the effects that play over both.</summary>
public sealed class FrameRenderer
{
    private const int PicturesPerFrame = 2;

    private readonly ShaderWarmUp _warmUp;
    private readonly WorldPass _world;
    private readonly CanvasPass _canvases;
    private readonly List<Renderer> _overlay = [];

    public FrameRenderer(GL gl)
    {
        Gpu = new Gpu(gl);
        var scene = new ScenePass(Gpu);
        var presenter = new Presenter(Gpu);
        _warmUp = new ShaderWarmUp(Gpu, scene);
        _world = new WorldPass(Gpu, scene, presenter);
        Stage = new ModelStage(Gpu, scene, presenter);
        _canvases = new CanvasPass(Gpu, Stage);
    }

    public Gpu Gpu { get; }
    public ModelStage Stage { get; }

    public void Draw()
    {
        for (var i = 0; i < PicturesPerFrame && Gpu.Textures.Wanted.TryDequeue(out var picture); i++)
            Stage.Take(picture);

        _warmUp.Continue();
        _canvases.Prepare();
        Stage.HasTimeToSpare = _canvases.HidesWorld;
        if (!_canvases.HidesWorld)
            _world.Draw();
        Gpu.ShowWaitingFrame();
        _canvases.Draw();
        DrawOverlay();
        Gpu.Gl.Disable(EnableCap.ScissorTest);
        Gpu.Meshes.EndFrame();
        Gpu.Textures.EndFrame();
    }

    /// <summary>Draws the frame with every picture of a model in place, and reads it back.</summary>
    public Texture Capture()
    {
        Draw();
        if (Gpu.Textures.Wanted.Count > 0)
        {
            while (Gpu.Textures.Wanted.TryDequeue(out var picture))
                Stage.Take(picture);
            Draw();
        }

        var frame = new Texture(Screen.Width, Screen.Height);
        Gpu.ReadInto(frame);
        return frame;
    }

    /// <summary>Pooled effects are played on the interface's layer without becoming children of a canvas.</summary>
    private void DrawOverlay()
    {
        _overlay.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (renderer.Object.Layer == Layers.UI && !renderer.IsOnCanvas)
                _overlay.Add(renderer);
        }

        Stage.Draw(_overlay, CanvasPass.View, new(0, 0, Screen.Width, Screen.Height));
    }
}
