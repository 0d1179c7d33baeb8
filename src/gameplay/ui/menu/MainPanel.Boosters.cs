/*
 * Shows the main panel's upgrade cards and converts the saved booster levels when the remote
 * settings turn the cards on or off or change the number of prices. InitializeNewBoosterLogic
 * belongs before the first showing, since it rescales the levels and gives the cards their data.
 * ShowBoosterCards also moves the side columns and the swipe hint to make room; HideBoosterCards
 * hides the cards but moves nothing back.
 */
using StudioKestra.Data;
using StudioKestra.UI;

namespace Curlquest.Gameplay;

// The upgrade cards, which can take the place of the upgrades' own screen.
public sealed partial class MainPanel
{
    /// <summary>
    /// A float, so the ratios below keep their fraction: 9 steps give 1.5, not 1.
    /// </summary>
    private const float OldBoosterLevels = 6;

    public required BoosterCard _magnetBoosterCard;
    public required BoosterCard _x2BoosterCard;
    public required BoosterCardData _magnetBoosterCardData;
    public required BoosterCardData _x2BoosterCardData;

    // Where everything else goes to make room for the cards.
    public required float _leftPanelYPos;
    public required float _leftPanelSpacing;
    public required float _rightPanelYPos;
    public required float _rightPanelSpacing;
    public required float _swipeToPlayYPos;
    public required float _feverAndStartLongerParentYPos;

    // The cards have a level for each price, so the saved levels are rescaled whenever that count changes.
    private void InitializeNewBoosterLogic()
    {
        var usesCards = RemoteValues.IsNewBoosterLogicActive;
        var steps = RemoteValues.GetBoosterUpgradePrices().Length;
        // Goes back to the old scale first, using the count the levels were saved with, so this
        // must run before that count is overwritten below. Clearing the flag lets the next block
        // scale up again. From 12 steps to 18, level 4 becomes 4 / 2 = 2 and then 3 * 2 = 6. Each
        // pass rounds down, so level 5 also ends at 6.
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

        _x2BoosterCard.Initialize(_x2BoosterCardData);
        _magnetBoosterCard.Initialize(_magnetBoosterCardData);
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
        _magnetBoosterCard.Show();
        _x2BoosterCard.Show();
    }

    private void HideBoosterCards()
    {
        _magnetBoosterCard.Hide();
        _x2BoosterCard.Hide();
    }
}
