namespace Curlquest.Engine;

/// <summary>Looks along its object's z axis. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float NarrowestAspect = 9f / 16;

    public bool Orthographic { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top. A window narrower than 9:16 sees more.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the picture in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>One bit for each layer that it draws. A camera that only casts rays or carries a canvas has 0.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order, each over the last.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color BackgroundColor { get; set; } = Color.White;

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.Find(static camera => camera.Object.Tag == MainTag);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public Viewpoint Viewpoint => Orthographic
        ? Viewpoint.Parallel(Transform.Position, Transform.Rotation, OrthographicSize, Aspect, NearClip, FarClip)
        : Viewpoint.Perspective(Transform.Position, Transform.Rotation, ShownFieldOfView, Aspect, NearClip, FarClip);

    // Cutting the sides off instead would hide the edges of the road.
    private float HalfHeightPerDistance =>
        MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(NarrowestAspect / Aspect, 1);

    private float ShownFieldOfView => 2 * float.RadiansToDegrees(MathF.Atan(HalfHeightPerDistance));

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(point, NearClip);
        return new Ray(origin, Vector3.Normalize(ScreenToWorldPoint(point, NearClip + 100) - origin));
    }

    /// <summary>The world point under a screen point, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 point, float distance = 0)
    {
        var across = (point / ScreenSize * 2 - Vector2.One) * HalfSizeAt(distance);
        return Transform.Position + Vector3.Transform(new Vector3(across, distance), Transform.Rotation);
    }

    /// <summary>Pixels in x and y, and in z the distance ahead of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(ScreenSize, 1);

    /// <summary>0..1 across the picture in x and y, and in z the distance ahead of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3((local.AsVector2() / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    private Vector2 HalfSizeAt(float distance)
    {
        var halfHeight = Orthographic ? OrthographicSize : distance * HalfHeightPerDistance;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
