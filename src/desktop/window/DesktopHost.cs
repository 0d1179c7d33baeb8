using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>The game on a desktop: a window, its mouse and keyboard, and the speakers.</summary>
public sealed class DesktopHost : IHost
{
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Speakers? _speakers;
    private readonly Action _show;

    private DesktopHost(GameWindow window, bool sound)
    {
        _window = window;
        _show = () => window.Show(WaitsForMonitor && Quality.VerticalSync);
        _events = new WindowEvents(window);
        Renderer = new FrameRenderer(window.Gl, _show);
        _speakers = sound ? Speakers.Open() : null;
        _events.Speakers = _speakers;
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Off for measuring: frames are then shown as fast as they are drawn.</summary>
    public bool WaitsForMonitor { get; set; } = true;

    /// <param name="size">Of the window; by default portrait, and as large as fits up to 540 by 960.</param>
    /// <param name="sound">Off leaves the mixer to whoever else wants to read it.</param>
    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public static DesktopHost Open((int Width, int Height)? size = null, bool sound = true)
    {
        Task.Run(Sprite.WarmUp);
        return new DesktopHost(GameWindow.Open(size), sound);
    }

    /// <summary>Says why the game cannot start in a message box, where there is a display, and waits until it is closed.</summary>
    public static void ShowRefusal(string sentence) => GameWindow.ShowRefusal(sentence);

    public void Pump() => _events.Pump();

    public void Draw() => Renderer.Draw();

    public void Rest()
    {
        Renderer.Finish();
        Renderer.Gpu.ShowWaitingFrame();
    }

    /// <summary>Only clears and shows the window: the least that a frame can cost here.</summary>
    public void DrawNothing()
    {
        Rest();
        Renderer.Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Renderer.Gpu.Clear(Color.Black);
        _window.Show(synchronised: false);
    }

    public void SavePicture(string path) => Renderer.Capture().SavePng(path);

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            EngineLog.Warning($"Not opening {url}: it is no web page.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            EngineLog.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        bool soundClosed = _speakers?.Close() ?? true;
        _window.Close(soundClosed);
    }
}
