namespace StudioKestra;

/// <summary>Moves one kind of level record into and out of the object that it sits on.</summary>
public abstract class DataCaptureBase<T> : Component
    where T : class
{
    public abstract T? GetData();

    public abstract void SetData(T data);

    /// <summary>The component that the record describes: the first one on the object or below it.</summary>
    protected TSubject Subject<TSubject>()
        where TSubject : Component =>
        Object.GetInChildren<TSubject>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Name} has a {GetType().Name} but no {typeof(TSubject).Name}.");
}
