namespace Curlquest.Content;

/// <summary>
/// How loud a recording sounds, weighted as loudness meters weigh what the ear hears: a gentle lift above 1.5 kHz and
/// a cut below 60 Hz, the power of both channels added. In the meter's units, a full-scale 1 kHz tone in one channel is
/// about -3. Used to set a recording's level as it is made; the game's own figures are taken with a real meter.
/// </summary>
internal static class Loudness
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Window = Rate * 4 / 10;
    private const int Hop = Rate / 100;

    /// <summary>The loudest 400 ms, heard from the start of the recording onwards. Silence is -70.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        double[] power = Power(left, right);
        double loudest = 0, sum = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= Window ? power[i - Window] : 0);
            if (i % Hop == 0 || i == power.Length - 1)
                loudest = Math.Max(loudest, sum);
        }

        return Units(loudest / Window);
    }

    /// <summary>The loudness of all of it, as if played on a loop.</summary>
    public static float Overall(ReadOnlySpan<float> left, ReadOnlySpan<float> right) =>
        Units(Power(left, right).Average());

    private static float Units(double meanPower) =>
        meanPower <= 1e-7 ? -70 : (float)(-0.691 + 10 * Math.Log10(meanPower));

    private static double[] Power(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        double[] power = new double[left.Length];
        Weigh(left, power);
        Weigh(right, power);
        return power;
    }

    // Two filters in turn, with the coefficients for 48 kHz: a shelf that lifts the highs by 4 dB, then a low cut.
    private static void Weigh(ReadOnlySpan<float> samples, double[] power)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, z1 = 0, z2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = 1.53512485958697 * x - 2.69169618940638 * x1 + 1.19839281085285 * x2
                + 1.69065929318241 * y1 - 0.73248077421585 * y2;
            double z = y - 2 * y1 + y2 + 1.99004745483398 * z1 - 0.99007225036621 * z2;
            (x2, x1, y2, y1, z2, z1) = (x1, x, y1, y, z1, z);
            power[i] += z * z;
        }
    }
}
