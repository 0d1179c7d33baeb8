namespace StudioKestra.UI;

/// <summary>
/// Covers the win screen when a week's reward is waiting. It pays the level and leads to the menu, where the week's
/// result opens.
/// </summary>
public sealed class LeaderboardCollectRewardPopupPanel : KestraPanel
{
    public required Image _rankFrameImage;
    public required Image _rankIconImage;
    public required Label _diamondCountText;
    public required Label _hairCountText;
    public required KestraButton _collectButton;
    public required Transform _diamondIcon;

    /// <summary>By tier, as is <see cref="_rankIconImages"/>. Further tiers take the last.</summary>
    public required LinearGradient[] _rankFrameGradients;
    public required Sprite[] _rankIconImages;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _collectButton.Clicked += OnCollectButtonClicked;
    }

    public void CollectRewardShow(int hair, int diamonds)
    {
        Show();
        ButtonInteractable(true);
        var league = (LeaderboardPanelController)_panelController;
        var tier = league.GetTierByPlayerRank(LeaderboardLocalData.previousLbData?.playerData?.rank);
        _rankFrameImage.Gradient = tier.Pick(_rankFrameGradients);
        _rankIconImage.Sprite = tier.Pick(_rankIconImages);
        _diamondCountText.Text = $"{diamonds}";
        _hairCountText.Text = $"{hair}";

        // This replaces a payout that the win screen began in the same frame, so the level is paid once.
        _uiManager.OnMoneyParticleFlySetStartPosition?.Invoke(_diamondIcon.Position);
        _uiManager.OnMoneyParticleFlyMoneyFly?.Invoke(
            true, EventInfoType.diamond, EventInfoType.level_completed, true, true, false);
    }

    public void ButtonInteractable(bool interactable) => _collectButton.Interactable = interactable;

    private void OnCollectButtonClicked()
    {
        ButtonInteractable(false);
        Hide();
        _uiManager.OnCallAfterMoneyFly?.Invoke(false);
    }
}
