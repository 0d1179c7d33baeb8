namespace Curlquest.Gameplay;

public sealed partial class GameManager
{
    public static KestraAction? OnGameStatusMainPanel;
    public static KestraAction? OnGameStatusInGame;
    public static KestraAction? OnGameStatusShop;
    public static KestraAction? OnGameStatusFinish;
    public static KestraAction? OnGameStatusSettingPanel;
    public static KestraAction? OnGameStatusShowroomPanel;
    public static KestraAction? OnGameStatusIdleArea;

    /// <summary>Raised for every status, after that status's own event.</summary>
    public static KestraAction? OnGameStatusChanged;

    /// <summary>The level-end panel has opened; true for a win.</summary>
    public static KestraAction<bool>? OnGameResultDetermined;

    public static KestraAction? OnNextLevelLoaded;

    /// <summary>The status without its events. Write <see cref="ActiveStatus"/> to be heard.</summary>
    public GameStatus activeStatus;

    /// <summary>A level has been built and set up, and has had a moment to settle.</summary>
    public static KestraAction? OnLevelInitialized { get; set; }

    public GameStatus ActiveStatus
    {
        get => activeStatus;
        set
        {
            activeStatus = value;
            if (value == GameStatus.Finish)
                gameFinish = true;

            EventOf(value)?.Invoke();
            OnGameStatusChanged?.Invoke();
        }
    }

    private static KestraAction? EventOf(GameStatus status) => status switch
    {
        GameStatus.MainPanel => OnGameStatusMainPanel,
        GameStatus.InGame => OnGameStatusInGame,
        GameStatus.Shop => OnGameStatusShop,
        GameStatus.Finish => OnGameStatusFinish,
        GameStatus.SettingPanel => OnGameStatusSettingPanel,
        GameStatus.ShowroomPanel => OnGameStatusShowroomPanel,
        GameStatus.IdleArea => OnGameStatusIdleArea,
        _ => null,
    };
}
