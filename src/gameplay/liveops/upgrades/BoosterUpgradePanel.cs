/*
 * Feeds booster cells to a recycling list and keeps the diamond count current while the screen is
 * open. The controller hands over the boosters through SetData; OnShown then makes this panel the
 * list's source and reloads it, so that the list can ask back for count, height and cells. OnShown
 * and OnHide pair the money subscription.
 */
namespace StudioKestra.UI;

/// <summary>The screen where the timed boosters are lengthened with diamonds.</summary>
public sealed class BoosterUpgradePanel : KestraPanel, IListSource
{
    public const float CellHeight = 365;

    private const float LayoutSeconds = 0.01f;
    private const float CountSeconds = 0.5f;

    public required KestraButton _exitButton;
    public required KestraButton _freeDiamondButton;
    public required Label _freeDiamondText;
    public required Label _moneyText;
    public required RecyclingList _scroller;
    public required BoosterUpgradeItemView _cellTemplate;

    private List<BoosterData> _dataList = [];

    public void SetData(List<BoosterData> list) => _dataList = list;

    public int GetNumberOfCells(RecyclingList list) => _dataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.GetCellView(_cellTemplate);
        cell.Object.Name = $"Cell {dataIndex}";
        // The cast requires a BoosterUpgradePanelController as this panel's controller; any other
        // type would throw here.
        cell.SetData((BoosterUpgradePanelController)_panelController, _dataList[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _exitButton.Clicked += _panelController.HidePanel;
        _freeDiamondButton.Clicked += () => Diamonds.EarnForAd(_freeDiamondButton, _freeDiamondButton.EventName);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _freeDiamondText.Text = $"{LanguageInitializer.Texts.Get(LangVal.GETFREE)}\n {Diamonds.ForAnAd}";
        _moneyText.ShowDiamonds();
        // OnHide has to remove this same method, or each reopening would add another handler.
        PrefManager.OnMoneyChanged += CountMoney;
        After(LayoutSeconds, () =>
        {
            _scroller.Source = this;
            _scroller.Reload();
        });
    }

    protected override void OnHide()
    {
        PrefManager.OnMoneyChanged -= CountMoney;
        // If the object is still active at this point, the game's status is left alone.
        if (!Object.Active)
            GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }

    private void CountMoney() => _moneyText.CountToDiamonds(CountSeconds, 0);
}
