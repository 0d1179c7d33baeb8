namespace Curlquest.Engine;

/// <summary>The game's one source of chance: the same seed gives the same run.</summary>
public static class Rng
{
    private static Random _numbers = new();
    private static Random _identifiers = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => _numbers.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var point = new Vector3(Range(-1f, 1), Range(-1f, 1), Range(-1f, 1));
            return point.LengthSquared() <= 1 ? point : InsideUnitSphere;
        }
    }

    /// <summary>Restarts the numbers. Identifiers go on as they were, so that they stay unique.</summary>
    public static void Reseed(int seed) => _numbers = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never the upper bound, unless the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _numbers.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NewSeed() => _identifiers.Next();

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _identifiers.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    internal static void Fix(int seed) => (_numbers, _identifiers) = (new Random(seed), new Random(~seed + int.MinValue / 2));
}
