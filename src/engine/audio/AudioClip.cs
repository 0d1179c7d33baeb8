namespace Curlquest.Engine;

/// <summary>
/// A sound at the mixer's rate, mono or stereo. Its samples are made on a thread of their own once the clip is asked
/// for, so that the sound device never waits for them: a voice whose clip is not made yet is silent.
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly Action<float[]> _write;
    private readonly Lock _making = new();
    private float[]? _samples;
    private int _asked;

    /// <summary>A mono clip, which plays the same in both ears.</summary>
    public AudioClip(string name, float seconds, Action<float[]> write)
        : this(name, seconds, 1, write)
    {
    }

    /// <summary>
    /// <paramref name="write"/> fills frames of <paramref name="channels"/> samples each, left before right. It may run on
    /// any thread, and what it writes may be kept on disk between launches, so it must depend on nothing but itself.
    /// </summary>
    public AudioClip(string name, float seconds, int channels, Action<float[]> write)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Length = seconds;
        Channels = channels;
        _write = write;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>1 for mono, 2 for left and right.</summary>
    public int Channels { get; }

    /// <summary>Its samples are made, and a voice of it is heard.</summary>
    public bool IsReady => Volatile.Read(ref _samples) != null;

    /// <summary>
    /// Frames of <see cref="Channels"/> samples each, interleaved. Made here and now if they are not yet, so never ask on
    /// the sound device's thread.
    /// </summary>
    public ReadOnlySpan<float> Samples => Make();

    internal float[]? ReadySamples => Volatile.Read(ref _samples);

    internal int FrameCount => FramesIn(Length);

    internal Action<float[]> Writer => _write;

    /// <summary>Where made clips are kept between launches, as files that may be deleted at any time; null keeps none.</summary>
    public static string? CacheFolder
    {
        get => ClipMaker.Folder;
        set => ClipMaker.Folder = value;
    }

    /// <summary>
    /// Makes on the calling thread every clip asked for and not made yet: for a recording that stands in for the sound
    /// device and should hear every sound on time, however slowly it is made.
    /// </summary>
    public static void MakeAllAsked() => ClipMaker.MakeAsked();

    /// <summary>Has the clip made after those asked for before it, once a sound device listens. Asking again does nothing.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _asked, 1) == 0)
            ClipMaker.Ask(this);
    }

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);

    internal float[] Make()
    {
        if (Volatile.Read(ref _samples) is { } made)
            return made;

        lock (_making)
        {
            if (_samples == null)
                Volatile.Write(ref _samples, ClipMaker.Render(this));
            return _samples;
        }
    }
}
