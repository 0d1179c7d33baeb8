namespace Curlquest.Playtest;

/// <summary>
/// Pulls the game's mix a frame's worth at a time, as the sound device would, and keeps it. The game's clock waits for
/// every clip to be made, so that each is heard on time.
/// </summary>
public sealed class Recorder : IDisposable
{
    private const short FullScale = short.MaxValue;

    private readonly List<float> _samples = [];
    private readonly Routine _routine;

    public Recorder() => _routine = Routine.Start(Record());

    /// <summary>Left and right interleaved.</summary>
    public IReadOnlyList<float> Samples => _samples;

    public void Dispose() => _routine.Stop();

    /// <summary>Writes a stereo wave file of 16-bit samples.</summary>
    public void Save(string path) => Save(path, _samples);

    /// <summary>Writes left and right interleaved as a stereo wave file of 16-bit samples.</summary>
    public static void Save(string path, IReadOnlyCollection<float> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        int bytes = 2 * samples.Count;
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)2);
        file.Write(AudioMixer.SampleRate);
        file.Write(4 * AudioMixer.SampleRate);
        file.Write((short)4);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
    }

    private IEnumerator<Wait> Record()
    {
        float[] stereo = new float[2 * AudioMixer.SampleRate / GameTime.FramesPerSecond];
        while (true)
        {
            AudioClip.MakeAllAsked();
            AudioMixer.Fill(stereo);
            _samples.AddRange(stereo);
            yield return Wait.Frame;
        }
    }
}
