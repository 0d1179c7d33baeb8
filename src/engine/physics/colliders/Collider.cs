namespace Curlquest.Engine;

/// <summary>
/// A shape that follows its object's world pose and scale. It is solid, or a trigger that only reports what enters it.
/// Two colliders notice each other only when at least one has a <see cref="Engine.Body"/> on or above it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The world shape as last measured.</summary>
    [NotCopied] internal ConvexShape Shape;
    [NotCopied] internal Extent Extent;

    /// <summary>New at every enable, so that contacts from before a disable are forgotten; 0 while disabled.</summary>
    [NotCopied] internal int Id;
    [NotCopied] internal int Slot;
    [NotCopied] internal SolverBody? Owner;
    [NotCopied] internal SolidShape? Solid;

    /// <summary>Where it stood at the last step, and how far it has come since.</summary>
    [NotCopied] internal Vector3? LastCenter;
    [NotCopied] internal Vector3 Travel;

    [NotCopied] private ParentSearch<Body> _body;

    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The nearest body on or above its object.</summary>
    public Body? Body => _body.From(Object);

    public Bounds Bounds
    {
        get
        {
            Measure();
            return new Bounds((Extent.Min + Extent.Max) / 2, Extent.Max - Extent.Min);
        }
    }

    internal int Layer => Object.Layer;

    internal void Measure()
    {
        var shape = WorldShape(Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        if (shape == Shape)
            return;

        Shape = shape;
        Extent = shape.Extent;
    }

    private protected abstract ConvexShape WorldShape(Quaternion rotation, Vector3 scale);

    protected override void OnEnable()
    {
        LastCenter = null;
        GameLoop.System<PhysicsSystem>().Add(this);
    }

    protected override void OnDisable() => GameLoop.System<PhysicsSystem>().Remove(this);
}
