/*
 * Sells a random unowned item of a page for diamonds, and offers diamonds for an ad. CheckRandom
 * gathers the candidates and SetDiscountSettings fixes the price, so both must have run before the
 * random button can sell at the right price. A tap picks the winner, then saves and charges it at
 * once. Reveal flashes the cells, unlocks the winner and reports the sale, with the click blocker
 * on until it is done.
 */
namespace Curlquest.Gameplay;

// The two buttons under the grid: a random item for diamonds, and diamonds for an ad.
public sealed partial class NewShopPanel
{
    private const float FlashSeconds = 0.2f;
    private const float DimmedAlpha = 0.5f;

    public required SceneObject _clickBlocker;

    /// <summary>Holds both buttons.</summary>
    public required CanvasGroup _purchaseButtons;
    public required KestraButton _randomUnlockButton;
    public required CanvasGroup _randomUnlockGroup;
    public required KestraButton _getFreeMoneyAdButton;
    public required Label _oldPriceText;
    public required Label _randomUnlockText;
    public required Label _adMoneyText;
    public required CoinAnimation _coinAnimation;

    private List<NewShopPanelShopButton> _activeShopButtons = [];
    /// <summary>
    /// Both the price on the button and the price charged, so the two agree. SetDiscountSettings
    /// must run again when a discount starts or ends.
    /// </summary>
    private int _randomUnlockPrice;

    public static int OldPrice => RemoteValues.ShopUnlockItemPrice;

    /// <summary>
    /// The discount is cut to a whole number, so the price rounds up: at 999 with 25 percent off,
    /// 249.75 becomes 249 and the price is 750.
    /// </summary>
    public static int NewPrice => OldPrice - (int)(RemoteValues.ShopDiscountMultiplier / 100f * OldPrice);

    public ShopType[] DiscountShopTypes { get; private set; } = [];

    public bool IsDiscounted(ShopType kind) => DiscountShopTypes.Contains(kind) && DataUtility.IsDiscountActive;

    /// <summary>Makes the unowned items of a page the candidates. Without a page the candidates stay.</summary>
    public void CheckRandom(SceneObject? page)
    {
        if (page is not null)
        {
            // Cells under a hidden page are found too. IsActive and IsBuy of each cell then
            // decide.
            var cells = page.GetAllInChildren<NewShopPanelShopButton>(includeInactive: true);
            _activeShopButtons = [.. cells.Where(cell => cell is { IsActive: true, IsBuy: false })];
        }

        _randomUnlockButton.Interactable = _activeShopButtons.Count > 0;
        _randomUnlockGroup.Alpha = _randomUnlockButton.Interactable ? 1 : DimmedAlpha;
    }

    private static ShopType[] ReadDiscountKinds()
    {
        List<ShopType> kinds = [];
        foreach (var name in RemoteValues.ShopDiscountCategory.Split(','))
        {
            // TryParse also accepts plain numbers, so IsDefined is needed to turn away a number
            // that no kind has.
            if (Enum.TryParse(name, out ShopType kind) && Enum.IsDefined(kind))
                kinds.Add(kind);
            else
                ShopLog.Warn($"Skipped the unknown discount category \"{name}\".");
        }

        return [.. kinds];
    }

    private void SetDiscountSettings(bool on)
    {
        _randomUnlockPrice = on ? NewPrice : OldPrice;
        _randomUnlockText.Text = $"{_randomUnlockPrice}";
        _oldPriceText.Text = $"{OldPrice}";
        _oldPriceText.Object.Parent!.SetActive(on);
    }

    private void OnRandomUnlockButtonClicked()
    {
        if (_activeShopButtons.Count == 0)
            return;

        if (PrefManager.GetMoney < _randomUnlockPrice)
        {
            _uiManager.ShowMessage(CorvUtil.YOU_NEED_MORE_DIAMOND);
            return;
        }

        // The item is saved with the payment, so quitting while the cells flash loses nothing.
        var winner = Rng.Pick(_activeShopButtons);
        ShopPrefManager.SetBuy(winner.ItemName);
        PrefManager.ChangeMoney(-_randomUnlockPrice, 1, 0);
        _moneyText.ShowDiamonds();
        // The id, the price and a copy of the candidates go along, because the cells and the
        // fields may change while the routine waits.
        StartRoutine(Reveal(winner, winner.ItemName, _randomUnlockPrice, [.. _activeShopButtons]));
    }

    private IEnumerator<Wait> Reveal(
        NewShopPanelShopButton winner, string itemId, int price, NewShopPanelShopButton[] candidates)
    {
        SetUnlocking(true);
        // Two flashes of 0.2 seconds for each candidate: five candidates make ten flashes in about
        // 2 seconds. The picks are random, may repeat, and do not lead up to the winner.
        for (var flash = 0; flash < 2 * candidates.Length; flash++)
        {
            var lit = Rng.Pick(candidates);
            lit.SetLit(true);
            yield return Wait.Seconds(FlashSeconds);
            lit.SetLit(false);
        }

        // An offer that was taken meanwhile has turned the grid to another tab.
        if (winner.ItemName == itemId)
            winner.Unlock();
        else
            UnlockShopItem(itemId, EventSource.Undefined);

        Game.AudioManager.PlayAudio(AudioType.BigPrize, 0, 1);
        var button = $"shop_{GetShopTypeEventName()}_unlock_random_button";
        // Uses the price that was passed in, so the report matches what was paid even if the
        // discount ended during the flashes.
        Diamonds.Report(-price, button);
        ReportTap(button);
        // CheckRandom(null) below gathers no cells, so the bought one must leave the list first.
        // When the last one goes, the button is switched off and dimmed.
        _activeShopButtons.RemoveAll(cell => cell.IsBuy);
        SetUnlocking(false);
        CheckRandom(null);
    }

    private void SetUnlocking(bool unlocking)
    {
        _clickBlocker.SetActive(unlocking);
        _purchaseButtons.Alpha = unlocking ? DimmedAlpha : 1;
    }

    private void OnGetFreeMoneyButtonClicked()
    {
        var name = $"rw_shop_{GetShopTypeEventName()}_{EventSource.get_free_button}";
        // Set before the ad is asked for; the callback below puts the previous location back.
        Game.SetAppClosedLocation(AppClosedLocation.shop_getfree_rw);
        ReportTap(name);
        Diamonds.EarnForAd(_getFreeMoneyAdButton, name, () =>
        {
            Game.SetPreviousAppClosedLocation();
            _coinAnimation.AnimateCoin(_getFreeMoneyAdButton.Transform, null);
        });
    }
}
