namespace StudioKestra;

/// <summary>Moves one kind of level record into and out of the object that it sits on.</summary>
public abstract class DataCaptureBase<T> : Component
    where T : class
{
    public abstract T? GetData();

    public abstract void SetData(T data);
}
