/*
 * Takes a finished run from its result to the building of the next level. OnGameEnd records the
 * result and, after a delay, Route opens the win panel, revives the player or opens the fail
 * panel. A claim on a win panel comes back through OnCallAfterMoneyFly to NextButton, which
 * reports the finish and calls Game.NextLevel. IncrementLevel ties the two halves together:
 * OnGameEnd sets it, a league or bonus win panel clears it while opening, and NextButton combines
 * it with its argument.
 */
using StudioKestra.UI;

namespace Curlquest.Gameplay;

/// <summary>Turns the end of a run into a screen, and a paid or skipped level into the next one.</summary>
public sealed class GameEndPanelController : KestraPanelController
{
    private const int DefaultWinIndex = 0;
    private const int LeagueWinIndex = 1;
    private const int BonusWinIndex = 4;
    /// <summary>
    /// Lies outside the real counts, so that a score of 0 is still reported.
    /// </summary>
    private const int NotReported = -1;
    private const float HandPulseScale = 1.15f;
    private const float HandPulseSeconds = 0.5f;

    /// <summary>Its first child is the hand.</summary>
    public required SceneObject _tapAndHold;

    /// <summary>A win screen clears this when the level has already gone up, or must not.</summary>
    public bool IncrementLevel = true;

    private GameWinPanel _gameWinPanel = null!;
    private GameFailPanel _gameFailPanel = null!;
    private GameWinPanel? _bonusWinPanel;

    // Never cleared: a skipped level reports the last finish again.
    private int completedScoreEvent = NotReported;
    private int CollectedDiamondEvent = NotReported;

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// The pattern binds before the &amp;&amp;, so the respawn check applies to both kinds of fall.
    /// LevelEndFail never leads to a revive.
    /// </summary>
    public static bool LeadsToRevive(GameResult result) =>
        result is GameResult.PitFallFail or GameResult.ObstacleFail && PrefManager.IsRespawnActivitable();

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        // The league setting chooses the win panel and the activeIndex passed in is not used. The
        // chosen panel must be a GameWinPanel, or the cast below throws.
        base.Initialize(uiManager, RemoteValues.LeaderboardActive ? LeagueWinIndex : DefaultWinIndex);
        _gameWinPanel = (GameWinPanel)_activePanel!;
        _gameFailPanel = GetPanel<GameFailPanel>()!;
        _gameFailPanel.Initialize(uiManager, this);
        if (RemoteValues.IsBonusLevelActive)
        {
            // A panel of another type leaves this null, and OpenWinPanel then uses the ordinary
            // win panel for bonus levels too.
            _bonusWinPanel = GetPanel(BonusWinIndex) as GameWinPanel;
            _bonusWinPanel?.Initialize(uiManager, this);
        }

