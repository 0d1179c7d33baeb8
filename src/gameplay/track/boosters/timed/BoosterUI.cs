namespace StudioKestra.BoosterSystem;

/// <summary>The round icon of a running booster. Its ring empties as the time runs out.</summary>
public sealed class BoosterUI : Component
{
    public required Image FillImage;
    public required BoosterType BoosterType;
    public float RemainingDuration;

    public float totalDuration => DataUtility.PlayerData.GetBoosterDuration(BoosterType);

    public void ResetUI()
    {
        Refill();
        Object.SetActive(false);
    }

    public void Refill()
    {
        RemainingDuration = totalDuration;
        UpdateUI();
    }

    public void UpdateUI() => FillImage.Fill = Maths.InverseLerp(0, totalDuration, RemainingDuration);
}
