using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>
/// A box of the game's own that shows why it cannot start, for desktops where the window library's box cannot show, as
/// on Wayland without the helper program that it asks to draw one. It waits for OK, Return, Escape or its close.
/// </summary>
internal static unsafe class RefusalBox
{
    private const int Width = 440, Height = 200, Margin = 24, TextSize = 17;
    private static readonly SKRect Button = new(Width - Margin - 96, Height - Margin - 40, Width - Margin, Height - Margin);

    /// <summary>False where not even a plain window opens.</summary>
    public static bool Show(string title, string sentence)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;
        var window = SDL_CreateWindow(title, Width, Height, 0);
        if (window == null)
            return false;

        try
        {
            Paint(window, sentence);
            for (SDL_Event next; SDL_WaitEvent(&next);)
            {
                switch (next.Type)
                {
                    case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                        return true;
                    case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN
                        or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                        return true;
                    case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when OnButton(window, next.button.x, next.button.y):
                        return true;
                    case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                        or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                        Paint(window, sentence);
                        break;
                }
            }

            return true;
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    // A desktop that tiles its windows may give the box another size, over which it is drawn larger.
    private static float Scale(SDL_Window* window)
    {
        int width, height;
        return SDL_GetWindowSize(window, &width, &height) && width > 0 ? width / (float)Width : 1;
    }

    private static bool OnButton(SDL_Window* window, float x, float y) =>
        Button.Contains(x / Scale(window), y / Scale(window));

    private static void Paint(SDL_Window* window, string sentence)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null || !SDL_LockSurface(surface))
            return;
        try
        {
            // The window's own pixels, as Skia names the usual layout of four bytes, blue first.
            var info = new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var canvas = SKSurface.Create(info, surface->pixels, surface->pitch);
            Draw(canvas.Canvas, sentence, surface->w / (float)Width);
        }
        finally
        {
            SDL_UnlockSurface(surface);
        }

        SDL_UpdateWindowSurface(window);
    }

    private static void Draw(SKCanvas canvas, string sentence, float scale)
    {
        canvas.Scale(scale);
        canvas.Clear(new SKColor(0xFF, 0xF4, 0xFA));
        using var font = new SKFont(SKTypeface.Default, TextSize);
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x2C, 0x6B), IsAntialias = true };
        float y = Margin + TextSize;
        foreach (string line in Lines(sentence, font, Width - 2 * Margin))
        {
            canvas.DrawText(line, Margin, y, SKTextAlign.Left, font, ink);
            y += TextSize * 1.4f;
        }

        using var pink = new SKPaint { Color = new SKColor(0xF0, 0x4E, 0x98), IsAntialias = true };
        canvas.DrawRoundRect(Button, 12, 12, pink);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText("OK", Button.MidX, Button.MidY + TextSize * 0.35f, SKTextAlign.Center, font, white);
    }

    private static IEnumerable<string> Lines(string sentence, SKFont font, float width)
    {
        string line = "";
        foreach (string word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        if (line.Length > 0)
            yield return line;
    }
}
