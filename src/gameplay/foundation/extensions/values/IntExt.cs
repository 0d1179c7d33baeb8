/*
 * Runs an action a number of times, steps and clamps indices, and turns whole numbers into text or
 * digits. The loops all end in the indexed Times. Texts take the device's culture, but GetDigits
 * uses the invariant one because it parses its own output again.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>Repeating, wrapping and writing whole numbers. The texts are for players, so in the device's culture.</summary>
public static class IntExt
{
    /// <summary>
    /// The culture picks the group separator, so it need not be a comma.
    /// </summary>
    public const string COMMAS_FORMAT = "{0:n0}";
    public const string STR_K = "K";

    extension(int value)
    {
        public void Times(Action action) => value.Times(_ => action());

        // Zero or a negative count runs nothing.
        public void Times(Action<int> action)
        {
            for (var i = 0; i < value; i++)
                action(i);
        }

        // A count of 3 passes 2, 1, 0.
        public void TimesReverse(Action<int> action) => value.Times(i => action(value - 1 - i));

        /// <summary>Steps round a ring of <paramref name="max"/> places.</summary>
        public int Repeat(int step, int max) => max switch
        {
            0 => value,
            -1 => 0,
            _ => (value + step + max) % max,
        };

        public bool IsEven() => int.IsEvenInteger(value);
        public bool IsOdd() => int.IsOddInteger(value);
        // The result is a float, which holds whole numbers exactly only up to 16,777,216.
        public float Clamp(int min, int max) => value < min ? min : value > max ? max : value;

        // The minus sign is not counted: -7 with 3 digits gives -007.
        public string ZeroFill(int numberOfDigits) => value.ToString($"D{numberOfDigits}", Device.Culture);
        public string FixedPoint(int numberOfDigits) => value.ToString($"F{numberOfDigits}", Device.Culture);
        public string ToNumberWithCommas() => string.Format(Device.Culture, COMMAS_FORMAT, value);

        // 1500 gives 1.5K where the culture writes a point. Negative numbers stay below the limit
        // and are written in full.
        public string ToNumberWithK() =>
            value < 1000 ? value.ToString(Device.Culture) : (value / 1000f).ToString(Device.Culture) + STR_K;

        /// <summary>The most significant first. A negative number throws.</summary>
        public int[] GetDigits() =>
            [.. value.ToString(CultureInfo.InvariantCulture).Select(digit => int.Parse([digit], CultureInfo.InvariantCulture))];
    }
}
