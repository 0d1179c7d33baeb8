namespace Curlquest.Gameplay;

// The main menu and the HUD.
public sealed partial class UIManager
{
    public KestraAction? OnShowJustForYouOffer;
    public KestraAction? OnOpenMoneyView;
    public KestraAction? OnCloseMoneyView;
    public KestraAction<bool>? OnControlGiftBar;
    public KestraAction? OnInitializeLevelTexts;
    public KestraAction<bool>? OnSwipeToPlayControl;

    /// <summary>Whether a tap on the menu may start the run.</summary>
    public KestraAction<bool>? OnFirstClickControl;

    public KestraAction<PointerEvent>? OnFirstClickControllerPointerDown;
    public KestraAction<bool>? OnFirstClickControllerInitialize;
    public KestraAction? OnDiscountTimeEnd;
    public KestraAction? OnConfettiShow;
    public KestraAction? OnConfettiHide;
    public KestraAction<bool>? OnControlShopWarningIcon;

    /// <summary>Switches the sheet that swallows every tap on the menu.</summary>
    public KestraAction<bool>? OnControlBlockerObject;

    public KestraAction? OnStopBlockerCoroutine;

    /// <summary>A screen or popup that lay over the menu has gone, and the menu takes no tap for a moment.</summary>
    public KestraAction? OnMenuUncovered;
    public KestraAction<bool>? OnFeverButtonControl;

    /// <summary>The praise, and the head that it rises from.</summary>
    public KestraAction<string, Transform>? OnStartVisualFeedback;

    public KestraAction<string, Transform>? OnStartComboBoosterVisualFeedback;
    public KestraAction<bool>? OnCheckDailyMissionCompletedButNotDoneExist;
    public KestraAction<bool>? OnControlDailyMissionMenuViewButtonInteractable;

    /// <summary>The countdown's id, and the label that is to show it.</summary>
    public KestraAction<string, RemainingTimeText>? OnSetDailyMissionRemainingText;

    public KestraAction? OnStartLongerActivated;
}
