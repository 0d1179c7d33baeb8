/*
 * Runs the pass's main panel and supplies rows to the recycling list. The controller calls SetData
 * and then Initialize, which connects the buttons and settles what an earlier session left
 * unfinished. OnShown draws the state, waits briefly for the layout, loads the list and starts
 * FillProgressBar if points have arrived since. OnHide stops the animations and completes whatever
 * they had not yet saved. Scrolling by code goes through ScrollTo, which keeps a single tween in
 * _scroll.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.BattlePass;

/// <summary>The pass's screen: the list of tiers, where saved points become unlocked tiers.</summary>
public sealed partial class BattlePassPanel : KestraPanel, IListSource
{
    public const float RowHeight = 365;

    private const float LayoutSeconds = 0.02f;
    private const float ScrollSeconds = 1;
    private const float ShineSeconds = 2;
    private const float ShineEndX = 300;
    private const float ShineLeastScale = 0.01f;
    private const float DiamondFlightSeconds = 1;
    private const float DiamondCountSeconds = 2;
    private const float MiddleOfView = 0.5f;

    public required KestraButton _exitButton;
    public required RemainingTimeText _battlePassTimeText;
    public required Label _moneyText;
    public required Image _progressBarImage;
    public required Label _progressBarText;
    public required Label _nextTierText;
    public required KestraButton _unlockPremiumButton;
    public required UiRect _unlockPremiumButtonShineRect;
    public required Label _unlockPremiumButtonText;
    public required UiRect _premiumTextShineRect;
    public required KestraButton _infoPopupButton;
    public required KestraButton _progressBarButton;
    public required RecyclingList _scroller;
    public required BattlePassRowView _rowTemplate;

    private BattlePassPanelController _controller = null!;
    private BattlePassTierData[] _tierDatas = [];
    private Tween? _scroll;
    private float _unlockButtonShineStartX;

    /// <summary>
    /// Has to come before Initialize: SpendPoints there limits the new tiers by the length of this
    /// array, and with an empty one it would use up points without unlocking anything.
    /// </summary>
    public void SetData(BattlePassTierData[] datas) => _tierDatas = datas;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _controller = (BattlePassPanelController)panelController;
        _battlePassTimeText.SetEndTime("BattlePassPanel", BattlePassValues.BattlePassEndTime);
        _exitButton.Clicked += Exit;
        _unlockPremiumButton.Clicked += OfferPremiumAd;
        _infoPopupButton.Clicked += () => _controller.OpenInfoPopupPanel("info_button");
        _progressBarButton.Clicked += () => _controller.OpenInfoPopupPanel("progress_bar");
        _controller.OnSkipTier += SkipTier;
        _scroller.Scrolled += () => _controller.OnScrollerScrolled?.Invoke();
        // Taken before the first shine moves the gleam, as each later start returns to it.
        _unlockButtonShineStartX = _unlockPremiumButtonShineRect.Transform.LocalPosition.X;

        // Spends points left from before, without an animation. It also brings _activePointCount
        // level with the saved points, so that a later difference means new points.
        SpendPoints();

        // The game may have been closed between the last ad and the end of the activation.
        if (HasWatchedEnough)
            SetPremiumActive(true);
    }

    public int GetNumberOfCells(RecyclingList list) => _tierDatas.Length;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        // Rows are reused for other tiers, so SetData must bind the row anew each time it is
        // handed out.
        var row = list.GetCellView(_rowTemplate);
        row.Object.Name = $"Cell {dataIndex}";
        row.SetData(_controller, _tierDatas[dataIndex]);
        return row;
    }

    public void StartShineAnimation(bool active)
    {
        var (rays, gleam) = (_premiumTextShineRect.Transform, _unlockPremiumButtonShineRect.Transform);
        // Clearing both first keeps repeated starts from stacking endless tweens.
        rays.KillTweens();
        gleam.KillTweens();
        if (!active)
            return;

        // Killed tweens stop wherever they were, so scale and position are reset. The angle needs
        // no reset, since a full turn loops smoothly from any start.
        rays.LocalScale = Vector3.One;
        rays.TweenSpin(Vector3.UnitZ, 360, ShineSeconds).Ease(Ease.Linear).Forever();
        rays.TweenScale(ShineLeastScale, ShineSeconds).Ease(Ease.Linear).Forever(Loop.BackAndForth);
        gleam.LocalPosition = gleam.LocalPosition with { X = _unlockButtonShineStartX };
        gleam.TweenLocalPositionX(ShineEndX, ShineSeconds).Ease(Ease.OutQuint).Forever();
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowProgress();
        ShowNextTier();
        ShowPremiumOffer();
        StartShineAnimation(true);
        _moneyText.ShowDiamonds();
        // Paired with the removal in OnHide; without it, each showing would add another handler.
        PrefManager.OnMoneyChanged += CountDiamonds;
        After(LayoutSeconds, () =>
        {
            _scroller.Source = this;
            _scroller.Reload();
            ScrollToLatest();
            // AddBattlePassPoint changes only the saved points, so a difference from
            // _activePointCount means there is something to animate.
            if (_activePointCount != GetBattlePassPointCount() && !GetAllTiersUnlocked())
                StartRoutine(FillProgressBar());
        });
    }

    protected override void OnHide()
    {
        StartShineAnimation(false);
        PrefManager.OnMoneyChanged -= CountDiamonds;
        _scroll?.Kill();
        // If the object is still active, only the shine, the diamond counter and the scroll stop;
        // points and activation are left as they are.
        if (Object.Active)
            return;

        // Leaving cuts the animations short, but not what they were about to give.
        ReportUnlocked(SpendPoints());
        if (_isActivating)
            FinishActivation();
        GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }

    protected override void OnUpdate()
    {
        // The scroll tween writes the offset itself and would pull against her finger.
        if (_scroller.IsDragging)
            _scroll?.Kill();
    }

    private void CountDiamonds() => _moneyText.CountToDiamonds(DiamondCountSeconds, DiamondFlightSeconds);

    private void Exit()
    {
        BattlePassAnalytics.Closed(EventName);
        _controller.HidePanel();
    }

    // With a prize waiting, the list runs past every open tier so that she sees it.
    private void ScrollToLatest()
    {
        int last = GetLastUnlockedTier();
        bool hasPrize = _tierDatas.Any(tier =>
            tier.Status(false) == BattlePassRewardItemStatus.Claim
            || tier.Status(true) == BattlePassRewardItemStatus.Claim);
        // Without a prize the list starts one tier short and moves a single row in half a second:
        // for last = 5, from 4 to 5. With one it starts at tier 0 and takes a full second.
        _scroller.JumpTo(hasPrize ? 0 : last - 1, MiddleOfView);
        ScrollTo(last, hasPrize ? ScrollSeconds : ScrollSeconds / 2);
    }

    private void ScrollTo(int tier, float seconds)
    {
        _scroll?.Kill();
        // Leftover speed from a drag would carry the list on while the tween sets its offset.
        _scroller.Velocity = 0;
        float end = _scroller.OffsetOf(tier, MiddleOfView);
        // Tied to _scroller, so that the wait in FillProgressBar can see the tween by asking about
        // the scroller.
        _scroll = Tweens.Float(_scroller.Offset, end, seconds, offset => _scroller.Offset = offset)
            .Ease(Ease.Linear).For(_scroller);
    }

    /// <summary>Null for a tier that is out of sight, which will be right when it is next bound.</summary>
    private BattlePassRowView? Row(int tier) =>
        (BattlePassRowView?)_scroller.ShownCells.FirstOrDefault(cell => cell.DataIndex == tier);
}
