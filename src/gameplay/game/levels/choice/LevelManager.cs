using Corvanta.Scriptables;
using LevelBuilder = StudioKestra.LevelManager;

namespace Corvanta.Managers;

/// <summary>The level chooser: maps the saved level number to a level, and has the builder build it.</summary>
public sealed class LevelManager : ScriptableBase
{
    /// <summary>The level chosen last. Null only when no funnel led to one.</summary>
    public LevelScriptable? activeLevel;

    // The set-up stores these for the level rotater. Straight levels may have neither.
    public SceneObject? roadColliders;
    public SceneObject? levelRotationPivot;

    private static LevelBuilder Builder => LevelBuilder.Instance;

    public override void Initialize() => SetLevel();

    public void SetLevel() => SetLevel(GetLevel());

    public void SetLevel(LevelScriptable? level)
    {
        activeLevel = level;
        CreateLevel();
    }

    public LevelScriptable? GetLevel()
    {
        int levelNumber = Math.Max(PrefManager.GetLevel, 1);
        var level = GetLevel(levelNumber);
        if (level == null)
            KestraLogger.ErrorLog($"No level found for number {levelNumber}.", LogEnvironment.Production);
        else
            KestraLogger.SpecialLog("LEVEL: " + level.LevelID, LogEnvironment.Development);

        return level;
    }

    public LevelScriptable? GetLevel(int levelNumber) => Builder.GetLevel(GetLevelFunnel(levelNumber));

    public int GetLevelFunnel(int levelNumber) => LevelFunnel.Active().IdOf(levelNumber, Builder.RepeatLastLevel);

    public void CreateLevel()
    {
        SetKeyAndItemLevelInfo();
        Builder.CreateLevel(activeLevel);
    }

    public void SetKeyAndItemLevelInfo() =>
        activeLevel?.isKeyLevel = (PrefManager.GetLevel - 1).Mod(RemoteValues.KeyLevelMod) == 0;
}
