namespace Curlquest.Engine;

/// <summary>A point that a spline passes through, with the direction that is up there and its relative width.</summary>
public record struct SplinePoint(Vector3 Position, Vector3 Normal, float Size)
{
    public SplinePoint(Vector3 position)
        : this(position, Vector3.UnitY, 1)
    {
    }
}
