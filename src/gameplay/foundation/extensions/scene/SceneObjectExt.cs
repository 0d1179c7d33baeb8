/*
 * Handles scene objects as members of a hierarchy: whether they are active, who their parent and
 * children are, which layer they are on, and how they are destroyed. Most methods either forward
 * to the object's `Transform` or walk the tree, upwards by recursion through `Parent` and
 * downwards with `SelfAndDescendants`. The parenting forms differ in what they preserve:
 * `SetParent` keeps the world position by default, while `SafeSetParent` keeps the local pose and
 * changes the layer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Short forms for switching, parenting, searching and destroying scene objects.</summary>
public static partial class SceneObjectExt
{
    /// <summary>
    /// An object switched on under an inactive parent counts as inactive, because the whole
    /// hierarchy is considered.
    /// </summary>
    public static bool IsNullOrInactive([NotNullWhen(false)] this SceneObject? self) =>
        !self.IsAlive() || !self.ActiveInHierarchy;

    public static bool IsNotNullOrInactive([NotNullWhen(true)] this SceneObject? self) => !self.IsNullOrInactive();

    public static void SetActiveIfNotNull(this SceneObject? self, bool active)
    {
        // A destroyed object is passed over just like a null one.
        if (self.IsAlive())
            self.SetActive(active);
    }

    public static void EnableObjs(this SceneObject[] objects, bool enable) =>
        Array.ForEach(objects, each => each.SetActive(enable));

    /// <summary>
    /// The children are copied to an array first, so that destroying them cannot disturb the list
    /// being walked.
    /// </summary>
    public static void DestroyAllChild(this Transform parent) =>
        Array.ForEach([.. parent.Children], child => child.Object.Destroy());

    public static void DestroyAllChildImmediate(this Transform parent) =>
        Array.ForEach([.. parent.Children], child => child.Object.DestroyNow());

    extension(SceneObject self)
    {
        /// <summary>Goes by way of the opposite state, so that its components are both disabled and enabled.</summary>
        public void ToggleActive(bool active)
        {
            self.SetActive(!active);
            // This call must come second, since it sets the state the object is left in.
            self.SetActive(active);
        }

        // Reaches the direct children only, and leaves the object's own state alone.
        public void SetActiveChild(bool active) => self.Transform.SetActiveChildren(active);

        public bool HasParent() => self.Parent != null;
        public Transform? GetParent() => self.Transform.Parent;
        public bool HasChild() => self.Transform.Children.Count > 0;
        public Transform GetChild(int index) => self.Transform.Children[index];
        // There must be at least one child, as index 0 is read directly; `HasChild` tells
        // beforehand.
        public Transform GetFirstChild() => self.Transform.GetFirstChild();
        public Transform GetLastChild() => self.Transform.GetLastChild();
        public SceneObject GetRoot() => self.Transform.Root.Object;

        /// <summary>The nearest first.</summary>
        public SceneObject[] GetAllParent() => self.Parent is { } parent ? [parent, .. parent.GetAllParent()] : [];

        // Recursion puts the root's name first: Hand under Arm under Body gives "Body/Arm/Hand".
        // Names need not be unique, so neither are paths.
        public string GetRootPath() => self.Parent is { } parent ? $"{parent.GetRootPath()}/{self.Name}" : self.Name;

        /// <summary>All descendants, not only the direct children.</summary>
        public SceneObject[] GetChildren(bool includeInactive) => [.. self.SelfAndDescendants(includeInactive).Skip(1)];

        /// <summary>The object itself counts too.</summary>
        public SceneObject? FindDeep(string name, bool includeInactive = false) =>
            self.SelfAndDescendants(includeInactive).FirstOrDefault(each => each.Name == name);

        /// <summary>A missing parent makes it a root.</summary>
        public void SetParent(SceneObject? parent, bool worldPositionStays = true) =>
            self.Transform.SetParent(parent.IsAlive() ? parent.Transform : null, worldPositionStays);

        // A null or destroyed component detaches the object, as a missing parent object does.
        public void SetParent(Component? parent, bool worldPositionStays = true) =>
            self.SetParent(parent.IsAlive() ? parent.Object : null, worldPositionStays);

        /// <summary>Keeps its local pose, and takes the parent's layer.</summary>
        public void SafeSetParent(SceneObject parent)
        {
            self.Transform.SetParent(parent.Transform, keepWorldPose: false);
            // Only this object changes layer; its descendants keep theirs.
            self.Layer = parent.Layer;
        }

        public void SafeSetParent(Component parent) => self.SafeSetParent(parent.Object);
        // Uses the default of `SetParent`, so the child stays where it is in the world.
        public void AddChild(SceneObject child) => child.SetParent(self);

        public void LookAt(SceneObject target, Vector3? worldUp = null) => self.LookAt(target.Transform, worldUp);
        public void LookAt(Transform target, Vector3? worldUp = null) => self.LookAt(target.Position, worldUp);

        // The other two forms end here. The direction is target minus own position: from (1, 0, 0)
        // to (1, 0, 5) it is (0, 0, 5).
        public void LookAt(Vector3 point, Vector3? worldUp = null) =>
            self.Transform.Rotation = Maths.LookRotation(point - self.Transform.Position, worldUp ?? Vector3.UnitY);

        /// <summary>The product of the local scales, whatever rotations lie between them.</summary>
        public Vector3 GetGlobalScale() => self.Transform.LocalScale * (self.Parent?.GetGlobalScale() ?? Vector3.One);

        // Each of these walks the whole parent chain again, so call `GetGlobalScale` once when
        // several axes are needed. Local x scales of 2 and 3 give 6.
        public float GetGlobalScaleX() => self.GetGlobalScale().X;
        public float GetGlobalScaleY() => self.GetGlobalScale().Y;
        public float GetGlobalScaleZ() => self.GetGlobalScale().Z;

        // Inactive descendants are included, so they are already on the right layer when switched
        // on later.
        public void SetLayerRecursively(int layer) =>
            self.SelfAndDescendants(includeInactive: true).ForEach(each => each.Layer = layer);

        public void SetLayerRecursively(string layerName) => self.SetLayerRecursively(Layers.FromName(layerName));

        /// <summary>Unlike <c>SetLayerRecursively</c>, it passes over inactive children.</summary>
        public void SetLayer(string layerName, bool includeChildren)
        {
            // Has to come before the loop, which copies the layer from this object to the rest.
            self.Layer = Layers.FromName(layerName);
            if (includeChildren)
                self.SelfAndDescendants().ForEach(each => each.Layer = self.Layer);
        }

        /// <summary>At once, not at the end of the frame.</summary>
        public void DestroyObject() => self.DestroyNow();

        public void KeepAcrossSceneLoads() => Scenes.Keep(self);
        // A component slot that is no longer alive is taken as the sign of a missing script.
        public bool HasMissingScript() => self.Components.Any(component => !component.IsAlive());
    }
}
