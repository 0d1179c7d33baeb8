namespace Curlquest.Gameplay;

/// <summary>Steps and turns a driven object towards a point.</summary>
public sealed class ObjectMove : Component
{
    private const float ArrivalDistance = 0.1f;

    public float _speedMove = 10;
    public float _speedRotate = 50;

    /// <summary>From the path to the object's origin.</summary>
    public Vector3 _offset = new(0, 0.5f, 0);
    public bool _stop;

    /// <summary>Car models face backwards.</summary>
    public bool isCar;
    public bool canRotate = true;

    /// <summary>It has reached the point that it was heading for.</summary>
    [field: NotCopied]
    public event Action? OnEndOfRoad;

    public Vector3 Position
    {
        get => Transform.Position - _offset;
        set => Transform.Position = value + _offset;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public void Move(Vector3 currentPoint)
    {
        if (_stop)
            return;

        var ahead = currentPoint - Position;
        if (canRotate && ahead.LengthSquared() >= 1e-10f)
        {
            var facing = Maths.LookRotation(isCar ? -ahead : ahead, Vector3.UnitY);
            Rotation = Quaternion.Lerp(Rotation, facing, MathF.Min(_speedRotate * GameTime.Delta, 1));
        }

        Position = Maths.MoveTowards(Position, currentPoint, _speedMove * GameTime.Delta);
        if (Vector3.Distance(Position, currentPoint) < ArrivalDistance)
            OnEndOfRoad?.Invoke();
    }
}
