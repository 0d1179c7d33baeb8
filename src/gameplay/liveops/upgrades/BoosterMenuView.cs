namespace StudioKestra.UI;

/// <summary>The menu's button for the upgrade screen. Its mark wobbles while an upgrade is affordable.</summary>
public sealed class BoosterMenuView : MenuView
{
    public required SceneObject _exclamationMark;

    public override bool CanShown() => base.CanShown() && RemoteValues.IsBoosterUpgradeActive;

    public override void ShowView()
    {
        Object.SetActive(CanShown());
        BadgeWobble.Show(_exclamationMark, CanShown() && _uiManager.IsBoosterExclamationMarkActive());
    }

    protected override void OnButtonClicked() => _uiManager.ShowBoosterUpgradePanel();
}
