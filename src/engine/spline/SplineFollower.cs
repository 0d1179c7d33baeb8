namespace Curlquest.Engine;

/// <summary>Moves its object along a spline at a steady speed, on the physics step.</summary>
public sealed class SplineFollower : Component
{
    public required Spline Spline;
    public float Speed = 1;
    public bool Following;

    /// <summary>Raised once on arriving at the end, where following stops.</summary>
    [field: NotCopied]
    public event Action? EndReached;

    public float Distance { get; private set; }

    /// <summary>Stops, and goes back to the start of the path.</summary>
    public void Rewind()
    {
        Following = false;
        MoveTo(0);
    }

    protected override void OnPhysicsStep()
    {
        if (!Following)
            return;

        MoveTo(MathF.Min(Distance + Speed * GameTime.PhysicsStep, Spline.Length));
        if (Distance < Spline.Length)
            return;

        Following = false;
        EndReached?.Invoke();
    }

    private void MoveTo(float distance)
    {
        Distance = distance;
        var (position, rotation) = Spline.PoseAt(distance);
        Transform.Position = Spline.Transform.TransformPoint(position);
        Transform.Rotation = Spline.Transform.Rotation * rotation;
    }
}
