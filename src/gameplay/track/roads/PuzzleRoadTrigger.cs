namespace StudioKestra;

/// <summary>Feels the runner step on a cracked tile.</summary>
public sealed class PuzzleRoadTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Object.GetInParent<PuzzleRoadPiece>()!.RoadTriggered();
    }
}
