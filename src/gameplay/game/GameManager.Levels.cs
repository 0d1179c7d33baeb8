namespace Curlquest.Gameplay;

// A build announces MainPanel itself, so these moves only store the status afterwards.
public sealed partial class GameManager
{
    public bool IsBonusLevel { get; set; }

    /// <param name="incrementLevel">False when the win screen has already stored the next level.</param>
    public void NextLevel(bool incrementLevel)
    {
        IsBonusLevel = false;
        if (incrementLevel)
            IncrementLevel();
        else
            PrefManager.IsPreIncrementedLevel = false;

        LevelManager.SetLevel();
        activeStatus = GameStatus.MainPanel;

        UIManager.Instance.OnLeaderboardCheckLeaderboardReward?.Invoke(false);
        UIManager.OnPanelChanged?.Invoke();
        OnNextLevelLoaded?.Invoke();
    }

    public void IncrementLevel()
    {
        PrefManager.SetLevel(PrefManager.GetLevel + 1);
        PrefManager.IncrementStartLongerPurchaseArrayIndex();
    }

    public void RestartLevel()
    {
        SKLevelManager.PassedLevelCount--;
        if (IsBonusLevel)
            LevelManager.SetLevel(LevelManager.activeLevel);
        else
            LevelManager.SetLevel();

        activeStatus = GameStatus.MainPanel;
    }

    public void BonusLevelStart(int levelId)
    {
        IsBonusLevel = true;
        LevelManager.SetLevel(SKLevelManager.GetLevel(levelId));

        UIManager.OnPanelChanged?.Invoke();
        UIManager.Instance.OnBonusLevelStarted?.Invoke();
        ActiveStatus = GameStatus.InGame;
        AnalyticsManager.Instance.SendBonusLevelEvent(PrefManager.GetLevel, "started", new() { ["LevelID"] = levelId });
    }

    /// <summary>A developer's shortcut: one level back, in a fresh scene.</summary>
    public void PreviousLevel()
    {
        PrefManager.SetLevel(Math.Max(PrefManager.GetLevel - 1, 0));
        Scenes.Load(CorvUtil.MAIN_SCENE);
    }
}
