namespace Curlquest.Gameplay;

/// <summary>The editor's patterns. Those that a designer keeps last until the game closes.</summary>
public sealed class ObjectPatternsData : Asset
{
    public List<LevelEditorObjectPattern> PatternDatas { get; } = [];
}

/// <summary>A named group of level records, from the nearest to the farthest.</summary>
public sealed record LevelEditorObjectPattern(ObjectPatternIdentity Identity, List<CapturedData> CapturedDatas);
