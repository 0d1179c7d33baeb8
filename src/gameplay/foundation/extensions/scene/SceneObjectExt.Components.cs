/*
 * Wraps an object's component lookups so that callers can find, add or remove by type in one call.
 * The removers do nothing when no component matches, and the interface forms differ from the
 * others in accepting any reference type, not only a `Component`.
 */
namespace Corvanta;

// Finding, adding and removing an object's components.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public T GetOrAddComponent<T>() where T : Component, new() => self.Get<T>() ?? self.Add(new T());

        // A component of a derived type counts as a match. Otherwise one is created by reflection,
        // so the type needs a public parameterless constructor and must derive from `Component`.
        public Component GetOrAddComponent(Type type) =>
            self.Components.FirstOrDefault(type.IsInstanceOfType) ?? self.Add((Component)Activator.CreateInstance(type)!);

        // Tests for life, not just for null, so a destroyed component does not count.
        public bool HasComponent<T>() where T : Component => self.Get<T>().IsAlive();
        public void RemoveComponent<T>() where T : Component => self.Get<T>()?.Remove();
        public void RemoveComponentImmediate<T>() where T : Component => self.Get<T>()?.RemoveNow();
        public void RemoveComponents<T>() where T : Component => self.GetAll<T>().ForEach(each => each.Remove());

        // The search includes the object's own components, which are then dropped by comparing
        // owners.
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false) where T : Component =>
            [.. self.GetAllInChildren<T>(includeInactive).Where(component => component.Object != self)];

        public T? GetComponentInChildrenWithoutSelf<T>() where T : Component =>
            self.GetComponentsInChildrenWithoutSelf<T>().FirstOrDefault();

        public T? GetComponentInterface<T>() where T : class => self.Get<T>();
        public T[] GetComponentInterfaces<T>() where T : class => [.. self.GetAll<T>()];

        public T? GetComponentInterfaceInChildren<T>(bool includeInactive = false) where T : class =>
            self.GetInChildren<T>(includeInactive);

        public T[] GetComponentInterfacesInChildren<T>(bool includeInactive = false) where T : class =>
            [.. self.GetAllInChildren<T>(includeInactive)];
    }
}
