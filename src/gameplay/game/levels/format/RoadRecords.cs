namespace StudioKestra;

/// <summary>Which tiles of a puzzle road collapse.</summary>
public sealed record PuzzleRoadData
{
    public bool[] IsTriggeringDownList = [];
}

/// <summary>A trampoline's jump. The land point is in world space; a zero keeps the template's value.</summary>
public sealed record TrampolineData
{
    public Vector3 trampolineLandPoint;
    public float jumpValue;
    public float jumpDuration;
}

/// <summary>The heading that a turning point gives the level.</summary>
public sealed record RotationPointData
{
    public LevelRotater.rotationDirection direction;
}

/// <summary>A water slide's path, in world space, and the speed along it.</summary>
public sealed record AquaParkData
{
    public SplinePoint[] aquaParkPoints = [];
    public float followSpeed;
}
