namespace Curlquest.Content;

/// <summary>
/// A small band. The tuned voices are a few sine waves each, their upper partials dying away first, so that a note is
/// bright as it is struck and mellow as it rings. The drums are shaped noise.
/// </summary>
internal static class Instruments
{
    private const float Rate = AudioMixer.SampleRate;

    public static readonly Instrument Marimba = new Struck(0, 0, new(1, 1, 0.16f), new(4, 0.35f, 0.025f));

    /// <summary>
    /// A plucked string, bright at once and gone in a tenth of a second, so that it is whole however soon the next
    /// cuts it off.
    /// </summary>
    public static readonly Instrument Pluck = new Struck(
        0, 0.045f, new(1, 1), new(2, 0.5f, 0.03f), new(3, 0.3f, 0.018f), new(5, 0.15f, 0.01f));

    /// <summary>The tune's second voice: a struck, hollow tone with a ring of partials.</summary>
    public static readonly Instrument Lead = new Struck(
        0, 0.3f, new(1, 1), new(2, 0.5f), new(3, 0.35f, 0.2f), new(4, 0.22f, 0.15f), new(5, 0.16f, 0.1f),
        new(7, 0.1f, 0.06f));

    public static readonly Instrument Bell = new Struck(
        0, 0, new(1, 1, 0.28f), new(2, 0.3f, 0.14f), new(3.01f, 0.1f, 0.06f));

    /// <summary>
    /// A round bass with partials up to the fifth: the root carries on large speakers, the partials name the note on a
    /// laptop's, whose sound begins near 200 Hz.
    /// </summary>
    public static readonly Instrument Bass = new Struck(
        0, 0.45f, new(1, 1 / 1.6f), new(2, 0.6f / 1.6f), new(3, 0.2f / 1.6f), new(3, 0.25f / 1.6f, 0.12f),
        new(4, 0.25f / 1.6f, 0.12f), new(5, 0.15f / 1.6f, 0.12f));

    /// <summary>Swells over a third of a second and holds.</summary>
    public static readonly Instrument Pad = new Struck(
        0.3f, 2, new(1, 1 / 1.4f), new(2, 0.3f / 1.4f), new(3, 0.12f / 1.4f));

    public static readonly Instrument Keys = new Drawn((hertz, time) =>
        MathF.Sin(MathF.Tau * hertz * time + 1.3f * Fade(time, 0.12f) * Sine(hertz, time)) * Fade(time, 0.35f));

    public static readonly Instrument Horn = new Drawn((hertz, time) =>
    {
        float phase = MathF.Tau * hertz * time + 0.5f * Maths.SmoothStep(time / 0.4f) * Sine(5.5f, time);
        return MathF.Sin(phase + 1.7f * Maths.SmoothStep(time / 0.04f) * MathF.Sin(phase)) * Fade(time, 0.7f);
    });

    public static readonly Instrument Bubble = new Drawn((hertz, time) =>
        Glide(hertz * 0.55f, hertz, 0.018f, time) * Fade(time, 0.045f));

    /// <summary>A low thump that falls to its note, with a click on top, so that small speakers play it too.</summary>
    public static readonly Instrument Kick = new Drawn((hertz, time) =>
        0.9f * Rounded(1.6f * Glide(hertz * 3.5f, hertz, 0.03f, time) * Fade(time, 0.2f))
        + (time < 0.02f ? 0.35f * Rasp(time) * Fade(time, 0.003f) : 0));

    /// <summary>A drum's skin under a burst of rattling wires.</summary>
    public static readonly Instrument Snare = new Drawn((hertz, time) =>
        0.55f * (Sine(hertz, time) + 0.5f * Sine(1.6f * hertz, time)) * Fade(time, 0.045f)
        + 0.6f * Rasp(time) * Fade(time, 0.11f));

    /// <summary>Hands: three quick slaps, then their ring.</summary>
    public static readonly Instrument Clap = new Drawn((hertz, time) =>
    {
        float slaps = time < 0.033f ? Fade(time % 0.011f, 0.003f) : 0;
        return Rasp(time) * (slaps + 0.6f * Fade(MathF.Max(time - 0.022f, 0), 0.07f) * Maths.SmoothStep(time / 0.022f));
    });

    /// <summary>A closed hi-hat: a hiss about 12 kHz.</summary>
    public static readonly Instrument HiHat = new Drawn((hertz, time) => Sizzle(time) * Fade(time, 0.028f));

    public static readonly Instrument OpenHiHat = new Drawn((hertz, time) => Sizzle(time) * Fade(time, 0.12f));

    public static readonly Instrument Shaker = new Drawn((hertz, time) => Sizzle(time) * Fade(time, 0.02f));

    /// <summary>Sleigh bells: a shake of high noise with small bells in it.</summary>
    public static readonly Instrument Jingle = new Drawn((hertz, time) =>
        (0.8f * Sizzle(time) + (0.12f * Sine(hertz, time) + 0.1f * Sine(1.51f * hertz, time)) * Fade(time, 0.03f))
        * Fade(time, 0.06f));

