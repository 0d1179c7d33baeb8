/*
 * Turns the game's sound into files and numbers. Measure starts this program once per entry in
 * Parts, and each child writes its files into the folder and prints "name value" rows. Measure
 * gathers those rows, uses two of them to find the run inside minute.wav, and adds rows of its own
 * from ffmpeg. The children must finish first, since the later steps read the files they leave. A
 * part that fails stops the whole measurement with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Curlquest.Playtest;

/// <summary>
/// Renders every clip alone and a scripted minute of play through the game's own mixer, launches the game with a sound
/// device that writes to a file, and measures what came out with ffmpeg. Each part gets a fresh game.
/// </summary>
internal static partial class SoundCommand
{
    private const float RunVolume = 0.35f;
    /// <summary>
    /// Seconds rendered past the clip's own length, so that its file does not stop right at the
    /// nominal end.
    /// </summary>
    private const float Tail = 0.5f;
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// The keys are also the values that Measure passes as --part, so adding an entry here is
    /// enough to have it run.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Parts = new()
    {
        ["clips"] = Clips,
        ["minute"] = Minute,
        ["launch"] = LaunchToFirstRun,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the wave files and spectrograms go" };
        var part = new Option<string?>("--part") { Hidden = true };
        var command = new Command("sound", "Render the clips and a minute of play, and measure their loudness")
        {
            folder,
            part,
        };
        command.SetAction(given =>
        {
            // Made absolute before it is handed to the child processes and the tools.
            string dir = Path.GetFullPath(given.GetValue(folder)!);
            if (given.GetValue(part) is { } chosen)
            {
                Parts[chosen](dir);
                return 0;
            }

            return Measure(dir);
        });
        return command;
    }

    private static int Measure(string dir)
    {
        Directory.CreateDirectory(Path.Combine(dir, "clips"));
        VirtualDisplay.Ensure();
        List<string> rows = [];
        foreach (string part in Parts.Keys)
        {
            var command = Child.Command(typeof(SoundCommand).Assembly, "sound", dir, "--part", part);
            // These make SDL write its output to a file in place of a real device. Every child
            // gets them, but it is LaunchToFirstRun that asks for sound and watches the file grow.
            command.Environment["SDL_AUDIO_DRIVER"] = "disk";
            command.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(dir, "launch.raw");
            var child = Child.Run(command).GetAwaiter().GetResult();
            if (child.ExitCode != 0)
            {
                Console.Error.Write(child.Output + child.Errors);
                return 1;
            }

            rows.AddRange(child.Lines);
        }

        // Each line a part prints must be a unique name, a space and a value. A line without a
        // space fails at row[1], and a repeated name makes ToDictionary throw, so parts must not
        // print anything else to standard output.
        var marks = rows.Select(row => row.Split(' ')).ToDictionary(row => row[0], row => row[1]);
        string minute = Path.Combine(dir, "minute.wav");
        var (integrated, truePeak) = Loudness(minute);
        Row("minute_integrated_lufs", integrated);
        Row("minute_true_peak_dbtp", truePeak);
        Row("minute_side_below_middle_db", SideBelowMiddle(minute));
        Row("run_centroid_hz", Centroid(minute, Number(marks["minute_run_from_s"]), Number(marks["minute_run_to_s"])));
        // The start and end of the run only serve to cut out the stretch for the centroid, so they
        // are left out of the report.
        foreach (string row in rows.Where(row => !row.StartsWith("minute_run_", StringComparison.Ordinal)))
            Console.WriteLine(row);

        foreach (string clip in Directory.GetFiles(Path.Combine(dir, "clips"), "*.wav").Order(StringComparer.Ordinal))
            Row($"momentary_max_lufs_{Path.GetFileNameWithoutExtension(clip)}", MomentaryMax(clip));

        // Takes in minute.wav and the files under clips; launch.raw has no wave extension and is
        // passed over.
        foreach (string wave in Directory.GetFiles(dir, "*.wav", SearchOption.AllDirectories))
            Spectrogram(wave);
        return 0;
    }

    // Each at the volume the game plays it at: the music at its loudest, in a run.
    private static void Clips(string dir)
    {
        using var game = Game.Start();
        var music = GameManager.instance.musicManager;
        music.SetMusicForAds(false);
        // Rendered and dropped, so that whatever the mixer holds from the start of the game stays
        // out of the first clip's file.
        Pull(0.1f);

        List<(AudioClip Clip, float Volume)> clips =
        [
            .. GameManager.instance.AudioManager.clips.Select(clip => (clip, EffectVolume(clip))),
            .. StudioKestra.AudioManager.instance!.hairCollectSounds.Select(note => (note, RemoteValues.HairCollectSoundVolume)),
            (music._defaultAudioClip, RunVolume),
            (music._christmasAudioClip, RunVolume),
        ];
        foreach (var (clip, volume) in clips)
        {
            var source = Scenes.Spawn(clip.Name).Add(new AudioSource { Clip = clip, Volume = volume });
            source.Play();
            float[] rendered = Pull(clip.Length + Tail);
            source.Stop();
            // Lets the mixer move on after the stop, and throws the result away, so that no
            // remainder of this clip opens the next one's file.
            Pull(0.05f);
            Recorder.Save(Path.Combine(dir, "clips", clip.Name + ".wav"), rendered);
        }
    }

    /// <summary>
    /// Matched by the clip's name against the enum's member names, so renaming either one drops
    /// that clip to the default of 1.
    /// </summary>
    private static float EffectVolume(AudioClip clip) => clip.Name switch
    {
        nameof(AudioType.ButtonActivated) => RemoteValues.button_sound_effect,
        nameof(AudioType.PuzzleTiles) => RemoteValues.puzzle_tile_sound_effect,
        nameof(AudioType.ElectricWall) => RemoteValues.static_obstacle_idle_sound_effect,
        nameof(AudioType.ElectricHit) => RemoteValues.static_obstacle_fail_sound_effect,
        _ => 1,
    };

    private static float[] Pull(float seconds)
    {
        // Cut to whole frames before doubling, so the buffer always holds complete pairs of left
        // and right.
        float[] stereo = new float[2 * (int)(seconds * Rate)];
        AudioClip.MakeAllAsked();
        AudioMixer.Fill(stereo);
        return stereo;
    }

    // Eight seconds of menu; a run with a booster, a burst of pick-ups and a cut; the finish; eight seconds of the win
    // screen and a claim; three keys and the chest room.
    private static void Minute(string dir)
    {
        // Set before the game starts, so that the jumps are measured from the beginning; the
        // result is read at the end.
        AudioMixer.MeasuresJumps = true;
        using var game = Game.Start(saved: new() { ["FirstKeyPanel"] = "False" });
        using var recorder = new Recorder();
        game.Wait(8);

        // Down the course come the magnet at 10, twelve pick-ups from 16 to 43.5, the saw at 56,
        // thirty hairs as six large pick-ups from 80 to 95, the doubler at 150 and the finish at 6
        // * 48 - 24 = 264.
        var course = new Course(roads: 6).Put(TemplateId.Magnet, 0, 10);
        for (int i = 0; i < 12; i++)
            course.Put(TemplateId.HairPickUp, 0, 16 + 2.5f * i);
        course.Put(TemplateId.Saw, 0, 56).Hairs(30, from: 80).Put(TemplateId.Doubler, 0, 150);
        course.Lay(game);

        // Taken from the number of samples recorded, not from a clock, so it is the exact offset
        // into minute.wav at which the run begins.
        float from = Seconds(recorder);
        var result = game.PlayLevel(Course.StraightOn);
        float to = Seconds(recorder);
        // A lost run has no win screen to claim on. The rest still plays, and minute_won tells the
        // reader that the figures come from a shorter recording.
        if (result == GameResult.Win)
        {
            game.Until(() => game.CanTap("Button GET") || game.CanTap("Button NOTHANKS"));
            game.Wait(8);
            game.Claim();
        }

        game.Wait(2);
        RewardManager.CollectChestKey(3);
        for (var chest = 0; chest < 3; chest++)
            game.Tap($"Chest {chest}");
        game.Wait(3);
        recorder.Save(Path.Combine(dir, "minute.wav"));
        Row("minute_seconds", Seconds(recorder));
        Row("minute_run_from_s", from);
        Row("minute_run_to_s", to);
        Row("minute_won", result == GameResult.Win ? 1 : 0);
        Row("minute_jump_beyond_clips", AudioMixer.LargestJumpBeyondClips);
        Row("minute_largest_jump", Jumps(recorder.Samples).Max());
        Row("christmas_tune_made_with_theme_off", GameManager.instance.musicManager._christmasAudioClip.IsReady ? 1 : 0);
    }

    private static float Seconds(Recorder recorder) => recorder.Samples.Count / 2f / Rate;

    /// <summary>
    /// Left and right alternate, so the previous sample of the same channel lies two places back.
    /// For 0.1, 0.2, 0.4, 0.1 the jumps are 0.3 on the left and 0.1 on the right.
    /// </summary>
    private static IEnumerable<float> Jumps(IReadOnlyList<float> stereo) =>
        Enumerable.Range(2, stereo.Count - 2).Select(i => MathF.Abs(stereo[i] - stereo[i - 2]));

    // In a window, on the real clock, with the sound device writing to a file: from the start to the end of the first run.
    private static void LaunchToFirstRun(string dir)
    {
        string output = Environment.GetEnvironmentVariable("SDL_AUDIO_DISK_OUTPUT_FILE")!;
        // A file left by an earlier launch would look like output that is already flowing, and
        // standing still.
        File.Delete(output);
        var began = Stopwatch.StartNew();
        double longestStill = 0;
        bool done = false;
        // Looks for gaps in the output from a thread of its own, because this one is busy running
        // the game. A gap runs from the last growth seen: a file that grew at 2.00 s and is
        // unchanged at 2.05 s has stood still for 0.05 s. The silence before the first bytes does
        // not count.
        var watcher = new Thread(() =>
        {
            (long size, double since) = (0, 0);
            while (!Volatile.Read(ref done))
            {
                long now = File.Exists(output) ? new FileInfo(output).Length : 0;
                double at = began.Elapsed.TotalSeconds;
                if (now != size)
                    (size, since) = (now, at);
                else if (size > 0)
                    longestStill = Math.Max(longestStill, at - since);
                Thread.Sleep(1);
            }
        })
        { IsBackground = true };
        watcher.Start();

        using var game = Game.Start(window: true, sound: true, toMenu: false);
        RealTimeLoop.RunUntil(GameLoop.Host, () => game.OnMenu);
        game.Wait(0.6f);
        var pilot = new Autopilot();
        // Remembers that a run has begun. The status is not InGame on the menu either, so without
        // this the loop would end on its first check.
        bool ran = false;
        RealTimeLoop.RunUntil(GameLoop.Host, () =>
        {
            ran |= game.Status == GameStatus.InGame;
            game.Steer(pilot);
            return ran && game.Status != GameStatus.InGame;
        });
        Volatile.Write(ref done, true);
        // Joined before longestStill is read, so the watcher has made its last write by then.
        watcher.Join();

        // Counted from before the game starts to the end of the first run, so it includes the
        // playing and not just the loading.
        Row("launch_seconds", began.Elapsed.TotalSeconds);
        Row("launch_longest_callback_ms", AudioMixer.LongestFill.TotalMilliseconds);
        Row("launch_output_longest_still_s", longestStill);
        Row("launch_christmas_tune_made", GameManager.instance.musicManager._christmasAudioClip.IsReady ? 1 : 0);
    }

    private static (double Integrated, double TruePeak) Loudness(string wave)
    {
        // The filter logs running values as it goes and a summary at the end, so the last match is
        // the one for the whole file.
        string report = Ffmpeg(wave, "ebur128=peak=true");
        return (Number(IntegratedLine().Matches(report)[^1].Groups[1].Value),
            Number(TruePeakLine().Matches(report)[^1].Groups[1].Value));
    }

    /// <summary>
    /// The filter yields one reading per frame, and the loudest finite one wins. Max throws if
    /// there is none.
    /// </summary>
    private static double MomentaryMax(string wave) =>
        Values(Ffmpeg(wave, "ebur128=metadata=1,ametadata=mode=print:key=lavfi.r128.M:file=-"), "lavfi.r128.M").Max();

    // Middle and side each as half the sum and half the difference of left and right.
    private static double SideBelowMiddle(string wave)
    {
        string report = Ffmpeg(wave, "pan=stereo|c0=0.5*c0+0.5*c1|c1=0.5*c0-0.5*c1,astats=measure_overall=none:measure_perchannel=RMS_level");
        var levels = RmsLine().Matches(report).Select(match => Number(match.Groups[1].Value)).ToArray();
        // The first channel is now the middle and the second the side. With the middle at -20 dB
        // and the side at -32 dB this gives 12; a silent side gives infinity.
        return levels[0] - levels[1];
    }

    /// <summary>
    /// A plain mean over the frames and channels of the stretch, so quiet moments weigh as much as
    /// loud ones.
    /// </summary>
    private static double Centroid(string wave, double from, double to) => Values(
        Ffmpeg(wave, $"atrim=start={Text(from)}:end={Text(to)},aspectralstats,ametadata=mode=print:file=-"),
        "centroid").Average();

    /// <summary>
    /// Turns a line such as lavfi.r128.M=-23.5 into -23.5. Lines without an equals sign are passed
    /// over, and readings that are not finite are dropped so they cannot spoil a maximum or a mean.
    /// </summary>
    private static IEnumerable<double> Values(string report, string key) => report.Split('\n')
        .Where(line => line.Contains(key, StringComparison.Ordinal) && line.Contains('='))
        .Select(line => Number(line[(line.IndexOf('=', StringComparison.Ordinal) + 1)..]))
        .Where(double.IsFinite);

    private static string Ffmpeg(string wave, string filter) =>
        Tool("ffmpeg", "-hide_banner", "-nostats", "-i", wave, "-af", filter, "-f", "null", "-");

    private static void Spectrogram(string wave) =>
        Tool("sox", wave, "-n", "spectrogram", "-t", Path.GetFileNameWithoutExtension(wave), "-o", Path.ChangeExtension(wave, ".png"));

    private static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new PlaytestException($"{name} did not start.");
        // Both streams are read while the process runs. Waiting first could hang, as a process
        // blocks once the pipe it writes to is full.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"{name} failed: {errors.Result}");
        // Both are returned because ffmpeg logs its summaries to the error stream, while the
        // metadata filters print to standard output.
        return output.Result + errors.Result;
    }

    private static double Number(string text) => text.Trim() is "-inf" or "inf"
        ? double.NegativeInfinity
        : double.Parse(text.Trim(), CultureInfo.InvariantCulture);

    /// <summary>
    /// A decimal comma would end the filter's argument, since commas separate filters in ffmpeg.
    /// 12.3456 becomes 12.346.
    /// </summary>
    private static string Text(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Measure splits these lines at the space, so a name must not contain one.
    /// </summary>
    private static void Row(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    [GeneratedRegex(@"I:\s+(-?[\d.]+|-inf) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s+(-?[\d.]+|-inf) dBFS")]
    private static partial Regex TruePeakLine();

    [GeneratedRegex(@"RMS level dB:\s+(-?[\d.]+|-inf)")]
    private static partial Regex RmsLine();
}
