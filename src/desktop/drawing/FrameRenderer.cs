namespace Curlquest.Desktop;

/// <summary>Draws one frame: the world, the canvases, and the effects that play over both.</summary>
public sealed class FrameRenderer
{
    private const int PicturesPerFrame = 2;

    private readonly ShaderWarmUp _warmUp;
    private readonly WorldPass _world;
    private readonly CanvasPass _canvases;
    private readonly List<Renderer> _overlay = [];

    private readonly Action _show;
    private bool _isUnfinished;
    private bool _isWorldDrawn;

    /// <param name="show">Puts the finished frame on the window.</param>
    public FrameRenderer(GL gl, Action show)
    {
        _show = show;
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

    /// <summary>
    /// Draws a frame. A software renderer's threads go on filling the world while the game steps, so there what lies
    /// over the world is drawn, and the frame shown, in the next call, or in <see cref="Finish"/>.
    /// </summary>
    public void Draw()
    {
        Gpu.Stream?.NextFrame();
        Finish();
        for (var i = 0; i < PicturesPerFrame && Gpu.Textures.Wanted.TryDequeue(out var picture); i++)
            Stage.Take(picture);

        _warmUp.Continue();
        _canvases.Prepare();
        Stage.HasTimeToSpare = _canvases.HidesWorld;
        _isWorldDrawn = !_canvases.HidesWorld;
        if (_isWorldDrawn)
            _world.Draw();
        _isUnfinished = true;
        if (_isWorldDrawn && Gpu.IsSoftware)
            Gpu.Gl.Flush();
        else
            Finish();
    }

    /// <summary>Draws the canvases over the world, and shows the frame or leaves it to be shown once filled.</summary>
    public void Finish()
    {
        if (!_isUnfinished)
            return;

        _isUnfinished = false;
        if (_isWorldDrawn)
            _world.Present();
        Gpu.ShowWaitingFrame();
        _canvases.Draw();
        DrawOverlay();
        Gpu.Gl.Disable(EnableCap.ScissorTest);
        Gpu.Meshes.EndFrame();
        Gpu.Textures.EndFrame();
        if (!Gpu.IsSoftware)
        {
            _show();
            return;
        }

        // While a software renderer's threads fill this frame, a game that is behind can prepare the next.
        Gpu.Gl.Flush();
        Gpu.WaitingFrame = _show;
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
        Finish();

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
