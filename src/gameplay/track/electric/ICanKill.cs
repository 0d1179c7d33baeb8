namespace StudioKestra;

/// <summary>An obstacle that ends the run on contact, unless she is in a fever.</summary>
public interface ICanKill
{
    void Kill(Collider playerCol);
}
