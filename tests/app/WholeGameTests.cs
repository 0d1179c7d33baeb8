/*
 * Plays the game as a whole and judges it by what it prints, logs and leaves in its data folder.
 * Most tests call Launch, which starts this test assembly again as a child process and names one
 * of the private methods near the end of the class for it to run. Environment variables carry the
 * folder and the language to the child, and its standard output carries the findings back. The
 * folder is the state that successive launches share, so a test launches twice into one folder to
 * see what survives, and into separate folders to keep runs apart. The tests of sound and of
 * closing run in the test's own process instead.
 */
using System.Security.Cryptography;
using Curlquest.App;

namespace Curlquest.Tests;

public sealed class WholeGameTests
{
    private const string FolderVariable = "CURLQUEST_TEST_FOLDER";
    /// <summary>
    /// Only ReadTheMenu reads this, so the language given to Launch makes no difference to the
    /// other methods.
    /// </summary>
    private const string LanguageVariable = "CURLQUEST_TEST_LANGUAGE";

    [Scenario]
    public void The_same_seed_and_inputs_give_the_same_run()
    {
        // Each run has a folder of its own, so neither can pick up what the other saved, and both
        // play at the same time.
        var runs = Task.WhenAll(Launch(nameof(PlayTwoLevels), Scratch.Folder()),
            Launch(nameof(PlayTwoLevels), Scratch.Folder())).Result;
        Assert.Equal(("", ""), (runs[0].Errors, runs[1].Errors));
        // Two runs that printed nothing would also be equal, so the output has to hold something
        // before the comparison means anything.
        Assert.NotEmpty(runs[0].Output);
        Assert.Equal(runs[0].Output, runs[1].Output);
    }

