namespace StudioKestra;

/// <summary>
/// Short ray casts, by default from the camera through the pointer. A negative mask means the usual layers.
/// </summary>
public sealed class RaycastManager : Component
{
    private const float Reach = 100;

    public static Camera? mMainCamera;

    public static bool Raycast(out CastHit hitInfo, int layerMask = -1)
    {
        hitInfo = default;
        return mMainCamera.IsAlive() && Raycast(mMainCamera.ScreenPointToRay(Pointer.Position), out hitInfo, layerMask);
    }

    public static bool Raycast(Vector3 position, Vector3 direction, out CastHit hitInfo, int layerMask = -1) =>
        Raycast(new Ray(position, direction), out hitInfo, layerMask);

    public static bool Raycast(Ray ray, out CastHit hitInfo, int layerMask = -1) =>
        Physics.Raycast(ray, out hitInfo, Reach, layerMask < 0 ? Layers.DefaultCastMask : layerMask);

    protected override void OnCreate() => mMainCamera = Camera.Main;
}
