/*
 * Keeps the components that override one callback and calls it on those that are running and have
 * started. The bit in Component.Listed mirrors membership, so Offer does not enter a component
 * twice. The sweep after a call removes stopped components and clears their bit, which lets them
 * be offered again.
 */
namespace Curlquest.Engine;

/// <summary>The running components that want one callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _components = [];

    public void Offer(Component component)
    {
        if ((component.Overridden & callback) == 0 || (component.Listed & callback) != 0)
            return;

        component.Listed |= callback;
        _components.Add(component);
    }

    public void Call(bool argument = false)
    {
        // The count is taken first, so a component added by a callback waits for the next call.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback, argument);
        }

        DropStopped();
    }

    /// <summary>
    /// Moves the running components forward in place, which keeps their order.
    /// </summary>
    private void DropStopped()
    {
        int kept = 0;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                _components[kept++] = _components[i];
            else
                _components[i].Listed &= ~callback;
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
