namespace Curlquest.Content;

/// <summary>A small toy band. Every voice is a few sine waves, so that nothing is harsh.</summary>
internal static class Instruments
{
    public static float Marimba(float hertz, float time) =>
        Sine(hertz, time) * Fade(time, 0.16f) + 0.35f * Sine(4 * hertz, time) * Fade(time, 0.025f);

    public static float Bell(float hertz, float time) =>
        Sine(hertz, time) * Fade(time, 0.28f)
        + 0.3f * Sine(2 * hertz, time) * Fade(time, 0.14f)
        + 0.1f * Sine(3.01f * hertz, time) * Fade(time, 0.06f);

    public static float Keys(float hertz, float time) =>
        MathF.Sin(MathF.Tau * hertz * time + 1.3f * Fade(time, 0.12f) * Sine(hertz, time)) * Fade(time, 0.35f);

    // The overtones carry it on speakers too small for the root.
    public static float Bass(float hertz, float time) =>
        (Sine(hertz, time) + 0.5f * Sine(2 * hertz, time) + 0.2f * Sine(3 * hertz, time) * Fade(time, 0.1f)) * Fade(time, 0.4f);

    public static float Pad(float hertz, float time) =>
        (Sine(hertz * 0.998f, time) + Sine(hertz * 1.002f, time) + 0.25f * Sine(2 * hertz, time)) * Maths.SmoothStep(
            time / 0.3f) * Fade(time, 2) / 2;

    public static float Horn(float hertz, float time)
    {
        float phase = MathF.Tau * hertz * time + 0.5f * Maths.SmoothStep(time / 0.4f) * Sine(5.5f, time);
        return MathF.Sin(phase + 1.7f * Maths.SmoothStep(time / 0.04f) * MathF.Sin(phase)) * Fade(time, 0.7f);
    }

    public static float Bubble(float hertz, float time) => Glide(hertz * 0.55f, hertz, 0.018f, time) * Fade(time, 0.045f);

    public static float Kick(float hertz, float time) => Glide(hertz * 3, hertz, 0.022f, time) * Fade(time, 0.07f);

    /// <summary>Rises two octaves to its note.</summary>
    public static float Whistle(float hertz, float time) =>
        Glide(hertz / 4, hertz, 0.16f, time) * (0.75f + 0.25f * Sine(18, time)) * Fade(time, 0.3f);

    public static float Shaker(float hertz, float time) => Hiss(hertz, time) * Fade(time, 0.02f);

    public static float Clap(float hertz, float time) => Hiss(hertz, time) * Fade(time, 0.045f);

    public static float Buzz(float hertz, float time) =>
        (MathF.Sin(MathF.Tau * hertz * time + 4 * Sine(hertz * 1.5f, time)) * (0.6f + 0.4f * Sine(31, time))
            + 0.3f * Hiss(2500, time)) * Fade(time, 0.25f);

    private static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    private static float Fade(float time, float seconds) => MathF.Exp(-time / seconds);

    private static float Glide(float from, float to, float seconds, float time) =>
        MathF.Sin(MathF.Tau * (to * time + (from - to) * seconds * (1 - Fade(time, seconds))));

    /// <summary>A band of noise around a pitch: a tone whose level wanders quickly.</summary>
    private static float Hiss(float hertz, float time)
    {
        float place = time * hertz * 0.8f;
        return Sine(hertz, time) * float.Lerp(Scatter((int)place), Scatter((int)place + 1), Maths.SmoothStep(place % 1));
    }

    private static float Scatter(int index)
    {
        uint bits = (uint)index * 2654435761u;
        bits = (bits ^ bits >> 15) * 2246822519u;
        return (bits ^ bits >> 13) / (uint.MaxValue / 2f) - 1;
    }
}
