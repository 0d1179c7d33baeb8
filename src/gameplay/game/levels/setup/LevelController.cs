namespace Curlquest.Gameplay;

/// <summary>The level being played: its id, and the colours of its hair pick-ups.</summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    public int levelID;

    public int LevelID => levelID;

    /// <summary>How analytics events name the level.</summary>
    public string EventId => $"level_{levelID}";

    public bool IsKeyLevel { get; private set; }

    public void InitializeLevel(bool isKeyLevel, int levelID) => Run.After(LevelManager.SetUpDelay, () =>
    {
        IsKeyLevel = isKeyLevel;
        this.levelID = levelID;
    });
}