    /// <summary>Falls an octave to its note.</summary>
    public static readonly Instrument Drop = new Drawn((hertz, time) =>
        Glide(hertz * 2, hertz, 0.07f, time) * Fade(time, 0.12f));

    /// <summary>Rises two octaves to its note.</summary>
    public static readonly Instrument Whistle = new Drawn((hertz, time) =>
        Glide(hertz / 4, hertz, 0.16f, time) * (0.75f + 0.25f * Sine(18, time)) * Fade(time, 0.3f));

    public static readonly Instrument Buzz = new Drawn((hertz, time) =>
        (MathF.Sin(MathF.Tau * hertz * time + 4 * Sine(hertz * 1.5f, time)) * (0.6f + 0.4f * Sine(31, time))
            + 0.2f * Rasp(time)) * Fade(time, 0.25f));

    /// <summary>Bends a wave's tops round, as an overdriven speaker does, adding its odd partials.</summary>
    private static float Rounded(float level)
    {
        level = Math.Clamp(level, -3, 3);
        return level * (27 + level * level) / (27 + 9 * level * level);
    }

    private static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    private static float Fade(float time, float seconds) => MathF.Exp(-time / seconds);

    private static float Glide(float from, float to, float seconds, float time) =>
        MathF.Sin(MathF.Tau * (to * time + (from - to) * seconds * (1 - Fade(time, seconds))));

    /// <summary>Noise from 6 kHz to 18 kHz, loudest about 12 kHz.</summary>
    private static float Sizzle(float time)
    {
        int at = (int)MathF.Round(time * Rate);
        return (Noise(at) - 2 * Noise(at - 2) + Noise(at - 4)) / 2.45f;
    }

    /// <summary>Noise from 2 kHz to 9 kHz, loudest about 5 kHz.</summary>
    private static float Rasp(float time)
    {
        int at = (int)MathF.Round(time * Rate);
        return (Noise(at) + 2 * Noise(at - 1) + Noise(at - 2) - Noise(at - 4) - 2 * Noise(at - 5) - Noise(at - 6))
            / 3.46f;
    }

    /// <summary>The same noise every time, from -1 to 1.</summary>
    private static float Noise(int index)
    {
        uint bits = (uint)index * 2654435761u;
        bits = (bits ^ bits >> 15) * 2246822519u;
        return (bits ^ bits >> 13) / (uint.MaxValue / 2f) - 1;
    }
}

/// <summary>Something that sounds a note of some pitch.</summary>
internal abstract class Instrument
{
    /// <summary>Writes the note from its start over the whole span, one sample a frame.</summary>
    public abstract void Sound(Span<float> note, float hertz);
}

/// <summary>An instrument whose sound is any function of its pitch and of the time since the note began.</summary>
internal sealed class Drawn(Func<float, float, float> level) : Instrument
{
    public override void Sound(Span<float> note, float hertz)
    {
        for (int i = 0; i < note.Length; i++)
            note[i] = level(hertz, (float)i / AudioMixer.SampleRate);
    }
}

/// <summary>A partial of a struck note: a multiple of its pitch, its level, and how soon it dies away.</summary>
internal readonly record struct Partial(float Ratio, float Level, float Decay = 0);

/// <summary>
/// A sum of sine waves, each fading away at its own rate: made by stepping each wave and its level on from the last
/// sample, with no function to call per sample, so that the long notes of a tune are cheap.
/// </summary>
/// <param name="swell">Seconds to rise to full level, or 0 for a note struck at once.</param>
/// <param name="decay">Seconds for the whole note to fall by a factor of e, or 0 to leave it to each partial.</param>
internal sealed class Struck(float swell, float decay, params Partial[] partials) : Instrument
{
    public override void Sound(Span<float> note, float hertz)
    {
        // The partials are stepped side by side, so that the processor works on all of them at once.
        int count = partials.Length;
        Span<double> wave = stackalloc double[count], before = stackalloc double[count];
        Span<double> turn = stackalloc double[count], level = stackalloc double[count], fall = stackalloc double[count];
        for (int p = 0; p < count; p++)
        {
            var partial = partials[p];
            double step = Math.Tau * hertz * partial.Ratio / AudioMixer.SampleRate;
            double rate = (partial.Decay > 0 ? 1 / partial.Decay : 0) + (decay > 0 ? 1 / decay : 0);
            // sin((n + 1) step) = 2 cos(step) sin(n step) - sin((n - 1) step). A partial too high to play is left out.
            (turn[p], wave[p], before[p]) = (2 * Math.Cos(step), 0, -Math.Sin(step));
            (level[p], fall[p]) = (step < Math.PI ? partial.Level : 0, Math.Exp(-rate / AudioMixer.SampleRate));
        }

        for (int i = 0; i < note.Length; i++)
        {
            double sum = 0;
            for (int p = 0; p < count; p++)
            {
                sum += level[p] * wave[p];
                (wave[p], before[p]) = (turn[p] * wave[p] - before[p], wave[p]);
                level[p] *= fall[p];
            }

            note[i] = (float)sum;
        }

        int rising = (int)(swell * AudioMixer.SampleRate);
        for (int i = 0; i < Math.Min(rising, note.Length); i++)
            note[i] *= Maths.SmoothStep((float)i / rising);
    }
}
