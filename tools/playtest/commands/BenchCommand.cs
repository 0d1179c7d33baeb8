/*
 * Prints speed and memory figures, one name and value to a line. Without --alone the command runs
 * itself again as a child for each chosen group, so no group starts with pools or a heap that
 * another has filled. With it, the group runs here: it starts a Game, collects a Cost for each
 * measured step through Measure, Repeat or SecondRun, and boils those down to rows, except that
 * the menu and heap groups read the clock and the collector directly.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Curlquest.Desktop;

namespace Curlquest.Playtest;

/// <summary>Measures speed and memory. Each group of rows gets a fresh game, one after the other.</summary>
internal static class BenchCommand
{
    private const int HairsWhenFull = 60;
    private const int Levels = 20;
    private const float PetsReach = 15;

    /// <summary>
    /// The keys are also the accepted arguments, the help text and the default choice, so a new
    /// group needs only an entry here.
    /// </summary>
    private static readonly Dictionary<string, Action> Groups = new()
    {
        ["window"] = InWindow,
        ["logic"] = Logic,
        ["building"] = Building,
        ["menu"] = Menu,
        ["heap"] = Heap,
    };

    public static Command Create()
    {
        var group = new Argument<string[]>("GROUP") { Description = string.Join(", ", Groups.Keys) };
        group.AcceptOnlyFromAmong([.. Groups.Keys]);
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("bench", "Measure speed and memory") { group, alone };
        command.SetAction(given =>
        {
            string[] chosen = given.GetValue(group) is { Length: > 0 } named ? named : [.. Groups.Keys];
            if (!given.GetValue(alone))
                return RunAll(chosen);

            // RunAll gives each child a single group, so the first is the one to run.
            Groups[chosen[0]]();
            return 0;
        });
        return command;
    }

    private static int RunAll(string[] groups)
    {
        VirtualDisplay.Ensure();
        // One at a time, since groups running side by side would slow each other and spoil the
        // timings.
        var children = Child.RunAll([.. groups.Select(group => new[] { "bench", group, "--alone" })], atOnce: 1);
        return children.All(child => child.ExitCode == 0) ? 0 : 1;
    }

    private static void InWindow()
    {
        using var game = StartBusiestLevel(window: true);
        var host = (DesktopHost)GameLoop.Host;
        // Waiting for the monitor would stretch each frame to its refresh and hide the real cost.
        host.WaitsForMonitor = false;
        void Frame()
        {
            game.Step();
            host.Draw();
        }

        // The cost of a frame with nothing in it, to read frame_ms against. The first 100 of 600
        // are dropped as warm-up.
        Row("empty_frame_ms", Repeat(600, host.DrawNothing).Skip(100).Average(frame => frame.Milliseconds));
        var frames = SecondRun(game, Frame);
        Row("frame_ms", frames.Average(frame => frame.Milliseconds));
        Row("frame_p99_ms", Percentile(frames.Select(frame => frame.Milliseconds), 0.99));
        // The median, so that a few frames that allocate a lot do not carry the figure.
        Row("alloc_bytes_per_frame", Percentile(frames.Select(frame => (double)frame.Bytes), 0.5));

        Restart(game);
        game.DeclineOffers();
        game.OpenShop();
        Row("shop_frame_ms", Repeat(400, Frame).Skip(160).Average(frame => frame.Milliseconds));
        // The peak covers the whole process so far, so this comes after the shop has been drawn.
        // The shift turns bytes into whole units of 1,048,576.
        Row("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private static void Logic()
    {
        using var game = StartBusiestLevel(window: false);
        Row("logic_ms", SecondRun(game, () => game.Step()).Average(frame => frame.Milliseconds));
    }

    // Each level is met for the first time, so its file is read and pools may grow. Its set-up follows in a later frame.
    private static void Building()
    {
        using var game = Game.Start();
        // The cost of the call plus the slowest frame in the second after it, which is where the
        // set-up shows.
        double Build() => Measure(() => GameManager.instance.NextLevel(incrementLevel: true)).Milliseconds
            + Repeat(GameTime.FramesPerSecond, () => game.Step()).Max(frame => frame.Milliseconds);

        Row("level_build_ms", Enumerable.Range(0, 2 * Levels).Average(_ => Build()));
    }

    // The loading screens wait for time to pass, so here the clock is held to the real one.
    private static void Menu()
    {
        using var game = Game.Start(window: true, toMenu: false);
        RealTimeLoop.RunUntil(GameLoop.Host, () => game.OnMenu);
        // Counted from the start of the process, so the runtime's own start-up is included.
        Row("menu_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }

    private static void Heap()
    {
        using var game = Game.Start(config: null);
        long PlayThem()
        {
            for (int level = 1; level <= Levels; level++)
            {
                // One below the level wanted, because NextLevel then moves on by one: 0 is set to
                // play level 1.
                PrefManager.SetLevel(level - 1);
                GameManager.instance.NextLevel(incrementLevel: true);
                game.PlayLevel();
                game.Wait(1.5f);
            }

            game.ForgetHistory();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        // Each pass plays the same levels, so a steady heap comes back to the same size. The first
        // pass has already filled pools and caches, and it is the base: 100 MB growing to 103 MB
        // prints 3.
        long[] heaps = [.. Enumerable.Range(0, 5).Select(_ => PlayThem())];
        Row("heap_growth_percent", 100.0 * (heaps[^1] - heaps[0]) / heaps[0]);
    }

    private static Game StartBusiestLevel(bool window)
    {
        // The level file with the most line breaks counts as the busiest. File names must be plain
        // numbers, or the parse below throws.
        string busiest = AssetFiles.List("levels", "*.json").MaxBy(path => AssetFiles.ReadText(path).Count('\n'))!;
        return Game.Start(
            window: window,
            remote: Game.Funnel(int.Parse(Path.GetFileNameWithoutExtension(busiest), CultureInfo.InvariantCulture)),
            saved: new() { ["Pet"] = "PandaPet", ["PandaPet"] = 1 });
    }

    /// <summary>Runs the level twice with full hair. The first run only warms the compiler and the pools up.</summary>
    private static List<Cost> SecondRun(Game game, Action frame)
    {
        List<Cost> frames = [];
        for (int run = 0; run < 2; run++)
        {
            // Emptied at the start of each run, so only the second run's frames are returned.
            frames.Clear();
            Restart(game);
            var pilot = new Autopilot();
            game.RunUntil(() => game.Status == GameStatus.InGame, pilot);
            for (int i = 0; i < HairsWhenFull; i++)
                PlayerController.instance.PlayerVisualController.AddHair();

            // Stops when the level ends or after 30 seconds' worth of frames, whichever comes
            // first.
            while (game.Status == GameStatus.InGame && frames.Count < 30 * GameTime.FramesPerSecond)
            {
                // Steering stays outside the measured action, so the autopilot's own survey of the
                // road is not counted.
                game.Steer(pilot);
                frames.Add(Measure(frame));
                // A frame without the pet has less to do, so losing it fails the run instead of
                // flattering the figures.
                if (!PetFollows(game))
                    throw game.Stuck($"No pet is with her at {game.Runner}");
            }
        }

        return frames;
    }

    private static bool PetFollows(Game game) => PetManager.Instance?.Pet is { IsRunning: true } pet
        && Vector3.Distance(pet.Transform.Position, game.Runner) < PetsReach;

    private static void Restart(Game game)
    {
        game.Release();
        GameManager.instance.RestartLevel();
        game.Wait(1);
    }

    private static List<Cost> Repeat(int times, Action action) =>
        [.. Enumerable.Range(0, times).Select(_ => Measure(action))];

    private static Cost Measure(Action action)
    {
        // Bytes are those of the calling thread alone.
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        action();
        double spent = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        return new Cost(spent, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Takes the value at a rank, with no blending: 600 values at 0.99 give index 594 of the sorted
    /// array. It needs at least one value and a share below 1, or the index falls outside.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)(sorted.Length * share)];
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine: 3.14159 prints as
    /// 3.14.
    /// </summary>
    private static void Row(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    private readonly record struct Cost(double Milliseconds, long Bytes);
}
