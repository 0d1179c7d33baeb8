namespace Curlquest.Gameplay;

/// <summary>Remainders by intervals that come from remote settings, and so may be anything.</summary>
public static class Remainders
{
    /// <summary>As <c>%</c>, but a divisor of 0 leaves the number as it is.</summary>
    public static int Mod(this int number, int divisor) => divisor switch
    {
        0 => number,
        -1 => 0,
        _ => number % divisor,
    };
}
