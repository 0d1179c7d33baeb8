/*
 * Swaps the parts' materials and effects for frozen ones when ComboBoosterManager raises its
 * event, to which it listens only while enabled.
 */
namespace Curlquest.Gameplay;

/// <summary>Looks frozen for as long as the freeze lasts.</summary>
public sealed class ComboFreezeObstacle : BoostedObstacle
{
    public required SceneObject FreezeParticle;
    public bool isFreezeable;

    public void SetFreeze(bool isFreeze)
    {
        if (!isFreezeable)
            return;

        ShowEffects(!isFreeze);
        foreach (var part in Parts<ComboFreezeRenderer>())
            part.FreezeMode(isFreeze);

        FreezeParticle.SetActive(isFreeze);
    }

    protected override void OnEnable()
    {
        isFreezeable = true;
        ComboBoosterManager.OnFrezeeActivated += SetFreeze;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ComboBoosterManager.OnFrezeeActivated -= SetFreeze;
        // No longer subscribed, it would miss the end of the freeze and come back from the pool
        // with the frost still showing.
        FreezeParticle.SetActive(false);
    }
}
