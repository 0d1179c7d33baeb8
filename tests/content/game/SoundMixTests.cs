namespace Curlquest.Tests;

public sealed class SoundMixTests
{
    // The quickest that one hair followed another in a played level.
    private const float QuickestHairs = 0.1f;

    // The volumes the game plays them at: the remote values for the floor buttons, the puzzle tiles and the hair
    // notes are one half by default, and the music plays at 0.35 in a run.
    private const float RemoteVolume = 0.5f, RunMusicVolume = 0.35f;

    public SoundMixTests() => Headless.Start();

    private enum Role { Reward, PickUp, Button, Cut, RunMusic }

    private static readonly (string Clip, float Volume, Role Role)[] Roles =
    [
        (nameof(AudioType.BigPrize), 1, Role.Reward), (nameof(AudioType.ChestDiamondEarn), 1, Role.Reward),
        (nameof(AudioType.ClaimButton), 1, Role.Reward),
        (nameof(AudioType.Collect), 1, Role.PickUp), (nameof(AudioType.ChestOpen), 1, Role.PickUp),
        (nameof(AudioType.x2Booster), 1, Role.PickUp), (nameof(AudioType.MagnetBooster), 1, Role.PickUp),
        (nameof(AudioType.DiamondFly), 1, Role.PickUp),
        .. Enumerable.Range(0, 10).Select(index => ($"Hair{index}", RemoteVolume, Role.PickUp)),
        (nameof(AudioType.GeneralButton), 1, Role.Button),
        (nameof(AudioType.ButtonActivated), RemoteVolume, Role.Button),
        (nameof(AudioType.PuzzleTiles), RemoteVolume, Role.Button),
        (nameof(AudioType.Cut), 1, Role.Cut), (nameof(AudioType.BGMusic), RunMusicVolume, Role.RunMusic),
    ];

    // Measured by the loudest 400 ms of plain power through the mixer, a stand-in for a loudness meter that is close
    // enough to order the clips by: the figures themselves are taken with a real meter.
    [Scenario]
    public void At_the_game_s_volumes_the_rewards_outsound_pick_ups_and_buttons_and_the_cut_outsounds_the_run_s_music()
    {
        AudioClip[] clips = [.. Effects.All(), .. Effects.HairNotes(), Tunes.Runway()];
        var loudest = Roles.ToDictionary(row => row.Clip, row =>
            LoudestMoment(clips.Single(clip => clip.Name == row.Clip), row.Volume));
        float Top(params Role[] roles) => Roles.Where(row => roles.Contains(row.Role)).Max(row => loudest[row.Clip]);
        string table = string.Join("\n", Roles.Select(row => $"{row.Clip} {row.Role} {loudest[row.Clip]:F1} dB"));

        Assert.True(loudest[nameof(AudioType.BigPrize)] >= Top(Role.PickUp, Role.Button) + 3, table);
        Assert.All(Roles.Where(row => row.Role == Role.Reward),
            row => Assert.True(loudest[row.Clip] > Top(Role.PickUp, Role.Button), table));
        Assert.True(loudest[nameof(AudioType.Cut)] >= Top(Role.RunMusic) + 3, table);
        float hairNotes = Enumerable.Range(0, 10).Max(index => loudest[$"Hair{index}"]);
        Assert.True(loudest[nameof(AudioType.Cut)] >= hairNotes + 3, table);
    }

    [Scenario]
    public void A_hair_note_has_sounded_whole_before_the_next_hair_can_cut_it_off()
    {
        int cut = (int)(QuickestHairs * AudioMixer.SampleRate);
        Assert.All(Effects.HairNotes(), note =>
        {
            Assert.Equal(1, note.Channels);
            var samples = note.Samples;
            float peak = Peak(samples);
            double before = Energy(samples[..cut]), all = Energy(samples);
            Assert.True(before >= 0.9 * all, $"{note.Name}: {before / all:P0} of its sound before the cut");
            float left = Peak(samples[cut..]) / peak;
            Assert.True(left <= 0.15f, $"{note.Name}: {left:P0} of its peak at the cut");
            // It rises from silence and falls back to it.
            Assert.True(Peak(samples[..48]) <= 0.25f * peak && MathF.Abs(samples[^1]) < 1e-4f, note.Name);
        });
    }

    [Scenario]
    public void Both_tunes_are_stereo_with_their_parts_apart_and_loop_without_a_seam()
    {
        Assert.All(new[] { Tunes.Runway(), Tunes.Snowfall() }, tune =>
        {
            Assert.Equal(2, tune.Channels);
            var samples = tune.Samples;
            double middle = 0, side = 0, steepest = 0;
            for (int i = 0; i < samples.Length; i += 2)
            {
                middle += Square(samples[i] + samples[i + 1]);
                side += Square(samples[i] - samples[i + 1]);
                if (i >= 2)
                    steepest = Math.Max(steepest, Math.Abs(samples[i] - samples[i - 2]));
            }

            // No more than 15 dB under the middle, as in a mix with parts spread across the field: the game's output
            // stays within 20 dB once the effects, all in the middle, sound over it.
            Assert.True(side >= middle / Math.Pow(10, 1.5), $"{tune.Name}: the side is {10 * Math.Log10(side / middle):F1} dB");
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest);
            Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, steepest);
        });
    }

    private static float LoudestMoment(AudioClip clip, float volume)
    {
        _ = clip.Samples;
        var source = Scenes.Spawn(clip.Name).Add(new AudioSource { Clip = clip, Volume = volume });
        source.Play();
        float[] mix = Pull(clip.Length + 0.5f);
        source.Stop();
        Pull(0.05f);

        int window = AudioMixer.SampleRate * 4 / 10;
        double sum = 0, loudest = 0;
        for (int frame = 0; frame < mix.Length / 2; frame++)
        {
            sum += Square(mix[2 * frame]) + Square(mix[2 * frame + 1]);
            if (frame >= window)
                sum -= Square(mix[2 * (frame - window)]) + Square(mix[2 * (frame - window) + 1]);
            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(loudest / window));
    }

    private static float[] Pull(float seconds)
    {
        float[] stereo = new float[2 * AudioClip.FramesIn(seconds)];
        AudioMixer.Fill(stereo);
        return stereo;
    }

    private static double Square(double value) => value * value;

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += Square(sample);
        return sum;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
