namespace StudioKestra;

/// <summary>Widens a guillotine's frame and blade without thickening its posts.</summary>
public sealed class GuillotineScale : CustomScale
{
    public required MeshRenderer[] Renderers;
    public required BoxCollider Collider;

    // Both are read at the x scale.
    public required Curve BlendShapeValueCurve;
    public required Curve ColliderSizeValueCurve;

    public override void Reshape(Vector3 scale)
    {
        foreach (var renderer in Renderers)
            renderer.SetBlendShape(0, BlendShapeValueCurve.Evaluate(scale.X));

        Collider.Size = Collider.Size with { X = ColliderSizeValueCurve.Evaluate(scale.X) };
    }
}
