/*
 * Sorts the instance fields of a type into those a copy starts afresh (Reset), those whose value
 * is carried over (Kept) and those Copier must pass through Remap (Remapped). It also marks types
 * whose instances are shared or dropped as a whole. For builds a plan by reflection on first
 * request and caches it by type. Shared types and arrays keep empty field lists, since Copier
 * handles them without looking at fields.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Curlquest.Engine;

/// <summary>How the values of one type are carried into a copy, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        IsDropped = type.IsDefined(typeof(NotCopiedAttribute));
        IsShared = IsPlainData(type) || type.IsAssignableTo(typeof(Asset)) || type.IsDefined(typeof(SharedAttribute))
            || IsForeign(type);
        if (IsShared || type.IsArray)
            return;

        Constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        var fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)));
        Reset = [.. fields[true]];
        Kept = [.. fields[false].Where(IsKeptAsIs)];
        Remapped = [.. fields[false].Where(field => !IsKeptAsIs(field))];
    }

    public bool IsShared { get; }
    public bool IsDropped { get; }
    public ConstructorInfo? Constructor { get; }
    public FieldInfo[] Kept { get; } = [];
    public FieldInfo[] Remapped { get; } = [];
    public FieldInfo[] Reset { get; } = [];

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>Holds nothing that could need remapping.</summary>
    public static bool IsPlainData(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || (type.IsValueType && FieldsOf(type).All(field => IsPlainData(field.FieldType)));

    /// <summary>
    /// Judged by the declared type, such as a number, a string or a struct of floats. A field
    /// declared as an asset is still remapped, and Remap then leaves the value shared.
    /// </summary>
    private static bool IsKeptAsIs(FieldInfo field) =>
        IsPlainData(field.FieldType) || field.IsDefined(typeof(SharedAttribute));

    // Library objects may wrap native handles or be compared by identity. Their collections are only containers.
    private static bool IsForeign(Type type)
    {
        // Closures are compiler-generated classes and must be copied, so that the variables they
        // captured can lead to the copies.
        if (type.IsArray || type.IsValueType || type.IsAssignableTo(typeof(Delegate))
            || type.IsDefined(typeof(CompilerGeneratedAttribute)))
            return false;
        // Collections are copied, while their helpers, such as comparers, are shared.
        if (type.Namespace == typeof(List<>).Namespace)
            return !type.IsAssignableTo(typeof(System.Collections.IEnumerable));
        return !type.Assembly.FullName!.StartsWith("Curlquest", StringComparison.Ordinal);
    }

    /// <summary>
    /// GetFields omits the private fields of base types, so each level is asked only for its own
    /// fields and the walk goes on to its base. That way none is missed or listed twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
