namespace StudioKestra;

/// <summary>A road of tiles, some of which are cracked and give way under her.</summary>
public sealed class PuzzleRoad : Component
{
    public PuzzleRoadPiece[] PuzzleRoadPieces = [];

    /// <summary>One flag for each piece. A piece beyond the end of the list is sound.</summary>
    public required bool[] IsTriggeringDownList;

    /// <summary>Seconds from stepping on a cracked tile until it gives way.</summary>
    public required float WaitAfterFallDuration;

    /// <summary>How long before that it starts to break up.</summary>
    public required float FakeFallBeforeDuration;

    public void SetTriggerList(bool[] isTriggeringDownList)
    {
        IsTriggeringDownList = isTriggeringDownList;
        ResetBehaviour();
    }

    public void ResetBehaviour()
    {
        foreach (var (index, piece) in PuzzleRoadPieces.Index())
        {
            piece.Object.SetActive(true);
            piece.SetTriggeringDown(IsTriggeringDownList.ElementAtOrDefault(index));
        }
    }

    protected override void OnEnable() => ResetBehaviour();
}
