/*
 * Subscribes the main panel to the game's status events, so that each status calls the matching
 * Set...UI method. The subscriptions sit here and not in the panel's showing and hiding, so the
 * panel is called even while its object is inactive. Initialize and OnDestroy must list the same
 * pairs.
 */
namespace Curlquest.Gameplay;

/// <summary>Makes the main panel follow the game's status.</summary>
public sealed class MainPanelController : KestraPanelController
{
    /// <summary>Asks the diamond counter to count to the saved total: over a time, after a delay.</summary>
    public KestraAction<float, float>? SetMoneyUI;

    private MainPanel? _mainPanel;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        // The index passed in is ignored: slot 0 is used, and it must hold a MainPanel, or the
        // cast or the first subscription below fails. The base also initialises that panel.
        base.Initialize(uiManager, 0);
        _mainPanel = (MainPanel)_activePanel!;
        GameManager.OnGameStatusMainPanel += _mainPanel.SetMainPanelUI;
        GameManager.OnGameStatusInGame += _mainPanel.SetInGameUI;
        GameManager.OnGameStatusFinish += _mainPanel.SetGameFinishUI;
        GameManager.OnGameStatusShop += _mainPanel.SetShopPanelUI;
        GameManager.OnGameStatusIdleArea += _mainPanel.SetIdleAreaUI;
        PlayerController.OnPlayerGivenSecondChance += _mainPanel.SetSecondChanceUI;
    }

    protected override void OnDestroy()
    {
        // The field is filled before the first subscription, so null means that there is nothing
        // to remove.
        if (_mainPanel is null)
            return;

        GameManager.OnGameStatusMainPanel -= _mainPanel.SetMainPanelUI;
        GameManager.OnGameStatusInGame -= _mainPanel.SetInGameUI;
        GameManager.OnGameStatusFinish -= _mainPanel.SetGameFinishUI;
        GameManager.OnGameStatusShop -= _mainPanel.SetShopPanelUI;
        GameManager.OnGameStatusIdleArea -= _mainPanel.SetIdleAreaUI;
        PlayerController.OnPlayerGivenSecondChance -= _mainPanel.SetSecondChanceUI;
    }
}
