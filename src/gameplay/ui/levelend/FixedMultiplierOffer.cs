namespace Curlquest.Gameplay;

/// <summary>The win screen's rewarded button on levels without the multiplier bar.</summary>
public sealed class FixedMultiplierOffer : Component
{
    public required KestraButton _claimX3Button;
    public required Label _claimButtonRewardText;
    public required Label _adMultiplierText;

    /// <summary>Where the diamonds fly from.</summary>
    public required Transform _claimDiamondPosition;

    public void Show(int diamonds, int multiplier)
    {
        _adMultiplierText.Text = $"{CorvUtil.X_TEXT}{multiplier}";
        _claimButtonRewardText.Text = $"{CorvUtil.CLAIM} <size=60>{diamonds * multiplier}</size>";
        Object.SetActive(true);
        Transform.PulseAsOffer();
    }

    public void Hide()
    {
        Transform.KillTweens();
        Object.SetActive(false);
    }
}
