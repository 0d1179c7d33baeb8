using System.Text.Json;

namespace Curlquest.Gameplay;

/// <summary>The shipped levels. Each file is read the first time that its level is asked for.</summary>
public sealed class LevelScriptableArray(Func<string, string?> readFile) : Asset
{
    private readonly Dictionary<int, LevelScriptable?> _levels = [];

    /// <summary>The level with this id, or null if its file is missing or malformed.</summary>
    public LevelScriptable? Find(int levelId)
    {
        if (!_levels.TryGetValue(levelId, out var level))
            _levels[levelId] = level = Load(levelId);

        return level;
    }

    private LevelScriptable? Load(int levelId)
    {
        string path = LevelFile.PathOf(levelId);
        if (readFile(path) is not { } text)
            return null;

        try
        {
            var level = LevelFile.Read(text);
            return level.LevelID == levelId ? level : throw new JsonException($"It holds level {level.LevelID}.");
        }
        catch (JsonException error)
        {
            KestraLogger.ErrorLog($"Skipped {path}: {error.Message}", LogEnvironment.Production);
            return null;
        }
    }
}
