namespace Curlquest.Gameplay;

/// <summary>Marks a field that tools should show but not let be edited. It has no effect in the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadonlyAttribute : Attribute;
