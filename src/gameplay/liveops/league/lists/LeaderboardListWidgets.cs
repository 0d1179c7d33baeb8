namespace StudioKestra.UI;

/// <summary>What both league lists are made of.</summary>
public sealed class LeaderboardListWidgets
{
    public required RecyclingList _vScroller;
    public required LeaderboardFullCell _cellTemplate;

    /// <summary>Shows the player's row while that lies below the rows in sight.</summary>
    public required LeaderboardFullCell _playerCell;

    /// <summary>Its parent is shown and hidden with it, as is that of <see cref="_weekCountText"/>.</summary>
    public required Label _remaininTimeText;
    public required Label _weekCountText;
    public required Label _tournamentNameText;
    public required Label _tournamentEndedText;
    public required KestraButton _backButton;
    public required KestraButton _infoButton;
    public required KestraButton _continueButton;
    public required KestraButton _goBackButton;
    public required SceneObject _loading;
}
