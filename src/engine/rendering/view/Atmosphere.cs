namespace Curlquest.Engine;

/// <summary>The sky, fog and indirect light of the world.</summary>
public static class Atmosphere
{
    public static Sky Sky { get; set; } = new() { Zenith = new(0.42f, 0.76f, 1), Horizon = new(0.8f, 0.88f, 1) };

    public static bool Fog { get; set; } = true;
    public static Color FogColor { get; set; } = new(1, 0.84f, 0.93f);

    /// <summary>Distances ahead of the camera: clear before the start, hidden beyond the end.</summary>
    public static float FogStart { get; set; } = 55;

    public static float FogEnd { get; set; } = 190;

    /// <summary>How far below the camera the mist begins. Negative once the camera has sunk into it.</summary>
    public static float MistDepth { get; set; } = 20;

    /// <summary>What a white surface looks like where it faces away from the light.</summary>
    public static Color AmbientColor { get; set; } = new(0.76f, 0.69f, 0.92f);

    /// <summary>What a white surface looks like in a cast shadow.</summary>
    public static Color ShadowColor { get; set; } = new(0.74f, 0.67f, 0.91f);

    public static void Set(Sky sky, Color fog, Color ambient) => (Sky, FogColor, AmbientColor) = (sky, fog, ambient);
}
