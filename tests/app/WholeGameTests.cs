using System.Security.Cryptography;
using Curlquest.App;

namespace Curlquest.Tests;

public sealed class WholeGameTests
{
    private const string FolderVariable = "CURLQUEST_TEST_FOLDER";

    [Scenario]
    public void The_same_seed_and_inputs_give_the_same_run()
    {
        var runs = Task.WhenAll(Launch(nameof(PlayTwoLevels), Scratch.Folder()),
            Launch(nameof(PlayTwoLevels), Scratch.Folder())).Result;
        Assert.Equal(("", ""), (runs[0].Errors, runs[1].Errors));
        Assert.NotEmpty(runs[0].Output);
        Assert.Equal(runs[0].Output, runs[1].Output);
    }

    [Scenario]
    public void A_relaunch_resumes_at_the_next_level_with_the_winnings()
    {
        string folder = Scratch.Folder();
        Assert.Equal("", Launch(nameof(PlayTwoLevels), folder).Result.Errors);

        using var game = Game.Start(options: new LaunchOptions { Data = folder });

        Assert.Equal(48, LevelManager.Instance.LastCreatedLevel!.LevelID);
        Assert.True(game.Shows("Lv.3") && PrefManager.GetMoney > 0);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories));
    }

    [Scenario]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("filled with rubbish")]
    public void The_game_starts_and_plays_with_its_files_damaged(string how)
    {
        string folder = Scratch.Folder();
        Assert.Equal("", Launch(nameof(PlayTwoLevels), folder).Result.Errors);
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            byte[] bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, how switch { "emptied" => [], "cut short" => bytes[..(bytes.Length / 2)], _ => SHA512.HashData(bytes) });
        }

        using var game = Game.Start(options: new LaunchOptions { Data = folder });
        game.WinLevel();
        string[] files = ["prefs.db", "events.jsonl", "service/account.json", SdkFiles.RemoteConfig, SdkFiles.OpenResponse, SdkFiles.InstallTime];
        Assert.All(files, file => Assert.Contains(game.Log, entry => entry.Message.StartsWith($"{file} is damaged", StringComparison.Ordinal)));
    }

    [Scenario]
    public void A_recording_of_a_run_has_no_silence_clipping_or_clicks_and_the_settings_silence_it()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 3 });
        List<float> recording = [];
        Routine.Start(Record(recording));
        game.WinLevel();
        game.Claim();

        float[][] tenths = [.. recording.Chunk(AudioMixer.SampleRate / 10).SkipLast(1)];
        float sharpest = recording.Zip(recording.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(tenths.Count(tenth => tenth.Max() < 0.001f), 0, 1);
        Assert.InRange(recording.Max(MathF.Abs), 0.3f, 0.98f);
        Assert.InRange(sharpest, 0, 0.3f);

        PrefManager.SetSound(0);
        GameManager.instance.musicManager.PlayBackgroundMusic(false);
        game.Wait(2);
        recording.Clear();
        game.WinLevel();
        Assert.Equal(0, recording.Max(MathF.Abs));
        Assert.DoesNotContain(game.Requests, request => request.Path.Contains("/proxy/"));
    }

    private static IEnumerator<Wait> Record(List<float> recording)
    {
        float[] stereo = new float[2 * AudioMixer.SampleRate / GameTime.FramesPerSecond];
        while (true)
        {
            AudioMixer.Fill(stereo);
            recording.AddRange(stereo.Where((_, index) => index % 2 == 0));
            yield return Wait.Frame;
        }
    }

    private static Task<Child> Launch(string method, string folder)
    {
        var command = Child.Command(typeof(WholeGameTests).Assembly, $"{nameof(WholeGameTests)}.{method}");
        command.Environment[FolderVariable] = folder;
        return Child.Run(command);
    }

    private static void PlayTwoLevels()
    {
        using var game = Game.Start(seed: 7, options: new LaunchOptions
        {
            Data = Environment.GetEnvironmentVariable(FolderVariable)!,
        });
        for (int level = 0; level < 2; level++)
        {
            Console.WriteLine($"{game.WinLevel()} at frame {GameTime.Frame}, {game.Runner}, {Rng.Value}");
            game.Claim();
        }
    }
}
