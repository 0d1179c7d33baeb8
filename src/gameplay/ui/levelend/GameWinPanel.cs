/*
 * Presents a won level's rewards and the ways to claim them. Initialize wires the panel to its
 * controller, and each showing runs OnShown, which resets the claim state, picks an offer by
 * _winPanelType and then fills in the amounts. The offer is either the multiplier bar or a fixed
 * multiplier, with the plain get button held back at first; a bonus level has the plain button
 * alone. _isPaidOnOpening, set here for the league, tells the claim methods that the plain
 * diamonds are already paid.
 */
namespace Curlquest.Gameplay;

/// <summary>The screen of a won level. It offers the diamonds plainly, or multiplied for an ad.</summary>
public sealed partial class GameWinPanel : KestraPanel
{
    public required WinPanelType _winPanelType;
    public required KestraButton _getButton;
    public required Label _getButtonRewardText;
    public required GiftBoxView _giftBoxView;

    /// <summary>Holds every button that claims, the multiplier bar's too, so that they are locked together.</summary>
    public required CanvasGroup _claimButtons;

    /// <summary>Absent after a bonus level.</summary>
    public FixedMultiplierOffer? _claimX3;

    /// <summary>Absent after a bonus level.</summary>
    public DynamicRewardedView? _dynamicRewardedView;

    /// <summary>Present in the league's variant only.</summary>
    public LeagueWinSummary? _league;

    private GameEndPanelController _gameEndPanelController = null!;

    public enum WinPanelType
    {
        Default = 0,
        Leaderboard = 1,
        Bonus = 3,
    }

    private static GameManager Game => GameManager.instance;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _gameEndPanelController = (GameEndPanelController)panelController;
        _giftBoxView.Initialize(this);
        _dynamicRewardedView?.Initialize(uiManager, this);
    }

    public void SetGameWinFields()
    {
        _getButtonRewardText.Text = $"{Game.gameWinMoney}";
        _league?.ShowRewards(Game.gameWinMoney, Game.GameHairLength);

        // An exclusive item picked up on the lane takes the place of the gift box; the two are not
        // shown together.
        if (Game.CollectedExclusiveItemOnLane?.ShopItem is { } item)
            PresentExclusiveItem(item);
        else
            _giftBoxView.ShowGiftBox();
    }

    protected override void OnCreate()
    {
        // Initialize must have run by now, since the subscriptions below use the UI manager and
        // controller it stores.
        _getButton.Clicked += OnGetButtonClicked;
        _claimX3?._claimX3Button.Clicked += OnClaimX3ButtonClicked;
        if (_league is not null)
            _uiManager.OnAddHairScoreToPlayer += _league._leaderboardPopup.AddHairScoreToPlayer;
        _uiManager.OnResetUI += _gameEndPanelController.HidePanel;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Both resets come before the offer is chosen, because OfferWithLeague may set the flag
        // again.
        _isPaidOnOpening = false;
        SetButtonInteractable(true);
        Game.SetAppClosedLocation(AppClosedLocation.level_end_success);

        switch (_winPanelType)
        {
            case WinPanelType.Default:
                OfferDefault();
                break;
            case WinPanelType.Leaderboard:
                OfferWithLeague();
                break;
        }

        SetGameWinFields();
        if (_winPanelType == WinPanelType.Bonus)
        {
            // NextButton will not raise the level after this, nor the gift progress that goes with
            // it, so the progress is counted here.
            _gameEndPanelController.IncrementLevel = false;
            PrefManager.IncrementGiftProgress();
        }
    }

    protected override void OnHide()
    {
        _claimX3?.Hide();
        _giftBoxView.Object.SetActive(false);
    }

    private void OfferDefault()
    {
        if (RemoteValues.IsDynamicRewardedLevel())
        {
            _dynamicRewardedView!.Show(isLeaderboardDynamic: false);
            return;
        }

        // Also hides the get button and clears away a bar left from an earlier level.
        _dynamicRewardedView!.Hide();
        OfferFixedMultiplier();
    }

    private void OfferWithLeague()
    {
        // With the league the level goes up as this screen opens.
        _gameEndPanelController.IncrementLevel = false;
        _league!._leaderboardPopup.SetData();
        _league._leaderboardPopup.AddHairScoreToPlayer(Game.GameHairLength);
        // When true, the plain diamonds are paid now and a later claim adds only the rest. With 50
        // diamonds and a multiplier of 3, the fixed offer's button shows 150, of which 50 are paid
        // here and 100 after the ad.
        _isPaidOnOpening = RemoteValues.LevelEndDiamondAnimationActive;
        if (_isPaidOnOpening)
            FlyDiamonds(_league._leaderboardDiamondIcon.Transform.Position, EventInfoType.level_completed);

        if (RemoteValues.IsDynamicRewardedLevel())
        {
            _getButton.Object.SetActive(false);
            _dynamicRewardedView!.Show(isLeaderboardDynamic: true);
            return;
        }

        _dynamicRewardedView!.HideDynamicRW();
        OfferFixedMultiplier();
    }

    private void OfferFixedMultiplier()
    {
        _claimX3!.Show(Game.gameWinMoney, RemoteValues.GameEndRewardMultiplier);
        _getButton.Object.SetActive(false);
        // Gives the ad offer a head start before the plain claim appears. The scale is set because
        // the multiplier bar's reveal shrinks its get button to zero before growing it.
        After(RemoteValues.GetButtonWaitingTime, () =>
        {
            _getButton.Object.SetActive(true);
            _getButton.Transform.LocalScale = Vector3.One;
        });
    }

    private void PresentExclusiveItem(ShopItemData item)
    {
        // Free only for a pet, with the remote switch on and the count below its limit: a limit of
        // 2 allows counts 0 and 1.
        var isPrize = item.ShopType == ShopType.Pet && RemoteValues.IsLevelEndPetOfferFree
            && PrefManager.LevelEndPetOfferFreeCount < RemoteValues.LevelEndPetOfferFreeCount;
        _uiManager.ProcessToShop(item.ItemId);
        CharacterShowroomPopupPanel.Present(item.ItemId, isPrize, OpenType.forced_open);
    }
}