        uiManager.OnGameEnd += OnGameEnd;
        uiManager.OnCallAfterMoneyFly += CallAfterMoneyFly;
        // Both values are only kept here; NextButton reports them when the level is closed.
        uiManager.OnCompletedScoreEvent += score => completedScoreEvent = score;
        uiManager.OnCollectedDiamondEvent += diamonds => CollectedDiamondEvent = diamonds;
        uiManager.OnTapAndHoldTutorial += TapAndHoldTutorial;
    }

    public override void HidePanel()
    {
        base.HidePanel();
        _gameFailPanel.Hide();
        _bonusWinPanel?.Hide();
    }

    public void OnGameEnd(GameResult gameResult, float delay)
    {
        // Must be set before Route runs, because the win panels clear it as they open.
        IncrementLevel = true;
        Game.ActiveStatus = GameStatus.GameEndPanel;
        GameManager.OnGameResultDetermined?.Invoke(gameResult == GameResult.Win);
        // Counts at once, so a fall that ends in a revive is counted as well.
        if (gameResult != GameResult.Win)
            PrefManager.FailCount++;
        Run.After(delay, () => Route(gameResult));
    }

    public void OpenWinPanel()
    {
        (Game.IsBonusLevel && _bonusWinPanel is not null ? _bonusWinPanel : _gameWinPanel).Show();
        if (RemoteValues.LeaderboardActive)
            EnterLeagueScore();

        if (RemoteValues.IsItemOnLaneOn && Game.TakedOnLaneItem is { } pickUp)
            CharacterShowroomPopupPanel.Present(pickUp.ItemData.ItemId, isPrize: false, OpenType.self_open);

        _uiManager.OnControlShopWarningIcon?.Invoke(true);
        // League levels count their gift progress here, because their win panel clears
        // IncrementLevel and NextButton then skips it. A bonus level counts its own in
        // GameWinPanel.OnShown.
        if (RemoteValues.LeaderboardActive && !Game.IsBonusLevel)
            PrefManager.IncrementGiftProgress();
        _gameFailPanel.ResetSkipCounter();
    }

    public void CallAfterMoneyFly(bool incrementLevel) => NextButton(incrementLevel);

    /// <summary>Closes the books on this level and builds the next.</summary>
    public void NextButton(bool incrementLevel)
    {
        PrefManager.SetForceQuit(false);
        // The level goes up only if the caller asks and no win panel has objected. A league claim
        // may pass true although EnterLeagueScore has already raised the level, and this line
        // stops a second rise.
        incrementLevel &= IncrementLevel;
        KestraLogger.Log($"incrementLevel : {incrementLevel}", LogEnvironment.Development);
        if (incrementLevel)
            PrefManager.IncrementGiftProgress();
        if (!PrefManager.IsFullKey())
            ChestKeyUI.instance.IncrementKey();

        var analytics = AnalyticsManager.Instance;
        // Runs before NextLevel, while the bonus flag and EventId still belong to the finished
        // level.
        ReportFinish("completed_score", "score", completedScoreEvent, analytics.SendLevelCompletedScore);
        ReportFinish("completed_diamond", "diamond", CollectedDiamondEvent, analytics.SendLevelCompletedDiamond);
        _uiManager.OnControlBlockerObject?.Invoke(true);

        // The item indexes move on before NextLevel, so that the next level is built with the new
        // ones.
        if (DataUtility.IsExclusiveItemOnLaneLevel)
            PrefManager.ExclusiveItemOnLaneIndex++;
        if (DataUtility.IsPetItemOnLaneLevel)
            PrefManager.PetItemOnLaneIndex++;
        Game.NextLevel(incrementLevel);
    }

    public void TapAndHoldTutorial(bool open)
    {
        Game.SetAppClosedLocation(AppClosedLocation.level_end);
        var hand = _tapAndHold.Transform.Children[0];

        // Asking twice must not restart the pulse.
        if (open == hand.Object.Active)
            return;

        // The pulse has no end of its own. It is killed before the scale is reset, or it would go
        // on writing the scale.
        hand.KillTweens();
        hand.Object.SetActive(open);
        hand.LocalScale = Vector3.One;
        if (open)
        {
            hand.TweenScale(HandPulseScale, HandPulseSeconds).Ease(Ease.Linear)
                .Forever(Loop.BackAndForth).OnPhysicsStep().Unscaled();
        }
    }

    private void Route(GameResult result)
    {
        switch (result)
        {
            case GameResult.Win:
                OpenWinPanel();
                break;
            // Must stand before the general fail case, which matches the same two falls. They
            // reach that case only when no respawn is available.
            case var _ when LeadsToRevive(result):
                PlayerController.OnPlayerGivenSecondChance?.Invoke();
                PrefManager.FreeReSpawnCount++;
                break;
            case GameResult.PitFallFail or GameResult.ObstacleFail or GameResult.LevelEndFail:
                CreativeMode.ShowInterfaceAfterRun();
                _gameFailPanel.Show();
                _gameFailPanel.SetUIData(isLevelEnd: result == GameResult.LevelEndFail);
                break;
        }
    }

    private void EnterLeagueScore()
    {
        // The league's screens can lead away from the win screen, so the level is stored as won now.
        if (!Game.IsBonusLevel)
        {
            Game.IncrementLevel();
            PrefManager.IsPreIncrementedLevel = true;
        }

        // Sent for bonus levels too; only the stored level and the reward popup below leave them
        // out.
        _uiManager.OnLeaderboardSendScoreRequest?.Invoke(Game.GameHairLength, false);

        // A bonus level must be claimed on its own screen; the menu offers the week's reward afterwards anyway.
        var league = _uiManager._leaderboardPanelController;
        if ((league.ShowOnLevelEnd || league.IsRewardTesting) && !Game.IsBonusLevel)
        {
            // Cleared as it is used, so one request opens the popup once. The popup is handed the
            // hair length and diamonds, and ReportScore is not called on this path.
            league.ShowOnLevelEnd = false;
            _uiManager.OnLeaderboardCollectRewardPopupShow?.Invoke(Game.GameHairLength, Game.gameWinMoney, true);
        }
        else
        {
            LeaderboardPanelController.ReportScore(Game.GameHairLength, EventInfoType.level_completed);
        }
    }

    private static void ReportFinish(string eventName, string measure, int value, Action<int, int> reportNormalLevel)
    {
        if (value == NotReported)
            return;

        // A bonus level sends its event id and the value under the measure's name, such as "score"
        // = 12. Other levels use the sender passed in.
        if (Game.IsBonusLevel)
        {
            var details = new Dictionary<string, object> { ["LevelID"] = LevelController.instance.EventId, [measure] = value };
            AnalyticsManager.Instance.SendBonusLevelEvent(PrefManager.GetLevel, eventName, details);
        }
        else
        {
            reportNormalLevel(PrefManager.GetLevel, value);
        }
    }
}
