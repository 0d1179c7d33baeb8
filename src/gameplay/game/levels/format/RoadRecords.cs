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
