using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>
/// The name under which an X desktop files the window: its taskbar groups windows by it, and its window rules find them
/// by it. The window library names the class after the game but the instance after the program that runs it, which every
/// other such program shares.
/// </summary>
internal static unsafe partial class WindowClass
{
    /// <summary>Names both before the window is first shown, when the window manager reads them.</summary>
    public static void Name(SDL_Window* window, string name)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || number == 0)
            return;

        var text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            var hint = new ClassHint { Name = text, Class = text };
            _ = SetClassHint(display, (nuint)number, &hint);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    private struct ClassHint
    {
        public nint Name;
        public nint Class;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetClassHint")]
    private static partial int SetClassHint(nint display, nuint window, ClassHint* hint);
}
