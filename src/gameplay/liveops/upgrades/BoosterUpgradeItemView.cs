/*
 * Binds one list cell to a booster and runs its purchase. SetData stores the controller and
 * booster that the later steps read, then draws the price and pips, or just a placeholder for a
 * booster still to come. A click goes to Upgrade, which pays, raises the saved level and starts
 * FillPip; that routine ends in ShowLevel, which redraws the cell and unlocks the button.
 */
using static StudioKestra.UI.BoosterUpgradePanelController;

namespace StudioKestra.UI;

/// <summary>A booster on the upgrade screen: a pip for each level, and the button that buys the next.</summary>
public sealed class BoosterUpgradeItemView : ListCell
{
    private const float FillStep = 0.075f;
    private const float FillStepSeconds = 0.05f;
    private const float CurrentTextGrowth = 5;

    public required Image _backgroundImage;
    public required Sprite _boosterBackgroundSprite;
    public required Sprite _completedBoosterBackgroundSprite;
    public required Sprite[] _completedSprites;
    public required SceneObject _boosterContainer;
    public required SceneObject _boosterComingContainer;
    public required Label _headerText;
    public required Label _descriptionText;
    public required Image _boosterIconImage;
    public required Image[] _boosterLevelImages;
    public required Label[] _boosterLevelTexts;
    public required float _levelTextSize;
    public required KestraButton _upgradeButton;
    public required Label _upgradePriceText;
    public required Label _completedText;

    [NotCopied] private BoosterUpgradePanelController _controller = null!;
    private BoosterData _data = null!;

    private BoosterType Type => _data.BoosterType;

    public void SetData(BoosterUpgradePanelController panelController, BoosterData boosterData)
    {
        (_controller, _data) = (panelController, boosterData);
        bool isComing = Type == BoosterType.ComingSoon;
        _boosterComingContainer.SetActive(isComing);
        _boosterContainer.SetActive(!isComing);
        if (isComing)
            return;

        _headerText.Text = _data.Name;
        _descriptionText.Text = _data.Description;
        _boosterIconImage.Sprite = _data.Icon;
        ShowPrice();
        ShowLevel();
    }

    protected override void OnCreate() => _upgradeButton.Clicked += Upgrade;

    private void ShowPrice()
    {
        // With no next level the old text stays as it is, and ShowLevel hides the button.
        if (GetBoosterUpgradePrice(Type) is not NoPrice and var price)
            _upgradePriceText.Text = $"{price}";
    }

    private void ShowLevel()
    {
        bool isComplete = GetBoosterUpgradePrice(Type) == NoPrice;
        _backgroundImage.Sprite = isComplete ? _completedBoosterBackgroundSprite : _boosterBackgroundSprite;
        _completedText.Object.SetActive(isComplete);
        _upgradeButton.Object.SetActive(!isComplete);
        _upgradeButton.Interactable = true;

        // Index of the last pip bought. At level 2 it is 1: pips 0 and 1 are full, text 0 is
        // hidden, text 1 is larger and at the top, and later texts stay centred. At level 0 it is
        // -1, so no pip fills and no text stands out.
        int current = GetBoosterLevel(Type) - 1;
        var durations = DataUtility.GameData.CalculateBoosterDurations(Type);
        foreach (var (i, pip) in _boosterLevelImages.Index())
        {
            pip.Sprite = (isComplete ? _completedSprites : _data.UpgradeSprites)[i];
            pip.Fill = i <= current ? 1 : 0;

            var text = _boosterLevelTexts[i];
            text.Object.SetActive(i >= current);
            text.Text = i < durations.Length ? FormattableString.Invariant($"{durations[i]:0.##}s") : "";
            text.FontSize = _levelTextSize + (i == current ? CurrentTextGrowth : 0);
            text.Alignment = i == current ? Anchor.Top : Anchor.Center;
        }
    }

    private void Upgrade()
    {
        if (!CanAfford(Type))
        {
            _controller.ShowNeedMoreDiamondPopupPanel();
            return;
        }

        // Must come before the level is raised, because the price is looked up by the current
        // level; afterwards this would charge for the following one.
        Diamonds.Change(-GetBoosterUpgradePrice(Type), "booster_upgrade");
        int level = Type == BoosterType.Magnet ? ++PrefManager.MagnetBoosterLevel : ++PrefManager.X2BoosterLevel;
        BoosterManager.OnBoosterUpgraded?.Invoke(Type);
        AnalyticsManager.Instance.SendBoosterUpgraded(PrefManager.GetLevel, Type.ToString(), level);
        ShowPrice();
        // Level 1 fills pip 0, and so on. Past the last pip this passes null, and FillPip skips
        // its loop and goes on to ShowLevel.
        StartRoutine(FillPip(_boosterLevelImages.ElementAtOrDefault(level - 1)));
    }

    private IEnumerator<Wait> FillPip(Image? pip)
    {
        // Blocks another purchase until ShowLevel unlocks the button. From empty, steps of 0.075
        // take 14 rounds, about 0.7 seconds.
        _upgradeButton.Interactable = false;
        while (pip is { Fill: < 1 })
        {
            pip.Fill += FillStep;
            yield return Wait.Seconds(FillStepSeconds);
        }

        ShowLevel();
    }
}
