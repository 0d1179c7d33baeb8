namespace Curlquest.Gameplay;

// What boosters do to her: the magnet's pull and the shields that keep blades off her hair.
public sealed partial class PlayerController
{
    private const float PullTargetHeight = 4;
    private const float PullArrivalDistance = 0.3f;

    public required SceneObject MagnetCollider;
    public required SceneObject MagnetBoosterAreaEffect;
    public readonly List<Transform> FlyingToPlayerHairs = [];

    /// <summary>Only noted here: diamonds fly to her by themselves.</summary>
    public readonly List<Transform> FlyingToPlayerDiamonds = [];
    public bool SaveHairShieldActive;
    public bool SaveHairWithFreezeComboActive;

    public bool IsHairShieldActive => SaveHairShieldActive || SaveHairWithFreezeComboActive;

    public void AddToFlyingHairs(Transform hair)
    {
        if (!FlyingToPlayerHairs.Contains(hair))
            FlyingToPlayerHairs.Add(hair);
    }

    public void AddToFlyingDiamonds(Transform diamond)
    {
        if (!FlyingToPlayerDiamonds.Contains(diamond))
            FlyingToPlayerDiamonds.Add(diamond);
    }

    public IEnumerator<Wait> ActivateSaveHairShield()
    {
        SaveHairShieldActive = true;
        PlayerVisualController.SetSaveHairShieldActive(true);
        try
        {
            yield return Wait.Seconds(RemoteValues.SaveYourHairShieldDuration);
        }
        finally
        {
            // Also when a change of body model ends the routine, or that model would stay shielded for good.
            PlayerVisualController.SetSaveHairShieldActive(false);
            SaveHairShieldActive = false;
        }
    }

    private void RaiseSaveHairShield()
    {
        if (Object.ActiveInHierarchy)
            StartRoutine(ActivateSaveHairShield());
    }

    private void ShowMagnet(BoosterType type, bool active)
    {
        if (type != BoosterType.Magnet)
            return;

        MagnetCollider.SetActive(active);
        MagnetBoosterAreaEffect.SetActive(active);
    }

    private void PullFlyingHairs()
    {
        if (FlyingToPlayerHairs.Count == 0)
            return;

        var target = Transform.Position + Transform.Up * PullTargetHeight;
        float step = MathF.Abs(rb.Velocity.Y / 10) + RemoteValues.MagnetBoosterSpeed * GameTime.Delta;
        float shrink = RemoteValues.MagnetBoosterScaleSpeed * GameTime.Delta;
        foreach (var hair in FlyingToPlayerHairs)
        {
            hair.Position = Maths.MoveTowards(hair.Position, target, step);
            hair.LocalScale = Maths.MoveTowards(hair.LocalScale, Vector3.Zero, shrink);
        }

        // An entry that slides into a freed place is looked at next frame.
        for (int i = 0; i < FlyingToPlayerHairs.Count; i++)
        {
            var hair = FlyingToPlayerHairs[i];
            if (hair.Object.Active && Vector3.Distance(hair.Position, target) >= PullArrivalDistance)
                continue;

            hair.Position = target;
            FlyingToPlayerHairs.RemoveAt(i);
        }
    }
}
