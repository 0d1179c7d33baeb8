namespace StudioKestra;

/// <summary>What a roadside sign warns of.</summary>
public enum StopSignType
{
    PuzzleRoad,
    MovingRoad,
    DynamicObs,
}
