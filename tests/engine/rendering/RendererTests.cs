/*
 * Checks rendering rules that need no drawing: skinned bounds follow a copy's own bones, a
 * material changed through one renderer stays with it, and the camera's conversions between world
 * and screen agree. Objects are built in memory and compared with values from plain geometry.
 */
namespace Curlquest.Tests;

public class RendererTests
{
    [Scenario]
    public void A_copy_is_skinned_by_its_own_bones()
    {
        Headless.Start();
        var template = new SceneObject().With(new SceneObject("Bone"));
        template.Add(new SkinnedMeshRenderer(Shape.Box(1, 1, 1).Bone(0).Build(), new Material()))
            .Bind(template.Transform.Children);
        var copy = template.Copy();
        var skin = copy.Get<SkinnedMeshRenderer>()!;
        // Reading the bounds before the bone moves lets a cached value form, so the 40 expected
        // below also proves that it is renewed.
        _ = skin.Bounds;

        copy.Find("Bone")!.Transform.LocalPosition = new Vector3(0, 40, 0);

        Assert.Equal(40, skin.CullingBounds.Center.Y, 3);
        Assert.Equal(40, skin.Bounds.Center.Y, 3);
        Assert.Equal(0, template.Get<SkinnedMeshRenderer>()!.Bounds.Center.Y, 3);
    }

    [Scenario]
    public void Changing_ones_own_material_leaves_the_others_alone()
    {
        Headless.Start();
        var shared = new Material();
        var first = new SceneObject().Add(new MeshRenderer(null, shared));
        first.Material.Color = Palette.Pink;
        // Copied after first has turned pink, so painting the copy mint must spare the renderer it
        // came from as well as the shared white material.
        var second = first.Object.Copy().Get<MeshRenderer>()!;
        second.Material.Color = Palette.Mint;

        Assert.Equal([Color.White, Palette.Pink, Palette.Mint], [shared.Color, first.Material.Color, second.Material.Color]);
    }

    [Scenario, InlineData(false), InlineData(true)]
    public void The_ray_through_a_points_pixel_meets_the_point(bool orthographic)
    {
        Headless.Start();
        var camera = Scenes.Spawn("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.Position = new Vector3(1, 10, -15);
        camera.Transform.Euler = new Vector3(22, 8, 0);
        var point = new Vector3(2, 1, 4);

        var pixel = camera.WorldToScreenPoint(point).AsVector2();
        var ray = camera.ScreenPointToRay(pixel);
        var drawnAt = Vector4.Transform(point, camera.Viewpoint.ViewProjection);

        // For a direction of length 1, this cross product's length is the point's distance from
        // the ray's line.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 0.001f);
        // Dividing by W gives -1 to 1 across the view, which is then mapped to pixels: 0 becomes
        // half of Screen.Size.
        Assert.InRange(Vector2.Distance(pixel, (drawnAt.AsVector2() / drawnAt.W + Vector2.One) / 2 * Screen.Size), 0, 0.01f);
    }
}
