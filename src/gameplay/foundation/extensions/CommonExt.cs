namespace Curlquest.Gameplay;

/// <summary>Small helpers that the rules use everywhere.</summary>
public static class CommonExt
{
    public static SceneObject[] GetAllChildren(this Transform parent, bool includeInactive) =>
        [.. parent.Object.SelfAndDescendants(includeInactive).Skip(1)];

    /// <summary>A descendant of that name. A direct child wins over a deeper one.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Object.Name == name)
        ?? parent.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(found => found != null);

    public static void SetLayer(this SceneObject root, string layer, bool includeChildren)
    {
        foreach (var each in includeChildren ? root.SelfAndDescendants() : [root])
            each.Layer = Layers.FromName(layer);
    }

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        foreach (var each in root.SelfAndDescendants(includeInactive: true))
            each.Layer = layer;
    }

    public static T RandomAt<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Takes a random element out of the list.</summary>
    public static T ElementAtUnique<T>(this IList<T> list)
    {
        int index = Rng.Range(0, list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
