/*
 * Runs the pass's menu button: whether it is visible, what its badge and sliding texts show, and
 * when the pass opens by itself. Initialize stores the UIManager and the resting text heights, and
 * must come before ShowView can show anything. ShowView credits the points of the last run, then
 * starts Bank, which ends in ControlForceLanding. HideView undoes all running animation and is
 * also the first step of ShowView, so showing the view twice is harmless to the menu hold.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.UI;

/// <summary>The pass's button on the menu. It banks her new points, and opens the pass when due.</summary>
public sealed partial class BattlePassMenuView : Component
{
    private const float TextMoveSeconds = 2.5f;

    public required KestraButton _openPanelButton;
    public required RemainingTimeText _timerText;
    public required Image _progressImage;
    public required Label _progressText;
    public required Label _nameText;
    public required Label _claimYourPrizeText;

    /// <summary>Its parent is the badge.</summary>
    public required Label _badgePrizeCountText;

    public required UIObjectMovement[] _battlePassObjects;

    private UIManager? _uiManager;
    private Tween? _nameTextSequence;
    private float _topPoint;
    private float _bottomPoint;

    /// <summary>
    /// The active flag is tested first because Initialize sets no end time on the timer when the
    /// pass is off.
    /// </summary>
    private bool IsAvailable =>
        RemoteValues.IsBattlePassActive && !_timerText.IsTimePassed() && !DataUtility.IsBattlePassTimeEnded
        && PrefManager.GetLevel >= RemoteValues.BattlePassStartLevel;

    public static bool IsBattlePassForceLanding() =>
        RemoteValues.BattlePassForceLandingActive && BattlePassValues.Split(GetBattlePassPointCount()).Tiers > 0;

    /// <summary>
    /// Takes the saved points as well, since they turn into tiers only when BattlePassPanel spends
    /// them.
    /// </summary>
    public static int GetClaimableRewardCount(int currentPoint) => GetUnclaimedPrizeCountWith(currentPoint);

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        if (!RemoteValues.IsBattlePassActive)
            return;

        (_topPoint, _bottomPoint) = (_claimYourPrizeText.Rect.AnchoredY, _nameText.Rect.AnchoredY);
        KestraAction? onTimeEnded = null;
        // The flag is set before HideView runs, so a later ShowView finds the pass unavailable.
        onTimeEnded += () => DataUtility.IsBattlePassTimeEnded = true;

        // The server's clock may answer only once the button is up.
        onTimeEnded += HideView;
        _timerText.SetEndTime("BattlePassMenuView", RemoteValues.BattlePassEndTime, onTimeEnded);
        _openPanelButton.Clicked += () => OpenPanel("self");
    }

    public void ShowView()
    {
        HideView();
        if (_uiManager is null || !IsAvailable)
            return;

        Object.SetActive(true);
        // The old total must be read before the new points are added, because Bank starts the bar
        // from it. If the view is unavailable, the method has returned by now and the run's points
        // are left untouched.
        int oldPoint = GetBattlePassPointCount(), gainedPoint = GameManager.instance.GameBattlePassPoint;
        if (gainedPoint != 0)
            BattlePassPanelController.AddBattlePassPoint(gainedPoint);

        // Cleared once credited, or the next ShowView would add the same points again.
        GameManager.instance.GameBattlePassPoint = 0;
        StartRoutine(Bank(oldPoint, gainedPoint));
        ControlPopupForceLanding();
    }

    public void HideView()
    {
        StopBanking();
        _nameTextSequence?.Kill();
        Object.SetActive(false);
    }

    private void OpenPanel(string openType) =>
        _uiManager!.ShowBattlePassPanel(openType, GetClaimableRewardCount(GetBattlePassPointCount()));

    private void ControlForceLanding()
    {
        // The two ways to open exclude each other: when BattlePassForceLandingActive is set,
        // ShowPrizes returns 0 and the second branch cannot be taken. The test for more than 0
        // keeps a threshold of 0 from opening the pass with nothing to claim, and the saved flag
        // keeps this branch from repeating on each visit.
        if (IsBattlePassForceLanding())
        {
            OpenPanel("forced");
        }
        else if (ShowPrizes() is > 0 and var count
            && count >= RemoteValues.BattlePassClaimPrizeTierAmount && !PrefManager.IsBattlePassForceLandingDone)
        {
            PrefManager.IsBattlePassForceLandingDone = true;
            OpenPanel("forced");
        }
    }

    /// <summary>Returns the number on the badge. A pass that opens itself for every tier has no badge.</summary>
    private int ShowPrizes()
    {
        int count = RemoteValues.BattlePassForceLandingActive ? 0 : GetClaimableRewardCount(GetBattlePassPointCount());
        _badgePrizeCountText.Text = $"{count}";
        _badgePrizeCountText.Object.Parent!.SetActive(count > 0);
        _claimYourPrizeText.Object.SetActive(count > 0);
        if (count > 0)
        {
            // The two labels trade places and return, 2.5 s a step, so one round takes 10 s. Bank
            // puts both back at their resting heights before this starts, and HideView kills the
            // loop.
            _nameTextSequence = Tweens.Sequence()
                .Append(Slide(_nameText, _topPoint))
                .Append(Slide(_claimYourPrizeText, _bottomPoint))
                .Append(Slide(_claimYourPrizeText, _topPoint))
                .Append(Slide(_nameText, _bottomPoint))
                .Forever();
        }

        return count;
    }

    private static Tween Slide(Label text, float y) => text.Rect.TweenAnchoredY(y, TextMoveSeconds).Ease(Ease.OutQuint);

    // The introduction is for those who keep running past the shells.
    private void ControlPopupForceLanding()
    {
        if (RemoteValues.BattlePassPopupForceLandingActive
            && PrefManager.BattlePassLevelCompletedCount >= RemoteValues.BattlePassPopupForceLandingLevel
            && !PrefManager.BattlePassPopupForceLandingDone && !PrefManager.BattlePassCurrencyCollected)
        {
            // Set before the popup is requested, because BattlePassPopupPanel.Show clears it again
            // when it withdraws during a bonus level.
            PrefManager.BattlePassPopupForceLandingDone = true;
            _uiManager!.ShowPopup(nameof(BattlePassPopupPanel), OpenType.self_open);
        }
    }
}
