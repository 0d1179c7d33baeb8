/*
 * Saves and restores the local position and Euler rotation of whichever child stands first.
 */
namespace StudioKestra;

/// <summary>Captures the local pose of the object's first child.</summary>
public sealed class FailColliderChildDataCapture : DataCaptureBase<FailColliderChildData>
{
    /// <summary>
    /// Looked up by index on each use, so the object needs a child and the child order matters.
    /// </summary>
    private Transform Child => Transform.Children[0];

    public override FailColliderChildData GetData() =>
        new() { position = Child.LocalPosition, rotation = Child.LocalEuler };

    public override void SetData(FailColliderChildData data)
    {
        Child.LocalPosition = data.position;
        Child.LocalEuler = data.rotation;
    }
}
