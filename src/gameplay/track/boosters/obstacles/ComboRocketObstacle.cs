namespace Curlquest.Gameplay;

/// <summary>Something that a rocket aims at and blows up.</summary>
public sealed class ComboRocketObstacle : BoostedObstacle
{
    public required Transform rocketHitTarget;
    public bool isUseable;

    /// <summary>Blows it up if it is near the runner, whatever the flag says.</summary>
    public void SetExplode(bool CanUse)
    {
        if (!isUseable || !IsRunning || !IsWithin(ComboBoosterManager.instance.rocketRange))
            return;

        isUseable = false;
        KnockAway();
    }

    protected override void OnEnable() => isUseable = true;
}
