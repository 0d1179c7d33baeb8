/*
 * Checks how copying an object tree treats the references that a component holds: those to objects
 * inside the tree lead to their copies, even within lists, dictionary keys and tuples, while
 * outside objects and assets stay shared. Holder carries these cases in its fields.
 */
namespace Curlquest.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_leads_to_its_own_children_and_shares_what_lies_outside()
    {
        var (outside, child, asset) = (new SceneObject("Outside"), new SceneObject("Child"), new Shape());
        var original = new Holder
        {
            Links = [child, outside],
            Named = new() { [child] = (child.Transform, 3) },
            Asset = asset,
            Handler = () => child.Name = "Touched",
            Running = 5,
        };

        var copy = new SceneObject("Template").With(original).With(child).CopyDetached();
        var (twin, twinChild) = (copy.Get<Holder>()!, copy.Find("Child")!);
        // The lambda captured the original child, yet called through the copy it must rename the
        // copy's child, so captured variables are redirected too.
        twin.Handler();

        Assert.Equal("Template(Clone)", copy.Name);
        Assert.Equal([twinChild, outside], twin.Links);
        Assert.Equal([child, outside], original.Links);
        Assert.Equal((twinChild.Transform, 3), twin.Named[twinChild]);
        Assert.Same(asset, twin.Asset);
        Assert.Equal(("Child", "Touched"), (child.Name, twinChild.Name));
        Assert.Equal(-1, twin.Running);
    }

    private sealed class Shape : Asset;

    private sealed class Holder : Component
    {
        public required List<SceneObject> Links;
        public required Dictionary<SceneObject, (Transform, int)> Named;
        public required Asset Asset;
        public required Action Handler;
        /// <summary>
        /// NotCopied leaves the copy with this initial -1, though the original was set to 5.
        /// </summary>
        [NotCopied] public int Running = -1;
    }
}
