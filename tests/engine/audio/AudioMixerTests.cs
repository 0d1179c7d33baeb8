/*
 * Feeds clips made in code through AudioMixer and inspects the stereo samples that Fill writes,
 * with no sound device needed. Play spawns a source for a clip, and Pull has the clips made that
 * were asked for before it mixes a number of frames. The test of a slow clip calls Fill directly
 * on other threads instead, since there the clip must not be ready. The cache test leaves the
 * mixer out and reads the samples straight from the clips.
 */
namespace Curlquest.Tests;

public sealed class AudioMixerTests
{
    // A tone of exactly 100 samples a period, so that a change made after 25 + 100 n samples meets it at its crest.
    private const float Hertz = AudioMixer.SampleRate / 100f;
    private const float Loud = 0.5f;
    /// <summary>
    /// A quarter period after 25 whole ones: the last sample taken before a change, number 2524, is
    /// 0.5 * sin(2 pi * 25.24), about 0.499.
    /// </summary>
    private const int Crest = 2525;
    private const int Period = 100;

    public AudioMixerTests() => Headless.Start();

    [Scenario]
    public void A_stereo_clip_keeps_its_sides_apart_and_a_mono_clip_plays_in_the_middle()
    {
        Play(new AudioClip("Sides", 1, 2, samples =>
        {
            for (int i = 0; i < samples.Length; i += 2)
                (samples[i], samples[i + 1]) = (0.4f, -0.2f);
        }));
        Play(new AudioClip("Middle", 1, samples => Array.Fill(samples, 0.1f)));

        // The last 200 values are 100 frames, taken late enough for the start to have faded in.
        // Left should be 0.4 + 0.1 and right -0.2 + 0.1.
        float[] settled = Pull(4800)[^200..];
        Assert.All(settled.Where((_, i) => i % 2 == 0), left => Assert.Equal(0.5f, left, 1e-4f));
        Assert.All(settled.Where((_, i) => i % 2 == 1), right => Assert.Equal(-0.1f, right, 1e-4f));
    }

    // Whatever ends, starts or silences a sound does so over a few milliseconds, so the mix never moves by more from one
    // sample to the next than the tone itself does (plus the little that a fade adds).
    [Scenario]
    [InlineData("stolen by a 33rd voice")]
    [InlineData("stopped")]
    [InlineData("given another clip")]
    [InlineData("paused")]
    [InlineData("resumed")]
    [InlineData("muted")]
    [InlineData("unmuted")]
    [InlineData("minimised")]
    [InlineData("restored")]
    public void Nothing_that_happens_to_a_sounding_tone_clicks(string what)
    {
        AudioMixer.MeasuresJumps = true;
        var tone = Tone();
        // The steepest step of the tone is about 0.5 * 2 pi / 100 = 0.031, while a sudden cut at
        // the crest would step by 0.5.
        float own = Jumps(tone.Samples.ToArray(), 1).Max();
        var source = Play(tone);
        // The change is picked here but runs after the samples before it are pulled, so that it
        // meets the tone in the state its case needs.
        Action change = what switch
        {
            "stolen by a 33rd voice" => Crowd,
            "stopped" => source.Stop,
            "given another clip" => () => (source.Clip = Silence()).Prepare(),
            "paused" => source.Pause,
            "resumed" => source.Play,
            "muted" => () => AudioMixer.Muted = true,
            "unmuted" => () => AudioMixer.Muted = false,
            "minimised" => () => GameLoop.SetMinimised(true),
            "restored" => () => GameLoop.SetMinimised(false),
            _ => throw new ArgumentException(what),
        };
        float[] before = what switch
        {
            "resumed" => [.. Pull(Crest), .. Pause(source)],
            "unmuted" => Silenced(() => AudioMixer.Muted = true),
            // Minimised, the tone runs on until the sound has faded, so that it is restored at its crest.
            "restored" => [.. Pull(Period * 25), .. Silenced(() => GameLoop.SetMinimised(true))],
            _ => Pull(Crest),
        };

        change();
        float[] mix = [.. before, .. Pull(2000)];
        Assert.InRange(Jumps(mix, 2).Max(), 0, own + 0.005f);
        Assert.InRange(AudioMixer.LargestJumpBeyondClips, 0, 0.005f);
        // Checks the setup: a sounding tone must be left within 1% of its crest, or a hard cut
        // might be too small to notice. In the three cases that start from silence the last sample
        // may be 0.
        Assert.InRange(Math.Abs(before[^2]), what is "resumed" or "unmuted" or "restored" ? 0 : Loud * 0.99f, Loud);
    }

