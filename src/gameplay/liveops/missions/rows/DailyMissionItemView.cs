/*
 * Draws one mission row from the progress saved in DailyMissionsPrefManager and passes its taps
 * on. Initialize binds the buttons and the panel, SetData then gives the row its mission, and
 * ProgressMaded can be called again after that to redraw it. Each redraw first works out
 * isCompleted and then picks the buttons from it. Go and replace taps are handed to the panel and
 * the popup, while a tap on done is saved here under ItemIndex.
 */
using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>One of today's missions: what it asks for, how far it has got, and the button for its next step.</summary>
public class DailyMissionItemView : Component
{
    public required Image IconImage;
    public required Label DescriptionText;
    public required Label ProgressText;
    public required Image ProgressFillImage;
    public required Image MainBGImage;
    public required Sprite CompletedFillSprite;
    public required Sprite InProgressFillSprite;
    public required Sprite CompletedMainSprite;
    public required Sprite InProgressMainSprite;
    public required KestraButton RewardedWatchButton;
    public required KestraButton GoButton;
    public required KestraButton ReplaceButton;
    public required KestraButton DoneButton;
    public required SceneObject TickContent;

    private DailyMissionNameDetail lastUpdatedDetail = null!;
    private MissionListPanel dailyMissionsPanel = null!;
    private DailyMissionReplacePopup _replacePopup = null!;
    private int missionId;

    /// <summary>Null until the day has been read.</summary>
    public DailyMission? lastUpdatedMission { get; private set; }

    /// <summary>The row's number in the saved keys, which stays the same wherever the row is moved.</summary>
    public int ItemIndex { get; private set; }

    public bool isCompleted { get; private set; }

    /// <summary>
    /// isCompleted dates from the last redraw, while the done flag is read from the saved state at
    /// each call, so this turns false as soon as OnDoneButtonClicked has saved it.
    /// </summary>
    public bool IsCompletedButNotDone => isCompleted && !GetMissionIsDone(ItemIndex);

    /// <summary>
    /// Needs SetData first: until then the mission is null, and ProgressMaded or a tap would fail
    /// on it.
    /// </summary>
    private DailyMission Mission => lastUpdatedMission!;

    public void Initialize(MissionListPanel panel)
    {
        dailyMissionsPanel = panel;
        RewardedWatchButton.Clicked += OnWatchButtonClicked;
        GoButton.Clicked += OnGoButtonClicked;
        ReplaceButton.Clicked += OnReplaceButtonClicked;
        DoneButton.Clicked += OnDoneButtonClicked;
    }

    public void SetData(
        DailyMission mission, DailyMissionNameDetail detail, DailyMissionReplacePopup replacePopup, int itemIndex, int id)
    {
        (lastUpdatedMission, lastUpdatedDetail) = (mission, detail);
        (_replacePopup, ItemIndex, missionId) = (replacePopup, itemIndex, id);
        Describe(mission, detail);
        ProgressMaded();
    }

    public void ProgressMaded()
    {
        // The order matters, since SetContent chooses the buttons by the isCompleted that
        // SetProgressData sets.
        SetProgressData(Mission);
        SetContent(lastUpdatedDetail);
    }

    protected override void OnEnable() => RewardedWatchButton.Interactable = GoButton.Interactable = true;

    protected void Describe(DailyMission mission, DailyMissionNameDetail detail)
    {
        IconImage.Sprite = detail.Icon;
        DescriptionText.Text = detail.Describe(mission.Value);
    }

    protected void ShowButtons(bool go = false, bool watch = false, bool done = false, bool tick = false)
    {
        GoButton.Object.SetActive(go);
        // Replace follows go, so a row that offers an ad instead has no replace button.
        ReplaceButton.Object.SetActive(go);
        RewardedWatchButton.Object.SetActive(watch);
        DoneButton.Object.SetActive(done);
        TickContent.SetActive(tick);
    }

    private void SetProgressData(DailyMission mission)
    {
        var progress = GetMissionProgress(mission.DailyMissionType);

        // A confirmed row stays so, even if replacing another of its kind has cleared their shared progress.
        isCompleted = progress >= mission.Goal || GetMissionIsDone(ItemIndex);
        // Goal is at least 1, so this does not divide by zero even when the mission's Value is 0.
        // With 3 of 4 the fill is 0.75 and the text "3/4"; without the cast, integer division
        // would make the fill 0.
        ProgressFillImage.Fill = isCompleted ? 1 : (float)progress / mission.Goal;
        ProgressFillImage.Sprite = isCompleted ? CompletedFillSprite : InProgressFillSprite;
        MainBGImage.Sprite = isCompleted ? CompletedMainSprite : InProgressMainSprite;
        ProgressText.Text = isCompleted ? "Completed" : $"{progress}/{mission.Goal}";
        // AreAllCompleted reads this flag and not the progress, so a row counts there once a
        // redraw has seen its goal reached.
        if (isCompleted)
            SetMissionIsCompleted(ItemIndex);
    }

    private void SetContent(DailyMissionNameDetail detail)
    {
        var isAd = detail.DailyMissionDefaultContentType == DailyMissionDefaultContentType.RewardedGO;
        if (isCompleted)
            ShowButtons(done: IsCompletedButNotDone, tick: !IsCompletedButNotDone);
        else
            ShowButtons(go: !isAd, watch: isAd);
        RewardedWatchButton.Interactable = GoButton.Interactable = true;
        // Still on after two of the three replacements, off after the third.
        ReplaceButton.Interactable = ReplaceAmount < ReplacementsADay;
    }

    private void OnDoneButtonClicked()
    {
        Mission.ReportTap(DoneButton, ("mission_id", missionId), ("day", CurrentWeekDay));
        // Saved before the panel and UIManager are called, so that DoneCount already includes this
        // row for them.
        SetMissionIsDone(ItemIndex);
        dailyMissionsPanel.SetClaimButtonText();
        ShowButtons(tick: true);
        TickContent.Transform.PopIn();
        UIManager.Instance.CheckDailyMissionExclamationMark();
    }

    private void OnGoButtonClicked()
    {
        // Turned off before the panel is called, so that a redraw made by that call can turn it on
        // again; otherwise it stays off until SetContent or OnEnable runs.
        GoButton.Interactable = false;
        dailyMissionsPanel.OnGoButtonClicked(Mission.DailyMissionType);
        Mission.ReportTap(GoButton);
    }

    private void OnReplaceButtonClicked()
    {
        Mission.ReportTap(ReplaceButton, ("replaced_id", missionId));
        _replacePopup.Show(Mission, dailyMissionsPanel.ReplaceDiamondAmount);
    }

    // The tracker counts the ad, as it does any other.
    private void OnWatchButtonClicked()
    {
        Mission.ReportTap(RewardedWatchButton);
        RewardedWatchButton.PlayAd(
            DailyMissionsPanelController.DailyMission_MissionRewardedCompleted,
            DailyMissionsPanelController.DailyMission_MissionRewardedSkippedOrFailed);
    }
}
