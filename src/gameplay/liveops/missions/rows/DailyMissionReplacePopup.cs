/*
 * Takes a payment, in diamonds or by an ad, and then announces that a mission is to be replaced.
 * Initialize shows one of the two pay buttons by a remote setting, Show sets the mission and its
 * price, and both ways to pay end in Replace, which raises OnDailyMissionReplaced and closes the
 * popup. The swap itself is left to that action's handlers.
 */
using System.Globalization;
using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>Offers to swap a mission for the day's next spare one, for diamonds or for an ad.</summary>
public sealed class DailyMissionReplacePopup : Component
{
    public const float PaySeconds = 0.3f;

    public static KestraAction<DailyMission>? OnDailyMissionReplaced;

    public required Label ReplaceWithDiamondText;
    public required Label ReplaceRemainingText;
    public required KestraButton ReplaceWithDiamondButton;
    public required KestraButton ReplaceWithRewardedButton;
    public required KestraButton NoButton;

    // Null while the popup is closed.
    private DailyMission? mission;
    private int replaceDiamondAmount;

    public void Initialize()
    {
        ReplaceWithDiamondButton.Object.SetActive(RemoteValues.DailyMissionReplaceDiamondActive);
        ReplaceWithRewardedButton.Object.SetActive(!RemoteValues.DailyMissionReplaceDiamondActive);
        ReplaceWithDiamondButton.Clicked += OnDiamondButtonClicked;
        ReplaceWithRewardedButton.Clicked += OnRewardedButtonClicked;
        NoButton.Clicked += Hide;
        DailyMissionsPanelController.DailyMission_ReplaceRewardedCompleted += Replace;
    }

    public void Show(DailyMission replaced, int price)
    {
        (mission, replaceDiamondAmount) = (replaced, price);
        ReplaceWithDiamondText.Text = price.ToString(CultureInfo.InvariantCulture);
        ReplaceRemainingText.Text = (ReplacementsADay - ReplaceAmount).ToString(CultureInfo.InvariantCulture);
        ReplaceWithDiamondButton.Interactable = PrefManager.GetMoney >= price;
        Object.SetActive(true);
    }

    public void Hide()
    {
        mission = null;
        Object.SetActive(false);
    }

    private void OnDiamondButtonClicked()
    {
        // Replace clears the field through Hide, so the mission is held in a local for the report
        // at the end. The balance is checked again because it may have changed since Show set the
        // button.
        if (mission is not { } replaced || PrefManager.GetMoney < replaceDiamondAmount)
            return;

        // Paid before Replace, since paying may complete a spending mission, and MissionReplaced
        // deletes the completed flag that this leaves on the row.
        PrefManager.ChangeMoney(-replaceDiamondAmount, PaySeconds, 0);
        Replace();
        Diamonds.Report(-replaceDiamondAmount, $"mission_replace{ReplaceAmount}");
        replaced.ReportTap(ReplaceWithDiamondButton);
    }

    private void OnRewardedButtonClicked()
    {
        mission?.ReportTap(ReplaceWithRewardedButton);
        ReplaceWithRewardedButton.PlayAd(
            DailyMissionsPanelController.DailyMission_ReplaceRewardedCompleted,
            DailyMissionsPanelController.DailyMission_ReplaceRewardedSkippedOrFailed);
    }

    private void Replace()
    {
        // The ad's completion action is static and may be raised while the popup is closed; then
        // there is nothing to replace.
        if (mission is null)
            return;

        OnDailyMissionReplaced?.Invoke(mission);
        Hide();
    }
}
