using System.Globalization;

namespace Curlquest.App;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string Data { get; init; } = DataFolder.Usual;
    public string Config { get; init; } = AssetFiles.PathOf("config/default.json");
    public (int Width, int Height)? Size { get; init; }
    public CultureInfo? Language { get; init; }
    public Uri? Server { get; init; }
    public bool Editor { get; init; }

    /// <summary>Null leaves it to the window, which fits a phone's shape to the screen.</summary>
    public (int Width, int Height)? WindowSize => Size ?? (Editor ? (1280, 720) : null);
}
