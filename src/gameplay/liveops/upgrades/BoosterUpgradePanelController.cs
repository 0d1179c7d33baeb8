/*
 * Answers level, price and affordability questions from saved levels and remote prices, and keeps
 * the booster texts in the active language. The static queries store nothing, so a cell can ask
 * again after a purchase. Initialize hands the booster list to the panel, fills in the texts and
 * follows language changes until OnDestroy.
 */
namespace StudioKestra.UI;

/// <summary>Owns the upgrade screen, and knows what each booster's next level costs.</summary>
public sealed class BoosterUpgradePanelController : KestraPanelController
{
    /// <summary>The price of a booster that has no next level.</summary>
    public const int NoPrice = -1;

    public required BoosterDatas _boosterDatas;

    public static int GetBoosterLevel(BoosterType boosterType) =>
        boosterType == BoosterType.Magnet ? PrefManager.MagnetBoosterLevel : PrefManager.X2BoosterLevel;

    public static int GetBoosterUpgradePrice(BoosterType boosterType)
    {
        var prices = RemoteValues.GetBoosterUpgradePrices();
        int level = GetBoosterLevel(boosterType);
        // The current level indexes the next price: with 3 prices, level 2 costs prices[2] and
        // level 3 gets NoPrice. The type check keeps out other boosters, for which GetBoosterLevel
        // returns the X2 level.
        return boosterType is BoosterType.Magnet or BoosterType.x2 && level < prices.Length ? prices[level] : NoPrice;
    }

    /// <summary>
    /// NoPrice is ruled out first, since -1 would pass the comparison even with a balance of zero.
    /// </summary>
    public static bool CanAfford(BoosterType boosterType) =>
        GetBoosterUpgradePrice(boosterType) is not NoPrice and var price && PrefManager.GetMoney >= price;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, 0);
        GetPanel<BoosterUpgradePanel>()!.SetData(_boosterDatas.DataList);
        Localize(LanguageInitializer.instance.activeLaneguageType);
        LanguageInitializer.OnLanguageChange += Localize;
    }

    public void ShowNeedMoreDiamondPopupPanel() =>
        _uiManager.ShowPopup(nameof(NeedMoreDiamondPopupPanel), OpenType.self_open);

    protected override void OnDestroy() => LanguageInitializer.OnLanguageChange -= Localize;

    /// <summary>
    /// Writes into the booster objects themselves, from which cells take their texts in SetData.
    /// </summary>
    private void Localize(LanguageType language)
    {
        var texts = LanguageInitializer.Texts;
        foreach (var data in _boosterDatas.DataList)
        {
            (data.Name, data.Description) = data.BoosterType switch
            {
                BoosterType.Magnet => (texts.Get(LangVal.HAIRMAGNETUPGRADES), texts.Get(LangVal.ATTRACTSALLHAIRS)),
                BoosterType.x2 => (texts.Get(LangVal.MULTIPLIERX2), texts.Get(LangVal.DOUBLESTHEHAIRS)),
                _ => (texts.Get(LangVal.BOOSTERCOMING), ""),
            };
        }
    }
}
