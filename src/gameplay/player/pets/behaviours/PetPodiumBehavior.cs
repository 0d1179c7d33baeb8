namespace Curlquest.Gameplay;

/// <summary>Trots after her from the finish line to the podium.</summary>
public sealed class PetPodiumBehavior : PetBehavior
{
    public required Vector3 _walkOffset;
    public required float _minDistance;

    public override void OnStateUpdate(Animator animator)
    {
        WalkTo(Beside(_walkOffset), _minDistance);
        Looks.SetFollow();
    }
}
