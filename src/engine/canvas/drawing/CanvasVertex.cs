namespace Curlquest.Engine;

/// <summary>A corner of a quad: window pixels, texture coordinates and a premultiplied RGBA colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);
