using StudioKestra.Data;
using StudioKestra.UI;

namespace Curlquest.Gameplay;

// The weekly league.
public sealed partial class UIManager
{
    public KestraAction? OnOpenLeaderboard;
    public KestraAction<Action>? OnGetCurrentLeaderboardData;
    public KestraAction<LeaderboardRewardCollectSource, LeaderboardType>? OnLeaderboardPopupShow;
    public KestraAction<LeaderboardData, LeaderboardRewardCollectSource>? OnLeaderboardEndPopupPanelShow;
    public KestraAction<string, Action<ResponseResult, ChangeNameResponse?>>? OnLeaderboardSendChangeNameRequest;
    public KestraAction? OnLeaderboardTierInfoPopupShow;
    public KestraAction? OnLeaderboardNameChangePopupShow;
    public KestraAction? OnLeaderboardNoInternetConnectionPopupShow;

    /// <summary>The run's hair and diamonds, and whether it was won.</summary>
    public KestraAction<int, int, bool>? OnLeaderboardCollectRewardPopupShow;

    public KestraAction? OnLeaderboardSendCurrentOpponentsRequest;
    public KestraAction? OnLeaderboardButtonResetText;

    /// <summary>The score to add, and whether to fetch the opponents afterwards.</summary>
    public KestraAction<int, bool>? OnLeaderboardSendScoreRequest;

    /// <summary>True at a level end.</summary>
    public KestraAction<bool>? OnLeaderboardCheckLeaderboardReward;

    /// <summary>Seconds left, and the label to write them in.</summary>
    public KestraAction<float, Label>? OnLeaderboardDisplayTime;

    public KestraAction? OnLeaderboardResetTime;
    public KestraAction? OnLeaderboardTestRewardFlow;
    public KestraAction? OnLeaderboardPopupBackButtonClicked;
    public KestraAction? OnLeaderboardSetTierInfos;
}
