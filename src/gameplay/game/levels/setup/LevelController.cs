namespace Curlquest.Gameplay;

/// <summary>The level being played: its id, and the colours of its hair pick-ups.</summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    public int levelID;

    public int LevelID => levelID;

    public bool IsKeyLevel { get; private set; }

    public void InitializeLevel(bool isKeyLevel, int levelID) => Run.After(LevelManager.SetUpDelay, () =>
    {
        IsKeyLevel = isKeyLevel;
        this.levelID = levelID;
    });
}
