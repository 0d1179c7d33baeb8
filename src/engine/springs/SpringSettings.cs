namespace Curlquest.Engine;

/// <summary>How spring chains move. Lengths are in the units of a chain's root, so a set suits any size of model.</summary>
public sealed class SpringSettings : Asset
{
    public Vector3 Gravity { get; init; } = new(0, -12.5f, 0);

    /// <summary>How quickly the air slows a bone, per second. It is what makes a moving chain trail.</summary>
    public float Drag { get; init; } = 6;

    /// <summary>The share of the way back to its rest direction that the first bone goes each frame.</summary>
    public float Stiffness { get; init; } = 0.15f;

    /// <summary>How much of a bone's stiffness the next one has.</summary>
    public float StiffnessKept { get; init; } = 0.5f;

    /// <summary>How hard each joint is shaken about, for every unit of the chain's speed.</summary>
    public float Flutter { get; init; }

    /// <summary>How far joints stay from colliders.</summary>
    public float Radius { get; init; } = 0.045f;
}
