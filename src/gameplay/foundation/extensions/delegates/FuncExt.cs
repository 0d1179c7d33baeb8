/*
 * Invokes function delegates in two ways. `Call` runs the delegate as a whole and returns the
 * caller's fallback when it is null, while `All` and `Any` split it with `Listeners` and combine
 * the separate answers. The split is needed because invoking a delegate with several listeners
 * hands back only the last one's result.
 */
namespace Corvanta;

/// <summary>Calls a function that may not be set, or polls its listeners one by one until the answer is certain.</summary>
public static class FuncExt
{
    /// <summary>
    /// The fallback is an ordinary argument, so the caller has computed it even when the delegate
    /// is set.
    /// </summary>
    public static R Call<R>(this Func<R>? func, R result) => func == null ? result : func();
    public static R Call<T, R>(this Func<T, R>? func, T arg, R result) => func == null ? result : func(arg);

    public static R Call<T1, T2, R>(this Func<T1, T2, R>? func, T1 arg1, T2 arg2, R result) =>
        func == null ? result : func(arg1, arg2);

    public static R Call<T1, T2, T3, R>(this Func<T1, T2, T3, R>? func, T1 arg1, T2 arg2, T3 arg3, R result) =>
        func == null ? result : func(arg1, arg2, arg3);

    /// <summary>
    /// Stops at the first false: with answers true, false, true the third listener never runs.
    /// </summary>
    public static bool All(this Func<bool> func) => Listeners(func).All(each => each());
    public static bool All<T>(this Func<T, bool> func, T arg) => Listeners(func).All(each => each(arg));

    public static bool All<T1, T2>(this Func<T1, T2, bool> func, T1 arg1, T2 arg2) =>
        Listeners(func).All(each => each(arg1, arg2));

    public static bool All<T1, T2, T3>(this Func<T1, T2, T3, bool> func, T1 arg1, T2 arg2, T3 arg3) =>
        Listeners(func).All(each => each(arg1, arg2, arg3));

    /// <summary>
    /// Stops at the first true, so listeners after it are not called.
    /// </summary>
    public static bool Any(this Func<bool> func) => Listeners(func).Any(each => each());
    public static bool Any<T>(this Func<T, bool> func, T arg) => Listeners(func).Any(each => each(arg));

    public static bool Any<T1, T2>(this Func<T1, T2, bool> func, T1 arg1, T2 arg2) =>
        Listeners(func).Any(each => each(arg1, arg2));

    public static bool Any<T1, T2, T3>(this Func<T1, T2, T3, bool> func, T1 arg1, T2 arg2, T3 arg3) =>
        Listeners(func).Any(each => each(arg1, arg2, arg3));

    /// <summary>
    /// Keeps the order of subscription. Unlike in `Call`, the delegate must not be null.
    /// </summary>
    private static IEnumerable<T> Listeners<T>(T func) where T : Delegate => func.GetInvocationList().Cast<T>();
}
