namespace StudioKestra.SkinSystem;

/// <summary>A local pose. The rotation is in Euler degrees.</summary>
public readonly record struct TransformData(Vector3 Position, Vector3 Rotation, Vector3 Scale)
{
    public void ApplyTo(Transform transform)
    {
        transform.LocalPosition = Position;
        transform.LocalEuler = Rotation;
        transform.LocalScale = Scale;
    }
}
