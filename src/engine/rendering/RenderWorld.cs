/*
 * Holds what a frame is drawn from, with each renderer storing its own list position so that
 * removal needs no search.
 */
using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>The enabled renderers, cameras and lights: all that a window needs to draw a frame.</summary>
public sealed class RenderWorld : EngineSystem
{
    private readonly List<Renderer> _renderers = [];

    public static RenderWorld Current => GameLoop.System<RenderWorld>();

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.ListIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var index = renderer.ListIndex;
        // A renderer that was never added, or is already gone, has an index that no longer points
        // at itself.
        if (index >= _renderers.Count || _renderers[index] != renderer)
            return;

        // The last renderer fills the gap, so list order is not kept.
        _renderers[index] = _renderers[^1];
        _renderers[index].ListIndex = index;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
