namespace Curlquest.Engine;

/// <summary>A mono sound at the mixer's rate. Its samples are made only if somebody is listening.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float seconds, Action<float[]> write)
    {
        Name = name;
        Length = seconds;
        _samples = new Lazy<float[]>(() =>
        {
            float[] samples = new float[(int)MathF.Round(seconds * AudioMixer.SampleRate)];
            write(samples);
            return samples;
        });

        if (AudioMixer.IsHeard)
            Task.Run(() => _samples.Value);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ReadOnlySpan<float> Samples => _samples.Value;
}
