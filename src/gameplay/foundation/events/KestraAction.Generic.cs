/*
 * Defines events that carry one to six typed arguments, each a thin class over ListenerList for
 * the matching delegate. The operators add or remove a listener and return the event to store,
 * starting from an empty one when the field is still null. Invoke packs its arguments into a
 * single value and hands it to Raise with a small function that unpacks it for a listener. The
 * classes differ only in the number of arguments, so a change of behaviour in one belongs in the
 * others too.
 */
namespace StudioKestra;

/// <summary>An event with one argument.</summary>
public sealed class KestraAction<T> : ListenerList<Action<T>>
{
    /// <summary>
    /// Writing += on a field stores this result back, so an event field needs no initial value.
    /// </summary>
    public static KestraAction<T> operator +(KestraAction<T>? kestraAction, Action<T> listener) =>
        With(kestraAction ?? new(), listener);

    /// <summary>
    /// Removing from a null event works on a new, empty one, so unsubscribing before anyone has
    /// subscribed does not throw.
    /// </summary>
    public static KestraAction<T> operator -(KestraAction<T>? kestraAction, Action<T> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// The operators accept null but this call does not: on a field that nobody has subscribed to
    /// it throws, and with ?. the completion callback is skipped too. The static function captures
    /// nothing, so raising creates no closure.
    /// </summary>
    public void Invoke(T paramater, Action? onInvokeComplete = null) =>
        Raise(paramater, static (listener, argument) => listener(argument), onInvokeComplete);
}

/// <summary>An event with two arguments.</summary>
public sealed class KestraAction<T1, T2> : ListenerList<Action<T1, T2>>
{
    public static KestraAction<T1, T2> operator +(KestraAction<T1, T2>? kestraAction, Action<T1, T2> listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction<T1, T2> operator -(KestraAction<T1, T2>? kestraAction, Action<T1, T2> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// Raise takes one argument value, so the two travel as a tuple: Invoke(3, true) reaches a
    /// listener as listener(3, true).
    /// </summary>
    public void Invoke(T1 paramaterT, T2 paramaterK, Action? onInvokeComplete = null) =>
        Raise(
            (paramaterT, paramaterK),
            static (listener, a) => listener(a.Item1, a.Item2),
            onInvokeComplete);
}

/// <summary>An event with three arguments.</summary>
public sealed class KestraAction<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public static KestraAction<T1, T2, T3> operator +(
        KestraAction<T1, T2, T3>? kestraAction, Action<T1, T2, T3> listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction<T1, T2, T3> operator -(
        KestraAction<T1, T2, T3>? kestraAction, Action<T1, T2, T3> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// The items must be unpacked in the order they were packed; with three arguments of one type,
    /// a swap would still compile and reach listeners wrongly.
    /// </summary>
    public void Invoke(T1 paramaterT1, T2 paramaterT2, T3 paramaterT3, Action? onInvokeComplete = null) =>
        Raise(
            (paramaterT1, paramaterT2, paramaterT3),
            static (listener, a) => listener(a.Item1, a.Item2, a.Item3),
            onInvokeComplete);
}

/// <summary>An event with four arguments.</summary>
public sealed class KestraAction<T1, T2, T3, T4> : ListenerList<Action<T1, T2, T3, T4>>
{
    /// <summary>
    /// The result must be of this very class for += to store it back in the field, so each class
    /// declares its own operators.
    /// </summary>
    public static KestraAction<T1, T2, T3, T4> operator +(
        KestraAction<T1, T2, T3, T4>? kestraAction, Action<T1, T2, T3, T4> listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction<T1, T2, T3, T4> operator -(
        KestraAction<T1, T2, T3, T4>? kestraAction, Action<T1, T2, T3, T4> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// The callback comes after the event's own arguments and is not passed to listeners, so a call
    /// with five values still raises a four-argument event.
    /// </summary>
    public void Invoke(
        T1 paramaterT1, T2 paramaterT2, T3 paramaterT3, T4 paramaterT4,
        Action? onInvokeComplete = null) =>
        Raise(
            (paramaterT1, paramaterT2, paramaterT3, paramaterT4),
            static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4),
            onInvokeComplete);
}

/// <summary>An event with five arguments.</summary>
public sealed class KestraAction<T1, T2, T3, T4, T5> : ListenerList<Action<T1, T2, T3, T4, T5>>
{
    public static KestraAction<T1, T2, T3, T4, T5> operator +(
        KestraAction<T1, T2, T3, T4, T5>? kestraAction, Action<T1, T2, T3, T4, T5> listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction<T1, T2, T3, T4, T5> operator -(
        KestraAction<T1, T2, T3, T4, T5>? kestraAction, Action<T1, T2, T3, T4, T5> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// The tuple is a value type, so packing the arguments does not in itself create an object.
    /// </summary>
    public void Invoke(
        T1 paramaterT1, T2 paramaterT2, T3 paramaterT3, T4 paramaterT4, T5 paramaterT5,
        Action? onInvokeComplete = null) =>
        Raise(
            (paramaterT1, paramaterT2, paramaterT3, paramaterT4, paramaterT5),
            static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5),
            onInvokeComplete);
}

/// <summary>An event with six arguments.</summary>
public sealed class KestraAction<T1, T2, T3, T4, T5, T6> : ListenerList<Action<T1, T2, T3, T4, T5, T6>>
{
    public static KestraAction<T1, T2, T3, T4, T5, T6> operator +(
        KestraAction<T1, T2, T3, T4, T5, T6>? kestraAction, Action<T1, T2, T3, T4, T5, T6> listener) =>
        With(kestraAction ?? new(), listener);

    public static KestraAction<T1, T2, T3, T4, T5, T6> operator -(
        KestraAction<T1, T2, T3, T4, T5, T6>? kestraAction, Action<T1, T2, T3, T4, T5, T6> listener) =>
        Without(kestraAction ?? new(), listener);

    /// <summary>
    /// Adding an argument means extending the delegate type, the tuple and the unpacking together,
    /// as Item6 does here.
    /// </summary>
    public void Invoke(
        T1 paramaterT1, T2 paramaterT2, T3 paramaterT3, T4 paramaterT4, T5 paramaterT5, T6 paramaterT6,
        Action? onInvokeComplete = null) =>
        Raise(
            (paramaterT1, paramaterT2, paramaterT3, paramaterT4, paramaterT5, paramaterT6),
            static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4, a.Item5, a.Item6),
            onInvokeComplete);
}
