namespace StudioKestra.UI;

/// <summary>A notice that slides up for a moment when the league cannot be reached.</summary>
public sealed class LeaderboardNoInternetConnectionPopupPanel : KestraPanel
{
    private const float Rise = 120;
    private const float RiseSeconds = 0.25f;
    private const float StaySeconds = 1;

    public required UiRect _panel;

    private float _restY;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        _restY = _panel.AnchoredY;
        uiManager.OnLeaderboardNoInternetConnectionPopupShow += Open;
    }

    /// <summary>Starts afresh if it is already showing.</summary>
    public void Open()
    {
        Hide();
        Show();
        _panel.TweenAnchoredY(_restY + Rise, RiseSeconds).Id(this);
        After(RiseSeconds + StaySeconds, Hide);
    }

    protected override void OnHide()
    {
        Tweens.Kill(this);
        _panel.AnchoredY = _restY;
    }
}
