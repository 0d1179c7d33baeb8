/*
 * Plays at random for a set stretch of game time and reports what broke. Play starts one game,
 * then lets the monkey act again and again until the time is up or Act returns a description of a
 * dead end. Exceptions arrive through the engine log's event and bad state through checks after
 * each act, and both go through Report, which prints each distinct text once. The exit code is 0
 * only without errors and dead ends.
 */
using System.CommandLine;

namespace Curlquest.Playtest;

internal static class MonkeyCommand
{
    private const string BuiltIn = "none";

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 5 };
        var config = new Option<string>("--config") { Description = $"A name in assets/config, or \"{BuiltIn}\" for {{}}", DefaultValueFactory = _ => "default" };
        var command = new Command("monkey", "Tap, drag and break things at random, without a window") { seed, minutes, config };
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(minutes), given.GetRequiredValue(config)));
        return command;
    }

    private static int Play(int seed, float minutes, string config)
    {
        Headless.TolerateExceptions();
        using var game = Game.Start(seed: seed, config: config == BuiltIn ? null : config, saved: Progress(seed));
        var monkey = new Monkey(game, seed);
        HashSet<string> errors = [];
        // The set compares whole texts, so an exception repeated word for word prints and counts
        // once, with the trail that led to its first showing.
        void Report(string error)
        {
            if (errors.Add(error))
                Console.WriteLine($"At {GameTime.Real:0} s on level {PrefManager.GetLevel}, after {monkey.Trail}:\n{error}\n");
        }

        EngineLog.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception)
                Report(entry.ToString());
        };

        string? deadEnd = null;
        // Measured in the game's seconds, so the default of 5 minutes gives 300. The limit is only
        // looked at between acts.
        while (GameTime.Real < minutes * 60 && deadEnd == null)
        {
            deadEnd = monkey.Act();
            if (PrefManager.GetMoney < 0)
                Report("The diamonds are negative.");
            // One NaN or infinite coordinate makes the length non-finite too, so this covers all
            // the axes at once.
            if (!float.IsFinite(game.Runner.Length()))
                Report("The runner is nowhere.");
        }

        if (deadEnd != null)
        {
            Console.WriteLine(game.Stuck($"{deadEnd}, at {GameTime.Real:0} s on level {PrefManager.GetLevel}, with the runner at "
                + $"{game.Runner} and time at {GameTime.Scale}, after {monkey.Trail}").Message);
        }

        int deadEnds = deadEnd == null ? 0 : 1;
        Console.WriteLine($"Saw {string.Join(", ", monkey.Seen)}.");
        Console.WriteLine($"Ended {monkey.Runs} runs, and reached level {PrefManager.GetLevel} with {PrefManager.GetMoney} diamonds.");
        Console.WriteLine($"{errors.Count} errors, {deadEnds} dead ends");
        return errors.Count + deadEnds == 0 ? 0 : 1;
    }

    // Odd seeds are new players. The others start further on and richer, where there is more to break.
    private static Dictionary<string, object> Progress(int seed) => seed % 2 != 0 ? [] : new() { ["Level"] = 4 * Math.Abs(seed), ["Money"] = 20_000 };
}
