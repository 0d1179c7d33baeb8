namespace Curlquest.Gameplay;

/// <summary>Turns an object's children into a chain, such as the bones of a lock of hair, and back.</summary>
public static class NestedMaker
{
    /// <summary>The last child stays under the root, and the first ends deepest.</summary>
    public static void MakeNested(Transform root)
    {
        var children = root.Children.ToList();
        for (int i = children.Count - 2; i >= 0; i--)
            children[i].SetParent(children[i + 1]);
    }

    /// <summary>Puts every descendant directly under the root.</summary>
    public static void MakeDistinct(Transform root)
    {
        foreach (var descendant in Descendants(root).ToList())
            descendant.SetParent(root);
    }

    private static IEnumerable<Transform> Descendants(Transform parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));
}