    [Scenario]
    public void A_relaunch_resumes_at_the_next_level_with_the_winnings()
    {
        string folder = Scratch.Folder();
        Assert.Equal("", Launch(nameof(PlayTwoLevels), folder).Result.Errors);

        // The two levels were played in a process that has ended, so this game can know of them
        // only through the folder.
        using var game = Game.Start(options: new LaunchOptions { Data = folder });

        // The id of the level is not its number: two wins from level 1 lead to number 3 on the
        // menu, whose level has the id 48.
        Assert.Equal(48, LevelManager.Instance.LastCreatedLevel!.LevelID);
        Assert.True(game.Shows("Lv.3") && PrefManager.GetMoney > 0);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories));
    }

    // Damage that the game need not notice, and why.
    private static readonly Dictionary<(string File, string How), string> Harmless = new()
    {
        [(".lock", "emptied")] = "it is only ever claimed, never read",
        [(".lock", "cut short")] = "it is only ever claimed, never read",
        [(".lock", "filled with rubbish")] = "it is only ever claimed, never read",
        [("game.log", "emptied")] = "a launch moves it to game.previous.log unread and begins a new one",
        [("game.log", "cut short")] = "a launch moves it to game.previous.log unread and begins a new one",
        [("game.log", "filled with rubbish")] = "a launch moves it to game.previous.log unread and begins a new one",
        [(HalvorixCore.QUEUE_DATA_FILE, "emptied")] = "the SDK empties it itself once the queue has been sent",
        [(SdkFiles.TimeSpent, "cut short")] = "a total cut short is still a number: the play-time milestones only come later",
        [(SdkFiles.UserId, "cut short")] = "the service's open answer brings the whole id back, as the test sees",
    };

    [Scenario]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("filled with rubbish")]
    public void With_each_file_damaged_in_turn_and_all_at_once_the_game_starts_plays_and_logs_what_it_set_aside(string how)
    {
        // The game is played once, and each case damages a copy of that folder, so no case sees
        // the damage of another.
        string played = Scratch.Folder();
        Assert.Equal("", Launch(nameof(PlayTwoLevels), played).Result.Errors);
        // The paths are relative and written with "/", because Harmless is keyed that way and
        // Judge looks for them so in the log. Both lists that Judge compares are filtered from
        // this order.
        string[] files = [.. Directory.GetFiles(played, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(played, path).Replace(Path.DirectorySeparatorChar, '/')).Order()];
        Assert.Contains("prefs.db", files);
        string player = File.ReadAllText(Path.Combine(played, SdkFiles.UserId));

        // One case for each file alone, then one with all of them: five files would give six
        // cases.
        string[][] cases = [.. files.Select(file => new[] { file }), files];
        // Each case writes only the slot of its own index, so the parallel loop needs no lock, and
        // failures are reported in the order of the cases.
        var complaints = new string?[cases.Length];
        Parallel.For(0, cases.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, index =>
        {
            string[] damaged = cases[index];
            string folder = Scratch.CopyOf(played);
            foreach (string file in damaged)
                Damage(Path.Combine(folder, file), how);

            // With one file damaged the child prints its level for Judge to check. With all
            // damaged the save is gone too, so the child wins a level instead, to show that a
            // fresh start can be played.
            var start = Launch(damaged.Length == 1 ? nameof(StartAndRun) : nameof(StartAndWin), folder).Result;
            complaints[index] = Judge(files, damaged, how, folder, start, player) is { } complaint
                ? $"{(damaged.Length == 1 ? damaged[0] : "every file")} {how}: {complaint}"
                : null;
        });
        string[] failures = [.. complaints.OfType<string>()];
        Assert.True(failures.Length == 0, string.Join("\n\n", failures));
    }

    // The splash covers the first second of the menu, and the toast that tells of the save must outlast it.
    [Scenario]
    [InlineData("en-US", "The old one is kept as prefs.db.damaged-1.")]
    [InlineData("de-DE", "Der alte ist als prefs.db.damaged-1 aufbewahrt.")]
    public void A_damaged_save_set_aside_is_told_on_the_menu_once_in_her_language_by_the_name_it_is_kept_under(
        string language, string told)
    {
        string folder = Scratch.Folder();
        File.WriteAllText(Path.Combine(folder, "prefs.db"), "This is no database, and never was.");
        var first = Launch(nameof(StartAndReadTheMenu), folder, language).Result;
        var second = Launch(nameof(StartAndReadTheMenu), folder, language).Result;

        Assert.Equal(("", ""), (first.Errors, second.Errors));
        // The readings come 0.5, 3.5 and 10.5 seconds after the menu appears: the toast must be
        // there for the first two and gone by the third.
        Assert.Equal([told, told, ""], first.Lines.Select(texts => texts.Contains(told, StringComparison.Ordinal) ? told : ""));
        // The word is part of the name the file is kept under, so this catches the German message
        // as well as the English one.
        Assert.DoesNotContain(second.Lines, texts => texts.Contains("damaged", StringComparison.Ordinal));
    }

    // Saving fails here before the menu is built, while the splash still covers it.
    [Scenario]
    public void Saving_that_failed_before_the_menu_is_told_on_the_menu_once_the_splash_has_gone()
    {
        const string Told = "Your progress can't be saved.";
        var shown = Launch(nameof(FailToSaveAndReadTheMenu), Scratch.Folder()).Result;

        Assert.Equal("", shown.Errors);
        Assert.Equal([Told, "", ""], shown.Lines.Select(texts => texts.Contains(Told, StringComparison.Ordinal) ? Told : ""));
    }

    [Scenario]
    public void A_recording_of_a_run_has_no_silence_clipping_or_clicks_and_the_settings_silence_it()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 3 });
        List<float> recording = [];
        // The recorder takes one step a frame, so it gathers sound while the calls below move the
        // game on.
        Routine.Start(Record(recording));
        game.WinLevel();
        game.Claim();

        // The last tenth is dropped because it may be incomplete.
        float[][] tenths = [.. recording.Chunk(AudioMixer.SampleRate / 10).SkipLast(1)];
        // A click shows as a jump between neighbouring samples: 0.1 followed by -0.25 is a step of
        // 0.35, more than the 0.3 allowed below.
        float sharpest = recording.Zip(recording.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(tenths.Count(tenth => tenth.Max() < 0.001f), 0, 1);
        Assert.InRange(recording.Max(MathF.Abs), 0.3f, 0.98f);
        Assert.InRange(sharpest, 0, 0.3f);

        PrefManager.SetSound(0);
        GameManager.instance.musicManager.PlayBackgroundMusic(false);
        // What still sounds from before gets two seconds to end. The list is then cleared, not
        // replaced, because the recorder goes on adding to this same one.
        game.Wait(2);
        recording.Clear();
        game.WinLevel();
        // Max throws on an empty list, so this also fails if nothing was recorded.
        Assert.Equal(0, recording.Max(MathF.Abs));
        Assert.DoesNotContain(game.Requests, request => request.Path.Contains("/proxy/"));
    }

    // Letting go of the window and the sound device can take a second, as it does with a sound server that has stopped
    // answering: what the player changed while another program held the save is written before that.
    [Scenario]
    public void A_closing_game_writes_what_it_saved_before_it_lets_go_of_the_window_and_the_sound()
    {
        string folder = Scratch.Folder();
        AnotherProgram? other = null;
        object? storedAsTheWindowCloses = null;
        // The callback captures the variable, not its present null: it runs only when the host is
        // disposed, by which time the other program has been assigned.
        var launch = new Launch(new LaunchOptions { Data = folder },
            _ => new ClosingHost(() => storedAsTheWindowCloses = other!.Stored("Money")));
        Prefs.SetInt("Money", 10);
        using (other = new AnotherProgram(folder))
        {
            other.Hold();
            Prefs.SetInt("Money", 70);
            other.LetGo();

            // This stays inside the using block because the callback reads the save through the
            // other program while the host closes. Were 70 written only after that, the callback
            // would not find it.
            launch.Dispose();
        }

        Assert.Equal(70L, storedAsTheWindowCloses);
    }

    private sealed class ClosingHost(Action closing) : IHost
    {
        public void Pump() { }

        public void Draw() { }

        public void Rest() { }

        public void SavePicture(string path) { }

        public void OpenUrl(string url) { }

        public void Dispose() => closing();
    }

    private static IEnumerator<Wait> Record(List<float> recording)
    {
        // Room for one frame of two interleaved channels: 48,000 samples a second at 60 frames,
        // for example, would need 1,600 floats.
        float[] stereo = new float[2 * AudioMixer.SampleRate / GameTime.FramesPerSecond];
        while (true)
        {
            AudioClip.MakeAllAsked();
            AudioMixer.Fill(stereo);
            // Keeps one channel, so that neighbours in the list are neighbours in time. The buffer
            // is used again next frame, and AddRange copies the samples out before that.
            recording.AddRange(stereo.Where((_, index) => index % 2 == 0));
            yield return Wait.Frame;
        }
    }

    private static Task<Child> Launch(string method, string folder, string language = "en-US")
    {
        var command = Child.Command(typeof(WholeGameTests).Assembly, $"{nameof(WholeGameTests)}.{method}");
        command.Environment[FolderVariable] = folder;
        command.Environment[LanguageVariable] = language;
        return Child.Run(command);
    }

    // The game must start and set aside just the damaged files that matter, and keep the level and the player unless
    // their own files were damaged.
    private static string? Judge(string[] files, string[] damaged, string how, string folder, Child start, string player)
    {
        // Returns the first complaint, or null if there is none. A failed start comes first, since
        // it would explain whatever else is wrong.
        string log = File.ReadAllText(Path.Combine(folder, "game.log"));
        string[] setAside = [.. files.Where(file => log.Contains($"{file} is damaged and was set aside", StringComparison.Ordinal))];
        // Harmlessness depends on the kind of damage as well as the file: the time spent may be
        // cut short unnoticed, but emptied it must be set aside.
        string[] expected = [.. damaged.Where(file => !Harmless.Keys.Contains((file, how)))];
        if (start.Errors != "")
            return start.Errors;
        if (!setAside.SequenceEqual(expected))
            return $"set aside [{string.Join(", ", setAside)}] instead of [{string.Join(", ", expected)}]:\n{log}";
        // Two levels were won, so an intact save offers level 3. The case with all files damaged
        // includes prefs.db, so its missing level is not held against it.
        if (!damaged.Contains("prefs.db") && start.Output.Trim() != "3")
            return $"left the game at level {start.Output}";
        // The id file is no exception here: damaged alone, it must hold the same id again after
        // the launch. Only damage to the account file excuses a different one.
        if (!damaged.Contains("service/account.json") && File.ReadAllText(Path.Combine(folder, SdkFiles.UserId)) != player)
            return "lost the player's id";
        return null;
    }

    private static void Damage(string path, string how)
    {
        // Half is rounded down, so 5 bytes become 2. The rubbish is a hash of the content, 64
        // bytes whatever the file's length, and the same content gives the same rubbish each time.
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, how switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            _ => SHA512.HashData(bytes),
        });
    }

    // Prints the level that the menu offers, once a press on it has started the run.
    private static void StartAndRun()
    {
        using var game = Game.Start(options: new LaunchOptions { Data = Environment.GetEnvironmentVariable(FolderVariable)! });
        game.RunUntil(() => game.Status == GameStatus.InGame);
        Console.WriteLine(game.Saved.Int("Level"));
    }

    // What the menu shows half a second after it appears, three seconds later, and seven seconds after that, a line each.
    private static void StartAndReadTheMenu() => ReadTheMenu(prepare: null);

    // As above, with a disk that takes no more of the save from before the game scene loads.
    private static void FailToSaveAndReadTheMenu() => ReadTheMenu(prepare: _ =>
    {
        PrefsTests.RoomLeft(false);
        // The keys differ so that no value replaces another, and the save has to grow by all four.
        for (int row = 0; row < 4; row++)
            Prefs.SetString($"page {row}", new string('x', 10_000));
    });

    private static void ReadTheMenu(Action<Game>? prepare)
    {
        // Start does not go on to the menu here, so that the waits below count from the moment it
        // appears.
        using var game = Game.Start(language: Environment.GetEnvironmentVariable(LanguageVariable)!, prepare: prepare,
            options: new LaunchOptions { Data = Environment.GetEnvironmentVariable(FolderVariable)! }, toMenu: false);
        game.Until(() => game.OnMenu, seconds: 60);
        foreach (float wait in new[] { 0.5f, 3, 7 })
        {
            game.Wait(wait);
            // Each reading is joined into one line, because the tests compare the output line by
            // line and expect three.
            Console.WriteLine(string.Join(" | ", game.Texts));
        }
    }

    private static void StartAndWin()
    {
        using var game = Game.Start(options: new LaunchOptions { Data = Environment.GetEnvironmentVariable(FolderVariable)! });
        game.WinLevel();
    }

    private static void PlayTwoLevels()
    {
        using var game = Game.Start(seed: 7, options: new LaunchOptions
        {
            Data = Environment.GetEnvironmentVariable(FolderVariable)!,
        });
        for (int level = 0; level < 2; level++)
        {
            // The frame, the runner and a random value are printed along with the result, so that
            // two runs that end alike but went differently still give different output.
            Console.WriteLine($"{game.WinLevel()} at frame {GameTime.Frame}, {game.Runner}, {Rng.Value}");
            game.Claim();
        }
    }
}
