/*
 * Presents the player's result for the completed week and starts the payout.
 * LeaderboardEndPopupPanelShow, raised by the UI manager's event, finds the tier from the row's
 * rank and fills every text and image from it. It also keeps the source that opened the popup,
 * which Collect later uses to name the tap and passes on to the league controller.
 */
namespace StudioKestra.UI;

/// <summary>The completed week's result, with the button that collects its reward.</summary>
public sealed class LeaderboardEndPopupPanel : KestraPanel
{
    public required Label _leaderboardNameText;
    public required Label _weekNameText;
    public required Label _resultDescriptionText;
    public required Label _rankText;
    public required Label _descriptionText;
    public required Label _diamondCountText;
    public required Image _rankFrameImage;
    public required Image _rankIconImage;
    public required Transform _diamondIcon;
    public required KestraButton _collectButton;

    /// <summary>By tier, as is <see cref="_rankIconImages"/>. Further tiers take the last.</summary>
    public required LinearGradient[] _rankFrameGradients;
    public required Sprite[] _rankIconImages;

    private LeaderboardRewardCollectSource _openingSource;

    /// <summary>
    /// The panel must be initialized with a LeaderboardPanelController; the cast fails with any
    /// other controller.
    /// </summary>
    private LeaderboardPanelController League => (LeaderboardPanelController)_panelController;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        uiManager.OnLeaderboardEndPopupPanelShow += LeaderboardEndPopupPanelShow;
        _collectButton.Clicked += Collect;
    }

    public void LeaderboardEndPopupPanelShow(LeaderboardData row, LeaderboardRewardCollectSource source)
    {
        Show();
        _openingSource = source;
        AnalyticsManager.Instance.SendPanelPopped(PrefManager.GetLevel, "leaderboard_reward_screen");

        var tier = League.GetTierByPlayerRank(row.rank);
        var texts = LanguageInitializer.Texts;
        _leaderboardNameText.Text = LeagueTexts.Tournament;
        // Uses the completed week's number, not the current one that the list header shows.
        _weekNameText.Text = LeagueTexts.Week(League.CompletedWeekCount);
        _rankFrameImage.Gradient = tier.Pick(_rankFrameGradients);
        _rankIconImage.Sprite = tier.Pick(_rankIconImages);
        _resultDescriptionText.Text = texts.Get(Verdict(tier));
        _rankText.Text = $"{tier.tierName} {LeagueTexts.Ordinal(row.rank)}";
        // Only an unranked result gets the consoling line; each other tier announces the reward
        // shown below it.
        _descriptionText.Text =
            texts.Get(tier.ind == LeaderboardTier.Unranked ? LangVal.YOUDIDNTWINTHISTIME : LangVal.YOURREWARD);
        _diamondCountText.Text = $"{tier.reward}";
        // Collect disables the button, so it must be enabled anew for the next result.
        _collectButton.Interactable = true;
    }

    protected override void OnShown()
    {
        base.OnShown();
        _uiManager.OnMoneyParticleFlyMoneyPanelControl?.Invoke(true);
    }

    /// <summary>
    /// Chosen by tier index, where 0 is the best: 1 still congratulates, 3 reads as a near miss,
    /// and an index without a case of its own gets the last text.
    /// </summary>
    private static LangVal Verdict(LeaderboardTier tier) => tier.ind switch
    {
        0 or 1 => LangVal.CONGRATULATIONS,
        2 => LangVal.KEEPGOING,
        3 => LangVal.ALMOST,
        _ => LangVal.NEXTTIME,
    };

    private void Collect()
    {
        // Disabled before the reward is requested, so that a second tap cannot collect it again
        // while the popup is still open.
        _collectButton.Interactable = false;
        var isMenu = _openingSource == LeaderboardRewardCollectSource.Menu;
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, isMenu ? "leaderboard_collect_button" : "level_end_leaderboard_collect_button");
        // Hide is handed over as a callback, which leaves the moment of closing to the controller.
        League.CollectReward(_diamondIcon.Position, Hide, _openingSource);
    }
}