    [Scenario]
    public void A_clip_still_being_made_holds_up_neither_the_game_nor_the_sound_device()
    {
        AudioMixer.Fill(new float[2]);
        using var gate = new ManualResetEventSlim();
        var slow = new AudioClip("Slow", 1, samples =>
        {
            gate.Wait();
            Array.Fill(samples, 0.25f);
        });
        var first = Scenes.Spawn("First").Add(new AudioSource { Clip = slow, Loop = true });
        var second = Scenes.Spawn("Second").Add(new AudioSource { Clip = slow, Loop = true });
        first.Play();

        try
        {
            var device = Task.Run(() => AudioMixer.Fill(new float[2048]));
            Assert.True(device.Wait(TimeSpan.FromSeconds(2)), "The sound device waited for the clip.");
            Assert.True(Task.Run(second.Play).Wait(TimeSpan.FromSeconds(2)), "Playing waited for the clip.");
        }
        finally
        {
            // Opened even if an assertion failed, or the thread making the clip would wait at the
            // gate for good.
            gate.Set();
        }

        var heard = Task.Run(() =>
        {
            float[] stereo = new float[2048];
            // One source alone reaches 0.25, so 0.4 means that both are heard. The loop gives up
            // after 500 tries, about 5 seconds.
            for (int tries = 0; tries < 500 && stereo.Max() < 0.4f; tries++)
            {
                Thread.Sleep(10);
                AudioMixer.Fill(stereo);
            }

            return stereo.Max();
        });
        Assert.Equal(0.5f, heard.Result, 1e-4f);
    }

    [Scenario]
    public void A_made_clip_is_read_back_from_the_cache_but_never_a_damaged_or_outdated_one()
    {
        string folder = AudioClip.CacheFolder = Scratch.Folder();
        int writes = 0;
        (int Writes, bool Right) Make(float seconds)
        {
            writes = 0;
            var clip = new AudioClip("Kept", seconds, 2, samples =>
            {
                writes++;
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = MathF.Sin(i);
            });
            // Reading Samples is what gets the clip made or loaded, so writes is looked at after
            // it. The comparison is exact: the cache has to give back each float unchanged.
            bool right = clip.Samples.ToArray().Select((sample, i) => sample == MathF.Sin(i)).All(same => same);
            return (writes, right);
        }

        Assert.Equal((1, true), Make(0.5f));
        string[] files = Directory.GetFiles(folder);
        Assert.Equal((0, true), Make(0.5f));

        byte[] bytes = File.ReadAllBytes(files.Single());
        // One flipped bit leaves the file as long as it was, so its length alone cannot give the
        // damage away.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(files[0], bytes);
        Assert.Equal((1, true), Make(0.5f));

        File.WriteAllBytes(files[0], bytes[..^4]);
        Assert.Equal((1, true), Make(0.5f));

        Assert.Equal((1, true), Make(0.6f));
        Assert.Equal((0, true), Make(0.6f));
        // One file is left and it is not the earlier one, so the clip of the new length has
        // replaced the old.
        Assert.NotEqual(files, Directory.GetFiles(folder));
        Assert.Single(Directory.GetFiles(folder));
    }

    private static void Crowd()
    {
        // With the tone these make 33 voices. They loop so that none ends by itself, and are
        // silent so that the mix shows nothing but the tone.
        for (int i = 0; i < 32; i++)
            Play(Silence(), loop: true);
    }

    private static float[] Pause(AudioSource source)
    {
        source.Pause();
        return Pull(Crest);
    }

    private static float[] Silenced(Action silence)
    {
        silence();
        return Pull(Crest);
    }

    private static AudioClip Tone() => new("Tone", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Loud * MathF.Sin(2 * MathF.PI * Hertz * i / AudioMixer.SampleRate);
    });

    private static AudioClip Silence() => new("Silence", 1, _ => { });

    /// <summary>
    /// Skipping one frame pairs each sample with the one before it on the same side: with 2
    /// channels, sample 2 with 0 and 3 with 1.
    /// </summary>
    private static IEnumerable<float> Jumps(float[] samples, int channels) =>
        samples.Skip(channels).Select((sample, i) => MathF.Abs(sample - samples[i]));

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = Scenes.Spawn(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    // As a sound device would that listens once every clip is made.
    private static float[] Pull(int frames)
    {
        float[] stereo = new float[2 * frames];
        AudioClip.MakeAllAsked();
        AudioMixer.Fill(stereo);
        return stereo;
    }
}
