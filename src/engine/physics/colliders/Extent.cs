using System.Runtime.Intrinsics;

namespace Curlquest.Engine;

/// <summary>An axis-aligned box laid out for the overlap tests that a step makes by the thousand.</summary>
internal readonly struct Extent
{
    private readonly Vector128<float> _min;
    private readonly Vector128<float> _max;

    public Extent(Vector3 min, Vector3 max)
        : this(new Vector4(min, 0).AsVector128(), new Vector4(max, 0).AsVector128())
    {
    }

    private Extent(Vector128<float> min, Vector128<float> max) => (_min, _max) = (min, max);

    public Vector3 Min => _min.AsVector3();

    public Vector3 Max => _max.AsVector3();

    public static Extent Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public bool Meets(in Extent other) =>
        Vector128.LessThanOrEqualAll(_min, other._max) && Vector128.LessThanOrEqualAll(other._min, _max);

    public Extent Joined(in Extent other) =>
        new(Vector128.MinNative(_min, other._min), Vector128.MaxNative(_max, other._max));

    /// <summary>All that it covers on a straight move.</summary>
    public Extent Swept(Vector3 move) => Joined(new Extent(Min + move, Max + move));
}
