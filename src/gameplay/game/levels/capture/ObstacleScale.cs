namespace StudioKestra;

/// <summary>Widens and deepens an electric barrier, and moves its fittings to match.</summary>
public sealed class ObstacleScale : CustomScale
{
    public required MeshRenderer[] Renderers;
    public required SceneObject[] Pipes;
    public required Transform PipeGroup;
    public required Transform Collider;
    public required Transform Wheel;
    public required Transform Warning;

    // From a scale to a blend-shape weight.
    public required Curve BlendShapeXValueCurve;
    public required Curve BlendShapeZValueCurve;

    // Read at the x weight.
    public required Curve PipeXScaleCurve;
    public required Curve WheelXCurve;
    public required Curve WarningXCurve;
    public required Curve ColliderXCurve;
    public required Curve MotionXCurve;

    // Read at the z weight.
    public required Curve PipeZCountCurve;
    public required Curve WarningYCurve;
    public required Curve ColliderZCurve;
    public required Curve MotionYCurve;

    /// <summary>How far the barrier travels when it shifts sideways.</summary>
    public float GetMotionXValue() => MotionXCurve.Evaluate(BlendShapeXValueCurve.Evaluate(LastSettedScale.X));

    /// <summary>How far the barrier travels when it shifts along the road.</summary>
    public float GetMotionZValue() => MotionYCurve.Evaluate(BlendShapeZValueCurve.Evaluate(LastSettedScale.Z));

    public override void Reshape(Vector3 scale)
    {
        float x = BlendShapeXValueCurve.Evaluate(scale.X);
        float z = BlendShapeZValueCurve.Evaluate(scale.Z);
        foreach (var renderer in Renderers)
        {
            renderer.SetBlendShape(0, x);
            renderer.SetBlendShape(1, z);
        }

        int pipes = (int)PipeZCountCurve.Evaluate(z);
        for (int i = 0; i < Pipes.Length; i++)
            Pipes[i].SetActive(i < pipes);

        PipeGroup.LocalScale = PipeGroup.LocalScale with { X = PipeXScaleCurve.Evaluate(x) };
        Warning.LocalPosition = Warning.LocalPosition with { X = WarningXCurve.Evaluate(x), Y = WarningYCurve.Evaluate(z) };
        Wheel.LocalPosition = Wheel.LocalPosition with { X = WheelXCurve.Evaluate(x) };
        Collider.LocalScale = Collider.LocalScale with { X = ColliderXCurve.Evaluate(x), Z = ColliderZCurve.Evaluate(z) };
    }
}
