namespace Curlquest.Desktop;

/// <summary>Draws what the cameras see, each over the last, and then puts it on the window.</summary>
internal sealed class WorldPass(Gpu gpu, ScenePass scene, Presenter presenter)
{
    private readonly RenderTarget _target = new(gpu.Gl, gpu.WorldSamples);
    private readonly float _pixelsOverlooked = gpu.IsSoftware ? 4 : 1;
    private readonly List<Camera> _cameras = [];

    public void Draw()
    {
        _cameras.Clear();
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            if (WorldLayers(camera) != 0)
                _cameras.Add(camera);
        }
        _cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        gpu.Gl.Disable(EnableCap.ScissorTest);
        _target.Begin(Scaled(Screen.Width), Scaled(Screen.Height));
        if (_cameras is [] or [{ Backdrop: Backdrop.None }, ..])
            gpu.Clear(Atmosphere.FogColor);
        foreach (var camera in _cameras)
            Draw(camera);
    }

    public void Present() => presenter.Show(_target, Screen.Width, Screen.Height, blended: false);

    private static int Scaled(int pixels) => Math.Max((int)(pixels * Quality.RenderScale), 1);

    private static int WorldLayers(Camera camera) => camera.CullingMask & ~(1 << Layers.UI);

    private static Light? SunFor(int layers)
    {
        var lights = RenderWorld.Current.Lights;
        for (var i = lights.Count - 1; i >= 0; i--)
        {
            if ((lights[i].CullingMask & layers) != 0)
                return lights[i];
        }
        return null;
    }

    private void Draw(Camera camera)
    {
        var (view, layers) = (camera.Viewpoint, WorldLayers(camera));
        var sun = SunFor(layers);
        var outdoors = camera.Backdrop == Backdrop.Sky || camera.Object.Tag == Camera.MainTag;
        var block = outdoors
            ? ViewBlock.Outdoors(view, sun, new Vector2(_target.Width, _target.Height))
            : ViewBlock.Studio(view);

        // Far things fade into the sky's colours, and where there is no sky, into the fog's alone.
        if (outdoors && camera.Backdrop == Backdrop.Color)
            block.HorizonColor = block.ZenithColor = block.FogColor;
        var shadows = outdoors && sun is { CastsShadows: true } && Quality.Level > Quality.Low;

        var pixel = view.Orthographic ? 0 : 2 / (view.Projection.M22 * _target.Height);
        scene.Begin(view, block, shadows, grain: pixel * _pixelsOverlooked);
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if ((layers >> renderer.Object.Layer & 1) != 0 && !renderer.IsOnCanvas)
                scene.Add(renderer);
        }

        // A software renderer's threads fill the last frame's edges while this one sets the shadows up, and the
        // shadows are filled in before the ground, which looks them up, is drawn. What can be got ready is, meanwhile.
        scene.DrawShadows();
        scene.Prepare();
        gpu.ShowWaitingFrame();
        _target.Resume();
        gpu.Gl.DepthMask(true);
        if (camera.Backdrop != Backdrop.None)
            gpu.Clear(camera.Backdrop == Backdrop.Sky ? Atmosphere.FogColor : camera.BackgroundColor);
        else
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        scene.Draw(_target, camera.Backdrop == Backdrop.Sky ? Atmosphere.Sky : null);
    }
}
