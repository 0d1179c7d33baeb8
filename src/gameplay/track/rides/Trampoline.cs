namespace Curlquest.Gameplay;

/// <summary>Throws the runner to its land point. The jump itself is hers; this holds its figures and bounces.</summary>
public sealed class Trampoline : Component
{
    private const int BounceShape = 1;

    public required Transform trampolineLandPoint;
    public required MeshRenderer skinnedMeshRenderer;

    /// <summary>The height of the jump.</summary>
    public float jumpValue = 5;
    public float jumpDuration = 2;

    /// <summary>Blend weight per frame.</summary>
    public float blendSpeed = 20;

    /// <summary>She has touched it.</summary>
    public bool isInteracted;

    private float blend;

    public Vector3 GetTrampolineLandPoint() => trampolineLandPoint.Position;

    /// <summary>A zero keeps the height or the duration as it is.</summary>
    public void SetTrampolineLandPoint(Vector3 landPoint, float jumpValue, float jumpDuration)
    {
        trampolineLandPoint.Position = landPoint;
        if (jumpValue != 0)
            this.jumpValue = jumpValue;
        if (jumpDuration != 0)
            this.jumpDuration = jumpDuration;
    }

    protected override void OnEnable()
    {
        isInteracted = false;
        blend = 0;
        skinnedMeshRenderer.SetBlendShape(BounceShape, 0);
    }

    protected override void OnUpdate()
    {
        if (!isInteracted || blend >= 100)
            return;

        skinnedMeshRenderer.SetBlendShape(BounceShape, blend);
        blend += blendSpeed;
    }
}
