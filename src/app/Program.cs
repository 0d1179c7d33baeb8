using System.Runtime.InteropServices;
using Curlquest.Desktop;

namespace Curlquest.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(args, Play);
        }
        // In English, as the publisher's dialogs are: the game's own texts are not read until it has started.
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            DesktopHost.ShowRefusal(refusal.Message);
            return 2;
        }
    }

    private static int Play(LaunchOptions options)
    {
        using var launch = new Launch(options, chosen => DesktopHost.Open(chosen.WindowSize));
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var hungUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            launch.Begin();
            RealTimeLoop.Run(launch.Host);
            return 0;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            EngineLog.Exception(crash);
            Console.Error.WriteLine($"Curlquest has crashed; the details are in {DataFolder.PathOf("game.log")}.");
            return 1;
        }
    }

    // Asked to stop from outside, the game closes as it does by its window's button, and so gets to save: so too when the
    // terminal that started it is closed and hangs up on it.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = true;
        GameLoop.Quit();
    });
}
