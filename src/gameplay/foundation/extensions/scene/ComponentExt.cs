using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Corvanta;

/// <summary>What <see cref="SceneObjectExt"/> does for an object, for one of its components; and copying state.</summary>
public static class ComponentExt
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Declared = Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool HasBeenDestroyed([NotNullWhen(false)] this Component? self) =>
        !self.IsAlive() || !self.Object.IsAlive();

    /// <summary>Adds a component that starts in the state of <paramref name="source"/>.</summary>
    public static T? AddComponent<T>(this SceneObject target, T source) where T : Component, new() =>
        target.Add(new T()).GetCopyOf(source);

    /// <summary>Searches from the root of the object's hierarchy, not from the object.</summary>
    public static TYPE[] GetAllComponents<TYPE>(this SceneObject member) where TYPE : class =>
        [.. member.GetRoot().GetAllInChildren<TYPE>()];

    public static TYPE? GetFirstComponent<TYPE>(this SceneObject member) where TYPE : class =>
        member.GetRoot().GetInChildren<TYPE>();

    public static SceneObject[] GetAllChildren(this Transform self, bool includeInactive) =>
        self.Object.GetChildren(includeInactive);

    /// <summary>Takes over the source's state, private state too, but not its place in the scene.</summary>
    public static T? GetCopyOf<T>(this Component target, T source) where T : Component
    {
        if (target.GetType() != source.GetType())
        {
            EngineLog.Error(
                $"The type \"{target.GetType()}\" of \"{target}\" does not match " +
                $"the type \"{source.GetType()}\" of \"{source}\"!");
            return null;
        }

        target.Enabled = source.Enabled;
        foreach (var property in OwnTypes(source).SelectMany(type => type.GetProperties(Declared)).Where(IsCopied))
        {
            try
            {
                property.SetValue(target, property.GetValue(source));
            }
            catch (TargetInvocationException)
            {
                // A property that refuses is made good by the field behind it.
            }
        }

        foreach (var field in OwnTypes(source).SelectMany(type => type.GetFields(Declared)))
        {
            if (!field.IsDefined(typeof(NotCopiedAttribute)))
                field.SetValue(target, field.GetValue(source));
        }

        return (T)target;
    }

    /// <summary>Gives the destination a component of the same type and the same public state.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var copy = destination.GetOrAddComponent(type);
        foreach (var field in type.GetFields(Public))
            field.SetValue(copy, field.GetValue(source));
        foreach (var property in type.GetProperties(Public).Where(each => IsCopied(each) && each.SetMethod!.IsPublic))
            property.SetValue(copy, property.GetValue(source));
        return (T)copy;
    }

    extension(Component self)
    {
        public T AddComponent<T>() where T : Component, new() => self.Object.Add(new T());
        public T GetOrAddComponent<T>() where T : Component, new() => self.Object.GetOrAddComponent<T>();
        public bool HasComponent<T>() where T : Component => self.Object.HasComponent<T>();
        public void RemoveComponent<T>() where T : Component => self.Object.RemoveComponent<T>();
        public void RemoveComponentImmediate<T>() where T : Component => self.Object.RemoveComponentImmediate<T>();
        public void RemoveComponents<T>() where T : Component => self.Object.RemoveComponents<T>();

        public void RemoveComponentsImmediate<T>() where T : Component =>
            self.Object.GetAll<T>().ForEach(each => each.RemoveNow());

        public T[] GetComponentsInChildrenWithoutSelf<T>() where T : Component =>
            self.Object.GetComponentsInChildrenWithoutSelf<T>();

        public SceneObject[] GetAllChildren(bool includeInactive) => self.Object.GetChildren(includeInactive);

        public Transform[] GetChildrenTransforms(bool includeInactive) =>
            Array.ConvertAll(self.GetAllChildren(includeInactive), child => child.Transform);

        /// <summary>The direct children only.</summary>
        public SceneObject[] GetChildren() => [.. self.Transform.Children.Select(child => child.Object)];
    }

    private static bool IsCopied(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0;

    // Component itself holds only the engine's bookkeeping.
    private static IEnumerable<Type> OwnTypes(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            yield return type;
    }
}
