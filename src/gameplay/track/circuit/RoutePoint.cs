namespace Curlquest.Gameplay;

/// <summary>A place on a circuit, and the way that it leads from there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Direction);
