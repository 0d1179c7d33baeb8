/*
 * Finds components by type and objects by name, walking the live component lists and Transform
 * children on each call, with no index to keep up to date. Downward searches skip a child that is
 * switched off, along with its whole branch, unless includeInactive is set. The object that the
 * search starts from is looked at even when it is inactive.
 */
namespace Curlquest.Engine;

// Searches look at the object itself first, then depth first. They work on templates too.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>
    /// Climbs until an ancestor has a match, whether or not the objects on the way are active.
    /// </summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            // Tests the child's own switch, not ActiveInHierarchy, which is false throughout a
            // detached template.
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.Active)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            // Read only after the caller has handled this object, so children it adds or removes
            // meanwhile are taken into account.
            var children = next.Transform.Children;
            // Pushed last to first, so that the first child is popped next and siblings come out
            // in order.
            for (int i = children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || children[i].Object.Active)
                    pending.Push(children[i].Object);
            }
        }
    }
}
