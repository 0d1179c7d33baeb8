namespace Curlquest.Content;

/// <summary>The level of a sound of some pitch, some seconds after it began.</summary>
internal delegate float Instrument(float hertz, float time);

/// <summary>Samples to play notes onto. On a loop, what rings past the end is heard at the start.</summary>
internal sealed class Tape(float[] samples, bool loops)
{
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.04f;
    private const int Rate = AudioMixer.SampleRate;

    public static AudioClip Record(string name, float seconds, float peak, Action<Tape> perform, bool loops = false) =>
        new(name, seconds, samples =>
        {
            var tape = new Tape(samples, loops);
            perform(tape);
            tape.Master(peak);
        });

    /// <summary>Notes are numbered in semitones, and middle C is 60.</summary>
    private static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public void Play(Instrument instrument, float note, float start, float seconds, float level = 1)
    {
        float hertz = Hertz(note);
        int first = (int)(start * Rate);
        for (int i = 0; i < seconds * Rate && (loops || first + i < samples.Length); i++)
        {
            float time = (float)i / Rate;
            float edges = Maths.SmoothStep(
                time / AttackSeconds) * Maths.SmoothStep((seconds - time) / MathF.Min(ReleaseSeconds, seconds / 2));
            samples[(first + i) % samples.Length] += level * edges * instrument(hertz, time);
        }
    }

    public void Arpeggio(Instrument instrument, int[] notes, float start, float step, float ring, float level = 1)
    {
        for (int i = 0; i < notes.Length; i++)
            Play(instrument, notes[i], start + i * step, ring, level);
    }

    /// <summary>Two fading repeats of everything played so far.</summary>
    public void Echo(float seconds, float level)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 2; repeat++)
        {
            int shift = (int)(seconds * Rate) * repeat;
            float gain = MathF.Pow(level, repeat);
            for (int i = 0; i < dry.Length && (loops || i + shift < dry.Length); i++)
                samples[(i + shift) % dry.Length] += gain * dry[i];
        }
    }

    private void Master(float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Maths.SmoothStep((samples.Length - 1 - i) / (ReleaseSeconds * Rate));
    }
}
