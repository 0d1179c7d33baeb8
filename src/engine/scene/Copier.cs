/*
 * Copies a template in three passes that share _copies, the map from originals to copies. CopyTree
 * builds all the objects with blank components, then CopyFields fills those components, and last
 * each is attached to its owner. Filling waits for the whole tree because a field may refer to an
 * object further down, whose copy must already be in the map. Remap decides for each value met on
 * the way whether it is replaced, kept or copied in depth.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Curlquest.Engine;

/// <summary>
/// Copies a tree of objects. References into the tree lead to the copies; references to other objects and to assets
/// stay; lists, plain classes and the closures of handlers are copied in turn.
/// </summary>
internal sealed class Copier
{
    /// <summary>
    /// Compared by identity, so that equal but separate objects get separate copies. A copy is
    /// entered before its contents are filled, which ends cycles and lets two references to one
    /// object lead to one copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy, SceneObject Owner)> _components = [];

    public static SceneObject Copy(SceneObject template)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(template);
        foreach (var (original, twin, _) in copier._components)
            copier.CopyFields(original, twin);
        foreach (var (_, twin, owner) in copier._components)
            owner.Attach(twin);

        copy.Name += "(Clone)";
        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.Transform.IsChainLink = original.Transform.IsChainLink;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
            _components.Add((component, (Component)Blank(component, construct: true), copy));
        // The local pose is already copied, so parenting must leave it alone.
        foreach (var child in original.Transform.Children)
            CopyTree(child.Object).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private object Blank(object original, bool construct)
    {
        var type = original.GetType();
        var plan = CopyPlan.For(type);
        // Running the constructor gives fields marked NotCopied their initial values; the other
        // fields are overwritten later. A constructor with only optional parameters, as in
        // SpriteRenderer, does not count as parameterless.
        if (construct && plan.Constructor != null)
            return _copies[original] = plan.Constructor.Invoke(null);

        var blank = RuntimeHelpers.GetUninitializedObject(type);
        // No initialiser has run on this object, so a readonly field such as a list would stay
        // null with nothing able to assign it later. Other reset fields start at zero or null.
        foreach (var field in plan.Reset.Where(field => field.IsInitOnly && field.FieldType.GetConstructor([]) != null))
            field.SetValue(blank, Activator.CreateInstance(field.FieldType));
        return _copies[original] = blank;
    }

    private object CopyFields(object original, object copy)
    {
        var plan = CopyPlan.For(original.GetType());
        foreach (var field in plan.Kept)
            field.SetValue(copy, field.GetValue(original));
        foreach (var field in plan.Remapped)
            field.SetValue(copy, Remap(field.GetValue(original)));
        return copy;
    }

    private object? Remap(object? value)
    {
        if (value == null)
            return null;
        if (_copies.TryGetValue(value, out object? known))
            return known;
        // It is not in the map, so it lies outside the copied tree and the reference stays.
        if (value is SceneObject or Transform or Component)
            return value;

        var plan = CopyPlan.For(value.GetType());
        // The order of the cases matters: dropping wins over sharing, and hashed collections must
        // be caught before the last case, which copies field by field. Lists do take that case,
        // and their inner array is remapped like any other field. A constructor runs there only if
        // the class has fields to reset.
        return value switch
        {
            _ when plan.IsDropped => null,
            _ when plan.IsShared => value,
            Array array => CopyArray(array),
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
            _ when IsHashed(value.GetType()) => Rehash((IEnumerable)value),
            _ => CopyFields(value, Blank(value, construct: plan.Reset.Length > 0)),
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        _copies[original] = copy;
        // For plain value elements, as in int[], the clone is enough. Arrays of reference types,
        // string[] included, count as object[] and are remapped one element at a time, since an
        // element's own type may differ from the declared one.
        if (original.Rank > 1 || CopyPlan.For(original.GetType().GetElementType()!) is { IsShared: true }
            && original is not object[])
            return copy;

        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(Remap(original.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// A static handler, or one whose target stays, is reused. Otherwise the same method is bound
    /// to the target's copy, so that a handler on a copied tree acts on that tree and not on the
    /// template.
    /// </summary>
    private Delegate Retarget(Delegate handler)
    {
        object? target = Remap(handler.Target);
        return target == null || target == handler.Target
            ? handler
            : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    private static bool IsHashed(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind
            && (kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>));

    // Remapped keys have new hash codes, so these collections are filled afresh.
    private object Rehash(IEnumerable original)
    {
        var type = original.GetType();
        // The comparer is passed on, so the copy judges keys equal by the same rule as the
        // original, for example ignoring case.
        object copy = Activator.CreateInstance(type, type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(original))!;
        _copies[original] = copy;
        if (original is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy)[Remap(entry.Key)!] = Remap(entry.Value);
        }
        else
        {
            // HashSet has no untyped interface for adding, unlike Dictionary with IDictionary, so
            // Add is called by reflection.
            foreach (object item in original)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Remap(item)]);
        }

        return copy;
    }
}
