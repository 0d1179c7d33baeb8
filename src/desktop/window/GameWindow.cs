using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow
{
    private const string Title = "Curlquest";
    private const int UsualHeight = 960;
    private const float Portrait = 9f / 16;
    private const float MostOfScreen = 0.92f;

    private static readonly Vector2 LeastSize = Canvas.LeastSize;

    // The heroine's face, as the desktop shows it in its taskbar, its dock and its switcher.
    private const string IconArt = "icons/girl.svg";
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool? _synchronised;
    private readonly bool _onWayland = SDL_GetCurrentVideoDriver() == "wayland";

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, (int Width, int Height) least)
    {
        _window = window;
        _context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        WindowClass.Name(window, Title);
        GiveIcon(window);
        SDL_ShowWindow(window);
        SDL_StartTextInput(window);
        ReportSize();
    }

    public GL Gl { get; }

    public static GameWindow Open((int Width, int Height)? size)
    {
        ShaderCache.TurnOffWhereThereIsNoRoom();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var display = SDL_GetPrimaryDisplay();
        var least = Least(display);
        // Asked for in pixels, on every desktop.
        var (width, height) = size is var (pixelsWide, pixelsHigh)
            ? ((int)MathF.Round(pixelsWide / PixelsPerUnit(display)), (int)MathF.Round(pixelsHigh / PixelsPerUnit(display)))
            : SizeThatFits();
        (width, height) = (Math.Max(width, least.Width), Math.Max(height, least.Height));
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (window, context) = DriverThread.Open(() =>
        {
            var window = SDL_CreateWindow(Title, width, height, Flags);
            return ((nint)window, window == null ? 0 : (nint)SDL_GL_CreateContext(window));
        });
        if (context == 0)
            throw Failure("Curlquest needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        return new GameWindow((SDL_Window*)window, (SDL_GLContextState*)context, least);
    }

    /// <summary>
    /// Holds the window to its least size for the display's density now: a desktop whose scale is doubled while the
    /// game is open doubles it.
    /// </summary>
    public void TakeLeastSize()
    {
        var (width, height) = Least(SDL_GetDisplayForWindow(_window));
        SDL_SetWindowMinimumSize(_window, width, height);
    }

    /// <summary>Tells the game how many pixels it has.</summary>
    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// Where the pointer is over the window now, or null when it is elsewhere: a window that changes size under a still
    /// pointer is told of no motion, and would keep a place counted from a bottom edge that has moved.
    /// </summary>
    public Vector2? PointerNow()
    {
        if (SDL_GetMouseFocus() != _window)
            return null;
        float x, y;
        SDL_GetMouseState(&x, &y);
        return ToPixels(x, y);
    }

    /// <summary>From the window's own units, counted from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>Whether the mouse is over the window, as far as the window has heard.</summary>
    public bool HasPointer => SDL_GetMouseFocus() == _window;

    public void Show(bool synchronised)
    {
        // SDL waits for the compositor between frames on Wayland with no time-out of its own, and a compositor that has
        // gone would hold it there for ever; the game's own loop already holds it to sixty frames a second.
        synchronised &= !_onWayland;
        if (_synchronised != synchronised)
            SDL_GL_SetSwapInterval(synchronised ? 1 : 0);
        _synchronised = synchronised;
        SDL_GL_SwapWindow(_window);
    }

    /// <param name="soundClosed">
    /// False when the sound device would not let go: the window library would then wait for it again as it quits, so
    /// only the window's part of it is closed, and the process's end takes the rest.
    /// </param>
    public void Close(bool soundClosed)
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        if (soundClosed)
            SDL_Quit();
        else
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Shows the sentence in a box of its own until the player closes it, where there is a display to show it on: so a
    /// game started from an icon, whose standard error nobody reads, still says why it did not start.
    /// </summary>
    public static void ShowRefusal(string sentence)
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return;
        ChooseDriver();
        // On Wayland the library's box needs a helper program, which many desktops do not have.
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null))
            RefusalBox.Show(Title, sentence);
        SDL_Quit();
    }

    private static void ChooseDriver()
    {
        // The desktop files the window, and finds its rules, under this name; left to itself it would take the name of
        // the .NET runtime's program, which every other program on .NET shares.
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), Title);

        // Offered only X, SDL would still try Wayland first where its libraries are installed, and without a runtime
        // folder libwayland complains on standard error. SDL_VIDEO_DRIVER in the environment still decides.
        if (IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        // Offered both, as on a Wayland desktop with X beside it, SDL would take X where the compositor lacks the newest
        // ways of pacing frames: on a doubled output the window would then have half the pixels, enlarged and blocky.
        else if (IsSet("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland,x11");
    }

    private static void StartVideo()
    {
        ChooseDriver();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, the window library keeps the screen saver and the desktop's lock away while the window is
        // open, even minimised. A run is played with the button held, which keeps the desktop awake as any input does.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Through the X input extension SDL hears each button from the mouse or touchpad and again from the pointer that
        // it drives, and drops the second only while the first is still down. A window manager holds the pointer's
        // clicks back until it has seen them, so a click as quick as a tap came twice. The X server's own events give
        // each click once.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display, SDL falls back on drivers that draw where nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("Curlquest needs a display to open its window on, and found none.");
    }

    private static void GiveIcon(SDL_Window* window)
    {
        string markup;
        try
        {
            markup = AssetFiles.ReadText(IconArt);
        }
        catch (IOException missing)
        {
            EngineLog.Warning($"The window has no icon: {missing.Message}");
            return;
        }

        using var painted = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear(SKColors.Transparent);
            Sprite.FromSvg(IconArt, new Vector2(IconSide), () => markup).Paint(canvas, new SKRect(0, 0, IconSide, IconSide));
        }

        // A window's icon is in plain colours, not ones already weighed by their opacity.
        var plain = new SKImageInfo(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[plain.BytesSize];
        fixed (byte* start = pixels)
        {
            painted.PeekPixels().ReadPixels(plain, (nint)start, plain.RowBytes, 0, 0);
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)start, plain.RowBytes);
            if (icon == null || !SDL_SetWindowIcon(window, icon))
                EngineLog.Warning($"The window has no icon: {SDL_GetError()}");
            SDL_DestroySurface(icon);
        }
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// A window's size is given to SDL in the desktop's units: pixels on X, where a desktop of twice the density says so
    /// in its content scale, and on Wayland units of as many pixels as the output's scale.
    /// </summary>
    private static float PixelsPerUnit(SDL_DisplayID display) =>
        SDL_GetDesktopDisplayMode(display) is var mode && mode != null && mode->pixel_density > 0 ? mode->pixel_density : 1;

    /// <summary>In the desktop's units.</summary>
    private static (int Width, int Height) Least(SDL_DisplayID display)
    {
        var least = LeastSize * Math.Max(SDL_GetDisplayContentScale(display), 1);
        return ((int)MathF.Ceiling(least.X), (int)MathF.Ceiling(least.Y));
    }

    /// <summary>In the desktop's units.</summary>
    private static (int, int) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * MostOfScreen);
        return ((int)MathF.Round(height * Portrait), (int)height);
    }

    private static StartupException Failure(string sentence)
    {
        var cause = new InvalidOperationException(SDL_GetError());
        SDL_Quit();
        return new StartupException(sentence, cause);
    }
}
