namespace Curlquest.Engine;

/// <summary>The platform that the game runs on: a window, or nothing at all.</summary>
public interface IHost : IDisposable
{
    /// <summary>
    /// Passes what the platform has to report to <see cref="InputFeed"/>, and a wish to close to
    /// <see cref="GameLoop.Quit"/>.
    /// </summary>
    void Pump();

    /// <summary>The frame may reach the screen only with the next call, or with <see cref="Rest"/>.</summary>
    void Draw();

    /// <summary>The game is ahead of the clock, so what has been drawn can be shown now.</summary>
    void Rest();

    /// <summary>Draws the scene and saves it as a PNG.</summary>
    void SavePicture(string path);

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenUrl(string url);
}
