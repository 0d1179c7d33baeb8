namespace Curlquest.Gameplay;

/// <summary>Keeps an object at the offset from the camera that it had when it was first enabled.</summary>
public sealed class SmoothCameraFollower : Component
{
    public required Transform camera;
    public bool lockX;
    public bool lockY;

    private Vector3? _offset;
    private Vector3 _lockedAt;

    protected override void OnEnable()
    {
        if (_offset == null)
        {
            _lockedAt = Transform.Position;
            _offset = _lockedAt - camera.Position;
        }

        Follow();
    }

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        var free = camera.Position + _offset.GetValueOrDefault();
        Transform.Position = new Vector3(lockX ? _lockedAt.X : free.X, lockY ? _lockedAt.Y : free.Y, free.Z);
    }
}
