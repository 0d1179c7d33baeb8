namespace Curlquest.Engine;

/// <summary>
/// A node of a scene, with a pose and components. A new object is <b>detached</b>: it is a template, and gets no
/// callback until it is spawned, loaded with a scene or parented under something that was.
/// </summary>
public sealed partial class SceneObject
{
    public const string NoTag = "Untagged";

    private readonly List<Component> _components = [];
    private bool _active = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;
    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set => SetActive(value);
    }

    /// <summary>It stands in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool InScene => Transform.Root.Object.IsSceneRoot;

    /// <summary>Rises whenever any object changes its parent, or gains or loses a component.</summary>
    internal static long TreeVersion { get; set; }

    internal bool IsSceneRoot { get; set; }
    internal bool IsDestroyed { get; private set; }
    internal bool IsDying { get; private set; }

    /// <summary>Components are created, enabled or disabled before this returns.</summary>
    public void SetActive(bool active)
    {
        if (_active == active)
            return;

        _active = active;
        Activation.Refresh(this);
    }

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Synchronise();
        return component;
    }

    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adopts the children, whose poses are taken as local ones. Nulls are skipped.</summary>
    public SceneObject With(params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            child?.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        With(child);
        return child;
    }

    /// <summary>A deep copy that stands in the scene: under the parent with the same local pose, or as a root.</summary>
    public SceneObject Copy(Transform? parent = null) => Place(CopyDetached(), parent);

    /// <summary>A deep copy that has the given world pose by the time of its first callback.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CopyDetached();
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent == null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A deep copy that is a template itself.</summary>
    public SceneObject CopyDetached() => Copier.Copy(this);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => GameLoop.DestroyLater(this);

    public void Destroy(float afterSeconds) => GameTime.After(afterSeconds, Destroy);

    public void DestroyNow()
    {
        if (IsDying)
            return;

        List<SceneObject> doomed = [.. SelfAndDescendants(includeInactive: true)];
        doomed.ForEach(each => each.IsDying = true);
        Activation.Refresh(this);
        foreach (var each in doomed)
        {
            foreach (var component in each._components.ToArray())
                component.Finish();
        }

        doomed.ForEach(each => each.IsDestroyed = true);
        Scenes.Forget(this);
        Transform.LeaveParent();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        TreeVersion++;
        _components.Add(component);
        component.AttachTo(this);
    }

    internal void Detach(Component component)
    {
        TreeVersion++;
        _components.Remove(component);
    }

    /// <summary>Brings the flags of this branch up to date, and lists the components whose object changed state.</summary>
    internal void UpdateActiveFlags(List<Component> changed)
    {
        bool active = _active && !IsDying && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        changed.AddRange(_components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateActiveFlags(changed);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent == null)
            return Scenes.Spawn(copy);

        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
