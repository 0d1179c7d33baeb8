namespace Curlquest.Engine;

/// <summary>How much work a picture may take.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>The low level has no shadows.</summary>
    public static int Level { get; set; } = High;

    public static bool VerticalSync { get; set; } = true;

    /// <summary>The share of the window's pixels, each way, that the world is drawn at. The canvas stays sharp.</summary>
    public static float RenderScale { get; set; } = 1;
}
