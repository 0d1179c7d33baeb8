/*
 * Maps each component type to the flags of the callbacks it overrides, found by reflection once
 * per type and cached under a lock. CallbackList reads these flags, through the component, to
 * decide which components it takes.
 */
using System.Reflection;

namespace Curlquest.Engine;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    PhysicsStep = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusChanged = 1 << 8,
    PauseChanged = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>Which callbacks each kind of component overrides, so that a frame visits only those that care.</summary>
internal static class Overrides
{
    private static readonly Dictionary<Type, Callback> Known = [];

    public static Callback Of(Type type)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(type, out var callbacks))
                Known[type] = callbacks = Enum.GetValues<Callback>().Where(each => Has(type, each))
                    .Aggregate(Callback.None, (all, each) => all | each);
            return callbacks;
        }
    }

    private static bool Has(Type type, Callback callback)
    {
        Type[] parameters = callback is Callback.FocusChanged or Callback.PauseChanged ? [typeof(bool)] : [];
        // The name is built from the enum member, so a member and its method must be renamed
        // together or overrides go unnoticed. None yields OnNone, which finds no method. A method
        // still declared by Component was not overridden.
        var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
