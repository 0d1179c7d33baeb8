namespace Curlquest.Content;

/// <summary>The game scene's three cameras.</summary>
internal static class Cameras
{
    private const float CanvasDistance = 100;

    // High enough to see the road just ahead of her over her head.
    private static readonly CameraMode Running = new(new(0, 11.5f, -15), new(22, 0, 0));

    public static SceneObject Follow()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Layer = Layers.IgnoreCasts };
        camera.Transform.Position = WorldScale.PlayerStart + Running.offset;
        camera.Transform.Euler = Running.rotation;
        return camera
            .With(new Camera { FieldOfView = WorldScale.FieldOfView, CullingMask = ~Layers.Mask(Layers.UI, Layers.Grid) })
            .With(new Body { IsKinematic = true, UseGravity = false })

            // What leaves this box has dropped behind the picture, and may be put away.
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(60, 60, 8) })
            .With(new CameraMovement
            {
                offsetModes =
                [
                    Running,
                    new(new(0, 14, -14), new(31, 0, 0)),
                    new(new(0, 8, -18), new(14, 0, 0)),
                    new(new(0, 9, -18), new(18, 0, 0)),
                    Running,
                    new(new(0, 12, -18), new(27, 0, 0)),

                    // Tap to start: lower, so that she stands above the hint and the booster cards.
                    new(new(0, 8, -16), new(24, 0, 0)),
                ],
                firstLocalPos = new Vector3(0.2f, -3.55f, -33),
            });
    }

    /// <summary>An orthographic camera over the canvas that draws nothing: it turns pixels into world units.</summary>
    public static SceneObject Flat(string name, out Camera camera)
    {
        camera = new Camera { Orthographic = true, OrthographicSize = WorldScale.InputCameraHalfHeight, CullingMask = 0 };
        var holder = new SceneObject(name).With(camera);
        holder.Transform.Position = Canvas.WorldCenter - Vector3.UnitZ * CanvasDistance;
        return holder;
    }
}
