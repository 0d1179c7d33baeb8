/*
 * Keeps the shop's timed discount. SetUpDiscount closes or opens a period once the time is known,
 * ShowDiscountBadge picks the badge at each menu showing, and OnDiscountTimeEnd ends the period
 * while the game runs. They share the date and ids saved in PrefManager.
 */
namespace Curlquest.Gameplay;

public sealed partial class ShopMenuView
{
    private const int CountdownBadge = 1;
    private const int PercentBadge = 2;
    private const int BigSaleBadge = 3;

    public required Image _discountContainer;
    public required Label _timeOfferText;
    public required RemainingTimeText _discountTimeText;
    public required Label _discountText;
    public required Sprite _timerDiscountSprite;
    public required Sprite _discountSprite;

    private void SetUpDiscount()
    {
        var now = KestraTime.Instance.NowDateTime;
        var end = PrefManager.DiscountEndDate;
        var id = RemoteValues.ShopDiscountID;
        // Closes a period that ran out earlier, before IsDiscountActive is asked. The ids must
        // match: if 4 was active and 5 is now offered, 5 is not marked as passed.
        if (end != default && now > end && id == PrefManager.ActiveDiscountId)
            PrefManager.LastPassedDiscountId = id;

        if (!DataUtility.IsDiscountActive)
        {
            _discountContainer.Object.SetActive(false);
            return;
        }

        // An unset date is the earliest possible, so it also starts a new period from now. A date
        // still ahead is kept, so a restart does not prolong the discount.
        if (end <= now)
        {
            PrefManager.DiscountEndDate = end = now.AddHours(RemoteValues.ShopDiscountDuration);
            PrefManager.ActiveDiscountId = id;
        }

        _discountTimeText.SetEndTime(nameof(ShopMenuView), end, _uiManager.OnDiscountTimeEnd);
    }

    // One step only: the next start stores the discount's own id.
    private void OnDiscountTimeEnd()
    {
        _discountContainer.Object.SetActive(false);
        PrefManager.LastPassedDiscountId++;
    }

    private void ShowDiscountBadge()
    {
        var every = RemoteValues.ShopDiscountBadgeLevel;
        // With 3, the badge shows after 0, 3 and 6 passed levels; 0 turns it off before the
        // remainder is taken.
        var shown = DataUtility.IsDiscountActive && every != 0
            && StudioKestra.LevelManager.Instance.PassedLevelCount % every == 0;
        _discountContainer.Object.SetActive(shown);
        if (!shown)
            return;

        var type = RemoteValues.ShopDiscountType;
        _discountContainer.Sprite = type == CountdownBadge ? _timerDiscountSprite : _discountSprite;
        _timeOfferText.Object.SetActive(type == CountdownBadge);
        _discountTimeText.Object.SetActive(type == CountdownBadge);
        // A type outside 1 to 3 shows the plain discount sprite without any text.
        _discountText.Object.SetActive(type is PercentBadge or BigSaleBadge);
        _discountText.Text = type == PercentBadge ? $"%{RemoteValues.ShopDiscountMultiplier} OFF" : "BIG SALE";
    }
}
