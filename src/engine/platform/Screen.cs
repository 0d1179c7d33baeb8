namespace Curlquest.Engine;

/// <summary>The window, in pixels, told as the screen of a phone of that shape.</summary>
public static class Screen
{
    private const float PhoneHeightInches = 5.4f;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static float Dpi => Height / PhoneHeightInches;

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
