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
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
    }

    private static int Play(LaunchOptions options)
    {
        using var launch = new Launch(options, chosen => DesktopHost.Open(chosen.WindowSize));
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
}
