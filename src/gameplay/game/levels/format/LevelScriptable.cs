namespace Curlquest.Gameplay;

/// <summary>A level: what stands where, and how far the runner may steer.</summary>
public sealed class LevelScriptable : Asset
{
    /// <summary>The id that funnels name and analytics report.</summary>
    public required int LevelID;

    /// <summary>The lowest and the highest x that steering reaches.</summary>
    public Vector2 levelBorder;

    /// <summary>Not the designer's choice: the chooser rewrites it before every build.</summary>
    public bool isKeyLevel;

    public ProgressItem progressItemName;

    /// <summary>How full the progress picture is before and after this level, in percent.</summary>
    public float progressStartValue;
    public float progressEndValue;

    /// <summary>The placed objects, in the order in which they are built.</summary>
    public required List<CapturedData> CapturedDatas;

    public Vector2 LevelBorder => levelBorder;

    public bool IsKeyLevel => isKeyLevel;

    public ProgressItem ProgressItem => progressItemName;

    public float ProgressStartValue => progressStartValue;

    public float ProgressEndValue => progressEndValue;
}
