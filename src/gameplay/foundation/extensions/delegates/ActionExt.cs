namespace Corvanta;

/// <summary>Calls an action that may not be set.</summary>
public static class ActionExt
{
    public static void Call(this Action? action) => action?.Invoke();
    public static void Call<T>(this Action<T>? action, T arg) => action?.Invoke(arg);
    public static void Call<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    public static void CallOrDefault(this Action? action, Action fallback) => (action ?? fallback)();

    public static void CallOrDefault<T>(this Action<T>? action, T arg, Action fallback) =>
        (action ?? (_ => fallback()))(arg);

    public static void CallOrDefault<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2, Action fallback) =>
        (action ?? ((_, _) => fallback()))(arg1, arg2);
}
