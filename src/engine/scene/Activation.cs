/*
 * Gathers the components affected by a change in some branches, then works through their creation
 * orders from the lowest up, creating all of one order before synchronising any of it. Each
 * Refresh works on a list of its own, so a callback can start another without altering the one
 * being walked.
 */
namespace Curlquest.Engine;

/// <summary>Runs the callbacks that follow from objects turning active or inactive. They may cause more of the same.</summary>
internal static class Activation
{
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Refresh(params ReadOnlySpan<SceneObject> branches)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var branch in branches)
            branch.UpdateActiveFlags(changed);

        for (int? order = NextOrder(changed, null); order != null; order = NextOrder(changed, order))
        {
            foreach (var component in changed)
            {
                if (component.CreationOrder == order)
                    component.Create();
            }

            foreach (var component in changed)
            {
                if (component.CreationOrder == order)
                    component.Synchronise();
            }
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    /// <summary>
    /// Finds the smallest order above the last one, or null when none is left: −1000, 0, 0 and 5
    /// are visited as −1000, 0, 5.
    /// </summary>
    private static int? NextOrder(List<Component> components, int? after)
    {
        int? next = null;
        foreach (var component in components)
        {
            int order = component.CreationOrder;
            if ((after == null || order > after) && (next == null || order < next))
                next = order;
        }

        return next;
    }
}
