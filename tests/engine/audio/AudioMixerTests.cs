namespace Curlquest.Tests;

public sealed class AudioMixerTests
{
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

        float[] mix = Pull(0.1f);
        float[] settled = mix[^200..];
        Assert.All(settled.Where((_, i) => i % 2 == 0), left => Assert.Equal(0.5f, left, 1e-4f));
        Assert.All(settled.Where((_, i) => i % 2 == 1), right => Assert.Equal(-0.1f, right, 1e-4f));
    }

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = Scenes.Spawn(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float[] Pull(float seconds)
    {
        float[] stereo = new float[2 * AudioClip.FramesIn(seconds)];
        AudioMixer.Fill(stereo);
        return stereo;
    }
}
