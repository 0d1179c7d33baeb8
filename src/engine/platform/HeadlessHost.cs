namespace Curlquest.Engine;

/// <summary>No window and no sound: everything else runs as it does on the desktop.</summary>
public sealed class HeadlessHost : IHost
{
    public void Pump() { }

    public void Draw() { }

    public void Rest() { }

    public void SavePicture(string path) => throw new InvalidOperationException("A picture needs a window.");

    public void OpenUrl(string url) => EngineLog.Info($"Opening {url}");

    public void Dispose() { }
}
