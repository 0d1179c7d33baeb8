using Curlquest.Content;
using Curlquest.Gameplay;
using Curlquest.Services;

namespace Curlquest.App;

/// <summary>Wires the engine, the services and the scenes together, for the player and for the playtest driver alike.</summary>
public sealed class Launch : IDisposable
{
    /// <summary>Whatever can be refused is checked before the data folder is touched.</summary>
    public Launch(LaunchOptions options, Func<LaunchOptions, IHost> openHost, int? seed = null)
    {
        StartupProfile.Begin();
        AudioClip.CacheFolder = StartupProfile.SoundFolder;
        Options = options;
        var settings = ConfigFile.Read(options.Config);
        DataFolder.Check(options.Data);
        Fonts.Require();
        Host = openHost(options);
        try
        {
            GameLoop.Start(Host, seed);
            Device.Culture = options.Language
                ?? DesktopLanguage.Read(Environment.GetEnvironmentVariable, Languages.Speaks)
                ?? Device.Culture;
            DebugForLastBuild.Password = Environment.GetEnvironmentVariable(DebugForLastBuild.PasswordVariable);
            DataFolder.Open(options.Data);
            Services = OutsideServices.Connect(settings, options.Server);
        }
        catch (StartupException)
        {
            // A refusal that only the opening could find, such as a full disk, closes the empty window before it is told.
            Host.Dispose();
            throw;
        }
    }

    public LaunchOptions Options { get; }
    public IHost Host { get; }
    public OutsideServices Services { get; }

    /// <summary>The first scene appears with the next frame.</summary>
    public void Begin()
    {
        GameScenes.Define(Options.Editor);
        Scenes.Load(0);
    }

    public void Dispose()
    {
        // Letting go of the window and the sound device can take a second, as with a sound server that has stopped
        // answering: what is saved is written first.
        DataFolder.CloseSavedKeys();
        Host.Dispose();
        DataFolder.Close();
    }
}
