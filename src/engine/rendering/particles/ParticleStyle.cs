namespace Curlquest.Engine;

/// <summary>How the particles of an effect are born, move and look. Lengths follow the emitter's scale.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>How many are thrown at the start of each round.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>The length of a round.</summary>
    public float Seconds { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along their way they are born.</summary>
    public float Radius { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees that they may stray from the direction: 180 is every way, 90 to 90 a flat ring.</summary>
    public Interval Spread { get; init; } = new(0, 180);

    public Interval Lifetime { get; init; } = 1;
    public Interval Speed { get; init; } = 0;
    public Interval Size { get; init; } = 0.5f;

    /// <summary>Degrees a second, either way. A particle that spins also starts at any angle.</summary>
    public Interval Spin { get; init; } = 0;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1, 1, 1, 0];

    /// <summary>Width as a share of height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Draws each as a streak along its motion, longer by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Flips a second, as of paper falling.</summary>
    public float Flutter { get; init; }

    /// <summary>Moves with the emitter instead of being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
