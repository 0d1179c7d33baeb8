/*
 * Lists the tiers and their rewards in a grid, read from the remote values each time the popup is
 * shown. Cells are copied from a template as needed and kept in _gridCells for the next showing.
 */
namespace StudioKestra.UI;

/// <summary>Tells what each tier pays. The last tier is the consolation prize, and is left out.</summary>
public sealed class LeaderboardTierInfoPopupPanel : KestraPanel
{
    public required Sprite[] _tierSprites;
    public required Transform _gridParent;
    public required LeaderboardInfoTierCell _cellTemplate;
    public required KestraButton _closeButton;

    private readonly List<LeaderboardInfoTierCell> _gridCells = [];

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        uiManager.OnLeaderboardTierInfoPopupShow += Show;
        _closeButton.Clicked += Hide;
    }

    protected override void OnShown()
    {
        base.OnShown();
        var tiers = LeaderboardPanelController.ParseTierInfos(RemoteValues.TierInfos) ?? [];
        // Adds only the missing cells, one fewer than there are tiers: five tiers need four cells.
        // With no tiers the bound is -1, so none are added.
        while (_gridCells.Count < tiers.Count - 1)
            _gridCells.Add(_cellTemplate.Object.Copy(_gridParent).Get<LeaderboardInfoTierCell>()!);

        foreach (var (index, cell) in _gridCells.Index())
        {
            // Cells left over from a longer list are hidden and not filled, which keeps the index
            // within the tiers.
            cell.Object.SetActive(index < tiers.Count - 1);
            if (cell.Object.Active)
                cell.SetCell(tiers[index], _tierSprites);
        }

        // Tells the full-screen list that it need not open this popup by itself again.
        PrefManager.IsTierInfoOpened = true;
    }
}
