namespace Curlquest.Engine;

/// <summary>Mixes all that is playing for whoever pulls it: the sound device, or a test that records.</summary>
public static class AudioMixer
{
    public const int SampleRate = 48000;

    private const int MostVoices = 32;

    // Above this level the mix is bent smoothly, so that it never reaches full scale.
    private const float Knee = 0.6f;
    private const float Headroom = 0.38f;

    private static readonly List<Voice> Voices = [];

    /// <summary>Silences everything without stopping it, as while an ad plays.</summary>
    public static bool Muted { get; set; }

    internal static bool IsHeard { get; private set; }

    /// <summary>Writes the next stretch of sound, left and right interleaved. May be called from any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        IsHeard = true;
        stereo.Clear();
        if (GameLoop.IsMinimised)
            return;

        lock (Voices)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(stereo))
                    Voices.RemoveAt(i);
            }
        }

        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Muted ? 0 : Limit(stereo[i]);
    }

    internal static void Add(Voice voice)
    {
        lock (Voices)
        {
            if (Voices.Count >= MostVoices)
                Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static old => old.Stopped || !old.Loops)));
            Voices.Add(voice);
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) is var level && level <= Knee
        ? sample
        : MathF.CopySign(Knee + Headroom * MathF.Tanh((level - Knee) / Headroom), sample);
}
