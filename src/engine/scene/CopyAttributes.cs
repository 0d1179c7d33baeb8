namespace Curlquest.Engine;

/// <summary>
/// Running state that a copy of a template does not inherit. The field starts as it does in a new component; on a
/// class, every reference to one is left empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Copies of a template refer to the same instance, as they do to an <see cref="Asset"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
