/*
 * Steers through levels and reports which are won, spreading them over several processes. Create
 * picks the ids and options; PlayAll then cuts the ids into batches and starts this same program
 * once per batch with the hidden --alone flag, which leads each child to Play. The children report
 * through their printed lines, and PlayAll counts the ones that start with "won ". With --record
 * everything is played in this process instead, so that one recorder hears it all.
 */
using System.CommandLine;
using System.Globalization;

namespace Curlquest.Playtest;

internal static class LevelsCommand
{
    // Starting a game costs more than a run does. The size is fixed so that scores do not depend on the core count.
    private const int LevelsPerGame = 13;

    public static Command Create()
    {
        var ids = new Argument<int[]>("ID") { Description = "Only these levels" };
        var straight = new Option<bool>("--straight") { Description = "Run down the middle without steering" };
        var remote = new Option<string[]>("--remote") { Description = "A remote value to play with, as KEY=VALUE" };
        var record = new Option<string>("--record")
        {
            Description = "Play in one game and save what it sounds like to this wave file",
        };
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("levels", "Steer every level to its win screen") { ids, straight, remote, record, alone };
        command.SetAction(given =>
        {
            int[] chosen = given.GetValue(ids) is { Length: > 0 } named ? named : ShippedIds();
            string[] values = given.GetValue(remote) ?? [];
            string? recording = given.GetValue(record);
            return given.GetValue(alone) || recording != null
                ? Play(chosen, given.GetValue(straight), values, recording)
                : PlayAll(chosen, [$"--straight={given.GetValue(straight)}", .. values.Select(value => $"--remote={value}")]);
        });
        return command;
    }

    private static int[] ShippedIds() =>
    [
        .. AssetFiles.List("levels", "*.json")
            .Select(path => int.Parse(Path.GetFileNameWithoutExtension(path), CultureInfo.InvariantCulture)),
    ];

    private static int PlayAll(int[] ids, string[] options)
    {
        // Thirty ids make three games of 13, 13 and 4 levels. The --alone flag keeps a child from
        // starting children of its own.
        string[] Arguments(int[] batch) => ["levels", .. batch.Select(id => $"{id}"), "--alone", .. options];

        var games = Child.RunAll([.. ids.Chunk(LevelsPerGame).Select(Arguments)], Environment.ProcessorCount);
        // Wins are counted from the text, so the "won " at the start of the line printed by Play
        // must stay. Levels that a broken batch never reached print nothing and so count as lost.
        int won = games.Sum(game => game.Lines.Count(line => line.StartsWith("won ", StringComparison.Ordinal)));
        Console.WriteLine($"{won} won, {ids.Length - won} lost");
        return won == ids.Length && won > 0 ? 0 : 1;
    }

    private static int Play(int[] ids, bool straight, string[] values, string? recording)
    {
        // The funnel is filled in first, so a --remote value with the same key replaces it. Only
        // the first = splits: a=b=c sets a to b=c, and a bare KEY becomes "true".
        var remote = Game.Funnel(ids);
        foreach (string[] pair in values.Select(value => value.Split('=', 2)))
            remote[pair[0]] = pair.ElementAtOrDefault(1) ?? "true";

        using var game = Game.Start(remote: remote, config: null);
        using var recorder = recording == null ? null : new Recorder();
        try
        {
            foreach (int id in ids)
            {
                try
                {
                    Play(game, id, new Autopilot { Override = straight ? _ => 0 : null });
                }
                catch (PlaytestException fault)
                {
                    Console.WriteLine($"LOST {id,3}, and the rest of its batch: {fault.Message}");
                    return 1;
                }
            }
        }
        finally
        {
            // Also reached by the return after a fault, so a broken batch still leaves its
            // recording.
            recorder?.Save(recording!);
        }

        return 0;
    }

    private static void Play(Game game, int id, Autopilot pilot)
    {
        // The level must already stand here: NextLevel, at the end of the previous call, moves the
        // game on to it. A mismatch throws, which ends the whole batch, while a plain loss only
        // prints LOST and carries on.
        if (LevelManager.Instance.LastCreatedLevel is not { } level || level.LevelID != id)
            throw new PlaytestException("The level was not built.");

        var result = game.PlayLevel(pilot);
        if (game.Log.FirstOrDefault(entry => entry.Kind == LogKind.Error) is { Message: { } error })
            throw new PlaytestException(error);

        Console.WriteLine(result == GameResult.Win
            ? $"won  {id,3}  score {GameManager.instance.GameHairLength,3}  {level.Name}"
            : $"LOST {id,3}  {result} at x {game.Runner.X:0.0}, z {game.Runner.Z:0}  {level.Name}");

        // Straight on, past the rewards and offers, once the level-end screen has had its moment.
        game.Wait(result == GameResult.Win ? 0.1f : 1.5f);
        GameManager.instance.NextLevel(incrementLevel: true);
    }
}
