namespace Curlquest.Engine;

/// <summary>The platform that the game runs on: a window, or nothing at all.</summary>
public interface IHost : IDisposable
{
    /// <summary>
    /// Passes what the platform has to report to <see cref="InputFeed"/>, and a wish to close to
    /// <see cref="GameLoop.Quit"/>.
    /// </summary>
    void Pump();

    void Draw();

    /// <summary>Draws the scene and saves it as a PNG.</summary>
    void SavePicture(string path);

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenUrl(string url);
}
