using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Curlquest.Desktop;

namespace Curlquest.Playtest;

/// <summary>Measures speed and memory. Each group of rows gets a fresh game, one after the other.</summary>
internal static class BenchCommand
{
    private const int HairsWhenFull = 60;

    private static readonly Dictionary<string, Action> Groups = new() { ["window"] = InWindow, ["logic"] = Logic, ["menu"] = Menu, ["heap"] = Heap };

    public static Command Create()
    {
        var group = new Argument<string[]>("GROUP") { Description = string.Join(", ", Groups.Keys) };
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("bench", "Measure speed and memory") { group, alone };
        command.SetAction(given =>
        {
            string[] chosen = given.GetValue(group) is { Length: > 0 } named ? named : [.. Groups.Keys];
            if (!given.GetValue(alone))
                return RunAll(chosen);

            Groups[chosen[0]]();
            return 0;
        });
        return command;
    }

    private static int RunAll(string[] groups)
    {
        VirtualDisplay.Ensure();
        return Child.RunAll([.. groups.Select(group => new[] { "bench", group, "--alone" })], atOnce: 1).All(child => child.ExitCode == 0) ? 0 : 1;
    }

    private static void InWindow()
    {
        using var game = StartBusiestLevel(window: true);
        var host = (DesktopHost)GameLoop.Host;
        host.WaitsForMonitor = false;
        Row("empty_frame_ms", Repeat(300, host.DrawNothing).Skip(50).Average());

        var frames = SecondRun(game, () => Time(() => { game.Step(); host.Draw(); }));
        Row("frame_ms", frames.Average());
        Row("frame_p99_ms", Percentile(frames, 0.99));

        Restart(game);
        game.Tap("Shop");
        Row("shop_frame_ms", Repeat(400, () => { game.Step(); host.Draw(); }).Skip(160).Average());
        Row("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private static void Logic()
    {
        using var game = StartBusiestLevel(window: false);
        List<double> allocated = new(capacity: 10_000);
        var frames = SecondRun(game, () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            double spent = Time(GameLoop.Step);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            return spent;
        });
        Row("logic_ms", frames.Average());
        Row("alloc_bytes_per_frame", Percentile(allocated[^frames.Count..], 0.5));
        Row("level_build_ms", Enumerable.Range(0, 10).Select(_ => Restart(game)).Average());
    }

    // The loading screens wait for time to pass, so here the clock is held to the real one.
    private static void Menu()
    {
        using var game = Game.Start(window: true, toMenu: false);
        RealTimeLoop.RunUntil(GameLoop.Host, () => game.OnMenu);
        Row("menu_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }

    private static void Heap()
    {
        const int Levels = 20;
        using var game = Game.Start(config: null);
        long PlayThem()
        {
            for (int level = 1; level <= Levels; level++)
            {
                PrefManager.SetLevel(level - 1);
                GameManager.instance.NextLevel(incrementLevel: true);
                game.PlayLevel();
                game.Wait(1.5f);
            }

            game.ForgetHistory();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        long[] heaps = [.. Enumerable.Range(0, 5).Select(_ => PlayThem())];
        Row("heap_growth_percent", 100.0 * (heaps[^1] - heaps[0]) / heaps[0]);
    }

    private static Game StartBusiestLevel(bool window)
    {
        string busiest = AssetFiles.List("levels", "*.json").MaxBy(path => AssetFiles.ReadText(path).Count('\n'))!;
        return Game.Start(
            window: window,
            remote: Game.Funnel(int.Parse(Path.GetFileNameWithoutExtension(busiest), CultureInfo.InvariantCulture)),
            saved: new() { ["Pet"] = "PandaPet", ["PandaPet"] = 1 });
    }

    /// <summary>Runs the level twice with full hair. The first run only warms the compiler and the pools up.</summary>
    private static List<double> SecondRun(Game game, Func<double> frame)
    {
        List<double> frames = [];
        for (int run = 0; run < 2; run++)
        {
            frames.Clear();
            Restart(game);
            var pilot = new Autopilot();
            game.RunUntil(() => game.Status == GameStatus.InGame, pilot);
            for (int i = 0; i < HairsWhenFull; i++)
                PlayerController.instance.PlayerVisualController.AddHair();

            while (game.Status == GameStatus.InGame && frames.Count < 30 * GameTime.FramesPerSecond)
            {
                game.Steer(pilot);
                frames.Add(frame());
            }
        }

        return frames;
    }

    private static double Restart(Game game)
    {
        game.Release();
        double spent = Time(GameManager.instance.RestartLevel);
        game.Wait(1);
        return spent;
    }

    private static List<double> Repeat(int times, Action action) => [.. Enumerable.Range(0, times).Select(_ => Time(action))];

    private static double Time(Action action)
    {
        long began = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    private static void Row(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
