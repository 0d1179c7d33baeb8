namespace Curlquest.Gameplay;

/// <summary>A row that can also stand for a mission of a day that has passed.</summary>
public sealed class NewDailyMissionItemRow : DailyMissionItemView
{
    public required Image _progressBackFillImage;
    public required SceneObject _ripImage;
    public required LinearGradient _passedBGGradient;
    public required Color _passedPprogressBackFillImageColor;

    /// <summary>Torn and faded, for good. It neither reads nor writes today's progress.</summary>
    public void SetPassedUI(DailyMission mission, DailyMissionNameDetail detail)
    {
        Describe(mission, detail);
        ShowButtons();
        ProgressFillImage.Fill = 0;
        ProgressText.Object.SetActive(false);
        MainBGImage.Gradient = _passedBGGradient;
        _progressBackFillImage.Color = _passedPprogressBackFillImageColor;
        _ripImage.SetActive(true);
    }
}
