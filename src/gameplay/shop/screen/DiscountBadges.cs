namespace Curlquest.Gameplay;

/// <summary>A shop cell's three ways of announcing a discount, of which the remote values choose one.</summary>
public sealed class DiscountBadges : Component
{
    /// <summary>The countdown, the percentage and the two prices, in the order of their remote numbers.</summary>
    public required SceneObject[] _discountTypes;
    public required RemainingTimeText _discountTimeText;
    public required Label _discountText;
    public required Label _oldPriceText;
    public required Label _newPriceText;

    /// <summary>Every countdown needs an id of its own.</summary>
    public required string TimerId;

    private bool _isCounting;

    public void Show(bool shown)
    {
        Object.SetActive(shown);
        if (!shown)
            return;

        foreach (var (index, badge) in _discountTypes.Index())
            badge.SetActive(index + 1 == RemoteValues.ShopDiscountType);
        _discountText.Text = $"%{RemoteValues.ShopDiscountMultiplier} \n OFF";
        _oldPriceText.Text = $"{NewShopPanel.OldPrice}";
        _newPriceText.Text = $"{NewShopPanel.NewPrice}";
    }

    // The end of a new discount is saved only once the server has told the time.
    protected override void OnUpdate()
    {
        if (_isCounting || PrefManager.DiscountEndDate <= KestraTime.Instance.NowDateTime)
            return;

        _isCounting = true;
        _discountTimeText.SetEndTime(TimerId, PrefManager.DiscountEndDate);
    }
}
