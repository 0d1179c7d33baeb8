namespace Curlquest.Engine;

/// <summary>A ball of wind that blows spring chains about. With a radius of 0 it does nothing.</summary>
public sealed class SpringEffector : Component
{
    private static readonly List<SpringEffector> Blowing = [];

    public float Radius { get; set; }

    /// <summary>The acceleration that it gives, along its object's axes.</summary>
    public Vector3 Wind { get; set; } = new(0, 50, 0);

    internal static Vector3 WindAt(Vector3 point)
    {
        var wind = Vector3.Zero;
        foreach (var effector in Blowing)
        {
            if (Vector3.Distance(point, effector.Transform.Position) < effector.Radius)
                wind += effector.Transform.TransformDirection(effector.Wind);
        }

        return wind;
    }

    protected override void OnEnable() => Blowing.Add(this);

    protected override void OnDisable() => Blowing.Remove(this);
}
