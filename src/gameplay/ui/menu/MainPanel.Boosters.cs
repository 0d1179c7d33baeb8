namespace Curlquest.Gameplay;

// The upgrade cards, which can take the place of the upgrades' own screen.
public sealed partial class MainPanel
{
    private const float OldBoosterLevels = 6;
    private const int NoPrice = -1;

    // Where everything else goes to make room for the cards.
    public required float _leftPanelYPos;
    public required float _leftPanelSpacing;
    public required float _rightPanelYPos;
    public required float _rightPanelSpacing;
    public required float _swipeToPlayYPos;
    public required float _feverAndStartLongerParentYPos;

    /// <summary>The price of the next level, or −1 when there is none.</summary>
    public int GetBoosterUpgradePrice(BoosterType boosterType)
    {
        var prices = RemoteValues.GetBoosterUpgradePrices();
        var level = boosterType switch
        {
            BoosterType.Magnet => PrefManager.MagnetBoosterLevel,
            BoosterType.x2 => PrefManager.X2BoosterLevel,
            _ => prices.Length,
        };
        return level < prices.Length ? prices[level] : NoPrice;
    }

    // The cards have a level for each price, so the saved levels are rescaled whenever that count changes.
    private static void InitializeNewBoosterLogic()
    {
        var usesCards = RemoteValues.IsNewBoosterLogicActive;
        var steps = RemoteValues.GetBoosterUpgradePrices().Length;
        if (PrefManager.IsPlayedWithNewBoosterLogic && (!usesCards || PrefManager.NewBoosterUpgradeCount != steps))
        {
            PrefManager.IsPlayedWithNewBoosterLogic = false;
            RescaleBoosterLevels(level => level / (PrefManager.NewBoosterUpgradeCount / OldBoosterLevels));
        }

        if (usesCards && !PrefManager.IsPlayedWithNewBoosterLogic)
        {
            PrefManager.IsPlayedWithNewBoosterLogic = true;
            PrefManager.NewBoosterUpgradeCount = steps;
            RescaleBoosterLevels(level => steps / OldBoosterLevels * level);
        }
    }

    private static void RescaleBoosterLevels(Func<int, float> rescale)
    {
        PrefManager.MagnetBoosterLevel = (int)MathF.Floor(rescale(PrefManager.MagnetBoosterLevel));
        PrefManager.X2BoosterLevel = (int)MathF.Floor(rescale(PrefManager.X2BoosterLevel));
    }

    private void ShowBoosterCards()
    {
        PlaceColumn(_leftPanel, _leftPanelYPos, _leftPanelSpacing);
        PlaceColumn(_rightPanel, _rightPanelYPos, _rightPanelSpacing);
        _feverAndStartLongerParent.AnchoredY = _feverAndStartLongerParentYPos;
        _swipeToPlayGO.Rect!.AnchoredY = _swipeToPlayYPos;
    }
}
