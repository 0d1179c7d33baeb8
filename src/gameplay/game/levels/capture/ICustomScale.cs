namespace StudioKestra;

/// <summary>An object that changes size by reshaping itself, so that its details do not stretch.</summary>
public interface ICustomScale
{
    void SetScale(Vector3 scale);

    Vector3 GetScale();
}
