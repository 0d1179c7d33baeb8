using System.Reflection;

namespace Corvanta;

/// <summary>Counts the listeners in a static callback field, which shows up those that were never removed.</summary>
public static class DelegateExt
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static int GetLength<T>(string name) => GetLength(typeof(T), name);

    public static int GetLength(Type type, string name)
    {
        var field = type.GetField(name, OwnStatics) ?? throw new ArgumentException($"name is invalid parameter: {name}");
        return field.GetValue(null) is Delegate callback ? callback.GetInvocationList().Length : 0;
    }
}
