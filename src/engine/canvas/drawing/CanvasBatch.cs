namespace Curlquest.Engine;

/// <summary>One step of drawing the canvases, confined to a box of window pixels.</summary>
/// <param name="Clip">The window pixels that may be touched.</param>
/// <param name="Texture">What the quads show; null when the step draws 3D objects instead.</param>
/// <param name="First">The first quad, or the first of the mesh's models.</param>
/// <param name="Count">How many quads or models.</param>
public readonly record struct CanvasBatch(Box Clip, Asset? Texture, int First, int Count);
