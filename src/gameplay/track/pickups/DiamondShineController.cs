namespace Curlquest.Gameplay;

/// <summary>The burst of diamonds around the runner when a rocket pays out.</summary>
public sealed class DiamondShineController : Component
{
    private const int Payout = 100;
    private const float CountSeconds = 1;
    private const float BurstSeconds = 1.45f;

    public required SceneObject Diamonds;

    public bool IsActive { get; private set; }

    /// <summary>Pays, unless the last burst is still showing.</summary>
    public void Show()
    {
        if (IsActive)
            return;

        IsActive = true;
        Diamonds.SetActive(true);
        PrefManager.ChangeMoney(Payout, CountSeconds, 0);
        Run.After(BurstSeconds, Hide);
    }

    public void Hide()
    {
        IsActive = false;
        Diamonds.SetActive(false);
    }
}
