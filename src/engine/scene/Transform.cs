namespace Curlquest.Engine;

/// <summary>An object's place in the tree and in the world: x right, y up, z along the track.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _rotation;
    private Vector3? _worldScale;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkStale(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Maths.Normalized(value); MarkStale(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkStale(); }
    }

    /// <summary>Degrees, applied z, x, y and read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(_localRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Freshen(); return _rotation; }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The scale in the world, as far as three numbers can tell it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Freshen();
            return _worldScale ??= new Vector3(
                Vector3.Dot(_world.X.AsVector3(), Right),
                Vector3.Dot(_world.Y.AsVector3(), Up),
                Vector3.Dot(_world.Z.AsVector3(), Forward));
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes its parent's scale along its own axes, so that a chain of stretched bones bends without shear.</summary>
    public bool IsChainLink
    {
        get;
        set { field = value; MarkStale(); }
    }

    public Matrix4x4 LocalMatrix => Compose(_localPosition, _localRotation, _localScale);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get { Freshen(); return ref _world; }
    }

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be cached.</summary>
    public int Version
    {
        get { Freshen(); return _version; }
    }

    /// <summary>The place among the parent's children, which is also the drawing order of widgets.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>With no parent, an object that stood in the scene becomes one of its roots.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Name} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        bool stoodInScene = Object.InScene;
        Scenes.Forget(Object);
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        if (parent == null && stoodInScene)
            Scenes.AddRoot(Object);

        if (keepWorldPose)
            TakeWorldPose(position, rotation, scale);
        Object.Rect?.Resolve(keepOffset: !keepWorldPose);
        Activation.Refresh(Object);
    }

    /// <summary>It is that transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        if (IsChainLink)
            return Divide(InverseTransformDirection(world - Position), WorldScale, default);

        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation)), _localScale, default);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Maths.FromEuler(euler);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public override string ToString() => Object.Name;

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        SceneObject.TreeVersion++;
        MarkStale();
    }

    private void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var oldScale = _localScale;
        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        LocalScale = Divide(scale, WorldScale, oldScale);
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new Vector3(1e-9f)), whereZero, value / by);

    // A stale transform's descendants are stale too, so the walk can stop at one.
    private void MarkStale()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private void Freshen()
    {
        if (!_stale)
            return;

        _world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _rotation = Parent == null ? _localRotation : Parent._rotation * _localRotation;
        if (IsChainLink && Parent != null)
            _world = Compose(_world.Translation, _rotation, Parent.WorldScale * _localScale);
        _worldScale = null;
        _stale = false;
        _version++;
    }
}
