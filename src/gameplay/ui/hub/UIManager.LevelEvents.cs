namespace Curlquest.Gameplay;

// The start and the end of a level.
public sealed partial class UIManager
{
    /// <summary>Another screen has come to the front.</summary>
    public static KestraAction? OnPanelChanged;

    /// <summary>How the run ended, and the seconds to wait before its screen opens.</summary>
    public KestraAction<GameResult, float>? OnGameEnd;

    /// <summary>A level is being built.</summary>
    public KestraAction? OnResetUI;

    /// <summary>The level is paid for; true lets the saved level go up.</summary>
    public KestraAction<bool>? OnCallAfterMoneyFly;

    public KestraAction? OnRetryButton;
    public KestraAction? OnSkipLevel;
    public KestraAction<bool>? OnTapAndHoldTutorial;
    public KestraAction? OnSetFailTextPosition;
    public KestraAction<int>? OnCompletedScoreEvent;
    public KestraAction<int>? OnCollectedDiamondEvent;
    public KestraAction<int>? OnAddHairScoreToPlayer;
    public KestraAction? OnBonusLevelStarted;
    public KestraAction? OnBonusLevelComplete;
    public KestraAction<bool>? OnControlBonusLevelMenuView;
    public KestraAction? OnIdleAreaStart;
    public KestraAction? OnIdleAreaFinish;
    public KestraAction<ThemeType>? OnEventUnlocked;
}
