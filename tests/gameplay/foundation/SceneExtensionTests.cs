/*
 * Checks the helpers for scene objects, transforms, components, colliders and materials on small
 * scenes built in each test. Positions, scales and names are chosen so that two similar helpers,
 * or two readings of one helper, give different results. Within a test the steps build on each
 * other, so moving a line changes the values expected further down.
 */
using Corvanta;

namespace Curlquest.Tests;

public class SceneExtensionTests
{
    [Scenario]
    public void Searches_and_layers_treat_inactive_branches_as_documented()
    {
        Headless.Start();
        SceneObject deep = new("Twin"), direct = new("Twin"), asleep = new("Asleep") { Active = false };
        var root = Scenes.Spawn(new SceneObject("A").With(new SceneObject("B").With(deep), direct, asleep));

        // Two objects share a name at different depths. FindDeep goes down into B before it looks
        // at B's sibling, while FindDeepChild prefers the direct child.
        Assert.Equal((deep, direct), (root.FindDeep("Twin"), root.Transform.FindDeepChild("Twin")!.Object));
        Assert.Equal((null, asleep), (root.FindDeep("Asleep"), root.FindDeep("Asleep", includeInactive: true)));
        Assert.Equal("A/B/Twin", deep.GetRootPath());
        root.SetLayer(Layers.NameOf(Layers.UI), includeChildren: true);
        // The inactive child keeps layer 0, as SetLayer passes over it.
        Assert.Equal((Layers.UI, 0), (deep.Layer, asleep.Layer));
        // The range is index 1 up to, but not including, 2. Children outside it get the opposite
        // state, which is why the sleeping one at index 2 wakes up.
        root.Transform.SetActiveChildren(false, 1, 2);
        Assert.Equal([true, false, true], root.Transform.Children.Select(child => child.Object.Active));
        root.Transform.DestroyAllChildImmediate();
        Assert.False(root.HasChild());
    }

    [Scenario]
    public void Placement_changes_only_what_is_named()
    {
        Headless.Start();
        SceneObject parent = Scenes.Spawn("Parent"), child = Scenes.Spawn("Child");
        parent.SetLocalScale(2, 2, 2);
        child.SetPosition(1, 2, 3);
        // Keeps the local values, not the world position: z stays 3 locally and becomes 6 under
        // the parent's scale of 2. AddPositionZ then adds 1 in world units, giving 7, while the
        // local 5 and 6 double to 10 and 12.
        child.SafeSetParent(parent);
        child.SetLocalPosition(5, 6);
        child.AddPositionZ(1);
        Assert.Equal((new Vector3(10, 12, 7), 2), (child.GetPosition(), child.GetGlobalScaleX()));

        child.SetEulerAngleY(90);
        // Turns about the world's X axis. Forward already points along it and so does not move;
        // the local variant below tips forward down to -Y instead.
        child.AddEulerAngleX(90);
        Assert.True(child.Transform.Forward.SafeEqual(Vector3.UnitX));
        child.SetEulerAngles(new Vector3(0, 90, 0));
        child.AddLocalEulerAngleX(90);
        Assert.True(child.Transform.Forward.SafeEqual(-Vector3.UnitY));
        // The child is at (10, 12, 7) and the parent at the origin. The height difference is
        // ignored and the earlier tilt cleared, leaving the direction (-10, 0, -7).
        child.Transform.LookAtY(parent.Transform, 1, setOthersToZero: true);
        Assert.True(child.Transform.Forward.SafeEqual(Vector3.Normalize(new Vector3(-10, 0, -7))));
    }

    [Scenario]
    public void A_copied_component_takes_the_state_but_keeps_its_own_object()
    {
        Headless.Start();
        var source = Scenes.Spawn("Source").Add(new Body { Mass = 2, Velocity = new Vector3(3, 4, 0) });
        source.SetConstraints(BodyConstraints.FreezePositionX, BodyConstraints.FreezeRotation);
        source.RemoveConstraints(BodyConstraints.FreezeRotationY);
        SceneObject first = Scenes.Spawn("First"), second = Scenes.Spawn("Second");

        Body[] copies = [first.AddComponent(source)!, source.CopyComponent(second)];
        Assert.Equal([first, second], copies.Select(copy => copy.Object));
        // Energy is half of mass 2 times speed squared, 9 + 16, so 25. The 41 is 1 + 8 + 32, three
        // flags: position X and the two rotations left without Y.
        Assert.All(copies, copy => Assert.Equal((25, (BodyConstraints)41), (copy.KineticEnergy(), copy.Constraints)));
        // A copy between different component types yields null.
        Assert.Null(source.AddComponent<BoxCollider>().GetCopyOf(source));
        Headless.Step();
    }

    [Scenario]
    public void Colliders_are_picked_by_distance_and_materials_fade_and_return()
    {
        Headless.Start();
        Collider[] colliders = [.. Enumerable.Range(0, 4).Select(_ => Scenes.Spawn("Box").Add(new BoxCollider()))];
        new[] { 5, -1, 1, -5 }.ForEach((x, i) => colliders[i].Object.SetPositionX(x));
        // Both distances are ties, -1 with 1 and 5 with -5, and the earlier collider wins.
        Assert.Equal((colliders[1], colliders[0]), (colliders.GetClosestCollider(Vector3.Zero), colliders.GetFurthestCollider(Vector3.Zero)));
        // Only the box at x = 1 is within reach, so the random pick has one possible result.
        Assert.Same(colliders[2], colliders.GetRandomCloseCollider(Vector3.One, range: 1));

        var material = new Material();
        Assert.True(material.SetupMaterialWithBlendMode(BlendMode.Fade).IsSeeThrough);
        Assert.Equal(Blending.Cutout, material.SetupMaterialWithBlendMode(BlendMode.Cutout).Blending);
        // The material has been through Fade and Cutout, so Opaque must also undo their leftovers,
        // the render queue and the alpha test keyword.
        material.SetupMaterialWithBlendMode(BlendMode.Opaque);
        Assert.Equal((Blending.Opaque, -1, false), (material.Blending, material.RenderQueue, material.HasKeyword("_ALPHATEST_ON")));
    }
}
