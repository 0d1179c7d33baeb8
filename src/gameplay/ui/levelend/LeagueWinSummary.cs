using StudioKestra.UI;

namespace Curlquest.Gameplay;

/// <summary>What the league adds to the win screen: the run's rewards, the table and the time left in the week.</summary>
public sealed class LeagueWinSummary : Component
{
    public required Label _remainingTimeText;
    public required Image _leaderboardDiamondIcon;
    public required Label _rewardDiamondText;
    public required Label _rewardHairText;
    public required GameEndLeaderboardPopup _leaderboardPopup;

    private CountdownWatch _countdown;

    public void ShowRewards(int diamonds, int hair)
    {
        _rewardDiamondText.Text = $"{diamonds}";
        _rewardHairText.Text = $"{hair}";
    }

    /// <summary>Writes whole days. On the week's last day the league writes its countdown instead.</summary>
    public void ShowRemainingText(double secondsLeft)
    {
        var days = TimeSpan.FromSeconds(secondsLeft).Days;
        if (days == 0)
            UIManager.Instance.OnLeaderboardDisplayTime?.Invoke((float)secondsLeft, _remainingTimeText);
        else
            _remainingTimeText.Text = DaysText(days);
    }

    protected override void OnUpdate()
    {
        if (_countdown.HasTicked())
            ShowRemainingText(LeaderboardPanelController.TimeRemaining);
    }

    private static string DaysText(int days)
    {
        var pattern = TextName.DAYS.Text();
        if (string.IsNullOrWhiteSpace(pattern) || (days == 1 && LeagueTexts.IsEnglish))
            return days + (days > 1 ? " DAYS" : " DAY");
        return pattern.Contains("{0}")
            ? LanguageInitializer.instance.ToUpper(pattern.Replace("{0}", $"{days}"))
            : days + pattern;
    }
}
