/*
 * Shows one bubble and opens or shuts its trigger as ComboBoosterGroup directs.
 * SetReadyForCollecting changes look and trigger together, UpdateVisuals the look alone. Collect
 * only marks and hides the bubble; moving the row on is left to the group.
 */
namespace Curlquest.Gameplay;

/// <summary>One bubble of a combo row: a picture in a rocket row, a ball of ice in a freeze row.</summary>
public sealed class ComboBoosterObject : Component
{
    private const float WaitingAlpha = 0.7f;

    public required Collider Trigger;
    public required SpriteRenderer spriteRenderer;
    public required MeshRenderer freezeModel;
    public required Material freezeModelActiveMaterial;
    public required Material freezeModelDeactiveMaterial;
    public required SceneObject freezeParticle;
    public bool isCollected;

    /// <summary>
    /// Saved once on creation, before a pop can change the scale, and put back on each enable.
    /// </summary>
    private Vector3 defaultPos;
    private Vector3 defaultScale;

    public void Collect()
    {
        isCollected = true;
        Object.SetActive(false);
    }

    public void SetReadyForCollecting(bool flag, ComboBoosterType type)
    {
        UpdateVisuals(flag, type);
        Trigger.Enabled = flag;
    }

    public void UpdateVisuals(bool flag, ComboBoosterType type)
    {
        bool isIce = type == ComboBoosterType.FREEZE;
        spriteRenderer.Enabled = !isIce;
        spriteRenderer.Color = Color.White with { A = flag ? 1 : WaitingAlpha };
        freezeModel.Object.SetActive(isIce);
        freezeModel.SharedMaterial = flag ? freezeModelActiveMaterial : freezeModelDeactiveMaterial;
        freezeParticle.SetActive(isIce && flag);
    }

    /// <summary>
    /// Takes 0.3 seconds in all, well within the 2 seconds the group lingers after a miss.
    /// </summary>
    public void Pop() => Tweens.Sequence()
        .Append(Transform.TweenPunchScale(Transform.LocalScale - new Vector3(0.02f), 0.2f))
        .Append(Transform.TweenScale(0, 0.1f))
        .For(Transform);

    protected override void OnCreate() => (defaultPos, defaultScale) = (Transform.LocalPosition, Transform.LocalScale);

    protected override void OnEnable()
    {
        // Has to come first, or a pop still running would go on shrinking the bubble after the
        // reset.
        Transform.KillTweens();
        (Transform.LocalPosition, Transform.LocalScale) = (defaultPos, defaultScale);
        isCollected = false;
    }
}
