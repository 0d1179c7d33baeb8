namespace Curlquest.Engine;

/// <summary>A sound at the mixer's rate, mono or stereo. Its samples are made only if somebody is listening.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> _samples;

    /// <summary>A mono clip, which plays the same in both ears.</summary>
    public AudioClip(string name, float seconds, Action<float[]> write)
        : this(name, seconds, 1, write)
    {
    }

    /// <summary><paramref name="write"/> fills frames of <paramref name="channels"/> samples each, left before right.</summary>
    public AudioClip(string name, float seconds, int channels, Action<float[]> write)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Length = seconds;
        Channels = channels;
        _samples = new Lazy<float[]>(() =>
        {
            float[] samples = new float[FramesIn(seconds) * channels];
            write(samples);
            return samples;
        });

        if (AudioMixer.IsHeard)
            Task.Run(() => _samples.Value);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>1 for mono, 2 for left and right.</summary>
    public int Channels { get; }

    /// <summary>Frames of <see cref="Channels"/> samples each, interleaved.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);
}
