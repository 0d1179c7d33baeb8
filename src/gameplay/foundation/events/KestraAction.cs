namespace StudioKestra;

/// <summary>
/// An event whose failing listener neither stops the others nor reaches the raiser. Declare it as a nullable field,
/// subscribe with <c>+=</c>, which creates it, and raise it with <c>?.Invoke()</c>.
/// </summary>
public sealed class KestraAction : ListenerList<Action>
{
    public static KestraAction operator +(KestraAction? kestraAction, Action listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction operator -(KestraAction? kestraAction, Action listener) =>
        Without(kestraAction ?? new(), listener);

    public void Invoke(Action? onInvokeComplete = null) =>
        Raise(default(ValueTuple), static (listener, _) => listener(), onInvokeComplete);
}
