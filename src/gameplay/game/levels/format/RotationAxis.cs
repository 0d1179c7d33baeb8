namespace StudioKestra;

/// <summary>The axis that an obstacle spins about.</summary>
public enum RotationAxis
{
    X,
    Y,
    Z,
}
