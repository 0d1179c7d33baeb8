/*
 * Gives a new child its local position before parenting it, so the pose is set when activation is
 * refreshed.
 */
namespace Curlquest.Engine;

public sealed partial class SceneObject
{
    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        With(child);
        return child;
    }
}
